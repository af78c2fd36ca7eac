namespace Cats;

/// <summary>One cats scene and its tuning.</summary>
/// <param name="Rest">Where the top right paw rests; the others mirror it.</param>
/// <param name="Pause">The bounds of the wait between two items.</param>
internal sealed record CatLevel(
    Action<Painter> PaintRoom, Vector2 Rest, int Goal, (float Min, float Max) Pause, float Diamonds, float Coins, float Cockroaches)
{
    // The opponent grabs blindly, so the more and the better the items, the sooner it has its three points.
    public static readonly CatLevel[] All =
    [
        new(CatRooms.Kitchen, new(5, 2.7f), Goal: 3, Pause: (0.8f, 2.4f), Diamonds: 0.12f, Coins: 0.5f, Cockroaches: 0.6f),
        new(CatRooms.Picnic, new(5.8f, 2.3f), Goal: 7, Pause: (0.5f, 1.4f), Diamonds: 0.25f, Coins: 0.6f, Cockroaches: 0.5f),
        new(CatRooms.Attic, new(4.2f, 3.1f), Goal: 14, Pause: (0.2f, 0.7f), Diamonds: 0.4f, Coins: 0.7f, Cockroaches: 0.5f),
    ];

    /// <summary>The cats sit taller than their paws, so all are set a little low.</summary>
    public Spot[] Spawns =>
        [.. Enumerable.Range(0, PlayerSlots.Count).Select(slot => new Spot(PlayerSlots.Corner(slot) * Rest - new Vector2(0, 0.5f)))];
}
