/*
 * Listens to the clicks of the IMouseInput on its node, converts the pointer's place from screen
 * to world to cell, and raises one of two signals by pointer button.
 */
using Tools.Input.Mouse;

namespace HexBoardGame.UI;

/// <summary>Turns clicks into cells, whether or not the board has them.</summary>
public sealed class UiTileMapInputHandler(HexTileMap tileMap) : Component
{
    public Signal<TileCell> OnClickTile { get; } = new();
    public Signal<(TileCell Cell, Vector2 ScreenPoint)> OnRightClickTile { get; } = new();

    public TileCell ConvertPixelToCell(Vector2 screenPoint) => tileMap.WorldToCell(Camera.Main!.ScreenToWorld(screenPoint));

    /// <summary>
    /// Adds to the action rather than replacing it, so that other listeners keep theirs.
    /// </summary>
    protected override void OnCreate() => Node.Require<IMouseInput>().OnPointerClick += OnPointerClick;

    private void OnPointerClick(Pointer pointer)
    {
        var cell = ConvertPixelToCell(pointer.Position);
        if (pointer.IsSecondary)
            OnRightClickTile.Raise((cell, pointer.Position));
        else
            OnClickTile.Raise(cell);
    }
}
