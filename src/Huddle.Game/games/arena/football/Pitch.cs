namespace Football;

/// <summary>One football scene.</summary>
/// <param name="BallDrag">The share of its speed that the ball loses each second.</param>
internal sealed record Pitch(ArenaTheme Theme, Color Lines, float BallDrag, float RobotSpeed)
{
    public const float NetDepth = 1.5f;
    public const float ObstacleWidth = 1.3f;

    /// <summary>How far each corner is cut off, so that the ball rolls round it.</summary>
    public const float CornerCut = 1.3f;

    /// <summary>From goal line to goal line; a little below the middle, to leave room for the top bar.</summary>
    public static readonly Rect Area = Rect.Around(new Vector2(0, -0.65f), new Vector2(17.6f, 11));

    public static readonly Pitch[] All =
    [
        new(new ArenaTheme(Color.Hex(0x4f9e5c), Color.Hex(0xfff6e3), Color.Hex(0x9ddb7f), [ArenaArt.Bush.In(Color.Hex(0x3f8c50))]),
            Lines: Color.White, BallDrag: 0.8f, RobotSpeed: 210),
        new(new ArenaTheme(Color.Hex(0x5fcfb4), Color.Hex(0xd2a868), Color.Hex(0xfbe6b0), [ArenaArt.Palm]),
            Lines: Color.Hex(0xe0a868), BallDrag: 1, RobotSpeed: 380)
        {
            BlueMouth = 3.2f,
            Obstacle = FootballArt.Float.In(Palette.Orange),
            Obstacles = [new(0, 3), new(0, -3)],
        },
        new(new ArenaTheme(Color.Hex(0x8fa9dc), Color.Hex(0x6d5bd8), Color.Hex(0xdff1fc), [ArenaArt.Pine]),
            Lines: Color.Hex(0x94bde6), BallDrag: 0.45f, RobotSpeed: 410)
        {
            BlueMouth = 2.6f,
            Obstacle = FootballArt.Snowman,
            Obstacles = [new(5.4f, 2.4f), new(5.4f, -2.4f), new(-2.4f, 3.4f), new(-2.4f, -3.4f)],
        },
    ];

    public float RedMouth { get; init; } = 5;
    public float BlueMouth { get; init; } = 5;

    /// <summary>The lone red footballer's size and speed are worth more than a team mate, and the goals make up for it.</summary>
    public Pitch ForOneAgainstTwo => this with { RedMouth = 6, BlueMouth = 3 };

    public Picture? Obstacle { get; init; }

    /// <summary>Measured from the centre spot.</summary>
    public Vector2[] Obstacles { get; init; } = [];

    /// <summary>The net behind a side's goal line.</summary>
    public Rect Net(TeamDoor team) => Rect.Around(
        Area.Centre + new Vector2(FootballArt.EndOf(team) * (Area.Size.X + NetDepth) / 2, 0),
        new Vector2(NetDepth, team == TeamDoor.RedTeam ? RedMouth : BlueMouth));

    /// <summary>The middle of the board that cuts off a slot's corner.</summary>
    public static Vector2 CornerBoard(int slot) => Area.Centre + PlayerSlots.Corner(slot) * (Area.Size - new Vector2(CornerCut)) / 2;
}
