namespace Huddle.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Whether it is playing is reckoned in ticks, so rules
/// that ask behave the same with or without a sound device. A loop in the world is silent while the game is frozen.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _secondsLeft;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip == null || !IsLive)
            return;
        (IsPlaying, _secondsLeft) = (true, Clip.Length);
        _voice = Audio.Start(Clip, Volume, Pitch, Loop);
    }

    /// <summary>Plays a clip to its end at this source's volume and pitch, whatever becomes of the source.</summary>
    public void PlayOneShot(Clip? clip) => Audio.Play(clip, Volume, Pitch);

    public void Stop()
    {
        _voice?.Stop();
        (_voice, IsPlaying) = (null, false);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;
        IsPlaying = Loop || (_secondsLeft -= Clock.Step * Pitch) > 0;
        if (_voice != null)
            (_voice.Volume, _voice.Pitch) = (Loop && Time.Scale == 0 && !Node.IsOnCanvas ? 0 : Volume, Pitch);
    }
}
