/*
 * Plays whole games through the key cursor to show that keys alone can do what taps do. The
 * hangman and hexagon tests turn each move into a position and hand it to TapByKeys, which steers
 * the cursor there and presses Enter. The last test checks when the cursor shows, how it runs and
 * what it must not reach. Each test has a driver of its own, which opens the match, sends the keys
 * and passes the time.
 */
using Hang_man;
using HexBoardGame.Runtime;
using HexBoardGame.UI;

namespace Huddle.Tests;

public sealed class KeyCursorTests : IDisposable
{
    private const int Hangman = 25, Hexagons = 53;

    private readonly Driver _driver = new();

    /// <summary>
    /// Looked up at each use rather than held, so that it is the cursor of the scene open at that
    /// moment.
    /// </summary>
    private static KeyCursor Cursor => Driver.Find<KeyCursor>();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Hangman_is_won_and_restarted_by_keys_alone()
    {
        var (match, board) = OpenHangman();
        // Enter before any direction key must press no letter.
        _driver.PressKey(Key.Enter);
        Assert.All(Letters(board), key => Assert.True(key.button.Interactable));

        // A letter that occurs twice is tapped once. The slots take turns at the keys: the first
        // letter falls to slot 0, the next to slot 1.
        foreach (var (index, letter) in board.HiddenWord.Distinct().Index())
            TapByKeys(Letters(board).Single(key => key.letterText.Text[0] == letter).Node.Position, slot: index % PlayerSlots.Count);
        Assert.Equal((Outcome.Won, 0), (match.PlayOut(match.Seconds + 2), match.WinnerSlot));

        // One Enter too many must not throw the result away unseen.
        _driver.Wait(1);
        _driver.PressKey(Key.Enter);
        _driver.Wait(1);
        Assert.Same(match.Manager, GameManager.instance);
        _driver.PressKey(Key.Enter);
        // A new manager under the same scene index tells a restart from a move to another scene.
        _driver.WaitUntil(() => GameManager.instance != match.Manager, 5);
        Assert.Equal(Hangman, Scenes.Index);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hexagons_is_played_from_the_tutorial_to_the_result_by_keys_alone(bool flat)
    {
        var match = MatchSetup.Of(Hexagons, 2).Open(_driver);
        var pieces = Driver.Find<BoardElementsController>();
        _driver.Wait(1.1f);
        _driver.PressKey(Key.Enter);
        Assert.False(Driver.Find<UiTutorial>().content.Active);
        if (flat)
            pieces.boardController.CreateBoardFlat();
        _driver.Wait(0.6f);

        // The fixed seed gives the same picks in each run, so a failure can be repeated.
        var (cells, dice) = (pieces.CurrentBoard!.Positions, new SeededRandom(1));
        while (!pieces.IsLocked)
        {
            var seat = Driver.Find<UiMenuElements>().SeatToMove;
            // A move pairs a piece of the seat to move with an empty cell one or two steps from
            // it.
            var (from, to) = dice.Pick((
                from piece in cells.Where(cell => cell.Data?.Provider == seat)
                from target in cells.Where(cell => !cell.HasData() && Hex.Distance(cell.Point, piece.Point) <= 2)
                select (piece, target)).ToList());
            TapByKeys(OnScreen(from), (int)seat);
            TapByKeys(OnScreen(to), (int)seat);
            // Checked after each move, so that a missed tap fails here and does not leave the loop
            // going over an unchanged board.
            Assert.Equal(seat, to.Data?.Provider);
        }

        Assert.NotEqual(Outcome.Playing, match.PlayOut(match.Seconds + 1));

        Vector2 OnScreen(Position cell)
        {
            var tile = BoardElementsController.GetCellCoordinate(cell.Point);
            return Camera.Main!.WorldToScreen(pieces.boardController.tileMap.CellToWorld(tile));
        }
    }

    [Fact]
    public void It_shows_only_for_keys_runs_while_one_is_held_and_cannot_reach_under_the_pause()
    {
        var (_, board) = OpenHangman();
        Assert.False(Cursor.IsShown);
        Input.SetKey(Key.A, true);
        _driver.Wait(1.5f);
        Input.SetKey(Key.A, false);
        Assert.Equal((true, Letters(board)[0].Node.Position), (Cursor.IsShown, Cursor.Position));

        _driver.PressKey(Key.Back);
        _driver.Tick(30);
        // Neither Enter may reach a letter: the panel must be gone and the board still whole.
        _driver.PressKey(Key.Enter);
        _driver.PressKey(Key.Enter);
        Assert.False(Driver.Find<GameUi>().pausePanel.Active);
        Assert.All(Letters(board), key => Assert.True(key.button.Interactable));

        Assert.True(Cursor.IsShown);
        _driver.Tap(new Vector2(0, 200));
        Assert.False(Cursor.IsShown);
    }

    private static List<LetterSettings> Letters(LetterBoard board) => board.letterBoardContent.GetAll<LetterSettings>();

    private (Match, LetterBoard) OpenHangman()
    {
        var match = MatchSetup.Of(Hangman, 2).Open(_driver).Started();
        _driver.Wait(0.5f);
        return (match, Driver.Find<LetterBoard>());
    }

    /// <summary>Presses the key that points most nearly at the goal until the cursor is there, then Enter.</summary>
    private void TapByKeys(Vector2 goal, int slot)
    {
        // Within 10 units counts as there. A cursor still away after twenty presses fails the test
        // instead of looping for good.
        for (var steps = 0; Cursor.Position.DistanceTo(goal) > 10; steps++)
        {
            Assert.True(steps < 20, $"The cursor does not get from {Cursor.Position} to {goal}.");
            // The largest dot product picks the side: for an offset of (30, -100), (0, -1) scores
            // 100 and (1, 0) only 30. It is worked out anew after each press, from where the
            // cursor then stands.
            _driver.PressKey(SlotKeys.Of(slot).For(Geometry.Sides.MaxBy(side => Vector2.Dot(side, goal - Cursor.Position))));
        }

        _driver.PressKey(Key.Enter);
    }
}
