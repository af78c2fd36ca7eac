/*
 * Runs a football match from the first kick-off to the result. OnStart hooks the manager up to the
 * doors, the timer and the spawning of players, and adds the robot when one player is alone. A
 * door's signal leads to GoalScored, which counts, freezes the players and sets up the next
 * kick-off; the timer's end leads to InitWinner, which compares the two scores. The scores are the
 * shared state, and a player's side follows from its place in the match's list through TeamOf.
 */
namespace Football;

/// <summary>Counts the goals, kicks off after each, and gives the game to the side that is ahead when the clock runs out.</summary>
public sealed class FootballManager : Component
{
    /// <summary>
    /// Serves both as the entry's LevelKey and as the key given to WinLevel, so the two must stay
    /// the same string.
    /// </summary>
    public const string GameKey = "FooballLvl";
    public const string BallTag = "Ball";

    private const float SecondsToKickOff = 3;
    private const float OutnumberedScale = 1.25f;
    private const float OutnumberedSpeed = 65;

    public int level;
    public required FootballDoor[] tramDoors;
    public required Body ball;
    public float timeForOne, time;
    public required Timer timer;
    public required Animator goalScoreAnimation;
    public required Label redTeamScoreTxt, blueTeamScoreTxt;
    public Vector2 aiSpawnPos;
    public required Template<FootballerAi> aiPrefab;
    public required Clip goalSfx;

    private GameManager _match = null!;
    private AudioSource _source = null!;
    private int _redTeamScore, _blueScore;
    private Vector2 _ballStartPos;
    private bool _isOnePlayer;

    /// <summary>The slots on the left of the screen are red, those on the right blue.</summary>
    public static TeamDoor TeamOf(int slot) => PlayerSlots.IsOnRight(slot) ? TeamDoor.BlueTeam : TeamDoor.RedTeam;

    protected override void OnStart()
    {
        (_match, _source, _ballStartPos) = (GameManager.instance, Node.Require<AudioSource>(), ball.Node.Position);
        // Registered ahead of HelpOutnumbered, which goes by the order of the same list of
        // players.
        _match.SpawningPlayers.Add(this, () => PlayerSlots.PairSides(_match.Players));
        _match.SpawningPlayers.Add(this, HelpOutnumbered);
        _isOnePlayer = _match.PlayerCount == 1;
        if (_isOnePlayer)
        {
            Scenes.Spawn(aiPrefab, aiSpawnPos).ball = ball.Node;
            _match.Goal = LevelGoal.Beat(() => _redTeamScore, () => _blueScore, TieMeasure.Goals);
        }
        foreach (var door in tramDoors)
            door.IsGoal.Add(this, GoalScored);
        timer.timeRemaining = _isOnePlayer ? timeForOne : time;
        timer.TimeEnd.Add(this, InitWinner);
        ShowScore();
    }

    /// <summary>
    /// Acts on exactly three players, the first of them the lone red one, whose speed goes from 355
    /// to 420. It must run before Footballer.OnStart, which copies the scale and hands the speed on
    /// to its movement.
    /// </summary>
    private void HelpOutnumbered()
    {
        if (_match.Players is not [Footballer red, _, _])
            return;
        red.Node.Scale = new Vector2(OutnumberedScale);
        red.speed += OutnumberedSpeed;
    }

    /// <summary>
    /// The argument is the side that was scored against, so a ball in the blue door is a point for
    /// red.
    /// </summary>
    private void GoalScored(TeamDoor door)
    {
        if (_match.IsDecided)
            return;
        _source.PlayOneShot(goalSfx);
        if (door == TeamDoor.BlueTeam)
            Scores.Add(ref _redTeamScore);
        else
            Scores.Add(ref _blueScore);
        ShowScore();
        goalScoreAnimation.Trigger("Goal");
        foreach (var player in _match.Players)
            player.StartGame = false;
        StopBall();
        After(SecondsToKickOff, ResetBall);
        // Comes after ResetBall, so that the doors open again once the ball has left the net.
        After(SecondsToKickOff, ResetObjects);
    }

    private int ScoreOf(TeamDoor team) => team == TeamDoor.RedTeam ? _redTeamScore : _blueScore;

    private void ShowScore() => (redTeamScoreTxt.Text, blueTeamScoreTxt.Text) = ($"{_redTeamScore}", $"{_blueScore}");

    private void StopBall() => (ball.Velocity, ball.AngularVelocity) = (Vector2.Zero, 0);

    private void ResetBall()
    {
        // The computer plays on through the pause, and may have set it rolling again.
        StopBall();
        ball.Node.Teleport(_ballStartPos);
    }

    private void ResetObjects()
    {
        foreach (var player in _match.Players)
        {
            player.StartGame = true;
            player.ReSpawn();
        }

        foreach (var door in tramDoors)
            door.goalScored = false;
    }

    private void InitWinner()
    {
        // Each player is listed with its side's goals, so team mates tie together.
        if (_redTeamScore == _blueScore)
            _match.SetDraw(Tie.OfBest([.. _match.Players.Select((_, slot) => ScoreOf(TeamOf(slot)))], TieMeasure.Goals));
        else if (_redTeamScore > _blueScore)
            Win(TeamDoor.RedTeam);
        else if (_isOnePlayer)
            _match.Players[0].Kill();
        else
            Win(TeamDoor.BlueTeam);
    }

    /// <summary>
    /// Counts a win for each member of the side, but names its first member as the winner, so with
    /// several players the side must not be empty. At 3 to 1 the margin is given as 3 and 1, the
    /// winner's goals first.
    /// </summary>
    private void Win(TeamDoor team)
    {
        var side = _match.Players.Where((_, slot) => TeamOf(slot) == team).ToList();
        side.ForEach(player => player.WinCount++);
        if (_isOnePlayer)
            _match.WinLevel(GameKey, level);
        else
            _match.SetWinner(side[0], new Margin(TieMeasure.Goals, ScoreOf(team), ScoreOf(team == TeamDoor.RedTeam ? TeamDoor.BlueTeam : TeamDoor.RedTeam)));
    }
}
