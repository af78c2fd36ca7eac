/*
 * Builds football's sound effects out of layered tones, as shared clips that the templates, the
 * obstacles and the manager play.
 */
namespace Football;

internal static class FootballSounds
{
    private static readonly Tone Step = new(Wave.Noise, 900, 0.06f, 0.05f) { Brightness = 900, Decay = 2 };

    /// <summary>
    /// Two footfalls, at 0 and 0.15 seconds, match the 0.3-second leg swing of the figure's "Move"
    /// motion. Step must stay declared above, because static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Clip Running = Clip.Loop(0.3f, Step, Step with { Start = 0.15f, Hertz = 700 });

    public static readonly Clip Kick = new(
        new Tone(Wave.Sine, 250, 0.14f, 0.36f) { SlideTo = 90, Decay = 2.5f },
        new Tone(Wave.Noise, 3000, 0.04f, 0.12f) { Decay = 3 });

    public static readonly Clip Boing = new(new Tone(Wave.Sine, 220, 0.22f, 0.2f) { SlideTo = 520, Vibrato = 0.1f });

    public static readonly Clip Tumble = new(
        new Tone(Wave.Sine, 140, 0.15f, 0.3f) { SlideTo = 60 },
        new Tone(Wave.Triangle, 620, 0.45f, 0.16f) { Start = 0.06f, SlideTo = 210, Vibrato = 0.09f });

    /// <summary>A whistle, then a horn over the roar of the crowd.</summary>
    public static readonly Clip Goal = new([
        new Tone(Wave.Sine, 2300, 0.3f, 0.1f) { Vibrato = 0.03f, Decay = 0.3f },
        new Tone(Wave.Noise, 2600, 1.9f, 0.26f) { Attack = 0.3f, Brightness = 1500, Decay = 1.2f },
        .. Notes.Play(new Tone(Wave.Saw, 0, 0.15f, 0.14f) { Brightness = 2200, Decay = 0.6f }, 0.13f, ". . F4 A4 C5 F5 - -"),
    ]);
}
