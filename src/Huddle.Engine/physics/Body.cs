using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Huddle.Engine;

public enum BodyType
{
    /// <summary>Moved by its velocity, by forces and by what it runs into.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone.</summary>
    Kinematic,

    Static,
}

/// <summary>
/// Lets physics move a node. The solid colliders on the node and under it are its shape. Its state may be changed at
/// any time, contact handlers included: the solver sees it only at the next step.
/// </summary>
public sealed class Body : Component
{
    private Vector2 _force;
    private Vector2 _positionBeforeStep;
    private float _rotationBeforeStep;

    public BodyType Type { get; set; }
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>How much of <see cref="PhysicsWorld.Gravity"/> pulls on the body. None, for games seen from above.</summary>
    public float GravityScale { get; set; }

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>Whether contacts may spin the body. Its node can be turned by hand either way.</summary>
    public bool Spins { get; init; }

    public bool IsMoving => Velocity.LengthSquared() >= 1e-10f;

    internal Aether.Body Solid { get; } = new() { SleepingAllowed = false };

    /// <summary>Pushes for the length of the next step only.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic)
            Velocity += impulse / Mass;
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        _force = Vector2.Zero;
        Physics.Remove(this);
    }

    internal void BeforeStep(float seconds)
    {
        Solid.BodyType = Type switch
        {
            BodyType.Dynamic => Aether.BodyType.Dynamic,
            BodyType.Kinematic => Aether.BodyType.Kinematic,
            _ => Aether.BodyType.Static,
        };
        if (Solid.FixedRotation == Spins)
            Solid.FixedRotation = !Spins;
        Solid.Follow(Node);
        if (Type == BodyType.Dynamic)
        {
            Weigh();
            Velocity += (_force / Mass + PhysicsWorld.Gravity * GravityScale) * seconds;
        }

        _force = Vector2.Zero;
        Solid.LinearVelocity = Velocity.ToAether();
        Solid.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        (Solid.LinearDamping, Solid.AngularDamping) = (Drag, AngularDrag);
        (_positionBeforeStep, _rotationBeforeStep) = (Solid.Position.ToVector(), Solid.Rotation);
    }

    internal void AfterStep()
    {
        Velocity = Solid.LinearVelocity.ToVector();
        AngularVelocity = float.RadiansToDegrees(Solid.AngularVelocity);

        // Added to the node's pose rather than copied over it, so that a parent which moved too carries its child.
        var shift = Solid.Position.ToVector() - _positionBeforeStep;
        if (shift != Vector2.Zero)
            Node.Position += shift;
        if (Solid.Rotation != _rotationBeforeStep)
            Node.Rotation += float.RadiansToDegrees(Solid.Rotation - _rotationBeforeStep);
    }

    // The solver works the mass out from the shapes whenever they change; here it is a tuning value.
    private void Weigh()
    {
        if (Solid.Mass == Mass)
            return;
        var inertia = Solid.Mass > 0 ? Solid.Inertia * Mass / Solid.Mass : 0;
        Solid.Mass = Mass;
        if (Spins)
            Solid.Inertia = inertia;
    }
}
