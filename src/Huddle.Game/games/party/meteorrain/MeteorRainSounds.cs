namespace MeteorRain;

internal static class MeteorRainSounds
{
    public static readonly Clip Skid = new(
        new Tone(Wave.Triangle, 420, 0.09f, 0.16f) { SlideTo = 700 },
        new Tone(Wave.Noise, 5000, 0.08f, 0.06f) { Brightness = 3000 });

    public static readonly Clip Whimper = new(
        new Tone(Wave.Sine, 620, 0.08f, 0.3f) { SlideTo = 200 },
        new Tone(Wave.Saw, 340, 0.6f, 0.2f) { Start = 0.08f, SlideTo = 110, Vibrato = 0.07f, Brightness = 1100 });

    // Quiet, because the end of a round bursts every meteor in the sky at once.
    public static Clip Crash(float hertz) => new(
        new Tone(Wave.Sine, hertz, 0.28f, 0.09f) { SlideTo = 42, Decay = 2 },
        new Tone(Wave.Noise, 1800, 0.3f, 0.06f) { SlideTo = 300, Decay = 2.5f, Brightness = 1400 });
}
