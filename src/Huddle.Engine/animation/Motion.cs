namespace Huddle.Engine;

/// <summary>
/// One animation: a length, and tracks that each take a value through evenly spaced keys.
/// <c>Motion.Once(0.2f).Scale(hull, 1, 1.2f, 1).At(0.5f, Thud)</c> swells a node and thuds at its widest.
/// </summary>
public sealed class Motion
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Moment, Action Call)> _events = [];
    private Func<float, float> _ease = Ease.Smooth;

    private Motion(float seconds, bool loops) => (Seconds, Loops) = (seconds, loops);

    internal float Seconds { get; }
    internal bool Loops { get; }

    public static Motion Once(float seconds) => new(seconds, false);

    public static Motion Loop(float seconds) => new(seconds, true);

    /// <summary>A motion that takes no time and only makes a call.</summary>
    public static Motion Do(Action call) => Once(0).At(0, call);

    /// <summary>Sets the curve from key to key for the tracks added after it. It begins as <see cref="Ease.Smooth"/>.</summary>
    public Motion Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Motion Value(Action<float> set, params float[] keys) => Keyed(keys, float.Lerp, set);

    public Motion Move(Node node, params Vector2[] keys) => Keyed(keys, Vector2.Lerp, value => node.LocalPosition = value);

    public Motion Turn(Node node, params float[] degrees) => Value(value => node.LocalRotation = value, degrees);

    public Motion Scale(Node node, params float[] keys) => Value(value => node.Scale = new Vector2(value), keys);

    public Motion Squash(Node node, params Vector2[] keys) => Keyed(keys, Vector2.Lerp, value => node.Scale = value);

    public Motion Fade(Node node, params float[] keys) => Value(value => node.Alpha = value, keys);

    public Motion Tint(Visual visual, params Color[] keys) => Keyed(keys, (a, b, t) => a.Mix(b, t), value => visual.Tint = value);

    /// <summary>Shows the pictures one after another, each for the same time.</summary>
    public Motion Frames(Sprite sprite, params Picture[] frames)
    {
        _tracks.Add(t => sprite.Picture = frames[Math.Min((int)(t * frames.Length), frames.Length - 1)]);
        return this;
    }

    /// <summary>Makes a call whenever the motion passes a moment, from 0 (its start) to 1 (its end).</summary>
    public Motion At(float moment, Action call)
    {
        _events.Add((moment, call));
        return this;
    }

    internal void Pose(float t)
    {
        foreach (var track in _tracks)
            track(t);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (moment, call) in _events)
        {
            if (moment > after && moment <= upTo)
                call();
        }
    }

    private Motion Keyed<T>(T[] keys, Func<T, T, float, T> mix, Action<T> set)
    {
        var ease = _ease;
        _tracks.Add(t =>
        {
            var place = t * (keys.Length - 1);
            var key = (int)place;
            set(key + 1 < keys.Length ? mix(keys[key], keys[key + 1], ease(place - key)) : keys[^1]);
        });
        return this;
    }
}
