namespace Space_war;

/// <summary>A barrel's rocket. It kills every player but its launcher, shielded or not, breaks meteors, and flies on.</summary>
public sealed class Rocket : Component
{
    /// <summary>The player who launched it.</summary>
    public Node? parentShip;

    private Body _rb = null!;

    protected override void OnStart() => _rb = Node.Require<Body>();

    protected override void OnFrame() => Node.Rotation = _rb.Velocity.Angle();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CheckCollidedObject<Player>(out var player) && !player.IsDead)
        {
            if (player.Node != parentShip) player.Kill();
        }
        else if (other.CheckCollidedObject<Meteor>(out var meteor))
        {
            meteor.DestroyMeteor(true);
        }
    }
}
