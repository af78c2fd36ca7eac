/*
 * Synthesises the sounds of both space games from layered tones. The clips are static and shared,
 * and the templates hand them to ships, meteors and UFOs. A ship picks at random among the Shots
 * or Lasers each time it fires, so that steady fire doesn't sound like one clip repeated.
 */
namespace Space_war;

internal static class SpaceSounds
{
    public static readonly Clip[] Shots = [Pew(900), Pew(1000), Pew(1120)];
    public static readonly Clip[] Lasers = [Zap(1900), Zap(2200)];
    public static readonly Clip LaserTaken = new(Notes.Play(new Tone(Wave.Triangle, 0, 0.18f, 0.22f), 0.06f, "E5 G#5 B5 E6 G#6"));
    public static readonly Clip UfoShot = new(new Tone(Wave.Sine, 620, 0.25f, 0.16f) { SlideTo = 240, Vibrato = 0.2f });

    public static readonly Clip UfoArrives =
        new(new Tone(Wave.Sine, 420, 1, 0.14f) { SlideTo = 900, Vibrato = 0.12f, Attack = 0.15f, Decay = 0.8f });

    public static readonly Clip UfoFalls =
        new(new Tone(Wave.Triangle, 1100, 0.8f, 0.2f) { SlideTo = 140, Vibrato = 0.1f, Decay = 0.6f });

    public static readonly Clip Crack = new(
        new Tone(Wave.Noise, 2600, 0.3f, 0.34f) { SlideTo = 250, Decay = 2.6f, Brightness = 2200 },
        new Tone(Wave.Triangle, 150, 0.16f, 0.28f) { SlideTo = 60 },
        new Tone(Wave.Noise, 1500, 0.08f, 0.14f) { Start = 0.12f, Decay = 3 });

    /// <summary>
    /// Falls to a third of its pitch, so Pew(900) ends at 300.
    /// </summary>
    private static Clip Pew(float hertz) => new(new Tone(Wave.Square, hertz, 0.12f, 0.12f) { SlideTo = hertz / 3, Brightness = 2400 });

    /// <summary>
    /// The low tone starts three octaves under the high one: Zap(2200) pairs 2200 with 275.
    /// </summary>
    private static Clip Zap(float hertz) => new(
        new Tone(Wave.Saw, hertz, 0.2f, 0.12f) { SlideTo = 260, Brightness = 3600 },
        new Tone(Wave.Sine, hertz / 8, 0.14f, 0.12f) { SlideTo = 90 });
}
