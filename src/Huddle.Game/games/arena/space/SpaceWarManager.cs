/*
 * Runs a match through events of the GameManager: SetUp picks the goal as players spawn,
 * OnGameStarted begins the count of broken meteors, and round starts and ends bring and remove the
 * UFO. A lone player wins through Win, from either the meteor count or the timer. With several
 * players nothing here names a winner; the manager just stops ships from hurting each other where
 * the level is no war.
 */
namespace Space_war;

/// <summary>
/// The rules of a space scene. With several players the last ship wins the round. A lone player must destroy a number of
/// meteors or, where ships cannot hurt each other, outlast the clock. A UFO comes once a round.
/// </summary>
public sealed class SpaceWarManager : Component
{
    private const float SecondsBeforeWin = 1;

    public required Template<Ufo> ufoPrefab;
    public required Vector2[] ufoMovePositions;
    public required Meteor[] meteors;
    public required string levelPref;
    public int level;
    public bool playerCanKill = true;
    public int meteorKillCount;
    public Label? killCount;
    public Timer? timer;
    public float timeRemaining;

    /// <summary>Seconds from the start of the scene, and of each later round, until the UFO comes.</summary>
    public float ufoSpawnTime;

    private GameManager _match = null!;
    private bool _ufoSpawned;
    private double _currentUfoSpawnTime;
    private int _currentKilledMeteor;
    private Ufo? _activeUfo;

    /// <summary>
    /// Counts from now: with a ufoSpawnTime of 12, a round that starts at 40 gets its UFO at 52.
    /// </summary>
    public void ExpectUfo() => (_ufoSpawned, _currentUfoSpawnTime) = (false, Time.Now + ufoSpawnTime);

    public void DestroyMeteors()
    {
        Scores.Add(ref _currentKilledMeteor);
        ShowProgress();
        // An exact match and not "at least", so meteors counted past the goal don't win the level
        // again.
        if (_currentKilledMeteor != meteorKillCount) return;
        killCount!.Enabled = false;
        Win();
    }

    protected override void OnStart()
    {
        _match = GameManager.instance;
        ExpectUfo();
        _match.SpawningPlayers.Add(this, SetUp);
        _match.GameStarted.Add(this, OnGameStarted);
        _match.RoundStart.Add(this, ExpectUfo);
        _match.RoundEnd.Add(this, _ => SendUfoAway());
    }

    protected override void OnFrame()
    {
        if (_ufoSpawned || !Time.HasReached(_currentUfoSpawnTime)) return;
        _ufoSpawned = true;
        _activeUfo = Scenes.Spawn(ufoPrefab, Vector2.Zero);
        // Each UFO gets its own copy of the stops, so a change to its list can't reach the array
        // kept for the next one.
        _activeUfo.movePositions = [.. ufoMovePositions];
    }

    /// <summary>
    /// The war with several players needs nothing, as ships can hurt each other by default. The
    /// goal reads the count through a function, so it follows the count as it rises.
    /// </summary>
    private void SetUp()
    {
        if (playerCanKill)
        {
            if (_match.PlayerCount == 1)
                _match.Goal = new(meteorKillCount, () => _currentKilledMeteor, SpaceTexts.MeteorsOf);
            return;
        }
        if (_match.PlayerCount > 1)
        {
            foreach (var ship in _match.Players.Cast<SpaceShip>()) ship.canKillPlayer = false;
            return;
        }
        timer!.timeRemaining = timeRemaining;
        timer.Node.Active = true;
        timer.TimeEnd.Add(this, Win);
        _match.Goal = LevelGoal.Outlast(timer);
    }

    private void OnGameStarted(int playerCount)
    {
        if (playerCount > 1 || !playerCanKill) return;
        ShowProgress();
        // Listens just in a lone player's war, which is why DestroyMeteors may rely on killCount
        // being there.
        foreach (var meteor in meteors) meteor.IsDestroyed.Add(this, DestroyMeteors);
    }

    private void ShowProgress() => killCount!.Text = Progress.Of(_currentKilledMeteor, meteorKillCount);

    private void SendUfoAway()
    {
        // There may be no UFO yet if the round ended early. The time moves out of reach so that
        // none comes between rounds; ExpectUfo sets it again.
        _activeUfo?.Node.Destroy();
        (_activeUfo, _currentUfoSpawnTime) = (null, double.MaxValue);
    }

    /// <summary>
    /// Reached just with one player, so the first in the list is the winner.
    /// </summary>
    private void Win()
    {
        _match.WinLevel(levelPref, level, SecondsBeforeWin);
        _match.Players[0].StartGame = false;
        foreach (var meteor in meteors)
        {
            // Goes down before the meteor is destroyed, so that the flag is already set when
            // DestroyMeteor runs.
            meteor.canSpawnSelf = false;
            meteor.DestroyMeteor(false);
        }
    }
}
