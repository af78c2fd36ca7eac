/*
 * Opens matches, waits until score plates, names or turn labels are showing, and checks each one's
 * colour against the slab drawn beneath it. OpenStandIns builds a bare match whose players do
 * nothing by themselves, while the championship and hexagon tests open the real games. The labels
 * go to AssertReadable in the same order as their expected colours, and ResultPanel does the
 * measuring. One test opens no match and checks the contrast formula alone.
 */
using Hexagonal_game;
using static Huddle.Game.PlayerColor;

namespace Huddle.Tests;

/// <summary>Every name and score in a player's colour reads against the plate under it, in each of the ten colours.</summary>
public sealed class NameContrastTests : IDisposable
{
    /// <summary>
    /// The rows hold ten different colours between them, with Gray and Yellow used twice. The last
    /// row has three, so it also sets up a match of three players.
    /// </summary>
    public static readonly TheoryData<PlayerColor[]> Groups = new(
        [Black, Gray, Brown, Purple],
        [Red, Blue, Yellow, Green],
        [Pink, Orange, Gray, Yellow]);

    public static readonly TheoryData<PlayerColor> Each = new(Enum.GetValues<PlayerColor>().Where(colour => colour != PlayerColor.Default));

    /// <summary>
    /// Stays null in the contrast test, which opens no match, so Dispose has to allow for that.
    /// </summary>
    private Driver _driver = null!;

    public void Dispose() => _driver?.Dispose();

    [Theory]
    [InlineData(0x808080, 0xfff6e3, 3.7f)]
    [InlineData(0x000000, 0xffffff, 21)]
    [InlineData(0xfff6e3, 0xfff6e3, 1)]
    [InlineData(0x2b2540, 0xfff6e3, 13.6f)]
    public void Contrast_is_measured_as_the_common_rule_for_text_has_it(int text, int ground, float ratio)
    {
        // Measured both ways round, because the ratio must not depend on which colour is the text.
        // Equal colours give 1, and black on white gives 21.
        Assert.Equal(ratio, Perceived.Contrast(Color.Hex(text), Color.Hex(ground)), 0.05f);
        Assert.Equal(ratio, Perceived.Contrast(Color.Hex(ground), Color.Hex(text)), 0.05f);
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void Score_plates_beside_the_controls_show_each_player_readably(PlayerColor[] colours)
    {
        var scores = OpenStandIns(colours);
        // AssertReadable refuses an empty label, so every plate gets a text first.
        scores.ForEach(score => score.Text = "12");
        AssertReadable(scores, colours);
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void The_round_card_the_tally_and_the_win_panel_name_each_player_readably(PlayerColor colour)
    {
        // The rival must differ in colour from the player under test: Red meets Blue, and everyone
        // else meets Red.
        OpenStandIns([colour, colour == Red ? Blue : Red]);
        var (game, ui) = (GameManager.instance, Driver.Find<GameUi>());
        // With slot 1 dead, slot 0 wins the round, and that is the slot that wears the colour
        // under test.
        game.Players[1].Kill();
        _driver.Wait(1);
        AssertReadable([ui.roundWinnerName], [colour]);

        // The tally of rounds won before the next, with each player's name under their face.
        _driver.WaitUntil(() => ui.roundTally.IsActive, mostSeconds: 4);
        var names = game.Players.Select(player => player.myName).ToList();
        // The tally holds other labels too, so the names are picked out by their text.
        var tally = ui.roundTally.GetAll<Label>().Where(label => label.IsLive && names.Contains(label.Text)).ToList();
        Assert.Equal(2, tally.Count);
        // The colour is looked up through the name, so the tally may list the players in any
        // order.
        AssertReadable(tally, [.. tally.Select(label => game.Players[names.IndexOf(label.Text)].color)]);
        game.SetWinner(game.Players[0]);
        _driver.Wait(1.5f);
        AssertReadable([ui.winnerName], [colour]);
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_championship_board_names_each_player_readably(PlayerColor[] colours)
    {
        _driver = new Driver();
        new MenuWalk(_driver).SkipFirstStart().Tap("Championship").SetUp(colours.Length).Tap("Tank series");
        var game = GameManager.instance;
        // The colours are put on the players directly, before the result is set that brings up the
        // board.
        foreach (var (player, colour) in game.Players.Zip(colours))
            player.color = colour;
        game.SetWinnerByScore(game.SlotOf, TieMeasure.Points);
        _driver.Wait(5);
        AssertReadable(Driver.Find<ChampionshipGui>().playerNames, colours);
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_hexagon_seat_cards_and_the_turn_name_each_player_readably(PlayerColor[] colours)
    {
        _driver = new Driver();
        (MatchSetup.Of(HexGame.Scene, colours.Length) with { Colours = colours }).Open(_driver);
        _driver.Wait(1.5f);
        var seats = Driver.Find<HexagonalManager>();
        AssertReadable(seats.playerNames, colours);
        AssertReadable(seats.playerCount, colours);
        AssertReadable([Driver.Find<HexBoardGame.UI.UiMenuElements>().nextPlayerTurn], [colours[0]]);
    }

    /// <summary>A match of players who only die when told to, with a score plate beside each control.</summary>
    private List<Label> OpenStandIns(PlayerColor[] colours)
    {
        var scores = new List<Label>();
        var plan = new MatchPlan(Catalog.Games[0], new("Win", "Победи"), new("Press", "Жми"))
        {
            Players = [_ => new Node("Stand-in").Add(new StandIn())],
            Spawns = [.. Enumerable.Range(0, 4).Select(slot => new Spot(new Vector2(slot, 0)))],
        };
        _driver = new Driver(buildScene: _ =>
        {
            var scene = new MatchScene(plan);
            // Runs when the driver builds the scene, so the list that OpenStandIns returns is
            // filled by this callback and not before it.
            scores.AddRange(Enumerable.Range(0, colours.Length).Select(slot => scene.AddScore(slot)));
        });
        new MatchSetup(Catalog.Games[0], 1, colours.Length) { Colours = colours }.Open(_driver).Started();
        return scores;
    }

    private static void AssertReadable(IEnumerable<Label> labels, PlayerColor[] colours)
    {
        // Pairs by position and stops at the shorter side: four labels against three colours have
        // the first three checked.
        foreach (var (label, colour) in labels.Zip(colours))
        {
            Assert.True(label.IsLive, $"{label.Node.Name} of {colour} is not showing");
            Assert.NotEqual("", label.Text);
            ResultPanel.AssertNameReads(label, colour, ResultPanel.Plate(label));
        }
    }

    /// <summary>
    /// Dies and returns by flag alone. Kill raises Dead so that the match hears of it, and ReSpawn
    /// clears the flag for the next round.
    /// </summary>
    private sealed class StandIn : Player
    {
        public override void Kill()
        {
            IsDead = true;
            Dead.Raise();
        }

        public override void ReSpawn() => IsDead = false;
    }
}
