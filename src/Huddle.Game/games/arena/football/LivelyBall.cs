namespace Football;

/// <summary>Keeps the ball in play: never too fast to follow, nor stuck at the boards where nobody gets behind it.</summary>
public sealed class LivelyBall(Rect pitch) : Component
{
    private const float TopSpeed = 12;
    private const float BoardsWidth = 1.4f;
    private const float StuckReach = 0.6f;
    private const float StuckSeconds = 1.2f;
    private const float HopSpeed = 5;

    private Body _body = null!;
    private Vector2 _restingAt;
    private float _restingFor;

    protected override void OnStart() => _body = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (_body.Velocity.Length() > TopSpeed)
            _body.Velocity = _body.Velocity.Normalized() * TopSpeed;

        // Beyond the pitch it is in a net, and stays there.
        var at = Node.Position;
        if (at.DistanceTo(_restingAt) > StuckReach || pitch.Grown(-BoardsWidth).Contains(at) || !pitch.Contains(at))
            (_restingAt, _restingFor) = (at, 0);
        if ((_restingFor += Clock.Step) < StuckSeconds)
            return;
        _restingFor = 0;
        _body.Velocity = (pitch.Centre - at).Normalized().Rotated(Rng.Float(-30, 30)) * HopSpeed;
        Node.Require<Animator>().Trigger("Hop");
    }
}
