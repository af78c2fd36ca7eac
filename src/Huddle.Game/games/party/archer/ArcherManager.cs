namespace Archer;

/// <summary>
/// The rules of an archer scene. In the time mode the most balloons win, and a lone player must reach a goal. Otherwise
/// the last archer standing wins the only round, or the best score if the clock ends first.
/// </summary>
public sealed class ArcherManager : Component
{
    public const string GameKey = "ArcherLvl";

    private const float RushSeconds = 15;
    private const float DuelPopupHeight = 1.2f;

    /// <summary>Where the copies of the rush come back: those that lean left, then the others.</summary>
    public Vector2[] spawnPos = [];

    /// <summary>The clock of the duel.</summary>
    public float time;

    public bool timeMode;
    public Label? ballCount;
    public float timerForOne;
    public int maxBalloonHitCount;
    public int level;
    public required Timer timer;

    private GameManager _match = null!;
    private List<Archer> _archers = [];
    private bool _finalRound, _lastSeconds;

    /// <summary>An archer looks towards the middle: 1 is to the right.</summary>
    public static int FacingAt(Spot spot) => spot.Position.X > 0 ? -1 : 1;

    protected override void OnStart()
    {
        _match = GameManager.instance;
        if (!timeMode)
        {
            (timer.timeRemaining, _match.OnlyOneRound) = (time, true);
            _match.RoundEnd.Add(this, _ => CheckLastStanding());
        }
        else if (_match.PlayerCount == 1)
        {
            timer.timeRemaining = timerForOne;
            ballCount?.Text = ArcherTexts.PopCount(maxBalloonHitCount);
            _match.Goal = new(maxBalloonHitCount, () => ((Archer)_match.Players[0]).Score, ArcherTexts.Popped);
        }

        _match.SpawningPlayers.Add(this, FaceInwards);
        timer.TimeEnd.Add(this, InitWinner);
    }

    protected override void OnFrame()
    {
        if (!timeMode && !_finalRound && _match.ActivePlayerCount == 2)
            TakeDuelPlaces();
        else if (timeMode && !_lastSeconds && timer.timeRemaining <= RushSeconds)
            StartRush();
    }

    private static void Face(Archer archer, Spot spot) => archer.Node.Scale = new Vector2(FacingAt(spot), 1);

    private void FaceInwards()
    {
        _archers = [.. _match.Players.Cast<Archer>()];
        foreach (var (slot, archer) in _archers.Index())
            Face(archer, _match.spawnPos[slot]);
    }

    private void TakeDuelPlaces()
    {
        _finalRound = true;
        var living = _archers.FindAll(archer => !archer.IsDead);
        if (living[0].Node.Scale != living[1].Node.Scale)
            return;
        foreach (var (archer, spot) in living.Zip(_match.spawnPos))
        {
            var from = archer.Node.Position;
            Face(archer, spot);
            archer.Node.Teleport(spot.Position);
            archer.textPopup.Teleport(spot.Position + new Vector2(0, DuelPopupHeight));
            archer.animator.Trigger("Arrive");
            ArcherFigure.ShowMove(archer, from);
        }

        foreach (var fallen in _archers.Where(archer => archer.IsDead))
            if (living.Any(archer => archer.Node.Position.DistanceTo(fallen.Node.Position) < ArcherFigure.Room))
                ArcherFigure.ClearAway(fallen);
    }

    private void StartRush()
    {
        _lastSeconds = true;
        foreach (var source in Scenes.FindAll<Balloon>())
        {
            var copy = Scenes.Spawn(source.template, source.startPos, source.Node.Rotation);
            copy.spawnPos = spawnPos[source.Node.Rotation > 0 ? 0 : 1];
            copy.minWaitTime = source.minWaitTime + Rng.Float(-0.5f, 0.5f);
            copy.maxWaitTime = copy.minWaitTime + Rng.Float(0, 1);
            copy.startDelay = Rng.Float(0, 1.2f);
        }
    }

    private void CheckLastStanding()
    {
        if (_archers.FindAll(archer => !archer.IsDead) is not [var winner])
            return;
        timer.timerIsRunning = false;
        _match.SetWinner(winner, Margin.Saying(ArcherTexts.LastStanding));
    }

    private void InitWinner()
    {
        if (_match.PlayerCount > 1)
            RankByScore();
        else if (_archers[0].Score >= maxBalloonHitCount)
            _match.WinLevel(GameKey, level);
        else
            _match.GameOver();
    }

    // A championship ranks by win counts, so the scores go there as they are. A duel that the clock ends is scored by
    // the wounds dealt, and the balloon match by the balloons.
    private void RankByScore()
    {
        _archers.ForEach(archer => archer.WinCount = archer.Score);
        var scores = _archers.Select(archer => archer.Score).ToList();
        var measure = timeMode ? ArcherTexts.BalloonsPopped : TieMeasure.Hits;
        var tie = Tie.OfBest(scores, measure);
        if (tie.Slots is [var slot])
            _match.SetWinner(_archers[slot], Margin.Over(scores, slot, measure));
        else
            _match.SetDraw(tie);
    }
}
