/*
 * Composes two looping clips from text when the class is initialised. Each melody is a row of bars
 * with eight steps apiece, and Tune adds bass, strummed chords, kick and shaker from a list of
 * chord names, one for each bar. The number of chords sets the length of the loop, so melody and
 * progression must cover the same number of bars.
 */
namespace Huddle.Game;

/// <summary>The two tunes of the menu, written in quavers, eight to a bar.</summary>
public static class MenuMusic
{
    /// <summary>
    /// Sets the loop's length and the reed's entry only; the patterns spell out their eight steps
    /// by hand and would have to change with it.
    /// </summary>
    private const int StepsInBar = 8;
    /// <summary>
    /// A bar lasts 8 × 0.25 = 2 seconds here, and 2.2 in the story.
    /// </summary>
    private const float ThemeStep = 0.25f;
    private const float StoryStep = 0.275f;

    /// <summary>
    /// The tones and the chords must stay above the two clips, whose initialisers read them.
    /// </summary>
    private static readonly Tone Marimba = new(Wave.Sine, 0, 0.42f, 0.17f) { Decay = 3 };
    private static readonly Tone Reed =
        new(Wave.Square, 0, 0.2f, 0.075f) { Brightness = 1900, Decay = 0.7f, Attack = 0.015f, Vibrato = 0.004f };
    private static readonly Tone Strum = new(Wave.Triangle, 0, 0.17f, 0.05f) { Decay = 2, Brightness = 2400 };
    private static readonly Tone Bass = new(Wave.Triangle, 0, 0.24f, 0.24f) { Decay = 0.9f, Brightness = 700 };
    private static readonly Tone Kick = new(Wave.Sine, 130, 0.13f, 0.24f) { SlideTo = 45, Decay = 2 };
    private static readonly Tone Clap = new(Wave.Noise, 5200, 0.11f, 0.085f) { Decay = 3, Brightness = 3800 };
    private static readonly Tone Shaker = new(Wave.Noise, 14000, 0.045f, 0.035f) { Decay = 2, Brightness = 9000 };

    // What the bass walks on and what is strummed over it.
    private static readonly Dictionary<string, (string Root, string Fifth, string Chord)> Chords = new()
    {
        ["C"] = ("C3", "G2", "E4+G4+C5"),
        ["Am"] = ("A2", "E3", "E4+A4+C5"),
        ["F"] = ("F2", "C3", "F4+A4+C5"),
        ["G"] = ("G2", "D3", "D4+G4+B4"),
        ["Em"] = ("E2", "B2", "E4+G4+B4"),
        ["Dm"] = ("D3", "A2", "D4+F4+A4"),
        ["E"] = ("E2", "B2", "E4+G#4+B4"),
    };

    private const string Call = """
        E5 .  G5 .  C6 -  G5 E5 | A5 .  A5 G5 E5 -  C5 .  | F5 .  A5 .  C6 -  A5 F5 | G5 .  G5 A5 G5 -  D5 .  |
        """;

    /// <summary>
    /// Ends over the G chord, which leads on into the bridge; the closed answer ends over C, where
    /// the loop starts again.
    /// </summary>
    private const string OpenAnswer = """
        E5 .  G5 .  C6 -  D6 E6 | C6 .  A5 .  E5 -  G5 A5 | F5 .  A5 F5 D5 .  E5 F5 | G5 -  -  .  G4 A4 B4 D5 |
        """;

    private const string ClosedAnswer = """
        E5 .  G5 .  C6 -  D6 E6 | F6 .  E6 C6 A5 -  C6 .  | D6 .  B5 G5 A5 .  B5 .  | C6 -  -  .  G5 .  C5 .  |
        """;

    /// <summary>
    /// Eight bars over F G Em Am Dm E F G; the G sharp falls in the sixth, where the E chord has
    /// one too. The reed enters here, after 8 × 8 × 0.25 = 16 seconds.
    /// </summary>
    private const string Bridge = """
        A5 -  -  C6 -  -  A5 .  | B5 -  -  D6 -  -  B5 .  | G5 -  E5 G5 B5 -  G5 .  | A5 -  -  -  .  E5 G5 A5 |
        F5 -  -  A5 -  -  D6 .  | E6 -  D6 -  B5 -  G#5 . | A5 -  C6 A5 F5 -  A5 .  | G5 .  F5 .  E5 .  D5 .  |
        """;

    // Rain in A minor, which clears into C major as the friends find the games.
    private const string StoryLine = """
        E5 -  C5 -  A4 -  B4 C5 | A4 -  C5 F5 A5 -  G5 F5 | G5 A5 B5 D6 G5 B5 D6 F6 | E6 -  C6 -  G5 -  E5 G5 |
        A5 -  C6 -  F6 -  E6 D6 | E6 -  C6 -  G5 -  C6 .  | D6 -  B5 -  G5 A5 B5 D6 | C6 -  -  -  G5 -  E5 D5 |
        """;

    /// <summary>Twenty-four bars: a verse, a bridge, and the verse again with the reed on top.</summary>
    public static readonly Clip Theme = Tune(ThemeStep, "C Am F G C Am Dm G  F G Em Am Dm E F G  C Am F G C F G C", "x . . x x . . .",
    [
        .. Notes.Play(Marimba, ThemeStep, Call + OpenAnswer + Bridge + Call + ClosedAnswer),
        .. Notes.Play(Reed with { Start = 8 * StepsInBar * ThemeStep }, ThemeStep, Bridge + Call + ClosedAnswer),
        .. Notes.Play(Clap, ThemeStep, Bars(5, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . x x x |")
            + Bars(4, ". . x . . . x . |")),
    ]);

    /// <summary>
    /// Eight chords of 2.2 seconds make a loop of 17.6. The melody takes the same step as the
    /// accompaniment, or the two would drift apart.
    /// </summary>
    public static readonly Clip Story = Tune(StoryStep, "Am F G C F C G C", "x . . . x . . .",
        Notes.Play(Marimba with { Wave = Wave.Triangle, Seconds = 0.55f, Volume = 0.15f }, StoryStep, StoryLine));

    /// <summary>
    /// The spaces keep steps apart where bars meet, since the kick and shaker patterns have no bar
    /// line at their ends.
    /// </summary>
    private static string Bars(int count, string bar) => string.Join(' ', Enumerable.Repeat(bar, count)) + " ";

    /// <summary>Puts bass, chords and drums under a melody, one chord a bar.</summary>
    private static Clip Tune(float step, string progression, string kick, IEnumerable<Tone> melody)
    {
        // Dropping empty entries allows the double spaces that set off a progression's sections. A
        // name missing from the chords throws.
        var bars = progression.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Chords[name]).ToList();
        return Clip.Loop(bars.Count * StepsInBar * step,
        [
            .. melody,
            .. Notes.Play(Bass, step, string.Concat(bars.Select(bar => $"{bar.Root} - . {bar.Root} {bar.Fifth} - {bar.Root} . |"))),
            .. Notes.Play(Strum, step,
                string.Concat(bars.Select(bar => $". {bar.Chord} {bar.Chord} . . {bar.Chord} . {bar.Chord} |"))),
            .. Notes.Play(Kick, step, Bars(bars.Count, kick)),
            .. Notes.Play(Shaker, step, Bars(bars.Count, ". x . x . x x x")),
        ]);
    }
}
