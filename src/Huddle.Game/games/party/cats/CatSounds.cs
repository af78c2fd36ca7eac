/*
 * Builds the cats game's sound effects from synthesised tones, once, when the class is first used.
 * The shared tones must stay above the clips, because static fields are set in the order they are
 * written.
 */
namespace Cats;

internal static class CatSounds
{
    /// <summary>
    /// The pitch is left at 0, as Notes.Play supplies the notes.
    /// </summary>
    private static readonly Tone Bell = new(Wave.Triangle, 0, 0.25f, 0.22f) { Decay = 2.5f };
    private static readonly Tone Tick = new(Wave.Noise, 5000, 0.03f, 0.16f) { Decay = 3 };

    public static readonly Clip Whoosh = new(
        new Tone(Wave.Noise, 1200, 0.15f, 0.16f) { SlideTo = 6000, Attack = 0.03f, Brightness = 3000 });
    public static readonly Clip Appear = new(new Tone(Wave.Sine, 380, 0.07f, 0.18f) { SlideTo = 720 });
    public static readonly Clip Coin = new(Notes.Play(Bell, 0.07f, "A5 D6"));
    public static readonly Clip Diamond = new(Notes.Play(Bell with { Wave = Wave.Sine }, 0.055f, "D6 F#6 A6 D7"));
    /// <summary>
    /// Each pair is a tritone, which makes it sour beside the rising notes of the good coin.
    /// </summary>
    public static readonly Clip BadCoin = new(Notes.Play(Bell with { Wave = Wave.Square, Brightness = 900 }, 0.11f, "Eb3+A3 C3+F#3"));
    public static readonly Clip Poop = new(new Tone(Wave.Saw, 140, 0.35f, 0.26f) { SlideTo = 60, Vibrato = 0.2f, Brightness = 600 });
    public static readonly Clip Lock = new(
        Tick, new Tone(Wave.Square, 190, 0.12f, 0.2f) { Start = 0.06f, Decay = 3, Brightness = 1400 });

    /// <summary>
    /// Five ticks of 0.03 start 0.05 apart, so they stay separate over the growl.
    /// </summary>
    public static readonly Clip Cockroach = new(Enumerable.Range(0, 5).Select(step => Tick with { Start = step * 0.05f })
        .Append(new Tone(Wave.Saw, 260, 0.3f, 0.16f) { SlideTo = 120, Brightness = 900 }));

    /// <summary>
    /// The second tone enters at 0.18, before the first ends at 0.22, and at the 760 the first
    /// slides to, so the two join into one cry.
    /// </summary>
    public static readonly Clip Wail = new(
        new Tone(Wave.Saw, 480, 0.22f, 0.14f) { SlideTo = 760, Attack = 0.05f, Decay = 0.4f, Brightness = 1800 },
        new Tone(Wave.Saw, 760, 0.6f, 0.14f) { Start = 0.18f, SlideTo = 330, Attack = 0.03f, Vibrato = 0.03f, Brightness = 1500 });
}
