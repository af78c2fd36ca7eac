/*
 * Defines the snake game's sound clips, each built once from synthesised tones and handed to the
 * snake by SnakeTemplates.
 */
namespace Snake;

internal static class SnakeSounds
{
    /// <summary>
    /// Must stay above Eat, which uses it twice: static fields are set in textual order, so Eat
    /// would otherwise read it before it has a value.
    /// </summary>
    private static readonly Tone Crunch = new(Wave.Noise, 3600, 0.06f, 0.16f) { Decay = 2.5f };

    public static readonly Clip Eat = new(
        Crunch, Crunch with { Start = 0.07f, Hertz = 2400 }, new Tone(Wave.Sine, 380, 0.16f, 0.22f) { Start = 0.08f, SlideTo = 820 });

    public static readonly Clip Crash = new(
        new Tone(Wave.Sine, 190, 0.22f, 0.38f) { SlideTo = 50 },
        new Tone(Wave.Noise, 9000, 0.6f, 0.13f) { Start = 0.08f, SlideTo = 2500, Attack = 0.04f });

    public static readonly Clip Pop = new(new Tone(Wave.Sine, 700, 0.06f, 0.16f) { SlideTo = 280 });

    public static readonly Clip Queasy = new(
        new Tone(Wave.Saw, 300, 0.55f, 0.2f) { SlideTo = 110, Vibrato = 0.12f, Brightness = 900 });

    public static readonly Clip Mighty = new(Notes.Play(new Tone(Wave.Triangle, 0, 0.22f, 0.22f), 0.06f, "D5 G5 B5 D6 G6"));
}
