/*
 * Plays the word game by tapping letter keys on screen and checks turns, points, hangings, results
 * and layout. Open builds a match, optionally with its own word, colours or language, and returns
 * once the start countdown has gone. Tap then presses one key per letter, and each miss hands the
 * turn to the next player who is not hanged. The tests follow the game through Turn and Parts,
 * which read the scene afresh at each call. The later tests measure drawn boxes and contrasts
 * instead, with helpers that walk the tree of nodes.
 */
using Hang_man;
using static Huddle.Game.PlayerColor;

namespace Huddle.Tests;

public sealed class HangmanTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Open replaces it when a test asks for a language.
    /// </summary>
    private Driver _driver = new();
    private Match _match = null!;
    private HangManManager _game = null!;

    private const float KeyboardMargin = 40;

    /// <summary>
    /// The slot whose turn mark is on, or -1 if none is.
    /// </summary>
    private int Turn => Array.FindIndex(_game.turnMarks, mark => mark.Active);
    private List<LetterSettings> Keys => _game.board.letterBoardContent.GetAll<LetterSettings>();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("en", 26)]
    [InlineData("ru", 33)]
    public void Every_word_can_be_opened_with_buttons_that_a_finger_can_reach(string language, int letters)
    {
        Open(2, language: language);
        // A key counts if a touch at its centre reaches its own button, not something lying over
        // it, and if it is at least 56 high once scaled: 80 at a scale of 0.7 just passes.
        var reachable = Keys
            .Where(key => Pointers.TargetAt(key.Node.Position) == key.button && key.Node.Size.Y * key.Node.WorldScale.Y >= 56)
            .Select(key => key.letterText.Text[0]).ToHashSet();

        Assert.Equal(letters, reachable.Count);
        Assert.True(_game.board.Words.Distinct().Count() >= 300);
        // Every letter of a word must be among the keys found reachable, or that word could never
        // be opened.
        Assert.All(_game.board.Words, word => Assert.True(word.Length is >= 4 and <= 10 && word.All(reachable.Contains), word));
    }

    [Fact]
    public void A_right_letter_opens_all_its_cells_for_one_point_and_one_part_and_keeps_the_turn()
    {
        // Blank lines, spaces and line ends around the word must be dropped, and the word put in
        // capitals.
        Open(2, "\n \n banana\r\n\n");
        Assert.Equal(["BANANA"], _game.board.Words);
        // Four misses go round the two players and give each two parts, with the turn back at slot
        // 0.
        Tap("CDEF");
        // The first A opens three cells, scores one point and takes one of slot 0's two parts off
        // again; the second A must change nothing.
        Tap("AA");

        Assert.Equal((3, "1", 1, 0), (_game.board.OpenWordCount, _game.countText[0].Text, Parts(0), Turn));
        // Another right letter clears slot 0's last part, and slot 1 keeps both of its own.
        Tap("N");
        Assert.Equal((0, 2), (Parts(0), Parts(1)));
    }

    [Fact]
    public void A_hanged_player_is_passed_over()
    {
        Open(3, "jazz");
        // Fifteen misses among three players make five parts each, one short of a hanging.
        Tap("BCDEFGHIKLMNOPQ");
        // J takes slot 0 down to four parts and R brings it back to five, which passes the turn to
        // slot 1.
        Tap("JR");
        Assert.Contains("Next turn: Player 2", Driver.Texts());
        // The sixth part hangs slot 1, and slot 2 is next.
        Tap("S");
        Assert.Equal([false, true, false, false], _game.skullImages.Select(skull => skull.IsLive));
        // A and T leave slot 2 at five parts in the same way. U then hangs slot 0, and the turn
        // has to skip the hanged slot 1 to reach slot 2.
        Tap("AT");
        Assert.Equal(0, Turn);
        Tap("U");
        Assert.Equal(2, Turn);
    }

    [Fact]
    public void A_letter_tapped_after_the_word_is_open_does_not_hand_the_win_on()
    {
        Open(2, "jazz");
        // B is slot 0's miss, so slot 1 opens the word with J, A and Z. The C that follows is a
        // miss, which must not pass the win on with the turn.
        Tap("BJAZ");
        Tap("C");
        Assert.Equal((Outcome.Won, 1), (_match.PlayOut(10), _match.WinnerSlot));
    }

    [Fact]
    public void The_last_hanging_opens_the_word_and_is_a_draw_whatever_is_tapped_next()
    {
        Open(1, "jazz");
        // Six misses hang the lone player. The right letters tapped afterwards must score nothing,
        // though all cells are open by then.
        Tap("BCDEFG");
        Tap("HJAZ");
        Assert.All(_game.board.wordContent.GetAll<LetterSettings>(), cell => Assert.True(cell.letterText.IsLive));
        Assert.Equal((Outcome.Drawn, 0), (_match.PlayOut(10), _game.scores[0]));
        Assert.Equal("everyone lost", _match.Tie.Said());
    }

    /// <summary>
    /// Spaces in the taps only mark where the turn passes. Letters are counted once each, however
    /// many cells they open: in "JB AZ" slot 0 finds J and slot 1 finds A and Z, hence 2 to 1. A
    /// lone solve counts misses too, and the Russian rows cover different plural forms.
    /// </summary>
    [Theory]
    [InlineData("en", 2, "jazz", "JB AZ", "2 letters to 1")]
    [InlineData("en", 3, "jazz", "B C JAZ", "3 letters to 0")]
    [InlineData("ru", 2, "кошка", "КЮ ОЯ ША", "3 буквы против 1")]
    [InlineData("en", 1, "jazz", "BJAZ", "Solved in 4 guesses")]
    [InlineData("ru", 1, "кот", "АКОТ", "Отгадано за 4 попытки")]
    [InlineData("ru", 1, "кот", "ЖЗИКОТ", "Отгадано за 6 попыток")]
    public void The_win_panel_says_the_right_letters_against_the_next_best_or_what_a_lone_solve_took(
        string language, int players, string word, string taps, string line)
    {
        Open(players, word, language: language);
        foreach (var turn in taps.Split(' '))
            Tap(turn);
        Assert.Equal(Outcome.Won, _match.PlayOut(10));
        Assert.Equal(line, Driver.Find<GameUi>().winnerLine.Text);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Only_the_players_at_the_table_have_a_figure_a_count_and_a_place_in_the_list(int players)
    {
        Open(players);
        // For two players this is true, true, false, false, and each list below must match it slot
        // by slot.
        var present = Enumerable.Range(0, 4).Select(slot => slot < players);
        var list = _game.Node.Children.Single(child => child.Name == "Turns");
        Assert.Equal(present, _game.hangMans.Select(figure => figure.IsActive));
        Assert.Equal(present, _game.countText.Select(count => count.IsLive));
        Assert.Equal(present, list.Children.Select(row => row.IsActive));
        Assert.Equal(present, _game.playerNames.Select(name => name.IsLive));
    }

    [Fact]
    public void Without_a_stored_player_count_two_play()
    {
        Assert.False(Store.Has(StoreKeys.PlayerCount));
        // Loads the scene directly, since MatchSetup would set the number of players that this
        // test needs to be missing.
        Scenes.Load(25);
        _driver.Tick();
        _driver.Wait(GameManager.instance.startDelay + 0.5f);
        _game = Driver.Find<HangManManager>();

        Assert.Equal([true, true, false, false], _game.hangMans.Select(figure => figure.Active));
        // A miss hands the turn to slot 1, which shows that a second player is really in the game.
        Tap("Q");
        Assert.Equal(1, Turn);
    }

    [Fact]
    public void A_passed_turn_moves_the_one_mark_and_the_call_of_it_pops_up_and_goes()
    {
        PlayerSlots.Settings[1].playerName = "Маша";
        Open(4, "jazz");
        Assert.Equal([0], LiveMarks());
        Assert.False(_game.nextTurnText.IsLive);
        // Taken before the miss, to be compared with what shows once the call has gone again.
        var before = Shown();
        Tap("B");
        Assert.Equal([1], LiveMarks());
        Assert.Equal((true, "Next turn: Маша"), (_game.nextTurnText.IsLive, _game.nextTurnText.Text));

        // Once the call has gone, the mark is all that tells of the turn: nothing else on screen came or went but the
        // miss's new part.
        _driver.Wait(3);
        Assert.False(_game.nextTurnText.IsLive);
        var after = Shown();
        // Came with its arguments swapped gives what has gone: only the old turn's mark.
        Assert.Equal(new HashSet<Node> { _game.turnMarks[0] }, Came(after, before));
        Assert.Equal(new HashSet<Node> { _game.turnMarks[1], _game.hangManParts[0].hangManParts[0] }, Came(before, after));
        Assert.Equal([false, true, false, false], _game.playerNames.Select(name => name.Underline));
    }

    public static readonly TheoryData<PlayerColor[]> Colours = new([Black, Gray, Brown, Purple], [Red, Blue, Yellow, Green], [Pink, Orange, Yellow, Gray]);

    [Theory]
    [MemberData(nameof(Colours))]
    public void Every_name_in_the_list_of_turns_reads_on_its_plank_whether_or_not_it_is_that_players_turn(PlayerColor[] colours)
    {
        Open(4, "jazz", colours);
        // Each miss passes the turn on, and the checks run before the tap, so each of the four
        // players is looked at once while holding the turn.
        foreach (var miss in "BCDE")
        {
            // The list is shown on cream and on the gold of the turn, and is written for the darker of the two.
            foreach (var (name, colour) in _game.playerNames.Zip(colours))
            {
                var plate = ResultPanel.Plate(name);
                var (apart, against) = Perceived.Legibility(name.Color, name.Outline, plate);
                Assert.True(Perceived.Reads(name.Color, name.Outline, plate) && against >= 4.5f && apart >= 3,
                    $"{colour} at turn {Turn}: {apart:0.00}:1 from its outline, {against:0.00}:1 on its plank");
                // A name without an outline has a width of 0 and is judged by its fill alone.
                if (name.Outline.Width > 0)
                    Assert.True(Perceived.Contrast(name.Outline.Color, plate) >= 3, $"{colour}'s outline melts into its plank");
            }

            // Each figure's sign and count, on cream.
            foreach (var (slot, colour) in colours.Index())
            {
                ResultPanel.AssertNameReads(_game.playerNamesOnHangman[slot], colour, ResultPanel.Plate(_game.playerNamesOnHangman[slot]));
                ResultPanel.AssertNameReads(_game.countText[slot], colour, ResultPanel.Plate(_game.countText[slot]));
            }

            Tap($"{miss}");
        }
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ru", 1)]
    [InlineData("ru", 4)]
    public void The_layout_is_centred_for_one_and_the_letters_keep_clear_of_the_list_and_the_crow(string language, int players)
    {
        Open(players, language: language);
        Tap(language == "en" ? "Q" : "Ъ");
        _driver.Wait(0.7f);
        var (root, alphabet) = (_game.Node, Drawn.Box(_game.board.letterBoardContent));
        var (figure, word) = (Figure(_game.hangMans[0]), Drawn.Box(_game.board.wordContent));
        // The figure is only expected in the middle when one plays, since several figures share
        // the space.
        Assert.All((Rect[])[word, alphabet, .. players == 1 ? [figure] : (Rect[])[]], box => Assert.Equal(0, box.Centre.X, 1f));
        Assert.False(figure.Overlaps(Drawn.Box(Driver.Showing("Pause").Single())) || figure.Overlaps(word));

        var bubble = Rect.Around(_game.nextTurnText.Node.Parent!.Position, _game.nextTurnText.Node.Parent.Size);
        var list = Drawn.Box(root.Children.Single(child => child.Name == "Turns"));
        foreach (var (other, name) in ((Rect, string)[])[(bubble, "crow's call"), (list, "list of turns")])
        {
            // The list of turns is of no concern to a lone player, so only the crow's call is
            // measured then.
            if (name == "list of turns" && players == 1)
                continue;
            var margin = Separation(alphabet, other);
            Assert.True(margin >= KeyboardMargin, $"The letters are {margin:0} from the {name}.");
        }
    }

    /// <summary>
    /// The panel counts open cells, not letters: Z opens two of the four in "jazz". A lone player
    /// hangs after six misses and two players after twelve; with more than one there is no line on
    /// how near they came.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "jazz", "BCDEFG", "Have another go!", "0 of 4 letters")]
    [InlineData("en", 1, "jazz", "ZBCDEFG", "Have another go!", "2 of 4 letters")]
    [InlineData("ru", 1, "кошка", "КБВГДЕЖ", "Попробуй ещё раз!", "2 из 5 букв")]
    [InlineData("ru", 1, "кот", "ОБВГДЕЖ", "Попробуй ещё раз!", "1 из 3 букв")]
    [InlineData("en", 2, "jazz", "BCDEFGHIKLMN", "Everyone lost!", "")]
    [InlineData("ru", 2, "кот", "БВГДЕЖЗИЙЛМН", "Проиграли все!", "")]
    public void Everyone_hanged_lost_and_a_lone_player_sees_how_much_of_the_word_they_found(
        string language, int players, string word, string taps, string line, string near)
    {
        Open(players, word, language: language);
        Tap(taps);
        Assert.Equal(Outcome.Drawn, _match.PlayOut(10));
        _driver.Wait(3);
        var ui = Driver.Find<GameUi>();

        Assert.Equal("everyone lost", _match.Tie.Said());
        Assert.Equal((true, false, line, near), (ui.lostHeading.IsActive, ui.drawHeading.IsActive, ui.drawLine.Text, ui.drawNearLine.Text));
    }

    /// <summary>
    /// The misses are six for each player, so eighteen for three. The last word is longer than
    /// those in the game's own list and tests that the plate still fits the card.
    /// </summary>
    [Theory]
    [InlineData(2, "jazz", "BJAZ", "Win panel")]
    [InlineData(1, "jazz", "BCDEFG", "Draw panel")]
    [InlineData(3, "jazz", "BCDEFGHIKLMNOPQRST", "Draw panel")]
    [InlineData(1, "hippopotamus", "BCDEFG", "Draw panel")]
    public void The_word_is_shown_on_the_result_s_card_clear_of_all_else_on_it(int players, string word, string taps, string panelName)
    {
        Open(players, word);
        Tap(taps);
        _match.PlayOut(10);
        _driver.Wait(3);
        var panel = Driver.Showing(panelName).Single();
        var card = panel.Children.Single(child => child.Name == "Card");
        var plate = _game.board.wordContent;
        var cells = plate.GetAll<LetterSettings>();

        Assert.All(cells, cell => Assert.True(cell.letterText.IsLive));
        Assert.Equal(word.ToUpperInvariant(), string.Concat(cells.Select(cell => cell.letterText.Text)));
        // The tree lists a parent before its children and siblings in order, so a later place in
        // the list means drawn on top.
        var drawn = Tree(Scenes.Canvas).ToList();
        Assert.True(IsUnder(plate, card) && drawn.IndexOf(plate) > drawn.IndexOf(card), "The word is not on the card.");
        // The slab's lip sticks out beyond its box, so the box is grown by the lip at the plate's
        // scale.
        var (box, cardBox) = (Drawn.Box(plate).Grown(plate.Require<Slab>().Lip * plate.WorldScale.Y), Drawn.Box(card));
        Assert.True(cardBox.Contains(box.Min) && cardBox.Contains(box.Max), $"The word at {box} hangs off the card at {cardBox}.");
        // All that can be read or pressed on the card: labels with text and buttons, apart from
        // the word itself.
        var others = Tree(card).Where(node => node.IsActive && !IsUnder(node, plate) && node != plate && node != card
            && (node.Get<Label>() is { IsLive: true, Text: not "" } || node.Get<Button>() != null));
        Assert.All(others, other => Assert.False(Drawn.Box(other).Overlaps(box), $"The word covers {other.Name}."));
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(Drawn.Box(card).Grown(card.Require<Slab>().Lip).Min), "The card's foot is off the screen.");
        Assert.True(cells[0].Node.Size.Y * cells[0].Node.WorldScale.Y >= 40, "The letters are too small to read.");

        // The grown card, its heading with it, leaves the dimmed pause button whole.
        var pause = Drawn.Box(Assert.Single(Driver.Showing("Pause")));
        Assert.All(Tree(card).Where(node => node.IsActive), node => Assert.False(Drawn.Box(node).Overlaps(pause), $"{node.Name} covers the pause button."));
    }

    /// <summary>
    /// The order matters: a language needs a new driver before anything is loaded, the words are
    /// swapped in while the scene loads, and the game is looked up last, from the scene that the
    /// match has opened.
    /// </summary>
    private void Open(int players, string? words = null, PlayerColor[]? colours = null, string? language = null)
    {
        if (language != null)
        {
            _driver.Dispose();
            _driver = new Driver(language: language);
        }

        // The list is swapped after the scene is built and before the board starts.
        if (words != null)
            Scenes.Loaded.Add(Driver.Find<PlayerSlots>(), _ => Scenes.FindAll<LetterBoard>().ForEach(board => board.enWords = board.ruWords = words));
        _match = (MatchSetup.Of(25, players) with { Colours = colours ?? [] }).Open(_driver).Started();

        // Until "Go!" has gone, which comes up a frame into play.
        var count = Scenes.Canvas.GetAll<Label>().Single(label => label.Node.Parent!.Name == "Countdown place");
        _driver.WaitUntil(() => !count.IsLive, 1);
        _game = Driver.Find<HangManManager>();
    }

    private List<int> LiveMarks() => [.. _game.turnMarks.Index().Where(mark => mark.Item.IsActive).Select(mark => mark.Index)];

    /// <summary>Every node drawn on the canvas, but for the letters, whose looks tell of the letters and not of the turn.</summary>
    private HashSet<Node> Shown() =>
        [.. Tree(Scenes.Canvas).Where(node => node.IsActive && node.Alpha > 0 && node.GetAbove<LetterSettings>() == null)];

    /// <summary>What shows now and did not then, each thing counted once with all that is on it.</summary>
    private static HashSet<Node> Came(HashSet<Node> then, HashSet<Node> now)
    {
        // A node whose parent also came is left out, so a panel that appears with two labels on it
        // counts as one thing.
        var came = now.Except(then).ToHashSet();
        return [.. came.Where(node => !came.Contains(node.Parent!))];
    }

    /// <summary>
    /// Depth first, with the node itself before all that is under it.
    /// </summary>
    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);

    /// <summary>
    /// Climbs the parents until it meets the node or runs out of them; a node is not under itself.
    /// </summary>
    private static bool IsUnder(Node node, Node above) => node.Parent is { } parent && (parent == above || IsUnder(parent, above));

    /// <summary>The frame with the sign and the count under it.</summary>
    private static Rect Figure(Node figure)
    {
        // The frame is measured by its picture and scale, and the box is then widened to take in
        // the sign and the count.
        var frame = figure.Children.Single(child => child.Name == "Frame");
        return figure.Children.Where(child => child.Name is "Name" or "Count").Select(Drawn.Box)
            .Aggregate(Rect.Around(frame.Position, frame.Require<Sprite>().Picture!.Bounds.Size * frame.WorldScale), (all, box) => all.Union(box));
    }

    /// <summary>How far apart two boxes that do not overlap are, along the axis on which they are apart.</summary>
    private static float Separation(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    private int Parts(int slot) => _game.hangManParts[slot].hangManParts.Count(part => part.Active);

    /// <summary>
    /// Letters must be given in capitals, as on the keys. Single throws if a letter has no key or
    /// more than one, so a mistyped test fails at once.
    /// </summary>
    private void Tap(string letters)
    {
        foreach (var letter in letters)
            _driver.Tap(Keys.Single(key => key.letterText.Text[0] == letter).Node.Position);
    }
}
