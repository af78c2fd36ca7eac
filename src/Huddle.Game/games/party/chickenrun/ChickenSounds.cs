/*
 * Holds the game's sounds as clips built from tones in code, each made once and shared by whoever
 * plays it.
 */
namespace Chicken_Run;

internal static class ChickenSounds
{
    /// <summary>
    /// Jump and Bump are varied from this, so a change here alters both. It must stay above them,
    /// because static fields are set in the order they are written.
    /// </summary>
    private static readonly Tone Cluck = new(Wave.Square, 420, 0.07f, 0.13f) { SlideTo = 640, Brightness = 1900 };

    /// <summary>
    /// The second cluck starts higher, at 560 against 420, and climbs further.
    /// </summary>
    public static readonly Clip Jump = new(Cluck, Cluck with { Hertz = 560, SlideTo = 900, Start = 0.06f, Seconds = 0.1f });
    public static readonly Clip Bump = new(Cluck with { Hertz = 300, SlideTo = 200 });

    public static readonly Clip Squawk = new(
        new Tone(Wave.Saw, 950, 0.4f, 0.2f) { SlideTo = 260, Vibrato = 0.12f, Brightness = 2400 },
        new Tone(Wave.Noise, 2500, 0.15f, 0.12f) { Decay = 3 });

    public static readonly Clip Caw =
        new(Notes.Play(new Tone(Wave.Saw, 380, 0.13f, 0.18f) { SlideTo = 290, Brightness = 1600 }, 0.16f, "x x"));

    public static readonly Clip Blast = new(
        new Tone(Wave.Sine, 130, 0.45f, 0.35f) { SlideTo = 38 },
        new Tone(Wave.Noise, 2200, 0.5f, 0.25f) { SlideTo = 200, Decay = 2.5f, Brightness = 1800 });

    public static readonly Clip Dash = new(
        new Tone(Wave.Triangle, 380, 0.35f, 0.15f) { SlideTo = 1500 },
        new Tone(Wave.Noise, 1200, 0.45f, 0.1f) { SlideTo = 7000, Attack = 0.05f });
}
