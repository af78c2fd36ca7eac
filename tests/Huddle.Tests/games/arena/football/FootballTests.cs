/*
 * Plays football matches through the driver and checks goals, sides, knock-downs, results and the
 * ball's bounds. Open has to come first in a case, as it sets the match and the manager that Score
 * and Ball rely on. Score then forces a goal at either end, and the clock is run on to a restart
 * or to the final whistle. The driver belongs to one case and is disposed after it.
 */
using Football;

namespace Huddle.Tests;

public sealed class FootballTests : IDisposable
{
    private const int Stadium = 41, Rink = 43;

    private readonly Driver _driver = new();
    private Match _match = null!;
    private FootballManager _manager = null!;

    private Body Ball => _manager.ball;

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The win counts show who plays where: with three, slot 0 is red against slots 1 and 2; with
    /// four, slots 0 and 3 are red. The winner is the lowest slot of the winning side, and -1
    /// stands for a draw or a lone player's defeat.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, Outcome.Drawn, -1, new[] { 0, 0 })]
    [InlineData(2, 2, 1, Outcome.Won, 0, new[] { 1, 0 })]
    [InlineData(3, 0, 1, Outcome.Won, 1, new[] { 0, 1, 1 })]
    [InlineData(4, 1, 0, Outcome.Won, 0, new[] { 1, 0, 0, 1 })]
    [InlineData(1, 1, 0, Outcome.Won, 0, new[] { 1 })]
    [InlineData(1, 0, 0, Outcome.Drawn, -1, new[] { 0 })]
    [InlineData(1, 0, 1, Outcome.Lost, -1, new[] { 0 })]
    public void The_side_that_is_ahead_at_the_end_wins(int players, int red, int blue, Outcome outcome, int winner, int[] winCounts)
    {
        Open(Stadium, players);
        // Without the robots, the only goals are the ones the case scores itself.
        Scenes.FindAll<FootballerAi>().ForEach(robot => robot.Node.Destroy());
        foreach (var end in Enumerable.Repeat(1, red).Concat(Enumerable.Repeat(-1, blue)))
        {
            Score(end);
            // Play restarts three seconds after a goal, and a goal scored before then would not
            // count, so the wait goes just past it.
            _driver.Wait(3.1f);
        }

        Assert.Equal((outcome, winner), (_match.PlayOut(), _match.WinnerSlot));
        Assert.Equal(winCounts, _match.Manager.Players.Select(player => player.WinCount));
        // Only a win by a lone player marks the level as won.
        Assert.Equal(players == 1 && red > blue, LevelKeys.IsWon("FooballLvl", 1));
    }

    // A side of two is shown as its team, as the tank teams are; a side of one under the player's own name and face.
    [Theory]
    [InlineData(3, 0, 1, "en", "Blue Team")]
    [InlineData(4, 1, 0, "ru", "Красная команда")]
    [InlineData(4, 0, 1, "en", "Blue Team")]
    [InlineData(3, 1, 0, "en", "Player 1")]
    [InlineData(4, 1, 1, "ru", "Красная команда,Синяя команда", "По 1 голу")]
    [InlineData(3, 0, 0, "en", "Player 1,Blue Team", "0 goals each")]
    public void The_result_names_a_side_of_two_as_its_team(
        int players, int red, int blue, string language, string names, string? drawLine = null)
    {
        // The language goes into the store before the match opens, so that the names and lines are
        // made in it.
        Store.SetString(Phrase.LanguageKey, language);
        Open(Stadium, players);
        Scenes.FindAll<FootballerAi>().ForEach(robot => robot.Node.Destroy());
        foreach (var end in Enumerable.Repeat(1, red).Concat(Enumerable.Repeat(-1, blue)))
        {
            Score(end);
            _driver.Wait(3.1f);
        }

        _match.PlayOut();
        // Gives the result panel time to appear before its texts and pictures are read.
        _driver.Wait(2.5f);
        var ui = Driver.Find<GameUi>();
        // Any name that is not a team's stands for a side of one, which in these cases is red's
        // slot 0.
        var faces = names.Split(',').Select(name => name switch
        {
            "Red Team" or "Красная команда" => ui.redTeam,
            "Blue Team" or "Синяя команда" => ui.blueTeam,
            _ => _match.Manager.Players[0].startSprite,
        });
        var shown = drawLine == null
            ? [(ui.winnerName.Text, ui.winnerSprite.Picture)]
            : ResultPanel.Sides(ui.drawPanel);
        Assert.Equal(names.Split(',').Zip(faces), shown);
        Assert.True(drawLine == null ? ui.winPanel.IsActive : ResultPanel.Texts(ui.drawPanel).Contains(drawLine));
        if (drawLine == null)
            Assert.Equal(language == "en" ? "1 goal to 0" : "1 гол против 0", ui.winnerLine.Text);
    }

