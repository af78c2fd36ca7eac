namespace MeteorRain;

/// <summary>One meteor rain scene: a strip of ground walled in at both ends, and how hard it rains there.</summary>
/// <param name="HalfWidth">From the middle to the walls.</param>
internal sealed record Valley(float HalfWidth, Picture Tree)
{
    public const float GroundY = -4.1f, SkyY = 8.2f;

    public static readonly Valley[] All =
    [
        new(9, MeteorRainArt.Palm)
        {
            Vista = Volcanic(0x62c8ea, 0xeaf9e0, 0xa2d4cc, 0x8fd694, RunnerArt.Palm.In(Color.Hex(0x55b87a))),
            Rim = Rim.Boulders, Floor = Floor.Meadow, Fossils = Fossils.Fish,
            Turf = new Turf(Color.Hex(0x8fd96a), Color.Hex(0xb07c4f)), Rock = Color.Hex(0xa9b0c8),
            Seconds = 28, Gravity = 0.5f, RateAlone = 0.55f, Rate = 0.2f,
        },
        new(8.2f, MeteorRainArt.Cactus)
        {
            Vista = Volcanic(0xf08aa6, 0xffe9b0, 0xf0b49c, 0xefbf88, RunnerArt.Cactus.In(Color.Hex(0x9dba72))) with
            {
                Landmark = (MeteorRainArt.Volcano, 12), LandmarkX = -5.5f,
            },
            Rim = Rim.Mesas, Floor = Floor.Dunes, Fossils = Fossils.Shells,
            Turf = new Turf(Color.Hex(0xf7d98f), Color.Hex(0xc9784a)), Rock = Color.Hex(0xd98c62),
            Seconds = 33, Gravity = 0.6f, RateAlone = 0.38f, Rate = 0.22f,
        },
        new(7.4f, MeteorRainArt.Fir)
        {
            Vista = Volcanic(0x4b4fb0, 0xb9c4f5, 0x9aa2e2, 0xc9d6f5, RunnerArt.Fir.In(Color.Hex(0x72b2b8))) with
            {
                IsNight = true, Landmark = (MeteorRainArt.Volcano, 14), LandmarkX = 5.5f,
            },
            Rim = Rim.Crags, Floor = Floor.Pond, Fossils = Fossils.Skeleton,
            Turf = new Turf(Color.Hex(0xf6fbff), Color.Hex(0x7f9fd6)), Rock = Color.Hex(0xb5e2f7),
            Seconds = 38, Gravity = 0.7f, RateAlone = 0.34f, Rate = 0.24f,
        },
    ];

    public required Vista Vista { get; init; }
    public required Turf Turf { get; init; }
    public Color Rock { get; init; }
    public Rim Rim { get; init; }
    public Floor Floor { get; init; }
    public Fossils Fossils { get; init; }

    /// <summary>The clock for a lone player, the countdown included.</summary>
    public float Seconds { get; init; }

    public float Gravity { get; init; }

    /// <summary>Seconds between meteors for a lone player.</summary>
    public float RateAlone { get; init; }

    /// <summary>Seconds between meteors for several.</summary>
    public float Rate { get; init; }

    private static Vista Volcanic(int skyTop, int skyLow, int mountains, int hills, Picture tree) =>
        new(Color.Hex(skyTop), Color.Hex(skyLow), Color.Hex(mountains), Color.Hex(hills), [(tree, 1.7f), (tree, 1.2f)])
        {
            Landmark = (MeteorRainArt.Volcano, 18),
        };
}

/// <summary>What walls a valley in at both ends.</summary>
internal enum Rim { Boulders, Mesas, Crags }

/// <summary>What the ground between the walls looks like.</summary>
internal enum Floor { Meadow, Dunes, Pond }

/// <summary>What lies buried in the soil.</summary>
internal enum Fossils { Fish, Shells, Skeleton }
