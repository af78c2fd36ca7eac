using SkiaSharp;
using Sumo;

namespace Huddle.Tests;

public sealed class SumoTests : IDisposable
{
    private const int Temple = 44, Floe = 45, Raft = 46;

    /// <summary>Where each ring stands, a little below the middle of the view.</summary>
    private static readonly Vector2 Centre = new(0, -0.35f);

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

    /// <summary>
    /// The rim is what a bout is about, and the four wrestlers with the briefing below them leave little room inside it:
    /// each word of the countdown stands clear of the painted edge, whatever its size.
    /// </summary>
    [Theory]
    [InlineData(Temple, 11.6f, 11.6f, 5.8f)]
    [InlineData(Floe, 17, 10.4f, 5.2f)]
    [InlineData(Raft, 12, 9.4f, 0.5f)]
    public void Every_word_of_the_countdown_keeps_off_the_ring_s_rim(int scene, float width, float height, float corner)
    {
        const float HalfBand = 0.3f;
        _match = MatchSetup.Of(scene, 4).Open(_driver);
        var count = Scenes.Canvas.GetAll<Label>().Single(label => label.Node.Parent!.Name == "Countdown place");
        var straight = new Vector2(width, height) / 2 - new Vector2(corner);
        var words = new List<string>();
        for (var tick = 0; count.IsLive && tick < 5 * Clock.TicksPerSecond; tick++, _driver.Tick())
        {
            if (count.Text == words.LastOrDefault())
                continue;
            words.Add(count.Text);
            var (place, covers) = (count.Node.Parent!, count.Covers(count.Text));
            var (low, high) = (World(place.Position + covers.Min * place.WorldScale), World(place.Position + covers.Max * place.WorldScale));
            for (var x = low.X; x <= high.X; x += 0.05f)
            {
                for (var y = low.Y; y <= high.Y; y += 0.05f)
                {
                    // How far the point lies outside the ring's rounded outline, or inside it where negative.
                    var away = Vector2.Abs(new Vector2(x, y) - Centre) - straight;
                    var outside = Vector2.Max(away, Vector2.Zero).Length() + MathF.Min(MathF.Max(away.X, away.Y), 0) - corner;
                    Assert.True(MathF.Abs(outside) > HalfBand, $"\"{count.Text}\" lies on the rim at ({x:0.0}, {y:0.0}) in scene {scene}.");
                }
            }
        }

        Assert.Equal(4, words.Count);

        static Vector2 World(Vector2 canvas) => canvas / Camera.Main!.Zoom + Camera.Main.Node.Position;
    }

    /// <summary>
    /// A wrestler thrown out under the pause button splashes into the world, which is drawn under the display: the button
    /// looks the same in every frame from the throw to well after the splash.
    /// </summary>
    [Theory]
    [InlineData(Temple), InlineData(Floe), InlineData(Raft)]
    public void A_wrestler_thrown_out_under_the_pause_button_leaves_it_in_sight(int scene)
    {
        _match = (MatchSetup.Of(scene, 4) with { Colours = [PlayerColor.Black, PlayerColor.Gray, PlayerColor.Brown, PlayerColor.Purple] })
            .Open(_driver).Started();
        var (pause, thrown) = (Assert.Single(Driver.Showing("Pause")), _match.Player<SumoWrestler>(1));
        var under = Camera.Main!.ScreenToWorld(pause.Position);
        List<SKColor>? first = null;
        for (var tick = 0; tick < 150; tick++)
        {
            // Out across the top edge, to just under the button.
            if (tick < 20)
                thrown.Node.Teleport(under - new Vector2(0, 1.2f - tick * 0.06f));
            _driver.Tick();
            if (tick % 3 != 0)
                continue;
            using var image = _driver.Draw();
            using var bitmap = SKBitmap.FromImage(image);
            var (x, y) = (640 + (int)pause.Position.X, 360 - (int)pause.Position.Y);
            var seen = (from dx in Enumerable.Range(-9, 19) from dy in Enumerable.Range(-9, 19) select bitmap.GetPixel(x + 2 * dx, y + 2 * dy)).ToList();
            first ??= seen;
            Assert.True(seen.SequenceEqual(first), $"Something is drawn over the pause button {tick} ticks after the throw in scene {scene}.");
        }

        Assert.True(thrown.IsDead);
    }

    private SumoWrestler Open(int scene, int players) =>
        (_match = MatchSetup.Of(scene, players).Open(_driver).Started()).Player<SumoWrestler>(0);
}
