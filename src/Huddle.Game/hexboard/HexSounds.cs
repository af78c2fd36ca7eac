/*
 * Defines the sounds of a move, a capture and a player going out as synthesised tones, which
 * HexScene hands to the HexagonalManager.
 */
namespace Hexagonal_game;

internal static class HexSounds
{
    public static readonly Clip Move = new(
        new Tone(Wave.Sine, 170, 0.16f, 0.34f) { SlideTo = 520, Decay = 2 },
        new Tone(Wave.Triangle, 660, 0.12f, 0.1f) { Start = 0.09f, Decay = 3 });

    // Quiet, because one move can play five of them at once.
    public static readonly Clip Capture = new(
        new Tone(Wave.Sine, 500, 0.1f, 0.11f) { Start = 0.2f, SlideTo = 1100, Decay = 2 },
        new Tone(Wave.Sine, 750, 0.14f, 0.11f) { Start = 0.29f, SlideTo = 1500, Decay = 2 });

    /// <summary>
    /// The pitches come from the note string, which falls from E4 through C4 to A3.
    /// </summary>
    public static readonly Clip Out = new(
        Notes.Play(new Tone(Wave.Triangle, 0, 0.18f, 0.1f) { Vibrato = 0.02f }, 0.11f, "E4 C4 A3 -"));
}
