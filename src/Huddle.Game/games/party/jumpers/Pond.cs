namespace Jumpers;

/// <summary>One jumpers scene: a stretch of water, what stands in it to land on, and how fast that drifts.</summary>
/// <param name="Skyline">What lines the far shore.</param>
/// <param name="Flotsam">What floats in front.</param>
internal sealed record Pond(Picture Perch, Picture Skyline, Picture Flotsam)
{
    public static readonly Pond[] All =
    [
        new(JumperArt.Lily, JumperArt.Willow, JumperArt.Lotus)
        {
            Sky = (Color.Hex(0x86d4f7), Color.Hex(0xf0fbe6)), Shore = Color.Hex(0x6cbf94), Water = Color.Hex(0x58c0e0),
            Goal = 10, Speed = 1.9f, Widths = (2.8f, 2.4f), Rise = 1.1f,
        },
        new(JumperArt.Toadstool, JumperArt.Willow, JumperArt.Lotus)
        {
            Sky = (Color.Hex(0x9a7fe0), Color.Hex(0xffdcb8)), Shore = Color.Hex(0xa078b8), Water = Color.Hex(0x7f8fd9),
            Goal = 13, Speed = 2.2f, Widths = (2.4f, 2), Rise = 1.5f,
        },
        new(JumperArt.Icicle, JumperArt.Peak, JumperArt.Floe)
        {
            Sky = (Color.Hex(0x5f8fdc), Color.Hex(0xdffaf2)), Shore = Color.Hex(0x84a8d8), Water = Color.Hex(0x3f94c4),
            Goal = 16, Speed = 2.5f, Widths = (2.1f, 1.7f), Rise = 1.8f,
        },
    ];

    /// <summary>The first pond, whose perches soon grow narrow enough to settle a round.</summary>
    public static readonly Pond ForSeveral = All[0] with { Widths = (2.8f, 1.5f), Speed = 2.2f };

    public (Color Top, Color Horizon) Sky { get; init; }
    public Color Shore { get; init; }
    public Color Water { get; init; }

    /// <summary>The landings that a lone player needs.</summary>
    public int Goal { get; init; }

    public float Speed { get; init; }

    /// <summary>Of the perches of a round's first lap, and of all that follow.</summary>
    public (float First, float Later) Widths { get; init; }

    /// <summary>From the lowest perch to the highest.</summary>
    public float Rise { get; init; }
}
