namespace Huddle.Tests;

/// <summary>
/// The display's banners leave every player's figure in sight, the briefing the ball, whatever else moves and what play is
/// about (the flags, the bases, the bomb), and the countdown every prop too; the briefing stays large enough to read.
/// </summary>
public sealed class BannerPlaceTests : IDisposable
{
    /// <summary>By when figures that pop in have their full size.</summary>
    private const float Settled = 0.7f;

    /// <summary>The smallest size, on a screen of 1280 by 720, at which a line of the briefing reads at a glance.</summary>
    private const float Readable = 18;

    private const float MostSecondsOfCountdown = 5;

    private Driver _driver = null!;

    /// <summary>Every game with as many players as it takes, on its first map.</summary>
    public static TheoryData<int, int> Crowds => [.. CrowdSetups().Select(setup => (setup.Scene, setup.Players))];

    /// <summary>
    /// Every game's start, with as many as it takes and alone, in both languages, and every lone level of tanks on time,
    /// whose robots leave the banners the least room and fire as soon as play begins.
    /// </summary>
    public static TheoryData<string, int, int> Crowded =>
        Of(CrowdSetups().Concat(FirstLevels()).Concat([MatchSetup.Of(8, 1), MatchSetup.Of(9, 1)]));

    public void Dispose() => _driver?.Dispose();

    [Theory]
    [MemberData(nameof(Crowded))]
    public void The_briefing_reads_and_leaves_every_figure_and_the_ball_in_sight(string language, int scene, int players)
    {
        if (Open(scene, players, language) == null)
            return;

        // Once the figures that pop in at the start have grown.
        _driver.Wait(Settled);
        var briefing = Assert.Single(Driver.Showing("Briefing"));
        var card = Assert.Single(briefing.Children, form => form.IsActive);

        // Whichever form it takes, it says the goal and how to play, as the full card does under its title: a new player
        // meets the game here.
        var said = card.GetAll<Label>().Select(line => line.Text.Replace('\n', ' ')).ToList();
        foreach (var line in briefing.Children.Single(form => form.Name == "Full briefing").GetAll<Label>().Skip(1))
            Assert.Contains(line.Text.Replace('\n', ' '), said);
        foreach (var thing in FiguresOnScreen().Concat(Props(movingOnly: true)))
            Assert.False(Drawn.Settled(card).Overlaps(thing), $"The briefing covers {thing} in scene {scene}.");
        foreach (var line in card.GetAll<Label>())
        {
            var size = line.FittedSize * line.Node.WorldScale.Y;
            Assert.True(size >= Readable - 0.01f, $"\"{line.Text}\" is drawn at {size:0.0} in scene {scene}.");
        }
    }

    /// <summary>What the players of a game look for from the first moment, though nothing moves it yet.</summary>
    [Theory]
    [InlineData(13, 4, "Flag", "Base"), InlineData(14, 2, "Flag", "Base"), InlineData(15, 4, "Flag", "Base")]
    [InlineData(32, 4, "Dynamite", ""), InlineData(33, 2, "Dynamite", ""), InlineData(34, 3, "Dynamite", "")]
    public void The_briefing_and_the_countdown_leave_the_flags_the_bases_and_the_bomb_in_sight(
        int scene, int players, string thing, string other)
    {
        // As they stand when the banners take their places: a base's spin turns nothing but its round picture, though it
        // widens the upright rectangle round it.
        Open(scene, players, "ru");
        _driver.Tick();
        var card = Drawn.Settled(Assert.Single(Assert.Single(Driver.Showing("Briefing")).Children, form => form.IsActive));
        var count = Scenes.Canvas.GetAll<Label>().Single(label => label.Node.Parent!.Name == "Countdown place");
        var (place, digit) = (count.Node.Parent!, count.Covers("2"));
        var word = new Rect(place.Position + digit.Min * place.WorldScale, place.Position + digit.Max * place.WorldScale);
        var things = Driver.Showing(thing).Concat(Driver.Showing(other)).Select(OnScreen.Drawn).ToList();
        Assert.NotEmpty(things);
        foreach (var each in things)
        {
            Assert.False(card.Overlaps(each), $"The briefing covers the {thing} at {each} in scene {scene}.");
            Assert.False(word.Overlaps(each), $"The countdown covers the {thing} at {each} in scene {scene}.");
        }
    }

