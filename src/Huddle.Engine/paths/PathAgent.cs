namespace Huddle.Engine;

/// <summary>Walks its node's body towards a target, round whatever its grid holds for obstacles.</summary>
public sealed class PathAgent(NavGrid grid) : Component
{
    private const float ReplanSeconds = 0.2f;

    private Body _body = null!;
    private Vector2 _nextPoint;
    private bool _seesTarget;
    private float _planAge = ReplanSeconds;

    public Node? Target
    {
        get;
        set
        {
            _planAge = field == value ? _planAge : ReplanSeconds;
            field = value;
        }
    }

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; }

    public bool CanMove { get; set; } = true;

    /// <summary>The share of the way to the wanted velocity that it makes up each second. Lower takes wider turns.</summary>
    public float Agility { get; init; } = 12;

    protected override void OnCreate() => _body = Node.Require<Body>();

    protected internal override void OnPhysicsStep()
    {
        if (!CanMove || Target is not { IsDestroyed: false })
        {
            (_body.Velocity, _planAge) = (Vector2.Zero, ReplanSeconds);
            return;
        }

        // At a corner it plans again sooner, but not at every step: it may be standing at the target itself.
        var hasArrived = Node.Position.DistanceTo(_nextPoint) <= MaxSpeed * Clock.Step * 3;
        if ((_planAge += Clock.Step * (hasArrived ? 4 : 1)) >= ReplanSeconds)
        {
            (_nextPoint, _planAge) = (grid.NextPoint(Node.Position, Target.Position), 0);
            _seesTarget = _nextPoint == Target.Position;
        }

        // Heading for where a runner was at the last plan, it would trail behind for ever, however fast it is.
        if (_seesTarget)
            _nextPoint = Target.Position;
        var way = _nextPoint - Node.Position;
        var wanted = way.Normalized() * MathF.Min(MaxSpeed, way.Length() / Clock.Step);
        _body.Velocity = Vector2.Lerp(_body.Velocity, wanted, MathF.Min(1, Agility * Clock.Step));
    }
}
