namespace Up_Jumper;

/// <summary>Slides from edge to edge, and tells of the first player to land on it.</summary>
public sealed class Platform : Component
{
    /// <summary>Units a second, to the left.</summary>
    public float speed;

    // It comes into the view through the right edge.
    private bool _ignoreHit = true;
    private bool _eventInvoked;

    public Signal OnPlayerEnter { get; } = new();

    protected override void OnFrame() => Node.Position -= Node.Right * speed * Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Edge)
            return;
        if (!_ignoreHit)
            speed = -speed;
        _ignoreHit = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_eventInvoked || collision.Node.Tag != Tags.Player)
            return;
        _eventInvoked = true;
        OnPlayerEnter.Raise();
    }
}
