/*
 * Ends the round when a tank touches its own base while carrying a flag. _isRoundEnd is set before
 * the winner is reported, so further entries are ignored until RoundStart clears it.
 */
namespace Tanks;

/// <summary>A team's base. Driving in with the enemy's flag wins the round.</summary>
public sealed class FlagDragArea : Component
{
    public required Clip flagDownSfx;

    private bool _isRoundEnd;

    protected override void OnStart() => GameManager.instance.RoundStart.Add(this, () => _isRoundEnd = false);

    protected override void OnTriggerEnter(Collider other)
    {
        var match = GameManager.instance;
        if (_isRoundEnd || match.RoundWinner != null)
            return;
        if (!other.CheckCollidedObject<TankController>(out var tank) || tank.DraggedFlag == null || tank.myFlagDrag != this)
            return;
        Audio.Play(flagDownSfx);
        _isRoundEnd = true;
        match.SetRoundWinner(tank);
    }
}
