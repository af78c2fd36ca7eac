using HexBoardGame.Runtime;
using HexBoardGame.UI;
using Tools.Input.Mouse;

namespace Hexagonal_game;

/// <summary>Puts a <see cref="KeyCursor"/> on the board's cells.</summary>
internal sealed class HexCursor(BoardElementsController pieces, UiBoardMenu selection, Node hover) : Component
{
    /// <summary>From the centre of a cell to its side.</summary>
    private const float Radius = 0.87f;

    private KeyCursor _cursor = null!;

    public static void Add(BoardElementsController pieces, UiBoardMenu selection, Node hover, Button closeTutorial)
    {
        var link = pieces.Node.Add(new HexCursor(pieces, selection, hover));
        link._cursor = KeyCursor.Add(link.Cells, closeTutorial);
    }

    // Each turn starts on the piece that is picked for the mover, so nobody walks over from the last player's move.
    protected override void OnCreate() => selection.SelectionChanged.Add(this, piece =>
    {
        if (piece != null)
            _cursor.SendTo(Area(Array.Find(pieces.CurrentBoard!.Positions, cell => cell.Data == piece)!.Point).Centre);
    });

    // The mark under a resting mouse would pass for a second cursor.
    protected override void OnFrame() => hover.Active = !_cursor.IsShown;

    private IEnumerable<KeyCursor.Stop> Cells() => pieces.CurrentBoard!.Positions
        .Select(cell => new KeyCursor.Stop(Node.Require<UiMouseInputProvider>(), () => Area(cell.Point), Roundness: 0.5f));

    private Rect Area(Hex hex)
    {
        var centre = pieces.boardController.tileMap.CellToWorld(BoardElementsController.GetCellCoordinate(hex));
        var (camera, reach) = (Camera.Main!, new Vector2(Radius));
        return new Rect(camera.WorldToScreen(centre - reach), camera.WorldToScreen(centre + reach));
    }
}
