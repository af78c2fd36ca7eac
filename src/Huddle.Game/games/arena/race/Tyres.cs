namespace Race;

/// <summary>A car's grip. It must be added after whatever drives the car, so that a slide has the last word in each step.</summary>
public sealed class Tyres : Component
{
    public const float SlideSeconds = 1.1f;

    private const float SwerveDegrees = 30;

    /// <summary>The share of any change in velocity that gets through in a slide.</summary>
    private const float OilyGrip = 0.08f;
    private const float SpeedKeptPerStep = 0.98f;

    private Body _body = null!;
    private Vector2 _drift;
    private int _stepsLeft;

    public bool IsSliding => _stepsLeft > 0;

    public void Slide()
    {
        if (IsSliding) return;
        _drift = _body.Velocity.Rotated(Rng.Chance(0.5f) ? SwerveDegrees : -SwerveDegrees);
        _stepsLeft = (int)(SlideSeconds * Clock.TicksPerSecond);
        Node.Require<Animator>().Trigger("Slide");
    }

    protected override void OnStart() => _body = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        // A wreck stays where it is.
        if (Node.Require<Collider>() is { Enabled: false }) _stepsLeft = 0;
        if (!IsSliding) return;
        _stepsLeft--;
        _body.Velocity = _drift = Vector2.Lerp(_drift, _body.Velocity, OilyGrip) * SpeedKeptPerStep;
    }
}
