namespace Huddle.Tests;

/// <summary>
/// The display keeps its lists of where the figures stand, and its search for a clear spot, from one placing to the next.
/// A banner must still answer to where the figures are now: one that a figure walks under just after the banner was placed
/// makes way, and what a later moment keeps clear of is what is there then, not what was there before.
/// </summary>
public sealed class BannerWatchTests : IDisposable
{
    private Driver _driver = null!;

    public void Dispose() => _driver?.Dispose();

    /// <summary>Sumo on an open ring, tanks among crates, cats round a table.</summary>
    [Theory]
    [InlineData(44, 4)]
    [InlineData(11, 4)]
    [InlineData(77, 4)]
    public void The_briefing_makes_way_for_a_figure_that_comes_under_it_once_it_is_placed(int scene, int players)
    {
        Open(scene, players);
        var card = Briefing();
        var (placed, figure) = (Drawn.Settled(card), GameManager.instance.Players[0]);

        figure.Node.Teleport(Camera.Main!.ScreenToWorld(placed.Centre));
        _driver.Tick(3);
        var stands = Seen(OnScreen.Area(figure, shown: true));
        Assert.True(stands.Overlaps(placed), $"The figure at {stands} never came under the briefing at {placed}.");
        Assert.False(Drawn.Settled(Briefing()).Overlaps(stands), $"The briefing at {Drawn.Settled(Briefing())} covers the figure at {stands}.");
    }

    /// <summary>
    /// Once every figure has left the middle, the round winner's card stands at its own place at its full size: nothing
    /// that the start's banners kept clear of, nor the start's banners themselves, still counts.
    /// </summary>
    [Theory]
    [InlineData(44, 4)]
    [InlineData(11, 4)]
    [InlineData(77, 4)]
    public void The_round_winner_s_card_takes_its_own_place_once_the_figures_have_left_the_middle(int scene, int players)
    {
        Open(scene, players);
        _driver.Wait(0.2f);
        var corner = Camera.Main!.ScreenToWorld(new Vector2(-620, -340));
        foreach (var player in GameManager.instance.Players)
            player.Node.Teleport(corner);
        GameManager.instance.SetRoundWinner(GameManager.instance.Players[0]);

        var card = Scenes.Canvas.GetAll<Component>().Select(one => one.Node).First(node => node.Name == "Round winner");
        var place = card.Parent!;
        Assert.Equal((Vector2.Zero, Vector2.One), (place.LocalPosition, place.Scale));
    }

    /// <summary>
    /// The figures' parts are kept from one asking to the next while nothing joins or leaves the tree: a picture that a
    /// figure gains, or loses, since it was last asked after still counts as it stands now, and so does a figure that joins.
    /// </summary>
    [Fact]
    public void Where_the_figures_stand_answers_to_parts_and_figures_that_join_or_leave_since_the_last_asking()
    {
        Open(44, 4);
        var (figures, figure) = (new List<Rect>(), GameManager.instance.Players[0]);
        var far = figure.Node.Child("Far picture", new Vector2(6, 0));
        OnScreen.Figures(figures);
        var (before, count) = (figures[0], figures.Count);

        var picture = figure.Node.GetAll<Sprite>().First(sprite => sprite.Picture != null).Picture;
        far.Add(new Sprite(picture, 1));
        OnScreen.Figures(figures);
        Assert.True(figures[0].Max.X > before.Max.X + 50, $"The figure's new picture is not counted: {figures[0]} against {before}.");

        far.Destroy();
        _driver.Tick();
        OnScreen.Figures(figures);
        Assert.Equal(before, figures[0]);

        var twin = figure.Node.Parent!.Child("Twin");
        twin.Add(new StandInFigure());
        OnScreen.Figures(figures);
        Assert.Equal(count + 1, figures.Count);
    }

    /// <summary>
    /// Where each picture of a figure stands is kept while its node stays put: a figure that moves, or a part of it that
    /// turns or grows, since it was last asked after counts where it stands now.
    /// </summary>
    [Fact]
    public void Where_the_figures_stand_answers_to_moves_since_the_last_asking()
    {
        Open(44, 4);
        var (figures, figure) = (new List<Rect>(), GameManager.instance.Players[0]);
        var part = figure.Node.GetAll<Sprite>().Last(sprite => sprite.Picture != null && sprite.Node != figure.Node).Node;
        OnScreen.Figures(figures);

        foreach (var move in (Action[])[
                     () => figure.Node.Teleport(figure.Node.Position + new Vector2(2, 1)),
                     () => part.LocalRotation += 90,
                     () => part.Scale *= 3])
        {
            move();
            OnScreen.Figures(figures);
            var stands = Seen(OnScreen.Area(figure, shown: true));
            Assert.True(
                Vector2.Distance(stands.Min, figures[0].Min) < 0.01f && Vector2.Distance(stands.Max, figures[0].Max) < 0.01f,
                $"The figure is counted at {figures[0]} but stands at {stands}.");
        }
    }

    private void Open(int scene, int players)
    {
        _driver = new Driver();
        MatchSetup.Of(scene, players).Open(_driver);

        // The first frame places the start's banners.
        _driver.Tick();
    }

    private static Node Briefing() => Assert.Single(Assert.Single(Driver.Showing("Briefing")).Children, form => form.IsActive);

    /// <summary>A figure of no game, which counts as one wherever it joins.</summary>
    private sealed class StandInFigure : Player
    {
        public override void Kill() { }

        public override void ReSpawn() { }
    }

    private static Rect Seen(Rect area)
    {
        var camera = Camera.Main!;
        return new Rect(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
    }
}
