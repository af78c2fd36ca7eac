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
            Sky = (Color.Hex(0x7fcdf5), Color.Hex(0xe6fae8)), Haze = Color.Hex(0x6fbfae), Floor = Color.Hex(0x8fdc6a),
            Wall = Color.Hex(0xa9764a), Block = new(0.8f, 3.6f),
            Goal = 10, Widths = (5.2f, 3.8f), Speed = 4.6f, ClimbSpeed = 22, PlatformsPerBird = 6,
        },
        new(8, UpJumperArt.Carpet, UpJumperArt.Window, UpJumperArt.Balloon)
        {
            Sky = (Color.Hex(0xf59cb4), Color.Hex(0xffedc2)), Haze = Color.Hex(0xe07f8f), Floor = Color.Hex(0xf7d98f),
            Wall = Color.Hex(0xe0a878), Block = new(1.6f, 0.8f),
            Goal = 13, Widths = (4.7f, 3.4f), Speed = 5, ClimbSpeed = 30, PlatformsPerBird = 5,
        },
        new(7.6f, UpJumperArt.Snowdrift, UpJumperArt.Crystal, UpJumperArt.Planet)
        {
            Sky = (Color.Hex(0x7570d6), Color.Hex(0xb9d4fa)), Haze = Color.Hex(0xe6c4f5), Floor = Color.Hex(0xf6fbff),
            Wall = Color.Hex(0x6f86c4), Block = new(2.2f, 1.8f),
            Goal = 16, Widths = (4.3f, 3), Speed = 5.4f, ClimbSpeed = 36, PlatformsPerBird = 4,
        },
    ];

    public (Color Top, Color Bottom) Sky { get; init; }
    public Color Haze { get; init; }
    public Color Floor { get; init; }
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
}
