namespace Huddle.Tests;

/// <summary>The display's banners leave every player's figure in sight, and the countdown every prop too.</summary>
public sealed class BannerPlaceTests : IDisposable
{
    /// <summary>What a digit of the countdown covers, at full size.</summary>
    private static readonly Vector2 Digit = new(90, 120);

    /// <summary>By when figures that pop in have their full size.</summary>
    private const float Settled = 0.7f;

    private Driver _driver = null!;

    /// <summary>Every game with as many players as it takes, on its first map.</summary>
    public static TheoryData<int, int> Crowds =>
    [
        .. MatchSetup.All()
            .Where(setup => setup.Players > 1)
            .GroupBy(setup => setup.Game)
            .Select(game => game.OrderByDescending(setup => setup.Players).ThenBy(setup => setup.Scene).First())
            .Select(setup => (setup.Scene, setup.Players))
    ];

    public void Dispose() => _driver?.Dispose();

    [Theory]
    [MemberData(nameof(Crowds))]
    public void The_briefing_and_the_countdown_leave_every_figure_in_sight(int scene, int players)
    {
        if (Open(scene, players) == null)
            return;

        // Once the figures that pop in at the start have grown.
        _driver.Wait(Settled);
        var card = Covered(Only("Briefing"));
        var digits = Scenes.Canvas.GetAll<Label>().Single(label => label.Node.Parent!.Name == "Countdown place").Node;
        var count = Rect.Around(digits.Position, Digit * digits.Parent!.WorldScale);
        foreach (var figure in FiguresOnScreen())
            Assert.False(card.Overlaps(figure) || count.Overlaps(figure), $"The start covers {figure} in scene {scene}.");
        Assert.False(card.Overlaps(count));
    }

    [Theory]
    [MemberData(nameof(Crowds))]
    public void The_coming_round_and_its_tally_leave_the_line_up_in_sight(int scene, int players)
    {
        if (Open(scene, players)?.Started() is not { } match)
            return;
        var resets = 0;
        match.Manager.RoundRestarting.Add(match.Manager, _ => resets++);
        match.Manager.SetRoundWinner(match.Manager.Players[0]);

        // A game that decides after its first round has no reset to look at.
        _driver.WaitUntil(() => resets > 0 || match.Manager.OnlyOneRound, 3);
        if (resets == 0)
            return;

        // The reset has put everyone back by the end of the tick in which it is announced; then some grow back.
        foreach (var wait in (float[])[Clock.Step, Settled])
        {
            _driver.Wait(wait);
            var panels = (string[])["Round panel", "Final round", "Round tally"];
            foreach (var panel in panels.SelectMany(Driver.Showing).Select(Covered))
            {
                foreach (var figure in FiguresOnScreen())
                    Assert.False(panel.Overlaps(figure), $"A round's banner covers a figure at {figure} in scene {scene}.");
            }
        }
    }

    private static Rect Covered(Node panel) => Rect.Around(panel.Position, panel.Size * panel.Parent!.WorldScale);

    private static Node Only(string name) => Assert.Single(Driver.Showing(name));

    // The players' figures as they stand now, each as much of the screen as its pictures and shapes take.
    private static List<Rect> FiguresOnScreen()
    {
        var camera = Camera.Main!;
        return
        [
            .. GameManager.instance.Players.Select(player => OnScreen.Area(player, shown: true))
                .Select(area => new Rect(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)))
        ];
    }

    /// <returns>None for a game that has no figures, such as a board.</returns>
    private Match? Open(int scene, int players)
    {
        _driver = new Driver();
        var match = MatchSetup.Of(scene, players).Open(_driver);
        _driver.Tick();
        return match.Manager.Players.Count > 0 ? match : null;
    }
}
