namespace Sumo;

/// <summary>One sumo scene: a ring, how it feels underfoot, and the panda that meets a lone player in it.</summary>
/// <param name="Size">To the edge that a wrestler's middle must not cross.</param>
/// <param name="IsRound">A disc or a capsule rather than a rectangle.</param>
internal sealed record SumoRing(Vector2 Size, bool IsRound, Action<Painter, SumoRing> Paint)
{
    /// <summary>A little below the middle, to leave room for the top bar.</summary>
    public static readonly Vector2 Centre = new(0, -0.35f);

    private const float SpawnRadius = 2.95f;

    /// <summary>Of a ring that is not round, whose edge runs straight between its corners.</summary>
    private const float SquareCorner = 0.5f;

    public static readonly SumoRing[] All =
    [
        new(new Vector2(11.6f), IsRound: true, RingPaintings.Temple)
        {
            Grip = 5, Shove = 12, Splash = Color.Hex(0xe9c98f),
            PandaHeft = 3.1f, PandaSpeed = 155, PandaSpin = 160,
        },
        new(new Vector2(17, 10.4f), IsRound: true, RingPaintings.Floe)
        {
            Grip = 2.4f, Shove = 9.5f, Splash = Color.Hex(0x9fdcff), TrioTurn = -23,
            PandaHeft = 3.4f, PandaSpeed = 245, PandaSpin = 290,
        },
        new(new Vector2(12, 9.4f), IsRound: false, RingPaintings.Raft)
        {
            Grip = 5, Shove = 12, Splash = Color.Hex(0x9ff0dc),
            PandaHeft = 3.5f, PandaSpeed = 250, PandaSpin = 380,
            Drums = [new(-5.75f, 0), new(5.75f, 0), new(0, -4.45f), new(0, 4.45f)],
        },
    ];

    /// <summary>The radius of the ring's rounded corners: half its width for a ring that is round.</summary>
    public float Corner => IsRound ? MathF.Min(Size.X, Size.Y) / 2 : SquareCorner;

    /// <summary>The drag of the ground. A shove carries about its impulse divided by this.</summary>
    public float Grip { get; init; }

    public float Shove { get; init; }
    public Color Splash { get; init; }

    /// <summary>Measured from the centre.</summary>
    public Vector2[] Drums { get; init; } = [];

    /// <summary>Degrees by which the starts of three are turned. In a long ring, what lies behind each one's back differs.</summary>
    public float TrioTurn { get; init; }

    /// <summary>How many times harder to throw than a player it is.</summary>
    public float PandaHeft { get; init; }

    public float PandaSpeed { get; init; }
    public float PandaSpin { get; init; }

    /// <summary>
    /// Evenly round the ring from the bottom left, facing the middle. All spin the same way, so in any other arrangement
    /// one would come to face a rival sooner than the rival faces them.
    /// </summary>
    public Spot[] Spawns(int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(slot => 270 + (slot - 0.5f) * 360 / count + (count == 3 ? TrioTurn : 0))
            .Select(angle => new Spot(Centre + Geometry.Direction(angle) * SpawnRadius, angle + 90)),
    ];

    /// <summary>Points along the ring's edge, measured from the centre, no further apart than <paramref name="step"/>.</summary>
    public IEnumerable<Vector2> Edge(float step)
    {
        var straight = Size / 2 - new Vector2(Corner);
        var arc = (int)MathF.Ceiling(MathF.PI / 2 * Corner / step);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Round each corner anticlockwise from the right, then along the side to the next.
            var (from, to) = (CornerAt(quarter), CornerAt(quarter + 1));
            var turn = quarter * 90f;
            for (var i = 0; i < arc; i++)
                yield return from + Geometry.Direction(turn + 90f * i / arc) * Corner;
            var (start, end) = (from + Geometry.Direction(turn + 90) * Corner, to + Geometry.Direction(turn + 90) * Corner);
            var side = (int)MathF.Ceiling(Vector2.Distance(start, end) / step);
            for (var i = 0; i < side; i++)
                yield return Vector2.Lerp(start, end, (float)i / side);
        }

        Vector2 CornerAt(int quarter) => straight * new Vector2(quarter % 4 is 0 or 3 ? 1 : -1, quarter % 4 < 2 ? 1 : -1);
    }
}
