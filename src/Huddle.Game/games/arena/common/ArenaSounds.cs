/*
 * Builds the arena games' sounds from layered tones, each clip made once and shared by whatever
 * plays it.
 */
namespace Huddle.Game;

public static class ArenaSounds
{
    public static readonly Clip Explosion = new(
        new Tone(Wave.Noise, 2400, 0.7f, 0.55f) { SlideTo = 160, Decay = 2.4f, Brightness = 1800 },
        new Tone(Wave.Sine, 120, 0.45f, 0.45f) { SlideTo = 38, Decay = 2 });

    /// <summary>
    /// The third tone starts 0.07 in, so that a higher knock follows the first.
    /// </summary>
    public static readonly Clip Splinter = new(
        new Tone(Wave.Noise, 3200, 0.2f, 0.35f) { SlideTo = 700, Decay = 3, Brightness = 3000 },
        new Tone(Wave.Triangle, 240, 0.1f, 0.3f) { SlideTo = 130 },
        new Tone(Wave.Triangle, 330, 0.07f, 0.18f) { Start = 0.07f, SlideTo = 200 });

    public static readonly Clip Thud = new(
        new Tone(Wave.Triangle, 280, 0.09f, 0.2f) { SlideTo = 120, Decay = 2 },
        new Tone(Wave.Noise, 4000, 0.05f, 0.1f) { Decay = 3 });

    /// <summary>
    /// The one slide here that rises, from 330 to 880.
    /// </summary>
    public static readonly Clip Shield = new(new Tone(Wave.Sine, 330, 0.4f, 0.1f) { SlideTo = 880, Vibrato = 0.04f, Attack = 0.06f });
}
