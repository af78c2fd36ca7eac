/*
 * Builds the sky bird's sounds from tones, with three variants each of the flap and the point
 * chime. SkyBirdController is given the chimes and picks one for each point.
 */
namespace Sky_Bird;

internal static class BirdSounds
{
    public static readonly Clip[] Flaps = [Flap(300), Flap(340), Flap(385)];
    public static readonly Clip[] Points = [Chime("E5 B5"), Chime("G5 D6"), Chime("A5 E6")];

    public static readonly Clip Bonk = new(
        new Tone(Wave.Sine, 240, 0.16f, 0.3f) { SlideTo = 80, Decay = 2 },
        new Tone(Wave.Triangle, 900, 0.35f, 0.14f) { Start = 0.05f, SlideTo = 300, Vibrato = 0.06f });

    /// <summary>
    /// A burst of noise over a rising sine: Flap(300) slides from 300 to 540 hertz.
    /// </summary>
    private static Clip Flap(float hertz) => new(
        new Tone(Wave.Noise, hertz * 4, 0.12f, 0.12f) { Attack = 0.025f, Brightness = 1400 },
        new Tone(Wave.Sine, hertz, 0.1f, 0.12f) { SlideTo = hertz * 1.8f, Attack = 0.015f });

    private static Clip Chime(string notes) => new(Notes.Play(new Tone(Wave.Sine, 0, 0.25f, 0.17f) { Decay = 2.5f }, 0.07f, notes));
}
