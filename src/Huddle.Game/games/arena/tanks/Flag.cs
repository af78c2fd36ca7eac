/*
 * Tracks who carries a flag through two links that must change together: the flag node's parent
 * and the tank's DraggedFlag. A tank takes the flag by touching it, even from another carrier,
 * unless the flag is its own or it already holds one.
 */
namespace Tanks;

/// <summary>A team's flag: at home, or a child of the enemy tank that carries it.</summary>
public sealed class Flag : Component
{
    public required Clip flagUpSfx;

    private Vector2 _startPosition;

    public TankController? Carrier => Node.Parent!.Get<TankController>();

    public void ResetFlag()
    {
        // Must come before the reparenting, because Carrier is read from the current parent.
        Carrier?.DraggedFlag = null;
        Node.SetParent(null);
        Node.Teleport(_startPosition);
        (Node.Rotation, Node.Scale) = (0, Vector2.One);
    }

    protected override void OnStart()
    {
        _startPosition = Node.Position;
        GameManager.instance.RoundEnd.Add(this, _ => ResetFlag());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CheckCollidedObject<TankController>(out var tank) || tank.myFlag == this || tank.DraggedFlag != null)
            return;
        Audio.Play(flagUpSfx);
        Carrier?.DraggedFlag = null;
        tank.DraggedFlag = this;
        Node.SetParent(tank.Node);
        (Node.LocalPosition, Node.Scale) = (Vector2.Zero, tank.Node.Scale);
    }
}
