namespace Huddle.Game;

/// <summary>How colours look to the eye: how well text reads on a ground, and how far apart two tones seem.</summary>
public static class Perceived
{
    /// <summary>Below this, text is hard to read against what it sits on.</summary>
    public const float LeastTextContrast = 4.5f;

    /// <summary>Below this, the letters of an outlined text run into their outline and fill in.</summary>
    public const float LeastOutlineContrast = 3;

    /// <summary>
    /// Two tones at least this far apart are not taken for each other at a glance, even on a small moving figure.
    /// A just noticeable difference is about 2.3.
    /// </summary>
    public const float DistinctTones = 25;

    /// <summary>
    /// Two tones that each have a hue are taken for shades of one colour when their hues are nearer than this, in degrees,
    /// however far apart their lightness: an olive next to a green, a dark red next to a red.
    /// </summary>
    public const float DistinctHues = 30;

    /// <summary>Below this chroma a tone reads as a grey, with no hue to mistake.</summary>
    public const float LeastChroma = 20;

    /// <summary>The ten colours that players can wear.</summary>
    private static readonly PlayerColor[] Playable = [.. Enum.GetValues<PlayerColor>().Where(colour => colour != PlayerColor.Default)];

    /// <summary>
    /// The player's colour that a thing of this tone could be taken for, or none. Rivals, robots, effects and pick-ups that
    /// are nobody's keep clear of every player's shade: <see cref="DistinctTones"/> away, and of a hue of their own.
    /// </summary>
    public static PlayerColor? Resembles(Color tone)
    {
        foreach (var colour in Playable)
        {
            var shade = Palette.Of(colour);
            if (Difference(tone, shade) < DistinctTones || HueDifference(tone, shade) < DistinctHues)
                return colour;
        }

        return null;
    }

    /// <summary>In degrees, from 0 to 180; or 180 when either tone is a grey.</summary>
    public static float HueDifference(Color a, Color b)
    {
        var (first, second) = (Lab(a), Lab(b));
        if (Chroma(first) < LeastChroma || Chroma(second) < LeastChroma)
            return 180;
        var turn = MathF.Abs(MathF.Atan2(first.Z, first.Y) - MathF.Atan2(second.Z, second.Y)) * 180 / MathF.PI;
        return MathF.Min(turn, 360 - turn);

        static float Chroma(Vector3 lab) => MathF.Sqrt(lab.Y * lab.Y + lab.Z * lab.Z);
    }

    /// <summary>From 1, for the same lightness, to 21, for black on white. Opacity is not counted.</summary>
    public static float Contrast(Color a, Color b)
    {
        var (lighter, darker) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    /// <summary>
    /// How well an outlined text reads on its plate: its letters against their outline, and whichever of the two stands out
    /// more against the plate, since a wide outline is what the eye follows where the letters are as light as the plate.
    /// Without an outline the letters alone stand against the plate.
    /// </summary>
    public static (float Letters, float Plate) Legibility(Color letters, Stroke outline, Color plate) => outline.Width > 0
        ? (Contrast(letters, outline.Color), MathF.Max(Contrast(letters, plate), Contrast(outline.Color, plate)))
        : (float.PositiveInfinity, Contrast(letters, plate));

    /// <summary>Whether a text reads on its plate by both of the measures of <see cref="Legibility"/>.</summary>
    public static bool Reads(Color letters, Stroke outline, Color plate)
    {
        var (apart, against) = Legibility(letters, outline, plate);
        return apart >= LeastOutlineContrast && against >= LeastTextContrast;
    }

    /// <summary>
    /// The colour itself if text in it reads on the ground, else the same hue dimmed just enough that it does, with a little
    /// to spare for the rounding of the screen. Dimming all three channels alike in linear light keeps the hue exactly.
    /// </summary>
    public static Color ReadableOn(Color text, Color ground)
    {
        const float Aim = LeastTextContrast + 0.1f;
        var most = (Luminance(ground) + 0.05f) / Aim - 0.05f;
        var luminance = Luminance(text);
        if (luminance <= most) return text;
        var dim = most / luminance;
        return new Color(Gamma(Linear(text.R) * dim), Gamma(Linear(text.G) * dim), Gamma(Linear(text.B) * dim), text.A);
    }

    /// <summary>The distance between two colours in the CIELAB space.</summary>
    public static float Difference(Color a, Color b)
    {
        var (first, second) = (Lab(a), Lab(b));
        return (first - second).Length();
    }

    /// <summary>The relative luminance: how much light the colour gives, from 0 for black to 1 for white.</summary>
    public static float Luminance(Color colour) =>
        0.2126f * Linear(colour.R) + 0.7152f * Linear(colour.G) + 0.0722f * Linear(colour.B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static float Gamma(float linear) =>
        linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;

    /// <summary>Lightness, green to red, blue to yellow; under daylight.</summary>
    private static Vector3 Lab(Color colour)
    {
        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));

        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16 / 116f;
    }
}
