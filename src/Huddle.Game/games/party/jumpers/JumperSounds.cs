/*
 * Builds the jumpers' four sounds out of tones that slide in pitch. Stretch and Landing are one
 * tone each, the first sliding up and the second down. Croak and Splash add a second tone that
 * starts slightly later.
 */
namespace Jumpers;

internal static class JumperSounds
{
    public static readonly Clip Stretch =
        new(new Tone(Wave.Triangle, 200, 1, 0.08f) { SlideTo = 620, Decay = 0.2f, Attack = 0.05f, Vibrato = 0.02f });
    public static readonly Clip Landing = new(new Tone(Wave.Sine, 210, 0.09f, 0.18f) { SlideTo = 90, Decay = 2 });

    public static readonly Clip Croak = new(
        new Tone(Wave.Square, 150, 0.06f, 0.12f) { SlideTo = 210, Brightness = 1000 },
        new Tone(Wave.Sine, 260, 0.2f, 0.2f) { Start = 0.03f, SlideTo = 720, Vibrato = 0.05f });

    public static readonly Clip Splash = new(
        new Tone(Wave.Sine, 520, 0.14f, 0.25f) { SlideTo = 130 },
        new Tone(Wave.Noise, 7000, 0.5f, 0.2f) { Start = 0.04f, SlideTo = 1200, Attack = 0.03f, Brightness = 3200 });
}
