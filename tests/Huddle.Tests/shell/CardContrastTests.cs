/*
 * Brings real matches to each of their result cards and hands every card to
 * ResultPanel.AssertEveryWordReads. Each test opens its own Driver in a given language, seats
 * players in given colours, forces an ending through GameManager or by killing players, and waits
 * for the card to come up before it is read. Ui and Game look up the current scene's objects at
 * each use, so they follow the match from scene to scene. The two championship tests read the
 * board against violet instead of the default backdrop.
 */
using static Huddle.Game.PlayerColor;

namespace Huddle.Tests;

/// <summary>
/// Every word on every result card reads, in a real game scene, in each of the ten colours and both languages: the round
/// card, the banner and the tally between rounds, the win, draw and lose panels, a level's win and the championship board.
/// </summary>
public sealed class CardContrastTests : IDisposable
{
    /// <summary>
    /// Scene numbers, as MatchSetup.Of takes them.
    /// </summary>
    private const int Tanks = 1, SkyBirdLevel2 = 66;

    private static readonly string[] Languages = ["en", "ru"];
    private static readonly PlayerColor[] Colours = [.. Enum.GetValues<PlayerColor>().Where(colour => colour != PlayerColor.Default)];

    private Driver _driver = null!;

    /// <summary>
    /// Two languages by ten colours make twenty cases, each of which plays a whole match.
    /// </summary>
    public static TheoryData<string, PlayerColor> EachColour { get; } =
        new(from language in Languages from colour in Colours select (language, colour));

    /// <summary>Four at a time, so that every colour sits beside others.</summary>
    public static TheoryData<string, PlayerColor[]> Groups { get; } = new(
        from language in Languages
        from colours in (PlayerColor[][])[[Black, Gray, Brown, Purple], [Red, Blue, Yellow, Green], [Pink, Orange, Gray, Yellow]]
        select (language, colours));

    public static TheoryData<string, bool> LevelEndings { get; } =
        new(from language in Languages from won in (bool[])[true, false] select (language, won));

    private static GameUi Ui => Driver.Find<GameUi>();
    private static GameManager Game => GameManager.instance;

    public void Dispose() => _driver?.Dispose();

