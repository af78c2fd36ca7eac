/*
 * Looks up the cell under the last pointer position on each frame, then moves the mark there and
 * shows it, or hides it where the map has no tile.
 */
namespace HexBoardGame.UI;

/// <summary>Marks the tile under the pointer.</summary>
public sealed class UiHoverTile(HexTileMap tileMap, UiHoverParticleSystem hover) : Component
{
    public UiHoverParticleSystem Hover => hover;

    protected override void OnFrame()
    {
        var cell = tileMap.WorldToCell(Camera.Main!.ScreenToWorld(Input.Pointers.LastPosition));
        if (!tileMap.HasTile(cell))
        {
            hover.Hide();
            return;
        }

        hover.Node.Teleport(tileMap.CellToWorld(cell));
        hover.Show();
    }
}
