namespace Sky_Bird;

/// <summary>The opening between two columns.</summary>
internal readonly record struct Gap(Vector2 Centre, float Height);

/// <summary>One course of the sky bird, and its tuning.</summary>
/// <param name="Heights">The height of the first gap and of the last; those between narrow evenly.</param>
/// <param name="Climb">The most that a gap lies above or below the one before it.</param>
internal sealed record BirdCourse(
    Vista Vista, Turf Turf, Color Stone, int Count, (float First, float Last) Heights, float Spacing, float Climb)
{
    public const float GroundY = -5.4f;

    private const float FirstX = 9;
    private const float Lowest = -2.2f, Highest = 2.8f;

    /// <summary>For several players. Its last gap is narrower than a bird, so every round ends.</summary>
    public static readonly BirdCourse Endless = new(
        new Vista(Color.Hex(0x58b6f2), Color.Hex(0xdff5ff), Color.Hex(0xa9cdee), Color.Hex(0xa5dba0),
            Ruins(RunnerArt.Tree, 0x77c48a))
        { Peaks = 7 },
        new Turf(Color.Hex(0x6fcb5a), Color.Hex(0xc9a678)), Color.Hex(0xf3e9d2),
        Count: 26, Heights: (5.4f, 0.6f), Spacing: 6.8f, Climb: 2.4f)
    {
        CrowEvery = 5,
    };

    public static readonly BirdCourse[] Levels =
    [
        new(new Vista(Color.Hex(0x5fd0d6), Color.Hex(0xecfbd9), Color.Hex(0xa2dcc4), Color.Hex(0x8fd694),
            Ruins(RunnerArt.Palm, 0x55b87a)) { Peaks = 6 },
            new Turf(Color.Hex(0x4fbf6a), Color.Hex(0xa9794f)), Color.Hex(0xdfe4d0),
            Count: 12, Heights: (5, 4.2f), Spacing: 7.5f, Climb: 2.2f),
        new(new Vista(Color.Hex(0xf7a277), Color.Hex(0xfff0bd), Color.Hex(0xf0b796), Color.Hex(0xf6d494),
            Ruins(RunnerArt.Cactus, 0x9dba72)) { Peaks = 5 },
            new Turf(Color.Hex(0xf7dc8f), Color.Hex(0xd2905c)), Color.Hex(0xe58f62),
            Count: 16, Heights: (4.4f, 3.6f), Spacing: 7, Climb: 2.8f)
        {
            CrowEvery = 4,
            Ivy = Color.Hex(0xb4c95a),
        },
        new(new Vista(Color.Hex(0x4f58b8), Color.Hex(0xd0b6ee), Color.Hex(0x9d9ce0), Color.Hex(0xd3dcf7),
            Ruins(RunnerArt.Fir, 0x62a9ad))
            {
                Peaks = 8,
                Light = Color.Hex(0xd0d4ff),
                IsNight = true,
            },
            new Turf(Color.Hex(0xf4f8ff), Color.Hex(0x7f8fc0)), Color.Hex(0xb5ecfa),
            Count: 20, Heights: (3.8f, 2.8f), Spacing: 6.5f, Climb: 3.2f)
        {
            CrowEvery = 3,
            Ivy = Color.White,
        },
    ];

    /// <summary>A crow comes out of every so many gaps; none with zero.</summary>
    public int CrowEvery { get; init; }

    public Color Ivy { get; init; } = Color.Hex(0x5fc96a);

    public Gap[] Gaps(int seed)
    {
        var dice = new SeededRandom(seed);
        var gaps = new Gap[Count];
        var y = 0f;
        for (var index = 0; index < Count; index++)
        {
            gaps[index] = new Gap(new Vector2(FirstX + index * Spacing, y),
                float.Lerp(Heights.First, Heights.Last, index / (Count - 1f)));
            var step = dice.Float(0.35f, 1) * Climb * (dice.Chance(0.5f) ? 1 : -1);
            y = Math.Clamp(y + step is < Lowest or > Highest ? y - step : y + step, Lowest, Highest);
        }

        return gaps;
    }

    private static (Picture, float)[] Ruins(Picture plant, int leaves)
    {
        var green = plant.In(Color.Hex(leaves));
        return [(green, 2), (green, 1.4f), (BirdArt.Temple, 3.6f), (green, 1.7f), (green, 2.1f)];
    }
}
