namespace Sumo;

/// <summary>One sumo scene: a ring, how it feels underfoot, and the panda that meets a lone player in it.</summary>
/// <param name="Size">To the edge that a wrestler's middle must not cross.</param>
/// <param name="IsRound">A disc or a capsule rather than a rectangle.</param>
internal sealed record SumoRing(Vector2 Size, bool IsRound, Action<Painter, SumoRing> Paint)
{
    /// <summary>A little below the middle, to leave room for the top bar.</summary>
    public static readonly Vector2 Centre = new(0, -0.35f);

    public static readonly SumoRing[] All =
    [
        new(new Vector2(11.6f), IsRound: true, RingPaintings.Temple)
        {
            Grip = 5, Shove = 12, Splash = Color.Hex(0xe9c98f),
            PandaMass = 1, PandaSpeed = 150, PandaSpin = 130, PandaBelt = Palette.Green,
        },
        new(new Vector2(17, 10.4f), IsRound: true, RingPaintings.Floe)
        {
            Grip = 2.4f, Shove = 8.5f, Splash = Color.Hex(0x9fdcff),
            PandaMass = 1.4f, PandaSpeed = 190, PandaSpin = 200, PandaBelt = Palette.Orange,
        },
        new(new Vector2(12, 9.4f), IsRound: false, RingPaintings.Raft)
        {
            Grip = 5, Shove = 12, Splash = Color.Hex(0x9ff0dc),
            PandaMass = 2.2f, PandaSpeed = 230, PandaSpin = 290, PandaBelt = Color.Hex(0xe2574c),
            Drums = [new(-5.6f, 0), new(5.6f, 0), new(0, -4.3f), new(0, 4.3f)],
        },
    ];

    /// <summary>The drag of the ground. A shove carries about its impulse divided by this.</summary>
    public float Grip { get; init; }

    public float Shove { get; init; }
    public Color Splash { get; init; }

    /// <summary>Measured from the centre.</summary>
    public Vector2[] Drums { get; init; } = [];

    public float PandaMass { get; init; }
    public float PandaSpeed { get; init; }
    public float PandaSpin { get; init; }
    public Color PandaBelt { get; init; }

    /// <summary>Towards each slot's corner, facing the middle.</summary>
    public Spot[] Spawns =>
    [
        .. Enumerable.Range(0, PlayerSlots.Count)
            .Select(slot => PlayerSlots.Corner(slot) * Size * 0.26f)
            .Select(offset => new Spot(Centre + offset, offset.Angle() + 90)),
    ];
}
