/*
 * Plays championships from the menu to the last board and checks points, totals, cups, tags and
 * records. The constructor opens every colour in the store and walks past the first start, so each
 * test begins at the menu and goes on through MenuWalk taps. A series runs game by game: a match
 * ends, its win counts become points, the board shows them, and the next scene loads once the old
 * manager is destroyed. Players are counted by slot on the cards but by colour number in the store
 * and in RoundScores, and the tests cross between the two on purpose.
 */
using Football;
using static Huddle.Game.PlayerColor;

namespace Huddle.Tests;

public sealed class ChampionshipTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so the store is there to take the watch times.
    /// </summary>
    private readonly Driver _driver = new();
    private readonly MenuWalk _walk;

    public ChampionshipTests()
    {
        // Every colour is open, so that a series can be seated in colours whose numbers are not their slots.
        foreach (var colour in Enum.GetValues<PlayerColor>())
            Store.SetInt($"{colour}WatchTime", 99);
        _walk = new MenuWalk(_driver).SkipFirstStart();
    }

    private static Championship Series => Championship.championship;

    private static ChampionshipGui Board => Driver.Find<ChampionshipGui>();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The highest count earns 3, and each lower distinct count one less, with equal counts
    /// sharing. In "0311" the 3 earns 3, both 1s earn 2 and the 0 earns 1, which gives "1322".
    /// </summary>
    [Theory]
    [InlineData("21", "32")]
    [InlineData("11", "33")]
    [InlineData("3210", "3210")]
    [InlineData("2210", "3321")]
    [InlineData("0311", "1322")]
    [InlineData("0000", "3333")]
    public void Points_follow_the_rank_of_the_win_count(string winCounts, string points) =>
        Assert.Equal(points, string.Concat(Digits(winCounts).Select(count => Championship.PointsFor(count, Digits(winCounts)))));

    /// <summary>
    /// Equal totals share a cup and the next total takes the next one, so "662" gives "112". A dash
    /// means no cup: in "8840" three players stand ahead of the last, who would be third, and gets
    /// nothing, yet in "7772" the last still takes the second cup.
    /// </summary>
    [Theory]
    [InlineData("53", "12")]
    [InlineData("44", "11")]
    [InlineData("642", "123")]
    [InlineData("662", "112")]
    [InlineData("622", "122")]
    [InlineData("0369", "-321")]
    [InlineData("8840", "112-")]
    [InlineData("9551", "122-")]
    [InlineData("9311", "1233")]
    [InlineData("7772", "1112")]
    [InlineData("6611", "1122")]
    [InlineData("5555", "1111")]
    public void Cups_follow_the_totals_and_come_lowest_first(string totals, string cups)
    {
        var awards = Cups.For(Digits(totals));
        // Cup counts from zero, so one is added to match the digits in the test data.
        var bySlot = awards.ToDictionary(award => award.Slot, award => $"{award.Cup + 1}");
        Assert.Equal(cups, string.Concat(totals.Select((_, slot) => bySlot.GetValueOrDefault(slot, "-"))));
        // Sorting keeps the order of equal totals, so this passes for tied slots in either order
        // and fails only if a higher total comes before a lower one.
        Assert.Equal(awards.OrderBy(award => totals[award.Slot]), awards);
    }

    [Theory]
    [InlineData("Chosen games", 2, 4)]
    [InlineData("Tank series", 3, 5)]
    [InlineData("Random series", 4, 8)]
    public void Bots_play_a_series_from_the_menu_to_the_cups_and_back(string kind, int players, int gameCount)
    {
        _walk.Tap("Championship").SetUp(players).Tap(kind);
        // A series of chosen games takes twice as many games as players, here four for two, and
        // starts by itself on the last pick.
        if (kind == "Chosen games")
            _walk.TapCell("Tanks").TapCell("BlockTanks").TapCell("Race").TapCell("Cats");
        if (kind == "Random series")
            StartRandomSeries();

        // The sum is kept here by slot, apart from the series' own, so that the two can be
        // compared at the end.
        var (series, totals) = (Series, new int[players]);
        for (var game = 1; game <= gameCount; game++)
        {
            var match = new Match(_driver);
            BotRoster.Seat(_driver, Catalog.Games.First(entry => entry.ChampionshipScenes.Contains(Scenes.Index)));
            match.PlayOut();
            // RoundScores is indexed by PlayerId, which need not equal the slot.
            foreach (var (slot, player) in match.Manager.Players.Index())
                totals[slot] += series.RoundScores[player.PlayerId];
            Assert.Equal(game, series.CurrentGameIndex);

            _driver.Wait(3);
            _driver.PressKey(Key.Back);
            // Every control and the pause button must lie under the board, so a touch at its place
            // reaches the championship panel. The centre is added so that a game without controls
            // still has a point to test.
            var underneath = Scenes.FindAll<MobileButton>().Select(control => control.Node.Position).Append(Vector2.Zero);
            Assert.All(underneath.Concat(Driver.Showing("Pause").Select(button => button.Position)),
                at => Assert.Equal(match.Manager.championshipPanel, Pointers.TargetAt(at)?.Node));
            // The three seconds already waited count towards the board's time: 7.5 seconds for two
            // players, 9 for more. The last board's length is not compared.
            var boardSeconds = 3 + _driver.WaitUntil(() => match.Manager.IsDestroyed);
            if (game < gameCount)
                Assert.Equal(players == 2 ? 7.5f : 9, boardSeconds, 0.1f);
        }

        Assert.Equal(totals, series.Scores);
        // Back at the menu the series is off and the stored points of colour 0 are cleared.
        Assert.Equal((Catalog.MenuScene, false, 0), (Scenes.Index, Championship.IsOn, Store.GetInt("Player0")));
        // A record is written for a sole leader; if two totals share the maximum the history stays
        // empty.
        Assert.Equal(totals.Count(total => total == totals.Max()) == 1 ? 1 : 0, GameHistory.Count);
    }

    [Fact]
    public void Totals_are_kept_by_colour_and_shown_on_the_cards_of_their_slots()
    {
        PlayerColor[] colours = [Purple, Brown, Black, Gray];
        _walk.Tap("Championship").PickColours(colours).PickAvatars(0, 1, 2, 3).Tap("Tank series");

        // Each game's win counts by slot, the slot that wins it, and the totals by slot after it.
        (int[] WinCounts, int Winner, int[] Totals)[] games =
        [
            ([3, 0, 1, 2], 0, [3, 0, 1, 2]),
            ([0, 1, 0, 0], 1, [5, 3, 3, 4]),
            ([1, 0, 2, 0], 2, [7, 4, 6, 5]),
            ([0, 0, 0, 2], 3, [9, 6, 8, 8]),
            ([2, 0, 1, 0], 0, [12, 7, 10, 9]),
        ];
        // The totals before each game, so that a difference gives that game's points. In the
        // second game the counts 0, 1, 0, 0 earn 2, 3, 2, 2 and lift 3, 0, 1, 2 to 5, 3, 3, 4.
        var before = new int[colours.Length];
        foreach (var (game, (winCounts, winner, totals)) in games.Index())
        {
            var match = GameManager.instance;
            foreach (var (slot, player) in match.Players.Index())
                player.WinCount = winCounts[slot];
            match.SetWinner(match.Players[winner]);
            _driver.Wait(4.5f);
            // The store is keyed by colour number, so the slots are translated through the colours
            // before comparing.
            Assert.Equal(totals, colours.Select(colour => Store.GetInt($"Player{(int)colour}")));
            Assert.Equal(totals.Select((total, slot) => total - before[slot]), colours.Select(colour => Series.RoundScores[(int)colour]));
            Assert.Equal(totals.Select(total => $"{total}"), Shown(Board.playersScoreTxt));
            Assert.Equal(totals.Select((total, slot) => $"+{total - before[slot]}"), Shown(Board.roundScoreTxt));
            before = totals;
            // The last board shows the champion and the cups instead of a winner's tag and added
            // points, so it is checked after the loop.
            if (game == games.Length - 1)
                break;

            // The tag is for the game just won, not for the lead: slot 2 wins the third game and trails slot 0.
            _driver.Wait(0.8f);
            Assert.Equal([winner], CardsShowing($"Won game {game + 1}"));

            // The sparks that greet the game's winner fly behind the cards, clear of the tag and every other word on them.
            var layers = Board.Node.Children.Select(layer => layer.Name).ToList();
            Assert.True(layers.IndexOf("Fireworks") < layers.IndexOf("Cards"), string.Join(", ", layers));
            Assert.Contains($"Game {game + 1} of {games.Length}", Driver.Texts());
            _driver.WaitUntil(() => match.IsDestroyed);
            _driver.Wait(0.4f);
        }

        _driver.WaitUntil(() => CardsShowing("Champion!").Any());
        Assert.Equal([0], CardsShowing("Champion!"));
        Assert.Equal([12, 7, 10, 9], Series.Scores);
        Assert.Equal(["12", "7", "10", "9"], Shown(Board.playersScoreTxt));
        Assert.DoesNotContain(Board.roundScoreTxt, added => added.IsLive);
        // Totals of 12, 7, 10 and 9 put slot 0 first, slot 2 second and slot 3 third; slot 1 goes
        // without.
        Picture?[] cups = [Board.cupSprites[0], null, Board.cupSprites[1], Board.cupSprites[2]];
        Assert.Equal(cups, Board.cups.Select(cup => cup.IsLive ? cup.Picture : null));
    }

    /// <summary>
    /// A goal at the red door makes slots 1 and 2 the winners, and one at the blue door slot 0,
    /// joined by slot 3 when four play.
    /// </summary>
    [Theory]
    [InlineData(3, TeamDoor.RedTeam, new[] { 1, 2 })]
    [InlineData(3, TeamDoor.BlueTeam, new[] { 0 })]
    [InlineData(4, TeamDoor.BlueTeam, new[] { 0, 3 })]
    [InlineData(4, TeamDoor.RedTeam, new[] { 1, 2 })]
    public void Both_players_of_a_winning_football_side_are_winners_on_the_board(int players, TeamDoor scoredInto, int[] winners)
    {
        _walk.Tap("Championship").SetUp(players).Tap("Chosen games");
        // Football is picked first so that the series opens with it; the slice then takes six
        // games for three players or eight for four.
        foreach (var game in new[] { "Football", "Tanks", "BlockTanks", "Race", "Cats", "Sumo", "Snake", "Muncher" }[..(players * 2)])
            _walk.TapCell(game);

        var football = Driver.Find<FootballManager>();
        // The goal has to count before the time is set to zero, or the match would end level.
        football.tramDoors.First(door => door.doorOfTeam == scoredInto).IsGoal.Raise(scoredInto);
        football.timer.timeRemaining = 0;
        _driver.Wait(players + 2);
        Assert.Equal(winners, CardsShowing("Won game 1"));

        // The side's points are those of its win count: both of its players went up by one.
        var points = Enumerable.Range(0, players).Select(slot => winners.Contains(slot) ? 3 : 2);
        Assert.Equal(points, GameManager.instance.Players.Select(player => Series.RoundScores[player.PlayerId]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_sole_champion_gets_a_record(bool isSole)
    {
        _walk.Tap("Championship").SetUp(2).Tap("Tank series");
        while (Scenes.Index != Catalog.MenuScene)
        {
            var match = GameManager.instance;
            // With two players the slot number as score lets slot 1 win every game; a score of 0
            // for both ties every game, and so the series.
            match.SetWinnerByScore(player => isSole ? match.SlotOf(player) : 0, TieMeasure.Points);
            _driver.Wait(7);
            Assert.Equal(!isSole, Driver.Texts().Contains("Draw"));
            _driver.WaitUntil(() => match.IsDestroyed);
        }

        Assert.Equal(isSole ? 1 : 0, GameHistory.Count);
        if (isSole)
            Assert.Equal(new GameRecord("championship", "17.05.2030", "Player 2", 1, PlayerColor.Blue), GameHistory.Read(0));
    }

    [Fact]
    public void Freed_numbers_are_used_again_and_each_kind_of_series_starts_empty()
    {
        _walk.Tap("Championship");
        Assert.False(MenuWalk.Shows("Players 1"));
        // Tanks, BoxTanks and TimeTanks take 1, 2 and 3. The second tap on Tanks frees 1, which
        // BlockTanks then takes, leaving three chosen of four.
        _walk.SetUp(2).Tap("Chosen games", "Tanks", "BoxTanks", "TimeTanks", "Tanks", "BlockTanks");
        var cells = Scenes.FindAll<GameSelector>();
        Assert.Equal(["", "2", "3", "1"], cells.Take(4).Select(cell => cell.selectedCount.Text));
        Assert.Equal("3/4", Series.chooseGameCount.Text);

        _walk.Tap("Back", "Random series", "Back", "Chosen games");
        // These are the cells found before leaving, so a selection that outlived the visit to the
        // random series would show here.
        Assert.DoesNotContain(cells, cell => cell.IsSelected);
        _walk.Tap("BlockTanks", "Tanks", "BoxTanks");
        // Three of four picks must not start the series yet; the fourth does.
        Assert.Equal(Catalog.MenuScene, Scenes.Index);
        _walk.Tap("TimeTanks");
        Assert.InRange(Scenes.Index, 10, 12);
    }

    [Fact]
    public void A_draw_for_three_holds_different_open_games_and_wraps_past_an_even_only_one()
    {
        _walk.Tap("Championship").SetUp(3).Tap("Random series");
        var offered = Series.games.Concat(Series.RandomGames);
        Assert.DoesNotContain(offered, game => game.gameName is "SpaceMeteors" or "Hangman" or "Hexagons");
        var cells = Scenes.FindAll<GameSelector>();
        for (var draw = 0; draw < 50; draw++)
        {
            // Seven games open to three players and one for even numbers only: enough for six
            // different ones even when the draw hits the last and has to pass over it.
            Series.DrawFrom([.. cells.Where(cell => !cell.evenNumberPlayers).Take(7), cells.First(cell => cell.evenNumberPlayers)]);
            Series.StartRandomChampionship(6);
            // A repeated game or an even-only one would each bring this count below six.
            Assert.Equal(6, Series.RandomGames.Distinct().Count(game => !game.evenNumberPlayers));
        }
    }

    [Fact]
    public void An_abandoned_series_leaves_the_next_single_game_alone()
    {
        _walk.Tap("Championship").SetUp(2).Tap("Tank series");
        GameManager.instance.SetDraw(Tie.EveryoneLost);
        _driver.Wait(8);
        // Everyone lost alike, so each has the top win count and earns 3. This proves there were
        // stored points for the abandoned series to leave behind.
        Assert.Equal(3, Store.GetInt("Player0"));
        _walk.Tap("Pause", "Games", "Tanks", "Level 1");

        GameManager.instance.SetWinner(GameManager.instance.Players[0]);
        _driver.Wait(15);
        // Well after the win the scene is still the single game's, no series points are left, and
        // the newest record names Tanks.
        Assert.Equal((1, 0, "Tanks"), (Scenes.Index, Store.GetInt("Player0"), GameHistory.Read(0).Game));
        Assert.True(MenuWalk.Shows("Win panel"));
    }

    /// <summary>
    /// A hidden label gives an empty text instead of being dropped, so each position still stands
    /// for its slot.
    /// </summary>
    private static IEnumerable<string> Shown(Label[] bySlot) =>
        bySlot.Take(GameManager.instance.PlayerCount).Select(label => label.IsLive ? label.Text : "");

    /// <summary>The slots whose cards show a text.</summary>
    private static IEnumerable<int> CardsShowing(string text) => Enumerable.Range(0, GameManager.instance.PlayerCount)
        .Where(slot => Board.playerPanels[slot].GetAll<Label>().Exists(label => label.IsLive && label.Text == text));

    private static int[] Digits(string text) => [.. text.Select(digit => digit - '0')];

    /// <summary>
    /// Taps for a second draw before starting, so the titles compared on screen are those of the
    /// redrawn games.
    /// </summary>
    private void StartRandomSeries()
    {
        _driver.WaitUntil(() => MenuWalk.Shows("Draw again"));
        _walk.Tap("Draw again");
        _driver.WaitUntil(() => MenuWalk.Shows("Start series"));
        Assert.All(Series.RandomGames, game => Assert.Contains((string)game.Game.Title, Driver.Texts()));
        _walk.Tap("Start series");
    }
}
