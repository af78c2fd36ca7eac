/*
 * Sets columns and cell size on each enabling, by the number of players.
 */
namespace Huddle.Game;

/// <summary>Shares the container's width out among square cells.</summary>
public sealed class GridResize : Component
{
    public required Node container;
    public required GridLayout grid;
    public required float offsetSize;
    public required int cellCountOddNumbPlayer, cellCountEvenNumbPlayer;

    protected override void OnEnable()
    {
        grid.Columns = PlayerSlots.InPlay is 1 or 3 ? cellCountOddNumbPlayer : cellCountEvenNumbPlayer;
        // The offset leaves room for the gap: 1420 / 5 - 24 gives cells of 260.
        grid.CellSize = new Vector2(container.Size.X / grid.Columns - offsetSize);
    }
}
