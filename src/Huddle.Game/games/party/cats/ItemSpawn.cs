namespace Cats;

/// <summary>Shows one item at a time, for a moment each, for as long as the scene runs.</summary>
public sealed class ItemSpawn : Component
{
    private const float StartDelay = 3;
    private const float ShowSeconds = 1.2f;
    private const int MostInARow = 2;
    private const int MostPoops = 2;
    private const int Percent = 100;

    public required DraggableObject coin, badCoin, cockroach, diamond, poop;
    public float minWaitTime, maxWaitTime;

    /// <summary>Chooses the next item and counts it.</summary>
    public DraggableObject Pick()
    {
        var item = Draw();
        foreach (var other in (ReadOnlySpan<DraggableObject>)[coin, badCoin, cockroach, diamond])
        {
            if (other != item)
                other.Count = 0;
        }

        item.Count++;
        return item;
    }

    protected override void OnStart() => After(StartDelay, () => Run(Spawn()));

    private IEnumerator<Wait> Spawn()
    {
        DraggableObject? shown = null;
        while (true)
        {
            yield return Wait.Seconds(ShowSeconds);
            shown?.Node.Active = false;
            yield return Wait.Seconds(Rng.Float(minWaitTime, maxWaitTime));
            shown = Pick();
            shown.Node.Active = true;
        }
    }

    private DraggableObject Draw()
    {
        if (Rng.Int(0, Percent) < (int)(diamond.spawnChance * Percent) && diamond.Count < MostInARow)
            return diamond;
        if (Rng.Int(0, Percent) < (int)(coin.spawnChance * Percent) && coin.Count < MostInARow)
            return coin;
        if (cockroach.Count >= MostInARow)
            return badCoin;
        if (Rng.Int(0, Percent) < cockroach.spawnChance * Percent)
            return cockroach;
        if (poop.Count < MostPoops)
            return poop;

        // A coin that stands in for the poop begins a new run of coins.
        coin.Count = 0;
        return coin;
    }
}
