/*
 * Synthesises the sounds of the games on foot from tones, once, as shared clips; shots and steps
 * come in several pitches for a soldier to pick from at random.
 */
namespace Soldiers;

internal static class SoldierSounds
{
    public static readonly Clip[] Shots = [Pop(760), Pop(860), Pop(680)];
    public static readonly Clip[] Steps = [Step(130), Step(155)];
    public static readonly Clip Splat = new(new Tone(Wave.Noise, 2200, 0.06f, 0.07f) { SlideTo = 600, Decay = 2, Brightness = 2000 });

    public static readonly Clip Down = new(
        new Tone(Wave.Triangle, 620, 0.45f, 0.26f) { SlideTo = 140, Vibrato = 0.07f },
        new Tone(Wave.Sine, 110, 0.14f, 0.3f) { Start = 0.3f, SlideTo = 55 });

    /// <summary>
    /// Slides down to a quarter of its starting pitch, so 760 ends at 190.
    /// </summary>
    private static Clip Pop(float hertz) => new(
        new Tone(Wave.Square, hertz, 0.09f, 0.09f) { SlideTo = hertz / 4, Decay = 2, Brightness = 2400 });

    /// <summary>
    /// Both pitches slide to 70, so steps differ mainly in their onset.
    /// </summary>
    private static Clip Step(float hertz) => new(
        new Tone(Wave.Sine, hertz, 0.07f, 0.08f) { SlideTo = 70, Decay = 2 },
        new Tone(Wave.Noise, 1400, 0.04f, 0.025f) { Brightness = 1200 });
}
