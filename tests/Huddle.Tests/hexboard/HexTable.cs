/*
 * Gives the board game tests a running table and a vocabulary for reading and playing it. Open
 * must come first, because the match, the referee and the turn display are null until it has run.
 * The remaining properties go through those objects on each read and so follow whatever board is
 * current. Cells are named in hexes, and OnScreen carries them through the tile map and the camera
 * to the point that is tapped.
 */
using Hexagonal_game;
using HexBoardGame.Runtime;
using HexBoardGame.UI;

namespace Huddle.Tests;

/// <summary>The board game with its tutorial closed and the first seat to move.</summary>
public abstract class HexTable : IDisposable
{
    protected Driver Driver { get; } = new();
    protected Match Match { get; private set; } = null!;
    protected HexagonalManager Referee { get; private set; } = null!;
    protected UiMenuElements Turns { get; private set; } = null!;

    protected BoardElementsController Pieces => Turns.controller;
    protected BoardController Controller => Pieces.boardController;
    protected Position[] Cells => Controller.Board!.Positions;
    protected int[] Counts => [Referee.RedCount, Referee.BlueCount, Referee.GreenCount, Referee.YellowCount];

    /// <summary>
    /// Hands out the menu's own list, which can change with the next tap; take Names of it to keep
    /// a copy.
    /// </summary>
    protected static List<Hex> Targets => UiBoardMenu.instance.selectedHexes;

    /// <summary>The names of the highlights that are lit, in order.</summary>
    protected static string[] Lit => [.. Highlights.Where(mark => mark.IsShown).Select(mark => mark.Node.Name).Order()];

    /// <summary>
    /// Lit can be compared with Names only because a highlight's node bears the text of its hex.
    /// </summary>
    protected static List<UiHoverParticleSystem> Highlights =>
        Scenes.FindAll<UiHoverParticleSystem>().FindAll(mark => mark.Node.Name.StartsWith("Hex"));

    public void Dispose() => Driver.Dispose();

    /// <summary>
    /// Sorted, so that comparisons ignore the order in which cells were found but still notice
    /// duplicates.
    /// </summary>
    protected static string[] Names(IEnumerable<Hex> hexes) => [.. hexes.Select(hex => $"{hex}").Order()];

    protected static TileCell CellOf(Hex hex) => BoardElementsController.GetCellCoordinate(hex);

    protected void Open(int players)
    {
        Match = MatchSetup.Of(HexGame.Scene, players).Open(Driver);
        (Referee, Turns) = (Driver.Find<HexagonalManager>(), Driver.Find<UiMenuElements>());
        Driver.Wait(1.1f);
        Press("Close tutorial");
    }

    /// <summary>Taps buttons one after another, and lets each panel finish opening.</summary>
    protected void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Driver.Tap(button);
            Driver.Wait(0.3f);
        }
    }

    /// <summary>
    /// The offset is in world units and is added before the camera conversion, so it scales with
    /// the zoom.
    /// </summary>
    protected Vector2 OnScreen(Hex hex, Vector2 offset = default) =>
        Camera.Main!.WorldToScreen(Controller.tileMap.CellToWorld(CellOf(hex)) + offset);

    /// <summary>
    /// Each point is worked out just before its tap, after the effects of the one before.
    /// </summary>
    protected void Tap(params Hex[] hexes) => Array.ForEach(hexes, hex => Driver.Tap(OnScreen(hex)));

    /// <summary>Sets pieces down without a move, and leaves the turn with the first seat.</summary>
    protected void Put(ItemData seat, params IEnumerable<Hex> hexes)
    {
        foreach (var hex in hexes)
            Pieces.AddElement(seat, CellOf(hex), changeProvider: false);
        Pieces.SetElementProvider(Turns.red);
    }

    protected void AssertCountsMatchTheBoard()
    {
        // Enum values come in ascending order, which must match the order of Counts.
        var onBoard = Array.ConvertAll(Enum.GetValues<Provider>(), seat => Cells.Count(cell => cell.Data?.Provider == seat));
        Assert.Equal(onBoard, Counts);
        Assert.Equal(onBoard, Referee.playerCount.Select(label => int.Parse(label.Text)));
        // The pool may hold no active view without a piece, such as one left from an earlier
        // board.
        Assert.Equal(onBoard.Sum(), ObjectPooler.Instance!.Node.Children.Count(view => view.Active));
    }
}
