/*
 * Builds the race's sounds from tones instead of recordings. The player's car is given the engine,
 * bump, boost and oil sounds, CarFigure plays the skid, and the finish plays the lap.
 */
namespace Race;

internal static class RaceSounds
{
    /// <summary>Half a second of purring, which the car plays faster as it speeds up.</summary>
    public static readonly Clip Engine = Clip.Loop(0.5f, Enumerable.Range(0, 10).Select(beat =>
        new Tone(Wave.Saw, 80, 0.1f, 0.04f) { Start = beat * 0.05f, Brightness = 520, Attack = 0.012f, Decay = 0.7f }));

    /// <summary>
    /// A falling thud with a short burst of noise over it.
    /// </summary>
    public static readonly Clip Bump = new(
        new Tone(Wave.Sine, 170, 0.1f, 0.16f) { SlideTo = 70, Decay = 2 },
        new Tone(Wave.Noise, 1500, 0.06f, 0.06f) { Decay = 3 });

    public static readonly Clip Boost = new(
        new Tone(Wave.Saw, 160, 0.6f, 0.18f) { SlideTo = 760, Brightness = 1700, Attack = 0.03f, Decay = 0.9f },
        new Tone(Wave.Noise, 1500, 0.6f, 0.12f) { SlideTo = 7000, Attack = 0.1f });

    /// <summary>
    /// Three glugs, each beginning lower than the last, at 380, 310 and 240, and all sliding down
    /// to 130.
    /// </summary>
    public static readonly Clip Oil = new(Enumerable.Range(0, 3).Select(glug =>
        new Tone(Wave.Sine, 380 - glug * 70, 0.1f, 0.3f) { Start = glug * 0.09f, SlideTo = 130 }));

    public static readonly Clip Skid =
        new(new Tone(Wave.Saw, 1250, 0.7f, 0.09f) { SlideTo = 800, Vibrato = 0.06f, Attack = 0.04f, Brightness = 2400, Decay = 0.8f });

    /// <summary>
    /// The tone's own pitch is 0 because the notes bring theirs.
    /// </summary>
    public static readonly Clip Lap = new(Notes.Play(new Tone(Wave.Triangle, 0, 0.22f, 0.22f), 0.08f, "G5 C6 E6+G6 -"));
}
