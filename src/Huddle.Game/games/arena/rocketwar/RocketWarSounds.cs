/*
 * Builds the game's clips from tones when the class is first used; RocketWarTemplates hands them
 * to the rocket men and the rockets.
 */
namespace Rocket_War;

internal static class RocketWarSounds
{
    /// <summary>
    /// Players pick from both at random, while the computer's rocket man uses only the first.
    /// </summary>
    public static readonly Clip[] Launches = [Launch(140), Launch(165)];
    public static readonly Clip Ricochet = new(new Tone(Wave.Sine, 420, 0.1f, 0.09f) { SlideTo = 900, Decay = 2 });
    public static readonly Clip Ouch = new(new Tone(Wave.Square, 430, 0.16f, 0.13f) { SlideTo = 210, Brightness = 1600 });
    public static readonly Clip Healed = new(Notes.Play(new Tone(Wave.Sine, 0, 0.2f, 0.18f) { Decay = 2 }, 0.07f, "E5 G#5 B5"));
    public static readonly Clip Loaded = new(Notes.Play(new Tone(Wave.Square, 0, 0.06f, 0.14f) { Brightness = 1800 }, 0.07f, "G3 D4"));

    public static readonly Clip Blast = new(
        new Tone(Wave.Noise, 2000, 0.4f, 0.3f) { SlideTo = 200, Decay = 2.6f, Brightness = 1600 },
        new Tone(Wave.Sine, 140, 0.25f, 0.25f) { SlideTo = 45, Decay = 2 });

    /// <summary>
    /// The noise starts at six times the tone, 840 for 140, so both layers shift together.
    /// </summary>
    private static Clip Launch(float hertz) => new(
        new Tone(Wave.Sine, hertz, 0.12f, 0.22f) { SlideTo = 70 },
        new Tone(Wave.Noise, hertz * 6, 0.32f, 0.16f) { SlideTo = 5000, Attack = 0.03f, Brightness = 2400 });
}
