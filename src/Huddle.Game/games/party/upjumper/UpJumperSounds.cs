/*
 * Synthesises the rabbit's and owl's sounds; Boing slides up from 280 to 880, while Tumble slides
 * down from 1200 to 220.
 */
namespace Up_Jumper;

internal static class UpJumperSounds
{
    public static readonly Clip Boing = new(new Tone(Wave.Triangle, 280, 0.24f, 0.2f) { SlideTo = 880, Vibrato = 0.09f });
    public static readonly Clip Tumble = new(new Tone(Wave.Sine, 1200, 0.7f, 0.22f) { SlideTo = 220, Decay = 0.8f, Attack = 0.02f });
    public static readonly Clip Hoot =
        new(Notes.Play(new Tone(Wave.Sine, 0, 0.16f, 0.28f) { Attack = 0.025f, Decay = 0.7f }, 0.15f, "B4 G4 -"));
}
