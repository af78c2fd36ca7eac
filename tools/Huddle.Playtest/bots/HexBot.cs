/*
 * Plays a hex board by tapping the screen. Each look waits for the hand to finish, deals with an
 * open tutorial, and otherwise moves if the board is unlocked and the seat to move is its own.
 * Move scores the empty cells in reach, then plans a tap on a piece and a later one on the target.
 */
using HexBoardGame.Runtime;
using HexBoardGame.UI;

namespace Huddle.Playtest;

/// <summary>On its turn, thinks a moment and takes about the cell that captures most. One of them closes the tutorial.</summary>
public sealed class HexBot : Bot
{
    /// <summary>
    /// Added to a count of neighbouring rivals, so a cell with one fewer can still win, but one
    /// with two fewer cannot.
    /// </summary>
    private const float Whim = 1.6f;

    private BoardElementsController? _pieces;

    protected override void Look()
    {
        _pieces ??= Driver.Find<BoardElementsController>();
        // Both taps of a move must be done before the board is judged again.
        if (Hand.IsBusy || Hand.IsDown)
            return;
        if (Driver.Find<UiTutorial>() is { content.Active: true } tutorial)
        {
            // One slot closes it, so that the others do not tap the same button.
            if (Slot == 0)
                Hand.TapAt(tutorial.close.Node.Position, after: 1.5f);
        }
        else if (!_pieces.IsLocked && (int)Driver.Find<UiMenuElements>().SeatToMove == Slot)
        {
            Move(_pieces.CurrentBoard!.Positions);
        }
    }

    private void Move(Position[] cells)
    {
        var mine = Array.FindAll(cells, IsMine);
        var rivals = Array.FindAll(cells, cell => cell.HasData() && !IsMine(cell));
        var target = cells
            .Where(cell => !cell.HasData() && mine.Any(piece => IsWithin(2, piece, cell)))
            .MaxBy(cell => rivals.Count(rival => IsWithin(1, rival, cell)) + Dice.Float(0, Whim));
        // Null when no empty cell lies within two steps of an own piece.
        if (target == null)
            return;

        var thought = Dice.Float(0.3f, 0.7f);
        // If the target is already among the selected hexes, a piece need not be tapped first.
        if (!UiBoardMenu.instance.selectedHexes.Contains(target.Point))
            Hand.TapAt(OnScreen(mine.First(piece => IsWithin(2, piece, target))), thought);
        Hand.TapAt(OnScreen(target), thought + 0.4f);
    }

    private static bool IsWithin(int steps, Position a, Position b) => Hex.Distance(a.Point, b.Point) <= steps;

    private bool IsMine(Position cell) => cell.Data?.Provider == (Provider)Slot;

    /// <summary>
    /// Lands a little off the cell's centre, as a finger would.
    /// </summary>
    private Vector2 OnScreen(Position cell) => Camera.Main!.WorldToScreen(
        _pieces!.boardController.tileMap.CellToWorld(BoardElementsController.GetCellCoordinate(cell.Point))
        + Dice.Within(new Vector2(0.6f)));
}
