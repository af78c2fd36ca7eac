namespace Huddle.Engine;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One voice of a sound's recipe: a wave that swells, may slide in pitch, and dies away.</summary>
/// <param name="Hertz">The pitch. For noise, how often the level changes: low rumbles, high hisses.</param>
public readonly record struct Tone(Wave Wave, float Hertz, float Seconds, float Volume = 0.3f)
{
    private const float ReleaseSeconds = 0.012f;
    private const float VibratoHertz = 7;

    /// <summary>When it begins, in seconds from the start of the sound.</summary>
    public float Start { get; init; }

    /// <summary>The pitch that it slides to, if any.</summary>
    public float? SlideTo { get; init; }

    public float Attack { get; init; } = 0.006f;

    /// <summary>How fast it dies: 0 holds, 1 fades evenly, 3 is a pluck.</summary>
    public float Decay { get; init; } = 1.5f;

    /// <summary>The pitch above which it is muffled.</summary>
    public float Brightness { get; init; } = 5000;

    /// <summary>How far the pitch wavers, as a share of itself.</summary>
    public float Vibrato { get; init; }

    /// <summary>Adds the tone to a buffer. Whatever runs past the end comes round to the start, as a loop needs.</summary>
    internal void AddTo(float[] samples)
    {
        const float Tick = 1f / Mixer.SampleRate;
        var count = (int)(Seconds * Mixer.SampleRate);
        var first = (int)(Start * Mixer.SampleRate);
        var slide = Math.Pow((SlideTo ?? Hertz) / Hertz, 1.0 / count);
        var follow = 1 - MathF.Exp(-MathF.Tau * Brightness * Tick);
        var dice = new SeededRandom(first + count);
        double hertz = Hertz;
        float phase = 0, noise = 0, once = 0, twice = 0;
        for (var i = 0; i < count; i++, hertz *= slide)
        {
            var time = i * Tick;
            phase += (float)hertz * Tick * (Vibrato == 0 ? 1 : 1 + Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time));
            if (phase >= 1)
                (phase, noise) = (phase % 1, dice.Float(-1, 1));
            once += (Level(phase, noise) - once) * follow;
            twice += (once - twice) * follow;
            var edges = MathF.Min(1, MathF.Min(time / Attack, (Seconds - time) / ReleaseSeconds));
            samples[(first + i) % samples.Length] += twice * Volume * edges * MathF.Pow(1 - (float)i / count, Decay);
        }
    }

    private float Level(float phase, float noise) => Wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Square => phase < 0.5f ? 0.6f : -0.6f,
        Wave.Saw => 1.5f * (phase - 0.5f),
        _ => noise,
    };
}