    [Theory]
    [MemberData(nameof(EachColour))]
    public void The_round_cards_the_tally_and_the_win_panel_read(string language, PlayerColor colour)
    {
        // The rival is red, or blue when the tested colour is red itself, so the two seats never
        // share a colour.
        Open(language, [colour, colour == Red ? Blue : Red]);
        EndRound(winner: null);
        ResultPanel.AssertEveryWordReads(Ui.roundWinnerPanel, "a drawn first round");
        _driver.Wait(2.5f);
        ResultPanel.AssertEveryWordReads(Ui.roundPanel, "the round banner");
        ResultPanel.AssertEveryWordReads(Ui.roundTally, "the tally");

        // The tally has to be gone before the next round is ended, or the next checks could read
        // the cards of the round before.
        _driver.WaitUntil(() => !Ui.roundTally.Active);
        EndRound(winner: 0);
        ResultPanel.AssertEveryWordReads(Ui.roundWinnerPanel, "a won round");
        _driver.Wait(2.5f);
        ResultPanel.AssertEveryWordReads(Ui.finalRound, "the final round's banner");
        ResultPanel.AssertEveryWordReads(Ui.roundTally, "the tally");

        _driver.WaitUntil(() => !Ui.roundTally.Active);
        // The drawn round gave nobody a win, so this is slot 0's second won round, and it brings
        // up the win panel instead of another round.
        EndRound(winner: 0);
        _driver.WaitUntil(() => Ui.winPanel.Active);
        _driver.Wait(1.5f);
        ResultPanel.AssertEveryWordReads(Ui.winPanel, "the win panel");
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_draw_panel_reads(string language, PlayerColor[] colours)
    {
        Open(language, colours);
        Game.SetDraw(new Tie([0, 1, 2, 3], 1, TieMeasure.Rounds));
        _driver.Wait(2.5f);
        ResultPanel.AssertEveryWordReads(Ui.drawPanel, "the draw panel");
    }

    [Theory]
    [MemberData(nameof(LevelEndings))]
    public void A_level_won_or_lost_reads(string language, bool won)
    {
        _driver = new Driver(language: language);
        MatchSetup.Of(SkyBirdLevel2, 1).Open(_driver).Started();
        // The level has a single player, so killing that one is enough to lose it.
        if (won)
            Game.WinLevel("SkyBirdLvl_", 2);
        else
            Game.Players[0].Kill();
        _driver.Wait(1.5f);
        ResultPanel.AssertEveryWordReads(won ? Ui.winPanel : Ui.losePanel, won ? "a level's win" : "a level's loss");
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_championship_board_reads(string language, PlayerColor[] colours)
    {
        _driver = new Driver(language: language);
        (MatchSetup.Of(Tanks, colours.Length) with { Colours = colours }).OpenSeries(_driver).Started();
        // Each player scores their own slot number, so the last slot wins without a tie: with four
        // seated the scores are 0, 1, 2 and 3.
        Game.SetWinnerByScore(Game.SlotOf, TieMeasure.Points);
        _driver.Wait(6);
        var board = Driver.Find<ChampionshipGui>();
        // Shows that the winner's tag is up before the contrast is read; without it the check
        // could pass on a board that lacks the tag.
        Assert.Contains(board.Node.GetAll<Label>(), label => label.IsLive && label.Text == (language == "en" ? "Won game 1" : "Победа в игре 1"));
        ResultPanel.AssertEveryWordReads(board.Node, "the championship board", backdrop: Palette.Violet);
    }

    public static TheoryData<string, PlayerColor[], bool> SeriesEndings { get; } = new(
        from language in Languages
        from colours in (PlayerColor[][])[[Black, Gray, Brown, Purple], [Pink, Orange, Gray, Yellow]]
        from tied in (bool[])[false, true]
        select (language, colours, tied));

    // The last board hands out cups and tags the champion, or each of the tied ones, over the cards.
    [Theory]
    [MemberData(nameof(SeriesEndings))]
    public void The_last_board_of_a_championship_reads(string language, PlayerColor[] colours, bool tied)
    {
        _driver = new Driver(language: language);
        var setup = MatchSetup.Of(Tanks, colours.Length) with { Colours = colours };
        setup.OpenSeries(_driver).Started();
        var series = Championship.championship;
        while (true)
        {
            // Held in a local because Game looks up the current manager, while the wait below must
            // watch this one go.
            var game = Game;
            // The condition covers both halves of the "or": in a tied series everyone scores 0,
            // otherwise slot 2 scores 1 and the others 0, in every game.
            game.SetWinnerByScore(player => tied || game.SlotOf(player) != 2 ? 0 : 1, TieMeasure.Points);
            _driver.Tick();
            // Leaves before the wait below, since the last board must still be standing when it is
            // read.
            if (series.ChampionshipIsEnd)
                break;
            _driver.WaitUntil(() => game.IsDestroyed, 15);
            setup.Seat(_driver, bots: false).Started();
        }

        var board = Driver.Find<ChampionshipGui>();
        var tag = tied ? (language == "en" ? "Draw" : "Ничья") : (language == "en" ? "Champion!" : "Чемпион!");
        _driver.WaitUntil(() => board.winnerPanelText.Any(label => label.IsLive), 20);
        // Index gives the slot of each live tag: all four when tied, slot 2 alone otherwise.
        Assert.Equal(tied ? [0, 1, 2, 3] : [2], board.winnerPanelText.Index().Where(label => label.Item.IsLive).Select(label => label.Index));
        Assert.All(board.winnerPanelText.Where(label => label.IsLive), label => Assert.Equal(tag, label.Text));
        // Four cups either way: a full tie shares the first, and behind a sole champion the other
        // three share the second.
        Assert.Equal(4, board.cups.Count(cup => cup.IsLive));
        ResultPanel.AssertEveryWordReads(board.Node, "the last championship board", backdrop: Palette.Violet);
    }

    private void Open(string language, PlayerColor[] colours)
    {
        _driver = new Driver(language: language);
        (MatchSetup.Of(Tanks, colours.Length) with { Colours = colours }).Open(_driver).Started();
    }

    /// <summary>Ends a round with a winner, or with everyone out at once, and lets its card come up.</summary>
    private void EndRound(int? winner)
    {
        // The players below die one after another, so for a moment a single one still stands. The
        // flag is raised before the first death so that a round meant to be drawn does not go to
        // that player.
        Game.roundEndWaitFrame = winner == null;
        // A null winner differs from every slot number, so everyone is killed; a winner of 0
        // spares slot 0.
        foreach (var player in Game.Players.Where((_, slot) => slot != winner))
            player.Kill();
        _driver.Wait(0.5f);
    }
}
