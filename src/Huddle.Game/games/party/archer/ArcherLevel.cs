namespace Archer;

/// <summary>One archer scene and its tuning.</summary>
/// <param name="Low">Where the bottom right archer stands; the left one mirrors it.</param>
/// <param name="High">Where the top right archer stands.</param>
/// <param name="Lanes">From left to right: 'o' is a balloon and 'x' a bomb. The duel has none.</param>
internal sealed record ArcherLevel(ArcherPlace Place, Vector2 Low, Vector2 High, string Lanes)
{
    // Balloons pass the lower archers first. The upper islands stand nearer and a little in their way, which evens it out.
    public static readonly ArcherLevel[] Balloons =
    [
        new(ArcherPlace.Meadow, new(10.6f, -1.7f), new(6.8f, 0.97f), "ooxoooxoo")
        {
            Speed = 2.6f,
            Goal = 10,

            // Whoever has a side to themselves stands high and far back.
            Trio = [new(-11, 2.9f), new(10.9f, -1.7f), new(6.7f, 2.1f)],
        },
        new(ArcherPlace.Fair, new(8.8f, -0.6f), default, "ooxoxooxoxoo") { Speed = 2.3f, Goal = 15 },
        new(ArcherPlace.Peaks, new(8.8f, -2.2f), default, "xoxooxoo") { Speed = 2.6f, Goal = 16, Rocks = [new(-4.4f, 0.6f)] },
    ];

    // The upper islands stand further in, so that two archers of one side can lob at each other.
    public static readonly ArcherLevel Duel = new(ArcherPlace.Tourney, new(9.2f, -1.9f), new(6.5f, 3.4f), "")
    {
        // Two must face one, who therefore stands far off and high. The lowest, in both the others' line of fire, gets cover.
        Trio = [new(-11, 2), new(7.5f, -2.6f), new(11, 1.3f)],
        TrioRocks = [new(2.95f, 0.85f)],
    };

    public float Speed { get; init; }

    /// <summary>A lone player's.</summary>
    public int Goal { get; init; }

    /// <summary>Empty islands that get in the way.</summary>
    public Vector2[] Rocks { get; init; } = [];

    /// <summary>The places of three archers, by slot, since no three of the usual four are fair. Small shifts tip the odds.</summary>
    public Vector2[] Trio { get; init; } = [];

    /// <summary>Stand in for <see cref="Rocks"/> when three play.</summary>
    public Vector2[] TrioRocks { get; init; } = [];

    public bool IsDuel => Lanes == "";

    public Spot[] Spawns(int playerCount) => playerCount == Trio.Length
        ? Array.ConvertAll(Trio, place => new Spot(place))
        : [new(Low with { X = -Low.X }), new(Low), new(High), new(High with { X = -High.X })];
}
