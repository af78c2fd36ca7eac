namespace Huddle.Tests;

public sealed class CrowdTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Figures_on_one_spot_stand_a_step_apart_about_it_from_front_to_back_as_from_left_to_right()
    {
        var shifts = new float[4];
        var depths = new int[4];
        Vector2[] places = [new(2, 1), new(2, 1), new(9, 0), new(2, 1)];

        Crowd.Arrange(places, [true, true, true, true], 1, shifts, depths);
        Assert.Equal([-1, 0, 0, 1], shifts);
        Assert.Equal([0, 1, 0, 2], depths);

        // One who is out parts no crowd; two just a step apart are none.
        Crowd.Arrange(places, [true, false, true, true], 1, shifts, depths);
        Assert.Equal([-0.5f, 0, 0, 0.5f], shifts);
        Crowd.Arrange([new(0, 0), new(1, 0)], [true, true], 1, shifts, depths);
        Assert.Equal([0, 0], shifts[..2]);

        // Close but not on one spot, they keep their order from left to right and are only spread as far as it takes.
        Crowd.Arrange([new(0.5f, 0), new(0, 0)], [true, true], 1, shifts, depths);
        Assert.Equal([0.25f, -0.25f], shifts[..2]);
        Assert.Equal([1, 0], depths[..2]);

        // Two crowds that, spread, would meet make one, from front to back across both; one higher up is left alone.
        Crowd.Arrange([new(0, 0), new(0.5f, 0), new(1.6f, 0), new(2, 0)], [true, true, true, true], 1, shifts, depths);
        Assert.Equal([-0.475f, 0.025f, -0.075f, 0.525f], shifts, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal([0, 1, 2, 3], depths);
        Crowd.Arrange([new(0, 0), new(0.5f, 0), new(1.6f, 1), new(2, 1)], [true, true, true, true], 1, shifts, depths);
        Assert.Equal([-0.25f, 0.25f, -0.3f, 0.3f], shifts, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    /// <summary>Up jumper, jumpers, meteor rain and rocket war: every figure and its marker, on one spot.</summary>
    [Theory]
    [InlineData(70, "Pin", SlotPin.Width)]
    [InlineData(62, "Pin", SlotPin.Width)]
    [InlineData(74, "Pin", SlotPin.Width)]
    [InlineData(50, "Health", 1.21f)]
    public void Four_players_on_one_spot_each_keep_a_whole_marker_over_a_figure_of_their_own(int scene, string marker, float width)
    {
        var match = MatchSetup.Of(scene, 4).Open(_driver).Started();
        var players = match.Manager.Players;
        var spot = players[0].Node.Position;
        foreach (var player in players)
            player.Node.Teleport(spot);
        _driver.Wait(0.6f);

        var bodies = players.Select(player => player.Node.Position.X).ToList();
        var markers = players.Select(player => Under(player.Node, marker).Position.X).Order().ToList();
        var figures = players.Select(player => player.Node.Get<Crowd>()!.Shift + player.Node.Position.X).Order().ToList();
        Assert.All(bodies, x => Assert.Equal(bodies[0], x, 0.01f));
        Assert.All(markers.Zip(markers.Skip(1)), pair => Assert.True(pair.Second - pair.First >= width, $"markers {pair} overlap"));
        Assert.All(figures.Zip(figures.Skip(1)), pair => Assert.True(pair.Second - pair.First >= width));

        // From front to back as from left to right: the world is drawn by order, so the leftmost is drawn over the rest.
        var orders = players.OrderBy(player => player.Node.Get<Crowd>()!.Shift + player.Node.Position.X)
            .Select(player => DrawnOrder(Under(player.Node, "Drawn"))).ToList();
        Assert.All(orders.Zip(orders.Skip(1)), pair => Assert.True(pair.First > pair.Second, $"drawn in the order {string.Join(' ', orders)}"));

        // One who is out parts the crowd no longer: the three left stand about the spot.
        players[0].Kill();
        _driver.Wait(0.6f);
        var left = players.Skip(1).Select(player => player.Node.Get<Crowd>()!.Shift).Order().ToList();
        Assert.Equal(0, left.Sum(), 0.01f);
        Assert.All(left.Zip(left.Skip(1)), pair => Assert.True(pair.Second - pair.First >= width));
    }

    private static int DrawnOrder(Node? node) => node == null ? 0 : node.Order + DrawnOrder(node.Parent);

    /// <summary>In steps of the crowd: on one spot, in a row a little apart, and as two pairs whose spread would meet.</summary>
    public static TheoryData<int, string> NearEachOther =>
    [
        .. ((int[])[62, 70, 74, 59, 50]).SelectMany(scene =>
            ((string[])["0 0 0 0", "0 0.6 1.2 1.8", "0 0.5 1.6 2.1"]).Select(steps => (scene, steps))),
    ];

    /// <summary>
    /// Jumpers, up jumper, meteor rain, chicken run and rocket war in play: four figures near each other, as when they land
    /// on one pad, each show five sixths of what they show alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(NearEachOther))]
    public void Four_players_near_each_other_in_play_each_show_most_of_their_figure(int scene, string steps)
    {
        var players = MatchSetup.Of(scene, 4).Open(_driver).Started().Manager.Players;
        _driver.Wait(1);
        var (spot, step) = (players[0].Node.Position, players[0].Node.Get<Crowd>()!.Step);
        foreach (var (player, apart) in players.Zip(steps.Split(' ').Select(float.Parse)))
            player.Node.Teleport(spot + new Vector2(apart * step, 0));
        _driver.Wait(0.6f);
        Scenes.Canvas.Alpha = 0;

        var shares = players.Select(player =>
        {
            var seen = _driver.Shown(player.Node);
            var others = players.Where(other => other != player).ToList();
            others.ForEach(other => other.Node.Alpha = 0);
            var alone = _driver.Shown(player.Node);
            others.ForEach(other => other.Node.Alpha = 1);
            return (float)seen / alone;
        }).ToList();
        Assert.True(shares.Min() >= 5f / 6, $"the figures show {string.Join(", ", shares.Select(share => $"{share:P0}"))} of themselves");
    }

    private static Node Under(Node node, string name) => Find(node, name) ?? throw new InvalidOperationException($"{node} has no {name}");

    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).OfType<Node>().FirstOrDefault();
}
