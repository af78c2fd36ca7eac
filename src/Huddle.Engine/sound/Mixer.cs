namespace Huddle.Engine;

/// <summary>Sums whatever is playing for a sound device, which may call <see cref="Mix"/> from a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 48;
    private const float Ceiling = 0.9f;
    private const float RecoveryPerSample = 4f / SampleRate;

    private readonly List<Voice> _voices = [];
    private float _gain = 1;

    public float MasterVolume { get; set; } = 1;

    /// <summary>Set by whoever will call <see cref="Mix"/>. Until then playing a sound costs nothing.</summary>
    public bool HasListener { get; set; }

    /// <summary>Plays a clip once. Sound is not placed in space: everyone sits at the same screen.</summary>
    public void Play(Clip? clip, float volume = 1, float pitch = 1)
    {
        if (clip != null)
            Start(clip, volume, pitch, loops: false);
    }

    /// <summary>Fills a buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.IsOver);
        }

        // The limiter ducks at once to keep a peak under the ceiling, and comes back up over a quarter of a second.
        foreach (ref var sample in output)
        {
            sample *= MasterVolume;
            _gain = MathF.Min(_gain + (1 - _gain) * RecoveryPerSample, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= _gain;
        }
    }

    internal Voice? Start(Clip clip, float volume, float pitch, bool loops)
    {
        if (!HasListener)
            return null;

        // A tune may still be with the warm-up, and joins in when it is ready. An effect is short enough to make now.
        if (clip.Length < 3)
            _ = clip.Samples;
        lock (_voices)
        {
            if (!loops && _voices.Count >= MostVoices)
                return null;
            _voices.Add(new Voice(clip, loops) { Volume = volume, Pitch = pitch });
            return _voices[^1];
        }
    }
}
