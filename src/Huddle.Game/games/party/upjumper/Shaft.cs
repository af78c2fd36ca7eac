namespace Up_Jumper;

/// <summary>One up jumper scene: the gap between two endless walls, what slides across it, and how fast.</summary>
/// <param name="HalfWidth">From the middle to a wall.</param>
/// <param name="Ornament">What grows on the walls.</param>
/// <param name="Distant">What floats far behind.</param>
internal sealed record Shaft(float HalfWidth, Picture Ledge, Picture Ornament, Picture Distant)
{
    public const float FloorY = -4.6f;

    public static readonly Shaft[] All =
    [
        new(8.4f, UpJumperArt.Log, UpJumperArt.Leaves, UpJumperArt.Island)
        {
            Vista = Outlook(0x6cc3f5, 0xe2f6ff, 0xaed3ec, 0xa9dd8b, RunnerArt.Tree.In(Color.Hex(0x7cc77a))),
            Turf = new Turf(Color.Hex(0x6fcb5a), Color.Hex(0xc48e5c)), Wall = Color.Hex(0xa9764a), Block = new(0.8f, 3.6f),
            Goal = 10, Widths = (5.2f, 3.8f), Speed = 4.6f, ClimbSpeed = 22, PlatformsPerBird = 6,
        },
        new(8, UpJumperArt.Carpet, UpJumperArt.Window, UpJumperArt.Balloon)
        {
            Vista = Outlook(0xf590ac, 0xffe9b0, 0xf0b79e, 0xf6d494, RunnerArt.Palm.In(Color.Hex(0x7fba7a))),
            Turf = new Turf(Color.Hex(0xf7dc8f), Color.Hex(0xd2905c)), Wall = Color.Hex(0xe0a878), Block = new(1.6f, 0.8f),
            Goal = 13, Widths = (4.7f, 3.4f), Speed = 5, ClimbSpeed = 30, PlatformsPerBird = 5,
        },
        new(7.6f, UpJumperArt.Snowdrift, UpJumperArt.Crystal, UpJumperArt.Planet)
        {
            Vista = Outlook(0x625fca, 0xb3c4f5, 0x9499de, 0xd3dcf7, RunnerArt.Fir.In(Color.Hex(0x62a9ad))) with { IsNight = true },
            Turf = new Turf(Color.Hex(0xf4f8ff), Color.Hex(0x7f8fc0)), Wall = Color.Hex(0x6f86c4), Block = new(2.2f, 1.8f),
            Goal = 16, Widths = (4.3f, 3), Speed = 5.4f, ClimbSpeed = 36, PlatformsPerBird = 4,
        },
    ];

    public required Vista Vista { get; init; }
    public required Turf Turf { get; init; }
    public Color Wall { get; init; }

    /// <summary>The size of the walls' bark, bricks or ice. A whole number of them must fill the height of the view.</summary>
    public Vector2 Block { get; init; }

    /// <summary>The landings that a lone player needs.</summary>
    public int Goal { get; init; }

    /// <summary>Of the first platform, and of the narrowest.</summary>
    public (float First, float Last) Widths { get; init; }

    /// <summary>The platforms' speed at the bottom.</summary>
    public float Speed { get; init; }

    /// <summary>The view's speed at the bottom, in sixtieths of a unit a second.</summary>
    public float ClimbSpeed { get; init; }

    public int PlatformsPerBird { get; init; }

    // The floor sinks faster than the land behind it, so the land is painted down to the bottom of the view.
    private static Vista Outlook(int skyTop, int skyLow, int mountains, int hills, Picture tree) =>
        new(Color.Hex(skyTop), Color.Hex(skyLow), Color.Hex(mountains), Color.Hex(hills), [(tree, 1.8f), (tree, 1.3f)])
        {
            Depth = Turf.Depth,
            Peaks = 5.5f,
        };
}
