namespace Zombie;

/// <summary>A lone player wins by outliving the countdown. Several play the usual rounds, to which this adds nothing.</summary>
public sealed class ZombieManager : Component
{
    public const string LevelKey = "ZombieLvl";

    public Node? timerPanel;
    public Timer? timer;
    public required int level;

    protected override void OnStart() => After(1, CheckPlayerCount);

    private void CheckPlayerCount()
    {
        if (GameManager.instance.PlayerCount != 1)
            return;
        timerPanel!.Active = true;
        GameManager.instance.Goal = LevelGoal.Outlast(timer!);
        timer!.TimeEnd.Add(this, () => GameManager.instance.WinLevel(LevelKey, level));
    }
}
