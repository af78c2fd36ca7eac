/*
 * Builds the game's sound effects from short layered tones. The eater's template takes the first
 * three, and the manager plays the moan with each new ghost.
 */
namespace Maze_Muncher;

internal static class MuncherSounds
{
    public static readonly Clip Nibble = new(
        new Tone(Wave.Sine, 560, 0.07f, 0.13f) { SlideTo = 940, Decay = 2 },
        new Tone(Wave.Noise, 5000, 0.03f, 0.05f) { Decay = 3 });

    public static readonly Clip Caught = new(
        new Tone(Wave.Triangle, 1100, 0.1f, 0.25f) { SlideTo = 1600 },
        new Tone(Wave.Noise, 1400, 0.3f, 0.2f) { Start = 0.08f, SlideTo = 300, Brightness = 1500 },
        new Tone(Wave.Triangle, 330, 0.35f, 0.25f) { Start = 0.1f, SlideTo = 110 });

    public static readonly Clip Rustle = new(
        new Tone(Wave.Noise, 1800, 0.25f, 0.13f) { SlideTo = 6000, Attack = 0.07f, Brightness = 3200 });

    /// <summary>
    /// Both voices climb by nearly the same ratio, 440/290 and 523/345 being about 1.52, so the
    /// interval between them holds.
    /// </summary>
    public static readonly Clip Moan = new(
        new Tone(Wave.Sine, 290, 0.7f, 0.16f) { SlideTo = 440, Vibrato = 0.05f, Attack = 0.15f },
        new Tone(Wave.Sine, 345, 0.7f, 0.09f) { SlideTo = 523, Vibrato = 0.04f, Attack = 0.2f });
}
