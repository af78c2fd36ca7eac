using Space_war;
using Tanks;

namespace Huddle.Tests;

public sealed class RobotTankTests : IDisposable
{
    private const int Classic = 1, Timed = 7;

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(Classic, Outcome.Won)]
    [InlineData(Timed, Outcome.Playing)] // the robots come back, and only the clock decides
    public void A_lone_player_wins_by_destroying_every_robot_only_where_they_stay_down(int scene, Outcome outcome)
    {
        var setup = MatchSetup.Of(scene, 1);
        var match = setup.Open(_driver).Started();
        var (player, robots) = (match.Player<TankController>(0), Driver.Find<TankManager>().AiTanks);
        Assert.True(robots.Count >= 2);

        foreach (var robot in robots.SkipLast(1))
            HitFromBehind(robot, player);
        Assert.Equal(Outcome.Playing, match.Outcome);

        HitFromBehind(robots[^1], player);
        _driver.Wait(2);
        Assert.Equal(outcome, match.Outcome);
        Assert.Equal(outcome == Outcome.Won, LevelKeys.IsWon(setup.Game.LevelKey!, 1));
        Assert.Equal(outcome != Outcome.Won, robots[^1].IsAlive);
    }

    [Fact]
    public void In_the_time_mode_a_shot_that_reaches_a_robot_scores_and_flies_on_through_everything()
    {
        var match = MatchSetup.Of(Timed, 1).Open(_driver).Started();
        var (player, robot) = (match.Player<TankController>(0), Driver.Find<TankManager>().AiTanks[0]);
        (robot.speed, robot.rotSpeed) = (0, 0);
        robot.Node.Teleport(new Vector2(-6.2f, -5.8f));
        robot.Node.Rotation = -90;
        player.Node.Teleport(new Vector2(-8.2f, -5.8f));
        player.Node.Rotation = -90;
        player.Shoot();
        var shot = Scenes.FindAll<Bullet>().Single(bullet => bullet.owner == player);
        _driver.Wait(0.3f);

        Assert.Equal((false, 1), (robot.IsAlive, player.KillCount));
        Assert.Equal((true, false), (shot.myRenderer.Enabled, shot.Node.Require<Collider>().Enabled));
        var at = shot.Node.Position;
        _driver.Tick();
        Assert.True(shot.Node.Position.X > at.X);
    }

    // Alone on time, the robot's hits are what the player's count is held against; once the clock has named the player
    // the winner, a robot's shot still in flight counts for nothing.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_robots_hit_on_the_players_tank_scores_for_the_robot_until_the_match_is_decided(bool decided, int robotScore)
    {
        var match = MatchSetup.Of(Timed, 1).Open(_driver).Started();
        var (player, robot) = (match.Player<TankController>(0), Driver.Find<TankManager>().AiTanks[0]);
        if (decided)
        {
            player.KillCount = 1;
            Driver.Find<TankManager>().timer!.timeRemaining = 0;
            Assert.Equal(Outcome.Won, match.PlayOut(match.Seconds + 0.1f));
        }

        var floor = new Vector2(-8.2f, -5.8f);
        player.Node.Teleport(floor + new Vector2(2, 0));
        var shot = Scenes.Spawn(robot.bulletPrefab, floor, -90);
        (shot.aiOwner, shot.speed) = (robot, TankController.ShotSpeed);
        _driver.Wait(0.3f);

        Assert.True(player.IsDead);
        Assert.Equal((robotScore, robotScore), (robot.KillCount, Driver.Find<TankManager>().BestAiScore));
    }

    /// <summary>Fires at a robot from behind, on the open floor of the bottom left corner, where the player started.</summary>
    [Fact]
    public void Wrecks_and_robots_wear_tones_that_no_players_tank_comes_near()
    {
        var (robot, wrecks) = TwoWrecksOnTime();
        var hull = robot.Node.Children.Single(child => child.Name == "Look").Require<Sprite>();
        Assert.All(wrecks.Select(wreck => wreck.Colour).Append(hull.Colour), tone => Assert.Null(Perceived.Resembles(tone)));
    }

    /// <summary>Alone on time, dozens of wrecks are left: each cools into a scorch, which fades away.</summary>
    [Fact]
    public void In_the_time_mode_the_wrecks_left_on_the_field_cool_into_scorches_and_then_fade_away()
    {
        var (_, wrecks) = TwoWrecksOnTime();

        // Fifteen seconds from the blast to the last of the scorch.
        _driver.Wait(7.5f);
        Assert.All(wrecks, wreck => Assert.InRange(wreck.Tint.A, 0.05f, 0.2f));
        _driver.Wait(7.5f);
        _driver.Tick();
        Assert.All(wrecks, wreck => Assert.True(wreck.Node.IsDestroyed, $"a scorch is left at {wreck.Node.Position}"));
    }

    // Alone on time, a robot hit from behind and the player put out: the two wrecks that they leave on the field.
    private (AiTank Robot, List<Sprite> Wrecks) TwoWrecksOnTime()
    {
        var match = MatchSetup.Of(Timed, 1).Open(_driver).Started();
        var (player, robot) = (match.Player<TankController>(0), Driver.Find<TankManager>().AiTanks[0]);
        HitFromBehind(robot, player);
        player.Kill();
        _driver.Tick();
        var wrecks = Scenes.FindAll<Sprite>().Where(sprite => sprite.Node.Name == "Wreck" && sprite.IsLive).ToList();
        Assert.Equal(2, wrecks.Count);
        return (robot, wrecks);
    }

    private void HitFromBehind(AiTank robot, TankController player)
    {
        var floor = new Vector2(-8.2f, -5.8f);
        player.Node.Teleport(robot.Node.Position);
        (robot.speed, robot.rotSpeed) = (0, 0);
        robot.Node.Teleport(floor + new Vector2(2, 0));
        robot.Node.Rotation = -90;
        var shot = Scenes.Spawn(robot.bulletPrefab, floor, -90);
        shot.speed = TankController.ShotSpeed;
        _driver.Wait(0.3f);
        Assert.False(robot.IsAlive);
    }
}
