namespace Sumo;

/// <summary>
/// Lets a wrestler be thrown. Driving sets a body's velocity anew at every step and would swallow a plain impulse, so this
/// comes after the driver and has the last word until the throw is spent.
/// </summary>
/// <param name="heft">What the impulse of a throw is divided by.</param>
public sealed class Footing(float heft) : Component
{
    private const float RecoverySpeed = 1.5f;

    private Body _body = null!;
    private Vector2 _throw;

    public Signal Thrown { get; } = new();

    public void Throw(Vector2 impulse)
    {
        _throw = impulse / heft;
        Thrown.Raise();
    }

    public void Halt() => _body.Velocity = _throw = Vector2.Zero;

    protected override void OnCreate() => _body = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (_throw.Length() < RecoverySpeed)
            return;
        _body.Velocity = _throw;
        _throw /= 1 + _body.Drag * Clock.Step;
    }
}
