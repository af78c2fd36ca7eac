namespace Race;

/// <summary>
/// The country that a track runs through. Its road is tinted, not gray, so that no player's car, the gray and the black
/// least of all, is lost on it.
/// </summary>
public sealed record RaceTheme(Color Land, Color Road, Color Kerb, Color Water, Picture[] Scenery);

/// <summary>One race scene.</summary>
/// <param name="Laps">For several players; a lone player drives one fewer.</param>
/// <param name="RobotSpeed">How fast the best of the computer's cars starts out.</param>
public sealed record RaceLevel(RaceTheme Theme, Track Track, int Laps, float RobotSpeed)
{
    private static readonly Picture Bush = ArenaArt.Bush.In(Color.Hex(0x48a859));

    /// <summary>Where the crowd sits.</summary>
    public required Vector2 Stand { get; init; }
    public required Rect Pond { get; init; }

    public static IReadOnlyList<RaceLevel> All { get; } =
    [
        new(new RaceTheme(Color.Hex(0x72c063), Color.Hex(0x8478ae), Color.Hex(0xf2593f), Color.Hex(0x6cc8f5),
                [Bush, RaceArt.Tent, Bush, Bush, RaceArt.TyreStack, Bush]),
            new Track(finish: new(0, -5.3f), cornerRadius: 2.3f,
                new(8, -5.3f), new(8, 4.3f), new(4, 4.3f), new(2, 1), new(-2, 1), new(-4, 4.3f), new(-8, 4.3f), new(-8, -5.3f)),
            Laps: 4, RobotSpeed: 3.1f)
        {
            Stand = new(0, -2.2f),
            Pond = Rect.Around(new(0, 4.3f), new(3.2f, 2)),
        },
        new(new RaceTheme(Color.Hex(0xf0cf8a), Color.Hex(0xa8727e), Color.Hex(0xff8a3d), Color.Hex(0x5fd6d0),
                [ArenaArt.Cactus, ArenaArt.Palm, ArenaArt.Cactus, RaceArt.TyreStack]),
            new Track(finish: new(0, -5.3f), cornerRadius: 1.9f,
                new(4.8f, -5.3f), new(10.9f, -0.3f), new(6, 3.9f), new(1.2f, 3.9f), new(1.2f, -1.9f), new(-3.4f, -1.9f),
                new(-3.4f, 3.9f), new(-8, 3.9f), new(-8, -5.3f)),
            Laps: 4, RobotSpeed: 3.7f)
        {
            Stand = new(5.2f, -0.1f),
            Pond = Rect.Around(new(-11.2f, -0.6f), new(2.4f, 1.8f)),
        },
        new(new RaceTheme(Color.Hex(0xe4f0fb), Color.Hex(0x4e7eae), Color.Hex(0x3f8cf2), Color.Hex(0xa8dcf7),
                [ArenaArt.Pine, ArenaArt.Pine, ArenaArt.Pine, RaceArt.Snowman]),
            new Track(finish: new(0, -5.55f), cornerRadius: 1.58f,
                new(8, -5.55f), new(8, -2.37f), new(3.8f, -2.37f), new(3.8f, 0.81f), new(8, 0.81f), new(8, 3.99f), new(-8, 3.99f),
                new(-8, 0.81f), new(-3.8f, 0.81f), new(-3.8f, -2.37f), new(-8, -2.37f), new(-8, -5.55f)),
            Laps: 3, RobotSpeed: 3.9f)
        {
            Stand = new(0, -2.5f),
            Pond = Rect.Around(new(0, 0.6f), new(3.2f, 2)),
        },
    ];

    /// <summary>The starting grid: abreast, because a second row hardly ever wins, with the outside a little ahead.</summary>
    public Spot[] Grid =>
    [
        .. Enumerable.Range(0, PlayerSlots.Count)
            .Select(place => Track.At(-1.1f - place * 0.1f, left: (place - 1.5f) * Track.HalfWidth / 2))
            .Select(spot => spot with { Rotation = spot.Rotation - 90 }),
    ];
}
