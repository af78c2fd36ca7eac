namespace Huddle.Tests;

/// <summary>A player starts by their own control, in the first round and in every later one.</summary>
public sealed class StartTests
{
    private const int SpaceWar = 16, SpaceMeteors = 19, Dynamite = 32, RocketWar = 50, Jumpers = 62;

    /// <summary>Three players on a triangle of points, on every map of each game that lays one out; the frogs' line of 2 to 4.</summary>
    public static TheoryData<int, int, int> Setups =>
    [
        .. ((int[])[SpaceWar, SpaceMeteors, Dynamite, Dynamite + 1, Dynamite + 2, RocketWar, RocketWar + 1, RocketWar + 2, 3])
            .SelectMany(scene => Enumerable.Range(1, 4).Select(seed => (scene, 3, seed))),
        .. Enumerable.Range(2, 3).Select(players => (Jumpers, players, players)),
    ];

    [Theory]
    [MemberData(nameof(Setups))]
    public void No_two_players_would_start_nearer_their_controls_for_trading_places(
        int scene, int players, int seed)
    {
        using var driver = new Driver(seed);
        MatchSetup.Of(scene, players).Open(driver);
        var match = GameManager.instance;
        CheckStarts(match);

        // Every later round starts from the same rule, however the round was laid out again.
        for (var round = 2; round <= 3 && !match.IsDecided; round++)
        {
            var restarted = false;
            match.RoundRestarting.Add(match, _ => restarted = true);
            driver.Wait(3.5f);
            foreach (var player in match.Players.Skip(1))
                player.Kill();
            driver.WaitUntil(() => restarted || match.IsDecided, 12);
            if (restarted)
                CheckStarts(match);
        }
    }

    private static void CheckStarts(GameManager match)
    {
        var camera = Camera.Main!;
        var controls = match.inputs[..match.PlayerCount].Select(control => camera.ScreenToWorld(control.Node.Position)).ToArray();
        var starts = match.Players.Select(player => player.Node.Position).ToArray();
        foreach (var slot in Enumerable.Range(0, starts.Length))
        {
            foreach (var other in Enumerable.Range(slot + 1, starts.Length - slot - 1))
            {
                var kept = starts[slot].DistanceTo(controls[slot]) + starts[other].DistanceTo(controls[other]);
                var traded = starts[slot].DistanceTo(controls[other]) + starts[other].DistanceTo(controls[slot]);
                Assert.True(kept <= traded + 0.01f,
                    $"slots {slot} and {other}, at {starts[slot]} and {starts[other]}, would be nearer their controls for trading places");
            }
        }
    }
}
