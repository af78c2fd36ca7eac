/*
 * Synthesizes two interface sounds once, when the static fields initialize, so that callers share
 * the clips.
 */
namespace Huddle.Game;

public static class UiSounds
{
    public static readonly Clip Click = new(new Tone(Wave.Sine, 520, 0.08f, 0.28f) { SlideTo = 880, Decay = 2 });
    public static readonly Clip Coins =
        new(Notes.Play(new Tone(Wave.Triangle, 0, 0.22f, 0.16f) { Decay = 3 }, 0.06f, "A5 D6 F#6 A6 F#6 D7"));
}
