namespace Turtle;

/// <summary>One track: the place it runs through, and how hard a lone player's rivals push on it.</summary>
/// <param name="Verge">The ground on both sides of the lanes.</param>
/// <param name="Paces">Each rival's pushes a second, lane by lane.</param>
internal sealed record TurtleTrack(Vista Vista, Color Verge, Paving Paving, float FinishX, float[] Paces)
{
    public const float StartX = -8.3f;
    public const float LaneHeight = 1.8f;
    public const float Bottom = -5.3f, Top = Bottom + PlayerSlots.Count * LaneHeight;

    /// <summary>From the middle of a street or stream that the lanes cross to either side of it.</summary>
    public const float CrossingHalfWidth = 1.5f;

    public static readonly TurtleTrack[] All =
    [
        new(new Vista(Color.Hex(0x6cc3f5), Color.Hex(0xe2f6ff), Color.Hex(0xaed3ec), Color.Hex(0xa9dd8b),
                [(RunnerArt.Palm.In(Color.Hex(0x55b87a)), 1.1f)]) { Peaks = 2.8f },
            Color.Hex(0xf8e3a6), new Paving(Color.Hex(0xe8c08a), new Vector2(3.2f, LaneHeight / 3), Rounding: 0.04f),
            FinishX: 7, [3.1f, 3.8f, 3.4f])
        {
            Sea = Color.Hex(0x4fc3e8),
            Props = [(TurtleArt.Parasol, 2.3f), (TurtleArt.Sandcastle, 1.7f), (TurtleArt.Surfboard, 1.8f)],
            Spectator = TurtleArt.Crab, Litter = TurtleArt.Starfish, Stain = TurtleArt.Puddle,
        },
        new(new Vista(Color.Hex(0xf58b9b), Color.Hex(0xffdf9e), Color.Hex(0xe3a0ac), Color.Hex(0xc5c486),
                [House(0xf7d08a), (RunnerArt.Tree.In(Color.Hex(0xee9355)), 1.4f), House(0xa9cdee), House(0xf5b0b8)]) { Peaks = 3.6f },
            Color.Hex(0xf0d9bd), new Paving(Color.Hex(0xd99a86), new Vector2(0.9f, LaneHeight / 4), Rounding: 0.1f),
            FinishX: 8.3f, [5.6f, 5, 5.6f])
        {
            Props = [(TurtleArt.Stall, 2.1f), (TurtleArt.Lamp, 2)],
            Spectator = TurtleArt.Snail, Litter = TurtleArt.Cone, Stain = TurtleArt.Manhole,
            Crossing = new Crossing(CrossingKind.Zebra, -1.2f),
        },
        new(new Vista(Color.Hex(0x3f48a0), Color.Hex(0x9d9fe8), Color.Hex(0x7d84d0), Color.Hex(0x5f9fae),
                [(RunnerArt.Fir.In(Color.Hex(0x4f9f9d)), 1.7f), (RunnerArt.Tree.In(Color.Hex(0x62b5a0)), 1.8f)])
            { Peaks = 3.8f, IsNight = true, Light = Color.Hex(0xd0d4ff) },
            Color.Hex(0x62b096), new Paving(Color.Hex(0xb4b9de), new Vector2(1.7f, LaneHeight / 2), Rounding: 0.36f),
            FinishX: 9.6f, [6, 5.2f, 5.6f])
        {
            Props = [(TurtleArt.Mushrooms, 1.9f), (TurtleArt.Lamp, 2), (TurtleArt.Mushrooms, 1.3f)],
            Spectator = TurtleArt.Hedgehog, Litter = TurtleArt.Flower, Stain = TurtleArt.Leaves,
            Crossing = new Crossing(CrossingKind.Bridge, 3.2f),
        },
    ];

    /// <summary>The water between the far verge and the hills, if there is any.</summary>
    public Color? Sea { get; init; }

    /// <summary>What stands on the far verge, in turn, and how wide each is.</summary>
    public required (Picture Picture, float Width)[] Props { get; init; }

    /// <summary>Who watches from the near verge.</summary>
    public required Picture Spectator { get; init; }

    /// <summary>What lies between the spectators.</summary>
    public required Picture Litter { get; init; }

    /// <summary>What lies flat in the lanes.</summary>
    public required Picture Stain { get; init; }

    /// <summary>Where the lanes cross a street or a stream, if they do.</summary>
    public Crossing? Crossing { get; init; }

    /// <summary>Whether something that takes up this stretch of a verge or a lane would stand in the street or the stream.</summary>
    public bool InCrossing(float from, float to) =>
        Crossing is { } crossing && from < crossing.X + CrossingHalfWidth + 0.1f && to > crossing.X - CrossingHalfWidth - 0.1f;

    /// <summary>Where wheels roll in a lane. Slots take the lanes from the bottom up.</summary>
    public static float LaneY(int lane) => Bottom + lane * LaneHeight + 0.3f;

    private static (Picture, float) House(int walls) => (TurtleArt.House.In(Color.Hex(walls)), 1.9f);
}

/// <summary>The planks, bricks or flagstones of the lanes.</summary>
internal readonly record struct Paving(Color Colour, Vector2 Size, float Rounding);

/// <summary>A street or a stream that runs down through both verges and across all the lanes.</summary>
internal readonly record struct Crossing(CrossingKind Kind, float X);

internal enum CrossingKind { Zebra, Bridge }
