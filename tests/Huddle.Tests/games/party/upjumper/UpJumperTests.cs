/*
 * Checks the climbing game: jumping through platforms, growth of the course, falling and the
 * change of round. Open starts a match, runs one tick and returns the first rabbit, after which
 * tests teleport rabbits or platforms to reach the wanted state quickly. Platforms and Manager are
 * looked up anew at each use, so counts taken before and after an event can be compared. As with
 * any rider, a rabbit has landed once its parent is the platform's node.
 */
using Jumpers;
using Sky_Bird;
using Up_Jumper;

namespace Huddle.Tests;

public sealed class UpJumperTests : IDisposable
{
    private const int FirstLevel = 68;

    private readonly Driver _driver = new();
    private Match _match = null!;

    private static UpJumperManager Manager => Driver.Find<UpJumperManager>();
    private static List<Platform> Platforms => Scenes.FindAll<Platform>();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_rabbit_rises_through_a_platform_without_a_second_jump_and_counts_it_on_landing()
    {
        var rabbit = Open(1);
        var (platform, body) = (Platforms[0], rabbit.Node.Require<Body>());
        Manager.maxGroundJumpCount = 1;
        platform.speed = 0;
        // The platform is stopped and put straight above the rabbit, because the jump goes up
        // without any sideways speed.
        platform.Node.Teleport(platform.Node.Position with { X = rabbit.Node.Position.X });
        _driver.PressKey(Key.W);
        _driver.WaitUntil(() => rabbit.Node.Position.Y > platform.Node.Position.Y - 0.3f);
        var rise = body.Velocity.Y;
        _driver.PressKey(Key.W);
        // A speed still upward but lower than before the second press shows that the press gave no
        // new push.
        Assert.True(body.Velocity.X == 0 && body.Velocity.Y > 0 && body.Velocity.Y < rise);
        Assert.Single(Platforms);
        // The goal was lowered to 1 after the label was written, and nothing has been counted
        // since, so it still shows 10.
        Assert.Equal("0/10", Manager.jumpCountTxt.Text);

        _driver.WaitUntil(() => rabbit.Node.Parent == platform.Node, 1);
        Assert.Equal(Outcome.Won, _match.Outcome);
        Assert.True(LevelKeys.IsWon("UpJumperLvl", 1));
    }

    [Fact]
    public void The_course_grows_to_its_caps_with_a_bird_at_every_third_platform()
    {
        Open(2);
        var manager = Manager;
        manager.spawnBirdAfterPlatform = 3;
        // Starts at 1 because the level opens with one platform; the 29 calls make 30.
        for (var i = 1; i < 30; i++)
            manager.SpawnPlatform();

        var platforms = Platforms;
        // The first platform already carries one speed-up.
        Assert.Equal(manager.platformSpeed + manager.platformSpeedUpRate, platforms[0].speed);
        Assert.Equal(manager.platformMaxSpeed, platforms[^1].speed);
        Assert.Equal(manager.maxPlatformDistance, platforms[^1].Node.Position.Y - platforms[^2].Node.Position.Y, 0.001f);
        // With a bird at every third platform, indices 2, 5 and so on up to 29 have one, each 1
        // above its platform, which makes ten.
        Assert.Equal(
            platforms.Where((_, index) => index % 3 == 2).Select(platform => platform.Node.Position.Y + 1),
            Scenes.FindAll<EnemyBird>().Select(bird => bird.Node.Position.Y));
    }

    [Fact]
    public void A_platform_comes_in_through_the_right_edge_and_then_turns_at_both()
    {
        Open(2);
        // The camera is held still so that the platform can cross the view twice without being
        // left behind.
        Manager.cameraMovement.CanStart = false;
        var platform = Platforms[0];
        // A positive speed carries the platform to the left. The sign therefore turns negative at
        // the left edge, where x is below -4, and positive again at the right edge, at the
        // mirrored x.
        _driver.WaitUntil(() => platform.speed < 0, 5);
        var left = platform.Node.Position.X;
        _driver.WaitUntil(() => platform.speed > 0, 5);
        Assert.True(left < -4);
        Assert.Equal(-left, platform.Node.Position.X, 0.2f);
    }

