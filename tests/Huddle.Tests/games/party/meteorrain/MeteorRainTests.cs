/*
 * Plays the meteor game through a simulated Driver and checks steering, hits, the reset between
 * rounds and the end of the clock. Open loads a level and returns the first dinosaur without
 * starting the round, so a test can act beforehand and then call Started on _match or let time
 * run. Manager and Meteors search the scene at each use, which lets a test compare the meteors of
 * two moments.
 */
using MeteorRain;

namespace Huddle.Tests;

public sealed class MeteorRainTests : IDisposable
{
    private const int FirstLevel = 74;

    private readonly Driver _driver = new();
    private Match _match = null!;

    private static MeteorRainManager Manager => Driver.Find<MeteorRainManager>();
    private static List<DinoMeteor> Meteors => Scenes.FindAll<DinoMeteor>();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_click_turns_only_a_running_dinosaur_and_each_round_starts_to_the_right()
    {
        var dino = Open(2);
        // The round has not started, so this press must leave the dinosaur standing and facing
        // right.
        _driver.PressKey(Key.W);
        Assert.Equal((0, 1), (dino.Heading, dino.Node.Scale.X));

        _match.Started();
        _driver.PressKey(Key.W);
        var from = dino.Node.Position;
        _driver.Wait(0.2f);
        // A step of 1 to the left in 0.2 means a speed of 5, in the direction the click turned it
        // to.
        Assert.Equal(from.X - 1, dino.Node.Position.X, 0.01f);
        Assert.Equal(-1, dino.Node.Scale.X);

        dino.Kill();
        _driver.PressKey(Key.W);
        // Death stops the dinosaur but keeps the way it faced; only the next round turns it back
        // to the right.
        Assert.Equal((0, -1), (dino.Heading, dino.Node.Scale.X));
        _driver.WaitUntil(() => dino.IsPlaying);
        Assert.Equal((1, 1), (dino.Heading, dino.Node.Scale.X));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_meteor_takes_one_of_two_dinosaurs_and_none_once_it_has_exploded(bool exploded, int deaths)
    {
        var dino = Open(4);
        _match.Started();
        _driver.Tick();
        // Both dinosaurs share one spot, so the meteor reaches them together and must still kill
        // just one. With four players, that death leaves three alive.
        _match.Player<DinoPlayerController>(1).Node.Teleport(dino.Node.Position);
        var meteor = Meteors[0];
        if (exploded)
            meteor.DestroyMeteor();
        // The meteor is placed only after DestroyMeteor has run, so in the exploded case it
        // arrives already spent.
        meteor.Node.Teleport(dino.Node.Position + new Vector2(0, 1.2f));
        _driver.Tick(2);

        Assert.Equal(deaths, _match.Manager.Players.Count(player => player.IsDead));
        Assert.True(meteor.Destroyed);
    }

    [Fact]
    public void The_rain_stops_with_the_round_and_comes_back_from_rest_in_the_same_meteors()
    {
        var dino = Open(2);
        Manager.xSpawnPos = 0;
        _match.Started();
        _driver.Wait(1.5f);
        dino.Kill();
        // Taken before the round is cleared, to be compared with the list of the next round: equal
        // lists show that the meteors are used again and not replaced.
        var first = Meteors;
        _driver.WaitUntil(() => dino.StartGame == false);
        Assert.All(Meteors, meteor => Assert.True(meteor.Destroyed));

        _driver.WaitUntil(() => dino.IsPlaying);
        _driver.Wait(0.5f);
        var falling = Meteors.FindAll(meteor => meteor.IsLive && !meteor.Destroyed);
        Assert.Equal(first, Meteors);
        Assert.Equal(3, falling.Count);
        // A height above 7 after 0.5 shows that the meteors began again at the top and did not
        // resume the fall of the last round.
        Assert.All(falling, meteor => Assert.True(meteor.Node.Position.Y > 7));
    }

    [Theory]
    [InlineData(false, Outcome.Won)]
    [InlineData(true, Outcome.Lost)]
    public void A_lone_player_must_be_alive_when_the_clock_runs_out(bool diesAtTheLastMoment, Outcome outcome)
    {
        var dino = Open(1);
        // With the spawn setting and the running speed both at 0, the dinosaur lives until the
        // clock runs out, so the outcome hangs on the Kill below alone.
        Manager.xSpawnPos = 0;
        dino.moveSpeed = 0;
        _driver.WaitUntil(() => Manager.timer!.timeRemaining <= 0);
        // The kill falls between the clock reaching zero and the verdict, and it must still cost
        // the level.
        if (diesAtTheLastMoment)
            dino.Kill();
        _driver.Wait(1);

        Assert.Equal(outcome, _match.Outcome);
        Assert.Equal(Manager.time + 1, _match.Seconds, 0.1f);
        Assert.Equal(!diesAtTheLastMoment, LevelKeys.IsWon("MeteorRain", 1));
    }

    private DinoPlayerController Open(int players)
    {
        _match = MatchSetup.Of(FirstLevel, players).Open(_driver);
        return _match.Player<DinoPlayerController>(0);
    }
}