    [Theory]
    [MemberData(nameof(Crowded))]
    public void Every_word_of_the_countdown_leaves_the_figures_the_props_and_the_briefing_in_sight(
        string language, int scene, int players)
    {
        if (Open(scene, players, language) == null)
            return;
        _driver.Wait(Settled);
        var count = Scenes.Canvas.GetAll<Label>().Single(label => label.Node.Parent!.Name == "Countdown place");
        var words = new List<string>();

        // Each word as it comes up, the last one when play has begun and the figures may move off.
        for (var tick = 0; count.IsLive && tick < MostSecondsOfCountdown * Clock.TicksPerSecond; tick++, _driver.Tick())
        {
            if (count.Text == words.LastOrDefault())
                continue;
            words.Add(count.Text);
            var place = count.Node.Parent!;
            var covers = count.Covers(count.Text);
            var word = new Rect(place.Position + covers.Min * place.WorldScale, place.Position + covers.Max * place.WorldScale);
            var card = Driver.Showing("Briefing").SelectMany(briefing => briefing.Children).Where(form => form.IsActive);
            foreach (var thing in FiguresOnScreen().Concat(Props(movingOnly: false)).Concat(card.Select(Drawn.Settled)))
                Assert.False(word.Overlaps(thing), $"\"{count.Text}\" at {word} covers {thing} in scene {scene}.");
        }

        Assert.Equal(4, words.Count);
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
            foreach (var panel in panels.SelectMany(Driver.Showing).Select(Drawn.Settled))
            {
                foreach (var figure in FiguresOnScreen())
                    Assert.False(panel.Overlaps(figure), $"A round's banner covers a figure at {figure} in scene {scene}.");
            }
        }
    }

    /// <summary>
    /// The round's winner stays up until the reset while the figures that still stand walk on, and the horde goes back to
    /// where it started: the card and its medal cover none of them at any moment that they show.
    /// </summary>
    [Theory]
    [InlineData(29), InlineData(30), InlineData(31)]
    public void The_round_s_winner_keeps_off_every_face_while_it_shows_the_horde_s_too(int scene)
    {
        var match = Open(scene, 4)!.Started();

        // One player walks steadily from their corner towards the middle, and goes on once the round is decided.
        Input.SetKey(Key.W, true);
        Input.SetKey(Key.D, true);
        _driver.Wait(0.3f);
        match.Manager.SetRoundWinner(match.Manager.Players[1]);
        var shown = 0;
        for (var tick = 0; tick < GameManager.SecondsBeforeReset * Clock.TicksPerSecond; tick++, _driver.Tick())
        {
            var card = Driver.Showing("Round winner").Concat(Driver.Showing("Medal")).Select(Drawn.Settled).ToList();
            shown += card.Count > 0 ? 1 : 0;
            var horde = Scenes.World.GetAll<Zombie.ZombieAi>().Where(zombie => zombie.IsLive).Select(zombie => OnScreen.Drawn(zombie.Node.Parent!));
            foreach (var figure in FiguresOnScreen().Concat(horde))
                Assert.All(card, part => Assert.False(part.Overlaps(figure), $"The round's winner covers a figure at {figure} in scene {scene}."));
        }

        Input.SetKey(Key.W, false);
        Input.SetKey(Key.D, false);
        Assert.True(shown > Clock.TicksPerSecond, "The round's winner hardly showed.");
    }

    // The players' figures as they stand now, each as much of the screen as its pictures, its shapes and its body take.
    private static List<Rect> FiguresOnScreen()
    {
        var camera = Camera.Main!;
        var bodies = GameManager.instance.Players
            .SelectMany(player => ((player as IHasBody)?.Body ?? []).Prepend(OnScreen.Area(player, shown: true)));
        return [.. bodies.Select(area => new Rect(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)))];
    }

    // What the banners keep off of the field, as the display reads it.
    private static List<Rect> Props(bool movingOnly)
    {
        var props = new List<Rect>();
        OnScreen.AddProps(props, movingOnly);
        return props;
    }

    private static IEnumerable<MatchSetup> CrowdSetups() => MatchSetup.All()
        .Where(setup => setup.Players > 1)
        .GroupBy(setup => setup.Game)
        .Select(game => game.OrderByDescending(setup => setup.Players).ThenBy(setup => setup.Scene).First());

    private static TheoryData<string, int, int> Of(IEnumerable<MatchSetup> setups) => new(
        from language in (string[])["en", "ru"]
        from setup in setups
        select (language, setup.Scene, setup.Players));

    private static IEnumerable<MatchSetup> FirstLevels() =>
        MatchSetup.All().Where(setup => setup.Level == 1).GroupBy(setup => setup.Game).Select(game => game.First());

    /// <returns>None for a game that has no figures, such as a board.</returns>
    private Match? Open(int scene, int players, string language = "en")
    {
        _driver = new Driver(language: language);
        var match = MatchSetup.Of(scene, players).Open(_driver);
        _driver.Tick();
        return match.Manager.Players.Count > 0 ? match : null;
    }
}
