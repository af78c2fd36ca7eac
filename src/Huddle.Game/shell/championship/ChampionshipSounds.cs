/*
 * Defines the championship's sounds as notes and tones rather than recordings. The shared tones
 * must stay above the clips, since static fields are initialised from top to bottom and the clips
 * copy them using "with".
 */
namespace Huddle.Game;

internal static class ChampionshipSounds
{
    private static readonly Tone Bell = new(Wave.Triangle, 0, 0.4f, 0.22f) { Decay = 2.5f };
    private static readonly Tone Brass = new(Wave.Saw, 0, 0.15f, 0.14f) { Decay = 0.4f, Brightness = 2200, Attack = 0.02f };
    private static readonly Tone Drum = new(Wave.Sine, 140, 0.2f, 0.3f) { SlideTo = 50 };

    public static readonly Clip Score = new(Notes.Play(Bell with { Seconds = 0.2f }, 0.06f, "E5 B5"));
    public static readonly Clip Cup = new(Notes.Play(Bell with { Seconds = 0.7f }, 0.07f, "F5 A5 C6+F6"));
    public static readonly Clip SlotMachine =
        new(Notes.Play(Bell with { Seconds = 0.07f, Volume = 0.15f }, 0.06f, "C5 E5 D5 F5 E5 G5 F5 A5 C6 - -"));

    /// <summary>
    /// The layers overlap: the burst starts at 0.22 s, before the rising tone ends at 0.25 s, and
    /// the crackle follows at 0.4 s.
    /// </summary>
    public static readonly Clip Firework = new([
        new Tone(Wave.Sine, 500, 0.25f, 0.08f) { SlideTo = 1800, Decay = 0.5f },
        new Tone(Wave.Noise, 2000, 0.5f, 0.4f) { Start = 0.22f, SlideTo = 300, Decay = 3, Brightness = 2000 },
        .. Notes.Play(new Tone(Wave.Noise, 9000, 0.04f, 0.1f) { Start = 0.4f, Decay = 3 }, 0.045f, "x . x x . x . . x x . . x"),
    ]);

    /// <summary>
    /// One bass step lasts four melody steps (4 × 0.14 = 0.56 s). ChampionshipGui waits for this
    /// clip's length plus a second before going home, so a longer tune delays the return.
    /// </summary>
    public static readonly Clip Fanfare = new([
        .. Notes.Play(Brass, 0.14f, "F4 F4 A4 C5 - A4 C5 - | D5 - Bb4 D5 F5 - E5 D5 | E5 - C5 E5 G5 - F5 E5 | F5+A5 - - - - - - -"),
        .. Notes.Play(Brass with { Brightness = 700, Volume = 0.2f }, 0.56f, "F2 F3 Bb2 Bb3 C3 C4 F2+F3 -"),
        .. Notes.Play(Drum, 0.14f, "x . . x x . . . | x . . x x . . . | x . . x x . x x | x"),
    ]);
}