    [Fact]
    public void A_goal_counts_once_and_three_seconds_later_all_are_back_in_place()
    {
        var red = Open(Stadium, 2);
        var (spot, place) = (Ball.Node.Position, red.Node.Position);
        red.Node.Teleport(new Vector2(2, 3));
        Score(1);
        Assert.False(red.StartGame);
        // Rolls the ball back out of the goal and in again, which must not add a second point.
        Ball.Velocity = new Vector2(-3, 0);
        _driver.Wait(0.25f);
        Ball.Velocity = new Vector2(6, 0);

        // A quarter of the three seconds' pause, 0.25 s, went by above, which leaves 2.75.
        Assert.Equal(2.75f, _driver.WaitUntil(() => red.StartGame), 0.05f);
        _driver.Wait(0.5f);
        Assert.Equal(("1", "0"), (_manager.redTeamScoreTxt.Text, _manager.blueTeamScoreTxt.Text));
        Assert.Equal((spot, place), (Ball.Node.Position, red.Node.Position));
    }

    [Fact]
    public void A_runner_knocks_down_whoever_has_let_go_of_the_stick()
    {
        var (runner, idler) = (Open(Stadium, 2), _match.Player<Footballer>(1));
        // Only the runner gets a key; the idler's stick is at rest, which is what lets the runner
        // knock them down.
        Input.SetKey(Key.D, true);
        _driver.WaitUntil(() => !idler.StartGame, 4);
        Assert.True(runner.StartGame);
        Assert.Equal(3, _driver.WaitUntil(() => idler.StartGame), 0.05f);
    }

    [Fact]
    public void Whoever_is_knocked_down_after_a_goal_is_on_their_feet_for_the_kick_off()
    {
        var (red, blue) = (Open(Stadium, 2), _match.Player<Footballer>(1));
        Score(1);
        // The knock comes two seconds after the goal and would last three, until second 5. The
        // check at second 3.5 passes only if the kick-off at second 3 puts the player back
        // upright.
        _driver.Wait(2);
        red.Node.Teleport(blue.Node.Position - Vector2.UnitX);
        _driver.Wait(0.5f);
        var figure = blue.Node.Children.First(child => child.Name == "Whole");
        Assert.NotEqual(0, figure.LocalRotation);
        _driver.Wait(1);
        Assert.Equal((true, 0), (blue.StartGame, figure.LocalRotation));
    }

    [Fact]
    public void A_goal_after_the_final_whistle_does_not_count()
    {
        Open(Stadium, 2);
        Assert.Equal(Outcome.Drawn, _match.PlayOut());
        // The score text must stay at 0 although the ball does go into the goal.
        Score(1);
        Assert.Equal("0", _manager.redTeamScoreTxt.Text);
    }

    [Fact]
    public void One_against_two_is_bigger_and_faster()
    {
        var (red, blue) = (Open(Stadium, 3), _match.Player<Footballer>(1));
        Input.SetKey(Key.A, true);
        _driver.Tick(4);
        // The size is 1.25 both ways; x is negative because the figure is mirrored while it runs
        // left.
        Assert.Equal(new Vector2(-1.25f, 1.25f), red.Node.Scale);
        Assert.Equal(blue.speed + 65, red.speed);
        // Speed times the length of a tick is the velocity, so red must outrun what blue's speed
        // would give.
        Assert.True(-red.Node.Require<Body>().Velocity.X > blue.speed * Clock.Step);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    public void A_ball_left_in_a_corner_comes_out(int x, int y)
    {
        Open(Stadium, 2);
        var corner = Ball.Node.Position + new Vector2(x * 7.8f, y * 4.5f);
        Ball.Node.Teleport(corner);
        _driver.Wait(2.5f);
        Assert.True(Ball.Node.Position.DistanceTo(corner) > 2);
    }

    [Theory]
    [InlineData(Stadium, 4)]
    [InlineData(Rink, 1)]
    public void The_ball_stays_within_the_boards_however_it_is_squeezed(int scene, int players)
    {
        Open(scene, players);
        // Fills the seats with bots, whose crowding is what squeezes the ball.
        BotRoster.Seat(_driver, FootballGame.Entry);
        var boards = Rect.Around(Ball.Node.Position, new Vector2(20, 11));
        // The wait ends as soon as the ball leaves the boards or the match is decided, so a match
        // still undecided below means that the ball got out or time ran short.
        _driver.WaitUntil(() => !boards.Contains(Ball.Node.Position) || _match.Manager.IsDecided, 100);
        Assert.True(_match.Manager.IsDecided);
    }

    /// <param name="end">-1 for the red goal on the left, 1 for the blue.</param>
    private void Score(int end)
    {
        // Sets the ball down near the goal and drives it outwards, then waits up to a second for a
        // door to report the goal. Sending it to the right, at 1, scores for red.
        Ball.Node.Teleport(new Vector2(end * 8, Ball.Node.Position.Y));
        Ball.Velocity = new Vector2(end * 8, 0);
        _driver.WaitUntil(() => _manager.tramDoors.Any(door => door.goalScored), 1);
    }

    /// <summary>
    /// Returns the footballer in slot 0, who plays for red, once the match has started.
    /// </summary>
    private Footballer Open(int scene, int players)
    {
        _match = MatchSetup.Of(scene, players).Open(_driver).Started();
        _manager = Driver.Find<FootballManager>();
        return _match.Player<Footballer>(0);
    }
}
