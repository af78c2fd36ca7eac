/*
 * Builds the game's sound clips once from two base tones: plucked notes are variants of Pluck run
 * through Notes.Play, and a miss is Caw followed by a lower copy of itself.
 */
namespace Hang_man;

internal static class HangmanSounds
{
    /// <summary>
    /// Static fields are set from top to bottom, so both tones must stay above the clips that use
    /// them.
    /// </summary>
    private static readonly Tone Pluck = new(Wave.Triangle, 0, 0.25f, 0.22f) { Decay = 2.5f };
    private static readonly Tone Caw =
        new(Wave.Saw, 430, 0.17f, 0.16f) { SlideTo = 290, Vibrato = 0.07f, Brightness = 1700, Attack = 0.02f };

    public static readonly Clip Correct = new(Notes.Play(Pluck, 0.07f, "G5 B5 D6"));
    public static readonly Clip Wrong = new(Caw, Caw with { Start = 0.2f, Hertz = 380, SlideTo = 230 });
    public static readonly Clip Hanged = new(Notes.Play(Pluck with { Wave = Wave.Square, Brightness = 900 }, 0.2f, "G3 F#3 F3 E3 -"));
    public static readonly Clip Result = new(Notes.Play(Pluck with { Seconds = 0.5f, Volume = 0.1f }, 0.04f, "C4 G4 C5 E5"));
}
