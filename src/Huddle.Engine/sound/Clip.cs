namespace Huddle.Engine;

/// <summary>A sound, synthesised once from its tones and then kept.</summary>
public sealed class Clip
{
    private readonly Lazy<float[]> _samples;

    public Clip(params IEnumerable<Tone> tones) : this([.. tones], null) { }

    private Clip(Tone[] tones, float? seconds)
    {
        Length = seconds ?? tones.Max(tone => tone.Start + tone.Seconds);
        _samples = new Lazy<float[]>(() => Render(tones));
        Warmup.Queue(() => _ = _samples.Value);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public float[] Samples => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>A clip of an exact length in which the last tones ring on into the first, so that it loops without a seam.</summary>
    public static Clip Loop(float seconds, params IEnumerable<Tone> tones) => new([.. tones], seconds);

    private float[] Render(Tone[] tones)
    {
        var samples = new float[(int)MathF.Ceiling(Length * Mixer.SampleRate)];
        foreach (var tone in tones)
            tone.AddTo(samples);
        return samples;
    }
}
