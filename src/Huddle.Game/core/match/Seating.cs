namespace Huddle.Game;

/// <summary>
/// Who a level panel's preview seats, spawn by spawn. A map seats the whole table, one player in each slot; a lone player's
/// level seats that player in the first seat and, in the seats after it, the rivals that the computer drives there.
/// </summary>
public readonly record struct Seating(bool Alone)
{
    public static readonly Seating Table = new(false);
    public static readonly Seating Lone = new(true);

    /// <summary>The slots that players sit in: every slot on a map, the first alone.</summary>
    public IEnumerable<int> Players => Enumerable.Range(0, Alone ? 1 : PlayerSlots.Count);

    /// <summary>The colour of the player in a slot, as they chose it: a preview shows each player in their own.</summary>
    public PlayerColor ColourOf(int slot) => PlayerSlots.Settings[slot].playerColor;

    /// <summary>The seats of a lone player's <paramref name="rivals"/>, from the one after the player's; none on a map.</summary>
    public IEnumerable<int> Rivals(int rivals) => Enumerable.Range(1, Alone ? rivals : 0);

    /// <summary>How many figures it seats in all.</summary>
    public int Count(int rivals) => Players.Count() + Rivals(rivals).Count();
}
