namespace Huddle.Engine;

/// <summary>
/// Stands between the rules and the look: rules fire named triggers and set named booleans, and the template says what
/// each one plays. Motions run side by side; where two move the same thing, the one declared later wins.
/// A name with no motion is logged as an error. On the canvas an animator runs even while the game is frozen.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<Playback> _playbacks = [];
    private readonly Dictionary<string, bool> _booleans = [];

    private enum Cue { Shown, Trigger, While, Rise, Fall }

    public float Speed { get; set; } = 1;

    /// <summary>Plays a motion each time the animator is switched on: a panel's entrance, or an idle loop.</summary>
    public Animator OnShow(Motion motion) => Declare("", Cue.Shown, motion);

    public Animator On(string trigger, Motion motion) => Declare(trigger, Cue.Trigger, motion);

    /// <summary>
    /// Plays a motion while a boolean is true (one that does not loop holds its end), then returns to its first keys.
    /// </summary>
    public Animator While(string boolean, Motion motion) => Declare(boolean, Cue.While, motion);

    /// <summary>Plays one motion when a boolean becomes true and another when it becomes false.</summary>
    public Animator When(string boolean, Motion rise, Motion fall) =>
        Declare(boolean, Cue.Rise, rise).Declare(boolean, Cue.Fall, fall);

    public void Trigger(string name)
    {
        if (!Play(name, Cue.Trigger))
            Log.Error($"The animator of {Node} has no trigger \"{name}\".");
    }

    public bool Get(string name) => _booleans.GetValueOrDefault(name);

    public void Set(string name, bool value)
    {
        if (!_booleans.TryGetValue(name, out var old))
            Log.Error($"The animator of {Node} has no boolean \"{name}\".");
        if (old == value)
            return;
        _booleans[name] = value;
        foreach (var playback in _playbacks)
        {
            if (playback.Name == name && playback.Cue != Cue.Trigger)
                playback.Stop();
        }

        Play(name, value ? Cue.Rise : Cue.Fall);
        if (value)
            Play(name, Cue.While);
    }

    protected override void OnEnable() => Play("", Cue.Shown);

    protected internal override void OnFrame()
    {
        foreach (var playback in _playbacks)
        {
            if (playback.IsPlaying)
                playback.Advance((Time.Scale == 0 && Node.IsOnCanvas ? Clock.Step : Time.Delta) * Speed);
        }
    }

    private Animator Declare(string name, Cue cue, Motion motion)
    {
        var playback = new Playback(name, cue, motion);
        _playbacks.Add(playback);
        if (cue is Cue.While or Cue.Rise)
            _booleans[name] = false;
        if (cue == Cue.Shown && IsLive)
            playback.Start();
        return this;
    }

    private bool Play(string name, Cue cue)
    {
        var found = false;
        foreach (var playback in _playbacks)
        {
            if (playback.Cue != cue || playback.Name != name)
                continue;
            playback.Start();
            found = true;
        }

        return found;
    }

    private sealed class Playback(string name, Cue cue, Motion motion)
    {
        private float _progress;

        public string Name => name;
        public Cue Cue => cue;
        public bool IsPlaying { get; private set; }

        public void Start()
        {
            (_progress, IsPlaying) = (0, motion.Seconds > 0);
            motion.Pose(IsPlaying ? 0 : 1);
            motion.RaiseEvents(-1, IsPlaying ? 0 : 1);
        }

        public void Stop()
        {
            IsPlaying = false;
            if (cue == Cue.While)
                motion.Pose(0);
        }

        public void Advance(float seconds)
        {
            var before = _progress;
            var reached = before + seconds / motion.Seconds;
            _progress = motion.Loops ? reached % 1 : MathF.Min(reached, 1);
            IsPlaying = motion.Loops || reached < 1;
            motion.Pose(_progress);
            motion.RaiseEvents(before, reached);
            if (motion.Loops && reached >= 1)
                motion.RaiseEvents(-1, _progress);
        }
    }
}
