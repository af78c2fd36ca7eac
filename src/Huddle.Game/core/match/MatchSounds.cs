/*
 * Builds each match sound once, at type initialisation, by handing a shared tone or an altered
 * copy to Notes.Play.
 */
namespace Huddle.Game;

public static class MatchSounds
{
    /// <summary>
    /// Static fields initialise in textual order, so both tones must stay above the clips that read
    /// them.
    /// </summary>
    private static readonly Tone Horn = new(Wave.Square, 0, 0.16f, 0.16f) { Decay = 0.5f, Brightness = 2600 };
    private static readonly Tone Bell = new(Wave.Triangle, 0, 0.35f, 0.22f) { Decay = 2.5f };

    public static readonly Clip Start = new(Notes.Play(Bell, 0.07f, "G4 C5 E5"));
    /// <summary>
    /// The with expression changes a copy, leaving Bell's 0.35 seconds for the other clips.
    /// </summary>
    public static readonly Clip Count = new(Notes.Play(Bell with { Seconds = 0.2f }, 1, "A4"));
    public static readonly Clip Go = new(Notes.Play(Horn with { Seconds = 0.4f, Decay = 1.2f }, 1, "A4+E5+A5"));
    public static readonly Clip RoundWon = new(Notes.Play(Bell, 0.09f, "E5 G5 C6"));
    public static readonly Clip Draw = new(Notes.Play(Bell, 0.16f, "D5 G4 D5 G4+B4"));

    /// <summary>
    /// Joins both parts' notes into one list for one clip.
    /// </summary>
    public static readonly Clip Victory = new([
        .. Notes.Play(Horn, 0.12f, "G4 C5 E5 G5 - E5 G5+C6 - - - -"),
        .. Notes.Play(Bell, 0.12f, "C3 . G3 C4 . G3 C3+E4 - - -"),
    ]);

    public static readonly Clip Loss = new(
        Notes.Play(Horn with { Brightness = 1100, Vibrato = 0.015f, Volume = 0.24f }, 0.22f, "G3 F#3 F3 E3 - - -"));
}
