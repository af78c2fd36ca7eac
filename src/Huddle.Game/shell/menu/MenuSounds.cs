/*
 * Describes the menu's sound effects as synthesised tones, built once into shared clips; Chime has
 * to stay above the clips, because static initialisers run from top to bottom and the clips read
 * it.
 */
namespace Huddle.Game;

internal static class MenuSounds
{
    private static readonly Tone Chime = new(Wave.Triangle, 0, 0.22f, 0.2f) { Decay = 2.5f };

    public static readonly Clip Select = new(Notes.Play(Chime, 0.05f, "G5 C6"));
    public static readonly Clip Drop =
        new([new Tone(Wave.Sine, 240, 0.12f, 0.3f) { SlideTo = 620 }, .. Notes.Play(Chime, 0.06f, ". E5 A5")]);
    public static readonly Clip Buy = new(Notes.Play(Chime, 0.07f, "C5 E5 G5 C6 E6+G5 -"));
    /// <summary>
    /// The with expression copies Chime, so the other clips keep its triangle wave.
    /// </summary>
    public static readonly Clip Locked =
        new(Notes.Play(Chime with { Wave = Wave.Square, Seconds = 0.1f, Brightness = 700 }, 0.1f, "D3 Bb2"));
    public static readonly Clip Firework = new(
        new Tone(Wave.Sine, 130, 0.3f, 0.3f) { SlideTo = 50 },
        new Tone(Wave.Noise, 7000, 0.7f, 0.16f) { SlideTo = 1500, Decay = 3 });
}
