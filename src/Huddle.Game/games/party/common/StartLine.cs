namespace Huddle.Game;

/// <summary>
/// Where the players in play start: side by side, a step apart, so that no figure hides another. Each stands on the
/// side of the screen that its control is on, the bottom corners' players outermost.
/// </summary>
public static class StartLine
{
    /// <summary>The slots from left to right: bottom left, top left, top right, bottom right.</summary>
    private static readonly int[] LeftToRight = [0, 3, 2, 1];

    /// <param name="middle">Of the places that are taken.</param>
    /// <param name="step">From one place to the next to its right: wider than a figure.</param>
    /// <returns>A spot for each slot. The line is as long as the players in play need; the others wait at its ends.</returns>
    public static Spot[] Spots(Vector2 middle, Vector2 step, int inPlay)
    {
        var order = LeftToRight.Where(slot => slot < inPlay).Concat(LeftToRight.Where(slot => slot >= inPlay)).ToArray();
        var spots = new Spot[PlayerSlots.Count];
        foreach (var (place, slot) in order.Index())
            spots[slot] = new Spot(middle + step * (place - (inPlay - 1) / 2f));
        return spots;
    }
}