    [Fact]
    public void Only_the_first_landing_adds_a_platform_and_its_riders_outlive_the_round_under_whose_card_the_course_stays()
    {
        var winner = Open(2);
        var loser = _match.Player<Jumper>(1);
        var first = Platforms[0];
        var (height, speed) = (first.Node.Position.Y, first.speed);
        foreach (var rabbit in (Jumper[])[winner, loser])
        {
            rabbit.Node.Teleport(first.Node.Position + new Vector2(0, 0.5f));
            _driver.WaitUntil(() => rabbit.Node.Parent == first.Node, 1);
            // The winner's landing adds the second platform; the loser's landing on the same one
            // must leave the count at 2.
            Assert.Equal(2, Platforms.Count);
        }

        loser.Kill();
        Assert.Equal(0.1f, _driver.WaitUntil(() => Driver.Find<GameUi>().roundWinnerPanel.Active), 0.02f);
        Assert.Equal(2, Platforms.Count);
        // The course outlasts the appearance of the card by 2, and only then are its platforms
        // removed, with the winner still riding one.
        Assert.Equal(2, _driver.WaitUntil(() => Platforms.Count == 0), 0.02f);
        _driver.WaitUntil(() => Platforms.Count > 0);
        _driver.Wait(0.3f);
        // One platform at the first height and speed means that the growth of the course starts
        // over with each round.
        Assert.Equal((height, speed), (Platforms[0].Node.Position.Y, Assert.Single(Platforms).speed));
        Assert.All([winner, loser], rabbit => Assert.True(rabbit is { IsDestroyed: false, IsPlaying: true, IsGrounded: true }));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-20)] // shoved out at the side
    public void A_falling_rabbit_dies_as_soon_as_it_is_below_the_view(float x)
    {
        var rabbit = Open(2);
        rabbit.Node.Teleport(new Vector2(x, -6.5f));
        _driver.WaitUntil(() => rabbit.IsDead, 2);
        // Measured from the camera, since the limit is the lower end of the view. A rabbit far out
        // at the side must fall just as deep before it dies.
        Assert.InRange(rabbit.Node.Position.Y - Camera.Main!.Node.Position.Y, -8.8f, -8.3f);
    }

    /// <summary>A round's card with nobody left in sight stands on a dimmed field, not adrift on the sky.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_field_dims_under_the_round_s_card_only_while_every_rabbit_has_fallen_out_of_sight(bool allFall)
    {
        Open(2);
        // Killing one of two rabbits ends the round with the other still in view, so no veil is
        // due. Otherwise both are left idle until they drop out, which is why the wait below
        // allows 60.
        if (!allFall)
            _match.Player<Jumper>(1).Kill();
        var ui = Driver.Find<GameUi>();
        _driver.WaitUntil(() => ui.roundWinnerPanel.Active, 60);
        Assert.Equal(allFall, ui.roundVeil.Active);
        _driver.WaitUntil(() => !ui.roundWinnerPanel.Active, 3);
        Assert.False(ui.roundVeil.Active);
    }

    [Fact]
    public void Rabbits_that_are_left_behind_together_all_lose_the_round()
    {
        var rabbit = Open(4);
        // Nobody presses a key, so all four are left behind, and the round closes without a win
        // for anyone.
        _driver.WaitUntil(() => rabbit.IsFrozen);
        Assert.All(_match.Manager.Players, player => Assert.Equal(0, player.WinCount));
    }

    private Jumper Open(int players)
    {
        _match = MatchSetup.Of(FirstLevel, players).Open(_driver).Started();
        _driver.Tick();
        return _match.Player<Jumper>(0);
    }
}
