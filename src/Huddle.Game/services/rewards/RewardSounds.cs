/*
 * Builds the rewards' clips from synthesised tones, once, so that playing them later costs no
 * synthesis; Chime must stay above the two clips that use it.
 */
namespace Huddle.Game;

internal static class RewardSounds
{
    private static readonly Tone Chime = new(Wave.Triangle, 0, 0.35f, 0.22f) { Decay = 2.5f };

    public static readonly Clip Step = new(new Tone(Wave.Triangle, 1100, 0.11f, 0.2f) { SlideTo = 600, Decay = 7, Attack = 0.002f });
    public static readonly Clip Stop = new(Notes.Play(Chime, 0.08f, "C5 E5 G5 C6+E6"));
    public static readonly Clip Unlock = new(Notes.Play(Chime, 0.07f, "G4 D5 G5 B5 D6+G6"));

    /// <summary>
    /// Clicks that crowd together and rise in pitch: the gap shrinks from 0.17 s to about 0.04 s,
    /// and the 44th click starts at about 2.55 s. The wheel stops the clip when it begins to slow,
    /// after about 2.3 s at the latest.
    /// </summary>
    public static readonly Clip Spin = new(Enumerable.Range(0, 44).Select(click =>
        new Tone(Wave.Triangle, 700 + click * 12, 0.04f, 0.15f) { Start = 0.17f * MathF.Pow(click, 0.72f), Decay = 3 }));
}
