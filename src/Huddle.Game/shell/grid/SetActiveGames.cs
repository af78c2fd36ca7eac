namespace Huddle.Game;

/// <summary>Orders the grid's cells for the number of players each time the grid opens.</summary>
public sealed class SetActiveGames : Component
{
    public required Color[] levelColors;
    public required Node[] games, onePlayerGames, manyPlayerGames;

    protected override void OnEnable()
    {
        foreach (var cell in games)
            cell.Require<GameSelector>().levelColors = levelColors;
        foreach (var (index, cell) in (PlayerSlots.InPlay == 1 ? onePlayerGames : manyPlayerGames).Index())
            cell.SetSiblingIndex(index);
    }

    // A cell that hid itself gets to decide again at the next opening.
    protected override void OnDisable()
    {
        if (IsDestroyed)
            return;
        foreach (var cell in games)
            cell.Active = true;
    }
}
