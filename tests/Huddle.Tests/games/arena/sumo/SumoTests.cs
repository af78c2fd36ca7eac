using Sumo;

namespace Huddle.Tests;

public sealed class SumoTests : IDisposable
{
    private const int Temple = 44, Floe = 45, Raft = 46;

    private readonly Driver _driver = new();
    private Match _match = null!;

    public void Dispose() => _driver.Dispose();

    /// <summary>An arrow points at whoever it faces; drawn over them, it would hide the wrestler it threatens.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Every_arrow_is_drawn_under_every_player_s_body_and_a_player_s_arrow_over_the_panda(int players)
    {
        Open(Temple, players);
        var parts = Scenes.FindAll<Sprite>().Where(sprite => sprite.IsLive).Select(sprite => sprite.Node)
            .Where(node => node.Name is "Pointer" or "Body").ToLookup(node => (node.Name, IsPanda(node)));
        var (arrows, bodies) = (parts[("Pointer", false)].ToList(), parts[("Body", false)].ToList());
        var (pandaArrows, pandaBodies) = (parts[("Pointer", true)].ToList(), parts[("Body", true)].ToList());
        Assert.Equal((players, players, players == 1 ? 1 : 0), (arrows.Count, bodies.Count, pandaBodies.Count));
        Assert.Equal(pandaBodies.Count, pandaArrows.Count);
        Assert.All(arrows.Concat(pandaArrows), arrow => Assert.All(bodies, body => Assert.True(DrawnOrder(arrow) < DrawnOrder(body))));
        Assert.All(pandaArrows, arrow => Assert.All(pandaBodies, body => Assert.True(DrawnOrder(arrow) < DrawnOrder(body))));

        // A lone player who leans on the panda keeps their arrow in sight.
        Assert.All(arrows, arrow => Assert.All(pandaBodies, body => Assert.True(DrawnOrder(arrow) > DrawnOrder(body))));

        static int DrawnOrder(Node node) => node.Order + (node.Parent is { } parent ? DrawnOrder(parent) : 0);
        static bool IsPanda(Node? node) => node != null && (node.Get<AiSumoWrestler>() != null || IsPanda(node.Parent));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shove_throws_even_a_wrestler_who_is_charging(bool bothCharge)
    {
        var (left, right) = (Open(Temple, 2), _match.Player<SumoWrestler>(1));
        Input.SetKey(Key.W, true);
        Input.SetKey(Key.Up, bothCharge);
        _driver.WaitUntil(() => right.Node.Require<Body>().Velocity.X > 6, 3);
        var (leftAt, rightAt) = (left.Node.Position.X, right.Node.Position.X);

        // Letting go stops a wrestler dead, but it is no way out of a throw.
        Input.SetKey(Key.Up, false);
        _driver.Wait(0.35f);
        Assert.True(right.Node.Position.X - rightAt > 1.5f);
        Assert.Equal(bothCharge, left.Node.Position.X < leftAt);
    }

    [Theory]
    [InlineData(Temple, 5.8f, 0)]
    [InlineData(Floe, 8.5f, 0)]
    [InlineData(Raft, 6, 2.5f)]
    public void A_wrestler_is_out_once_its_middle_is_over_the_edge(int scene, float edge, float y)
    {
        var wrestler = Open(scene, 3);
        wrestler.Node.Teleport(new Vector2(edge - 0.15f, y));
        _driver.Tick(2);
        Assert.False(wrestler.IsDead);
        wrestler.Node.Teleport(new Vector2(edge + 0.15f, y));
        _driver.Tick(2);
        Assert.True(wrestler.IsDead);
    }

    [Fact]
    public void A_wrestler_starts_the_next_round_at_rest_and_can_fall_again()
    {
        var wrestler = Open(Floe, 2);
        for (var round = 1; round <= 2; round++)
        {
            Input.SetKey(Key.W, true);
            _match.Player<SumoWrestler>(1).Node.Teleport(new Vector2(0, 3));
            _driver.WaitUntil(() => wrestler.IsDead);
            Input.SetKey(Key.W, false);
            _driver.WaitUntil(() => wrestler.IsPlaying);
            Assert.Equal(_match.Manager.spawnPos[0].Position, wrestler.Node.Position);
            Assert.Equal(round, _match.Manager.Players[1].WinCount);
        }
    }

    [Fact]
    public void The_panda_charges_only_a_player_in_its_sight_and_its_fall_wins_the_level()
    {
        var wrestler = Open(Raft, 1);
        var panda = Driver.Find<AiSumoWrestler>().Node;
        var home = panda.Position;
        _driver.Wait(4);
        Assert.Equal(home, panda.Position);
        wrestler.Node.Teleport(home - new Vector2(5, 0));
        _driver.WaitUntil(() => panda.Position.X < home.X - 1, 2);

        panda.Teleport(new Vector2(10, 0));
        _driver.Tick(2);
        Assert.Equal(Outcome.Won, _match.Outcome);
        Assert.True(LevelKeys.IsWon("Sumolvl", 3));
    }

    private SumoWrestler Open(int scene, int players) =>
        (_match = MatchSetup.Of(scene, players).Open(_driver).Started()).Player<SumoWrestler>(0);
}
