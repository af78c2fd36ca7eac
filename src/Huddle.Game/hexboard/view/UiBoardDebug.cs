/*
 * Draws a ring at the centre of each cell that the controller's shape yields, once a first board
 * has been announced.
 */
using HexBoardGame.Runtime;

namespace Game.Ui;

/// <summary>An aid that rings every cell of the board's shape. Only the playtest tool switches it on.</summary>
public sealed class UiBoardDebug : Visual
{
    private const float Radius = 0.93f;

    public required BoardController controller;
    public required HexTileMap tileMap;

    public UiBoardDebug() => Enabled = false;

    public IBoard? CurrentBoard { get; private set; }

    protected override bool IgnoresPose => true;

    protected override void OnCreate() => controller.OnCreateBoard.Add(this, board => CurrentBoard = board);

    protected override void Draw(Painter painter)
    {
        if (CurrentBoard == null)
            return;
        var wire = new Stroke(Palette.Violet, 0.05f);
        // The cells come from the controller's current shape, not from CurrentBoard, which only
        // tells whether there is anything to draw yet.
        foreach (var hex in controller.boardShape.GetHexPoints())
            painter.Circle(tileMap.CellToWorld(BoardElementsController.GetCellCoordinate(hex)), Radius, default, wire);
    }
}
