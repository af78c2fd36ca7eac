namespace Jumpers;

/// <summary>One jumpers scene: a stretch of water, what stands in it to land on, and how fast that drifts.</summary>
/// <param name="Flotsam">What floats in front.</param>
internal sealed record Pond(Vista Vista, Color Water, Picture Perch, Picture Flotsam)
{
    public static readonly Pond[] All =
    [
        new(new Vista(Color.Hex(0x6cc8f2), Color.Hex(0xe9fbe9), Color.Hex(0xa8d8dc), Color.Hex(0x9fdb90), Willows(0x74c48a)),
            Color.Hex(0x58c0e0), JumperArt.Lily, JumperArt.Lotus)
        {
            Goal = 8, Speed = 1.8f, Widths = (3.4f, 3), Rise = 0.9f, Gaps = [4.8f, 4.8f, 4.8f, 4.8f, 4.8f, 4.8f, 4.8f],
        },
        new(new Vista(Color.Hex(0x8f74dc), Color.Hex(0xffd0a8), Color.Hex(0xc79ccb), Color.Hex(0xa99ad0), Willows(0xe596c0))
            {
                Light = Color.Hex(0xffe6e0),
            },
            Color.Hex(0x7f8fd9), JumperArt.Toadstool, JumperArt.Lotus)
        {
            // In pairs: a hop, then a long leap.
            Goal = 12, Speed = 2.2f, Widths = (2.6f, 2.2f), Rise = 1.5f, Gaps = [3.8f, 5.8f, 3.8f, 5.8f, 3.8f, 5.8f, 4.8f],
        },
        new(new Vista(Color.Hex(0x4f86dc), Color.Hex(0xc9eef5), Color.Hex(0x9dbdea), Color.Hex(0xdcebfa),
                [(RunnerArt.Fir.In(Color.Hex(0x62a9ad)), 1.8f), (RunnerArt.Fir.In(Color.Hex(0x7fbcc0)), 1.3f)]) { Peaks = 6.5f },
            Color.Hex(0x3f94c4), JumperArt.Icicle, JumperArt.Floe)
        {
            // Scattered floes: no two leaps alike.
            Goal = 16, Speed = 2.5f, Widths = (2.3f, 1.9f), Rise = 1.8f, Gaps = [4.4f, 5.4f, 4.6f, 4.2f, 5.6f, 4.6f, 4.8f],
        },
    ];

    /// <summary>The first pond, whose perches soon grow narrow enough to settle a round.</summary>
    public static readonly Pond ForSeveral = All[0] with { Widths = (2.8f, 1.5f), Speed = 2.2f, Rise = 1.1f };

    /// <summary>The landings that a lone player needs.</summary>
    public int Goal { get; init; }

    public float Speed { get; init; }

    /// <summary>Of the perches of a round's first lap, and of all that follow.</summary>
    public (float First, float Later) Widths { get; init; }

    /// <summary>From the lowest perch to the highest.</summary>
    public float Rise { get; init; }

    /// <summary>
    /// From each perch of the first lap to the next, and from the last to the first as it comes round again: the perches
    /// keep these gaps, give or take, lap after lap.
    /// </summary>
    public required float[] Gaps { get; init; }

    private static (Picture, float)[] Willows(int leaves)
    {
        var (willow, tree) = (JumperArt.Willow.In(Color.Hex(leaves)), RunnerArt.Tree.In(Color.Hex(leaves)));
        return [(willow, 3.2f), (tree, 1.4f), (willow, 2.4f), (tree, 1.8f)];
    }
}
