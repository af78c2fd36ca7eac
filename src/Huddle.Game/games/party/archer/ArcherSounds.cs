/*
 * Holds the archer game's sounds, synthesised from tones and kept in static fields, so arrows and
 * balloons share one clip of each kind.
 */
namespace Archer;

internal static class ArcherSounds
{
    public static readonly Clip Draw = new(
        new Tone(Wave.Saw, 70, 0.7f, 0.09f) { SlideTo = 170, Attack = 0.08f, Decay = 0.7f, Vibrato = 0.1f, Brightness = 900 });

    public static readonly Clip Twang = new(
        new Tone(Wave.Triangle, 260, 0.22f, 0.24f) { SlideTo = 170, Decay = 3, Vibrato = 0.05f },
        new Tone(Wave.Noise, 6000, 0.2f, 0.1f) { SlideTo = 1500, Attack = 0.02f, Brightness = 3200 });

    public static readonly Clip Thud = new(new Tone(Wave.Sine, 190, 0.1f, 0.24f) { SlideTo = 70, Decay = 3 });
    public static readonly Clip Ouch = new(new Tone(Wave.Square, 520, 0.2f, 0.15f) { SlideTo = 260, Brightness = 1500 });
    /// <summary>
    /// The tone's own pitch is 0 because the notes in the string supply the pitches.
    /// </summary>
    public static readonly Clip Down = new(Notes.Play(new Tone(Wave.Triangle, 0, 0.25f, 0.24f), 0.12f, "E5 C5 A4 E4 -"));

    /// <summary>
    /// The sine starts 0.02 after the noise and climbs an octave, from 700 to 1400.
    /// </summary>
    public static readonly Clip Pop = new(
        new Tone(Wave.Noise, 7000, 0.06f, 0.24f) { Decay = 3 },
        new Tone(Wave.Sine, 700, 0.16f, 0.2f) { SlideTo = 1400, Start = 0.02f, Decay = 2 });

    /// <summary>
    /// Both layers slide down, where the sine of Pop rises, which tells a bomb from a balloon by
    /// ear.
    /// </summary>
    public static readonly Clip Bomb = new(
        new Tone(Wave.Noise, 1400, 0.5f, 0.3f) { SlideTo = 150, Decay = 2, Brightness = 1200 },
        new Tone(Wave.Sine, 110, 0.4f, 0.3f) { SlideTo = 40 });
}
