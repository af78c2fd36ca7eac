namespace Huddle.Game;

/// <summary>Who gets which cup.</summary>
public static class Cups
{
    private const int Third = 2;

    /// <summary>
    /// The cups in the order in which they are handed out, lowest total first; 0 is the first-place cup. Of four players,
    /// one who is last alone and behind a third place gets none.
    /// </summary>
    public static List<(int Slot, int Cup)> For(IReadOnlyList<int> totals)
    {
        var awards = totals.Index().OrderBy(entry => entry.Item)
            .Select(entry => (Slot: entry.Index, Cup: Math.Min(Third, totals.Distinct().Count(other => other > entry.Item))))
            .ToList();
        if (awards is [{ Cup: Third } last, var next, _, _] && totals[last.Slot] != totals[next.Slot])
            awards.RemoveAt(0);
        return awards;
    }
}
