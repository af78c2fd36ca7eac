/*
 * Defines the bout's sounds as synthesised tones: the shove and the fall each layer noise over a
 * sliding pitched tone, while the drum's boom is a single sine sliding from 135 down to 85.
 */
namespace Sumo;

internal static class SumoSounds
{
    public static readonly Clip Shove = new(
        new Tone(Wave.Sine, 170, 0.24f, 0.36f) { SlideTo = 58, Decay = 2 },
        new Tone(Wave.Noise, 4200, 0.07f, 0.2f) { Decay = 3, Brightness = 3400 });

    public static readonly Clip Fall = new(
        new Tone(Wave.Triangle, 720, 0.4f, 0.2f) { SlideTo = 160, Decay = 0.6f, Vibrato = 0.03f },
        new Tone(Wave.Noise, 2600, 0.45f, 0.26f) { Start = 0.28f, SlideTo = 500, Attack = 0.02f, Brightness = 2200 });

    public static readonly Clip Boom = new(new Tone(Wave.Sine, 135, 0.35f, 0.35f) { SlideTo = 85, Decay = 3 });
}
