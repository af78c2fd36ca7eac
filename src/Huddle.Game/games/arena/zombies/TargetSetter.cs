namespace Zombie;

/// <summary>A zombie's nose: a trigger that turns it on any live soldier who comes near.</summary>
public sealed class TargetSetter : Component
{
    public required ZombieAi zombieAi;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CheckCollidedObject<Soldier>(out var soldier) && !soldier.IsDead)
            zombieAi.SetTarget(soldier.Node);
    }
}
