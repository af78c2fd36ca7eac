namespace Chicken_Run;

/// <summary>Opens the start gates at the beginning of each round.</summary>
public sealed class ChickenRunManager : Component
{
    public required Node[] barriers;

    public void DisableBarriers()
    {
        foreach (var barrier in barriers)
            barrier.Require<Animator>().Trigger("Disable");
    }

    protected override void OnStart()
    {
        GameManager.instance.GameStarted.Add(this, _ => DisableBarriers());
        GameManager.instance.RoundStart.Add(this, DisableBarriers);
    }
}
