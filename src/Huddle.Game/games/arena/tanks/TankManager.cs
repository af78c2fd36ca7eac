using HuddleGame.GUI;

namespace Tanks;

/// <summary>
/// The rules of a tank scene. With no mode set, the last tank standing wins the round, and a lone player must destroy the
/// computer's tanks. In the time and block modes the best score at the end of the clock wins. In the flag mode the left
/// side plays the right.
/// </summary>
public sealed class TankManager : Component
{
    public required BulletCounterGui[] bulletGui;
    public required Label[] killCount;
    public Template<AiTank>[] aiTank = [];

    /// <summary>By team.</summary>
    public Flag[] flags = [];

    /// <summary>By team.</summary>
    public FlagDragArea[] flagDrags = [];

    public bool isFlagGame, isTimeMode, isBlockMode;
    public string levelKey = "TankLvl";
    public int currentLevel;

    /// <summary>A lone player's goal in the block mode.</summary>
    public int destroyBlockCount;

    public Timer? timer;
    public float time, timeForOne;

    private readonly List<AiTank> _aiTanks = [];
    private GameManager _match = null!;
    private TankController[] _tanks = [];
    private int _aiCount;

    public IReadOnlyList<AiTank> AiTanks => _aiTanks;

    /// <summary>The most hits that any one of the computer's tanks has scored.</summary>
    public int BestAiScore => _aiTanks.Count == 0 ? 0 : _aiTanks.Max(tank => tank.KillCount);

    private bool IsAlone => _match.PlayerCount == 1;

    /// <summary>Team 0 is the left side of the screen, team 1 the right.</summary>
    public static int TeamOf(int slot) => PlayerSlots.IsOnRight(slot) ? 1 : 0;

    protected override void OnStart()
    {
        _match = GameManager.instance;
        _aiCount = aiTank.Length;
        _match.SpawningPlayers.Add(this, SetUp);
        _match.GameStarted.Add(this, OnGameStarted);
        timer?.timeRemaining = IsAlone ? timeForOne : time;
        timer?.TimeEnd.Add(this, InitWinner);
    }

    private void SetUp()
    {
        _tanks = [.. _match.Players.Cast<TankController>()];
        if (IsAlone && isBlockMode)
        {
            _tanks[0].maxKillCount = destroyBlockCount;
            _match.Goal = new(destroyBlockCount, () => _tanks[0].KillCount, new("crate", "crates", "ящика", "ящиков", "ящиков"));
        }
        else if (IsAlone)
        {
            CreateAiTanks();
            _match.Goal = isTimeMode
                ? LevelGoal.Beat(() => _tanks[0].KillCount, () => BestAiScore, TieMeasure.Hits)
                : new(_aiTanks.Count, () => _aiTanks.Count - _aiCount, TankTexts.RobotsOf);
        }

        foreach (var (slot, tank) in _tanks.Index())
        {
            if (isFlagGame)
                JoinTeam(tank, TeamOf(slot));
            else if (isTimeMode || isBlockMode)
                KeepScore(tank, killCount[slot]);
        }
    }

    private void CreateAiTanks()
    {
        foreach (var (index, template) in aiTank.Index())
        {
            var tank = Scenes.Spawn(template, _match.spawnPos[index + 1].Position);
            tank.canReSpawn = isTimeMode;
            tank.IsDead.Add(this, CheckWin);
            _aiTanks.Add(tank);
        }
    }

    private void JoinTeam(TankController tank, int team)
    {
        tank.IsFlagMode = tank.CanReSpawn = true;
        (tank.myFlag, tank.myFlagDrag) = (flags[team], flagDrags[team]);
        flags[team].Node.Active = flagDrags[team].Node.Active = true;
    }

    private void KeepScore(TankController tank, Label label)
    {
        (tank.CanReSpawn, tank.IsTimeMode, tank.IsBlocksMode) = (true, isTimeMode, isBlockMode);
        ColorHelper.SetTextColor(label, tank.color);
        tank.killCountTxt = label;
        tank.KillCount = 0;
    }

    private void OnGameStarted(int playerCount)
    {
        foreach (var (slot, tank) in _tanks.Index())
        {
            bulletGui[slot].tankController = tank;
            bulletGui[slot].Node.Active = true;
        }

        if (isFlagGame && playerCount == 4)
            SetPartners();
    }

    /// <summary>The two tanks of each flag team, which their own bullets pass by.</summary>
    private void SetPartners() => PlayerSlots.PairSides(_tanks);

    private void CheckWin()
    {
        if (!isTimeMode && --_aiCount == 0)
            _match.WinLevel(levelKey, currentLevel);
    }

    private void InitWinner()
    {
        if (!IsAlone)
            _match.SetWinnerByScore(player => ((TankController)player).KillCount, isBlockMode ? TankTexts.CratesBroken : TieMeasure.Hits);
        else if (_tanks[0].KillCount >= (isBlockMode ? destroyBlockCount : BestAiScore))
            _match.WinLevel(levelKey, currentLevel);
        else
            _match.GameOver();
    }
}
