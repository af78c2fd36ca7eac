/*
 * Builds the tank game's clips from synthesised tones and keeps them in static fields.
 * TankTemplates hands them to the players' tanks and to the computer's. Static fields are set in
 * the order they are written, so Chime has to stay above the clips that copy it.
 */
namespace Tanks;

internal static class TankSounds
{
    /// <summary>
    /// Has no pitch of its own: each use goes through Notes.Play, whose string names the notes.
    /// </summary>
    private static readonly Tone Chime = new(Wave.Triangle, 0, 0.2f, 0.22f) { Decay = 2 };

    /// <summary>
    /// A player's tank gets the whole array and a robot only the first clip, so neither this nor
    /// Rockets may be empty.
    /// </summary>
    public static readonly Clip[] Shots = [Shot(190), Shot(215), Shot(170)];
    public static readonly Clip[] Rockets = [Whoosh(900), Whoosh(1200)];
    public static readonly Clip Empty = new(new Tone(Wave.Square, 150, 0.05f, 0.18f) { Brightness = 1200, Decay = 3 });
    public static readonly Clip Idle = Motor(beats: 5, volume: 0.035f);
    /// <summary>
    /// Nine beats start about 0.056 s apart at 50 + 9 * 4 = 86 hertz and, lasting 0.1 s each,
    /// overlap. Idle's five, at 70 hertz, just meet end to end.
    /// </summary>
    public static readonly Clip Driving = Motor(beats: 9, volume: 0.06f);
    public static readonly Clip Armed = new(Notes.Play(Chime with { Wave = Wave.Square, Brightness = 2200 }, 0.07f, "C4 G4 C5 G5"));
    public static readonly Clip Shrunk = new(new Tone(Wave.Triangle, 400, 0.3f, 0.2f) { SlideTo = 1700, Vibrato = 0.08f });
    public static readonly Clip Frozen =
        new(Notes.Play(Chime with { Wave = Wave.Sine, Seconds = 0.3f }, 0.07f, "B6 G6 Eb6 B5 G5 Eb5"));
    public static readonly Clip FlagTaken = new(Notes.Play(Chime, 0.08f, "D5 A5"));
    public static readonly Clip FlagDelivered = new(Notes.Play(Chime, 0.08f, "D5 F#5 A5 D6+A5 -"));

    private static Clip Shot(float hertz) => new(
        new Tone(Wave.Sine, hertz, 0.2f, 0.38f) { SlideTo = 55, Decay = 2 },
        new Tone(Wave.Noise, 3500, 0.14f, 0.22f) { SlideTo = 500, Decay = 3, Brightness = 2500 });

    private static Clip Whoosh(float hertz) => new(
        new Tone(Wave.Noise, hertz, 0.45f, 0.3f) { SlideTo = 6000, Attack = 0.03f, Brightness = 2800 },
        new Tone(Wave.Saw, 110, 0.3f, 0.16f) { SlideTo = 320, Brightness = 900 });

    /// <summary>Half a second of putt-putt.</summary>
    private static Clip Motor(int beats, float volume) => Clip.Loop(0.5f, Enumerable.Range(0, beats).Select(beat =>
        new Tone(Wave.Saw, 50 + beats * 4, 0.1f, volume) { Start = beat * 0.5f / beats, Brightness = 420, Attack = 0.012f }));
}
