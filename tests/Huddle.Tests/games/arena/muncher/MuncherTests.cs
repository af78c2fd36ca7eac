/*
 * Plays the maze game through a scripted driver and checks turning, wrapping at the exits, ghosts,
 * berries and scoring. A test calls Open first, which starts a match, stores it in _match and
 * returns the eater in slot 0; Driver.Find and _match are of use only after that. The test then
 * presses keys or teleports nodes, lets game time pass and reads the state back. Places are
 * written in maze cells and scaled by Maze.CellSize. xUnit builds a new instance for each case, so
 * no driver or match carries over.
 */
using Maze_Muncher;

namespace Huddle.Tests;

public sealed class MuncherTests : IDisposable
{
    private const int Garden = 38, Autumn = 39, Night = 40;

    private readonly Driver _driver = new();
    private Match _match = null!;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(-0.8f, true)]
    [InlineData(0.8f, true)]
    [InlineData(0.2f, true)]
    [InlineData(1f, false)] // midway between two openings
    public void A_turn_pressed_near_a_junction_takes_it(float cellsOff, bool turns)
    {
        var eater = Open(Garden, 2);
        eater.Node.Teleport(new Vector2(-3 + cellsOff, 5) * Maze.CellSize);
        _driver.PressKey(Key.S);
        _driver.Wait(0.7f);
        var cell = eater.Node.Position / Maze.CellSize;
        // A turn that is taken also puts the eater exactly on column -3, whichever side it came
        // from, and takes it from row 5 to below row 4. With 1 cell off it starts at -3 + 1 = -2
        // and must still be in that column.
        Assert.Equal(turns ? -3 : -2, cell.X, 0.01f);
        Assert.Equal(turns, cell.Y < 4);
    }

    [Theory]
    [InlineData(-11, 1, Key.A)]
    [InlineData(11, -1, Key.D)]
    [InlineData(3, 6, Key.W)]
    [InlineData(-3, -6, Key.S)]
    public void An_exit_leads_to_the_opposite_one_in_the_same_lane(int x, int y, Key key)
    {
        var (eater, start) = (Open(Night, 2), new Vector2(x, y) * Maze.CellSize);
        _driver.PressKey(key);
        eater.Node.Teleport(start);
        _driver.Wait(1);
        var (along, across) = (eater.MoveDir, eater.MoveDir.Rotated(90));
        // Projected on the direction of travel, the start is positive and a wrapped position
        // negative. Going left from x = -11 cells gives +11 cells before the exit and a value from
        // -12.8 to -4 after it.
        Assert.InRange(Vector2.Dot(eater.Node.Position, along), -12.8f, -4);
        Assert.Equal(Vector2.Dot(start, across), Vector2.Dot(eater.Node.Position, across), 0.01f);
    }

    [Fact]
    public void Turning_round_at_the_moment_of_a_wrap_does_not_lose_the_eater()
    {
        var eater = Open(Garden, 2);
        _driver.PressKey(Key.A);
        eater.Node.Teleport(new Vector2(-11, 1) * Maze.CellSize);
        // The eater starts at the left exit, so a positive X can only mean that it has just
        // wrapped. Turning back there sends it through the same exit again, which is why X must
        // end up negative.
        _driver.WaitUntil(() => eater.Node.Position.X > 0);
        _driver.PressKey(Key.D);
        _driver.Wait(1);
        Assert.InRange(eater.Node.Position.X, -12.8f, 0);
    }

    [Theory]
    [InlineData(Garden, 5)]
    [InlineData(Autumn, 9)]
    [InlineData(Night, 60)]
    public void A_ghost_visits_every_lane_and_never_enters_a_hedge(int scene, float speed)
    {
        var eater = Open(scene, 2);
        var maze = eater.Node.Require<LaneGuide>().Maze;
        var ghost = SpawnGhost(maze.Map.Find('G')[0]);
        ghost.speed = speed;
        // This must follow SpawnGhost, which takes its prefab from the manager.
        Driver.Find<MuncherManager>().Node.Destroy();
        var unvisited = maze.Map.Find('.').Select(Maze.CellAt).ToHashSet();
        _driver.WaitUntil(() =>
        {
            var cell = Maze.CellAt(ghost.Node.Position);
            // Asserting inside the polled condition checks the ghost throughout its walk, where a
            // check after the wait would see only the last cell. The length limit catches a ghost
            // that has left the field.
            Assert.True(maze.IsOpen(cell) && ghost.Node.Position.Length() < 14, $"The ghost is at {ghost.Node.Position}.");
            unvisited.Remove(cell);
            return unvisited.Count == 0;
        }, mostSeconds: 3000);
    }

    [Fact]
    public void Each_ghost_is_faster_than_the_last()
    {
        Open(Garden, 2);
        var manager = Driver.Find<MuncherManager>();
        Assert.Equal(manager.spawnRate * 3, _driver.WaitUntil(() => Scenes.FindAll<MuncherEnemy>().Count == 3), 0.05f);
        // The prefab is a factory, called here just to read the base speed. The third ghost is
        // expected at three increments above it, not two.
        Assert.Equal(manager.enemyPrefabs[0]().speed + 3 * manager.enemySpeedUpRate, Scenes.FindAll<MuncherEnemy>()[2].speed, 0.001f);
    }

    [Fact]
    public void A_caught_eater_comes_back_with_its_points_and_the_most_points_win()
    {
        var eater = Open(Garden, 2);
        var home = eater.Node.Position;
        _driver.PressKey(Key.D);
        _driver.WaitUntil(() => eater.Point == 2);
        // The eater has to stand still, because the ghost from SpawnGhost has speed 0 and catches
        // only what is already there.
        eater.StopMove();
        var ghost = SpawnGhost(eater.Node.Position);
        _driver.WaitUntil(() => eater.IsDead);
        ghost.Node.Destroy();
        Assert.Equal(3.5f, _driver.WaitUntil(() => !eater.IsDead), 0.05f);
        // Position goes back to the one recorded before the first move, while the two points stay.
        Assert.Equal((home, "2"), (eater.Node.Position, eater.pointText.Text));

        Assert.Equal(Outcome.Won, _match.PlayOut());
        Assert.Equal([1, 0], _match.Manager.Players.Select(player => player.WinCount));
    }

    [Fact]
    public void Nobody_eats_after_the_clock_has_run_out()
    {
        var eater = Open(Garden, 2);
        Driver.Find<MuncherManager>().timer!.timeRemaining = 0.1f;
        _driver.PressKey(Key.D);
        Assert.Equal(Outcome.Drawn, _match.PlayOut());
        _driver.Wait(2);
        Assert.Equal(0, eater.Point);
    }

    [Fact]
    public void One_berry_feeds_one_eater()
    {
        Open(Garden, 2);
        var berry = Driver.Find<BerryPatch>().Ripe.First();
        foreach (var player in _match.Manager.Players)
            player.Node.Teleport(berry);
        _driver.Tick(2);
        // Both eaters stand on the same berry in the same tick, so a sum of 2 would mean that it
        // was eaten twice.
        Assert.Equal(1, _match.Manager.Players.Sum(player => ((Muncher)player).Point));
    }

    [Theory]
    [InlineData(false, Outcome.Won)]
    [InlineData(true, Outcome.Lost)]
    public void Alone_the_goal_wins_and_one_catch_loses(bool caught, Outcome outcome)
    {
        var eater = Open(Autumn, 1);
        // Lowering the goal to 1 lets the first berry on the way decide the level.
        Driver.Find<MuncherManager>().onePlayerFood = 1;
        if (caught)
            SpawnGhost(eater.Node.Position);
        else
            _driver.PressKey(Key.A);
        Assert.Equal(outcome, _match.PlayOut(5));
        Assert.Equal(!caught, LevelKeys.IsWon("MuncherLvl", 2));
        if (caught)
            Assert.Equal($"0 of {_match.Manager.Goal!.Target} berries", Driver.Find<GameUi>().goalLine.Text);
    }

    /// <summary>
    /// Places a motionless ghost; a test that wants it to move sets the speed afterwards. The
    /// manager must still exist.
    /// </summary>
    private static MuncherEnemy SpawnGhost(Vector2 at)
    {
        var ghost = Scenes.Spawn(Driver.Find<MuncherManager>().enemyPrefabs[0], at);
        ghost.speed = 0;
        return ghost;
    }

    private Muncher Open(int scene, int players) =>
        (_match = MatchSetup.Of(scene, players).Open(_driver).Started()).Player<Muncher>(0);
}
