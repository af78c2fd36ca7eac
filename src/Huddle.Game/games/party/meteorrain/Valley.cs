namespace MeteorRain;

/// <summary>One meteor rain scene: a strip of ground between two heaps of boulders, and how hard it rains there.</summary>
/// <param name="HalfWidth">From the middle to the boulders.</param>
internal sealed record Valley(float HalfWidth, Picture Tree)
{
    public const float GroundY = -4.1f, SkyY = 8.2f;

    public static readonly Valley[] All =
    [
        new(9, MeteorRainArt.Palm)
        {
            Sky = (Color.Hex(0x7fd0f5), Color.Hex(0xeaf9e0)), Hills = Color.Hex(0x7cc49a), Turf = Color.Hex(0x8fd96a),
            Soil = Color.Hex(0xb07c4f), Rock = Color.Hex(0xa9b0c8),
            Seconds = 28, Gravity = 0.5f, RateAlone = 0.55f, Rate = 0.2f,
        },
        new(8.2f, MeteorRainArt.Cactus)
        {
            Sky = (Color.Hex(0xf08aa6), Color.Hex(0xffe9b0)), Hills = Color.Hex(0xe6a07e), Turf = Color.Hex(0xf7d98f),
            Soil = Color.Hex(0xc9784a), Rock = Color.Hex(0xd98c62),
            Seconds = 33, Gravity = 0.6f, RateAlone = 0.38f, Rate = 0.22f,
        },
        new(7.4f, MeteorRainArt.Fir)
        {
            Sky = (Color.Hex(0x5a55b8), Color.Hex(0xd6ecff)), Hills = Color.Hex(0x9db4ea), Turf = Color.Hex(0xf6fbff),
            Soil = Color.Hex(0x7f9fd6), Rock = Color.Hex(0xb5e2f7),
            Seconds = 38, Gravity = 0.7f, RateAlone = 0.34f, Rate = 0.24f,
        },
    ];

    public (Color Top, Color Horizon) Sky { get; init; }
    public Color Hills { get; init; }
    public Color Turf { get; init; }
    public Color Soil { get; init; }
    public Color Rock { get; init; }

    /// <summary>The clock for a lone player, the countdown included.</summary>
    public float Seconds { get; init; }

    public float Gravity { get; init; }

    /// <summary>Seconds between meteors for a lone player.</summary>
    public float RateAlone { get; init; }

    /// <summary>Seconds between meteors for several.</summary>
    public float Rate { get; init; }
}
