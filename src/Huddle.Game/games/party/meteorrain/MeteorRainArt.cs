/*
 * Holds the meteor rain pictures and puts the dinosaur and the meteor together from their parts.
 * The paint methods scale each part's place and size by the whole's width, so the emblem and the
 * scene preview can share them at very different sizes.
 */
namespace MeteorRain;

internal static class MeteorRainArt
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in textual order, and each picture is
    /// looked up in it.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/meteorrain/art");

    public static readonly Picture Dino = Folder["dino"];
    public static readonly Picture Eye = Folder["eye"];
    public static readonly Picture DizzyEye = Folder["eye-dizzy"];
    public static readonly Picture Leg = Folder["leg"];
    public static readonly Picture Meteor = Folder["meteor"];
    public static readonly Picture Flame = Folder["flame"];
    public static readonly Picture Volcano = Folder["volcano"];
    public static readonly Picture Palm = Folder["palm"];
    public static readonly Picture Cactus = Folder["cactus"];
    public static readonly Picture Fir = Folder["fir"];
    public static readonly Picture Fern = Folder["fern"];
    public static readonly Picture Fossil = Folder["fossil"];
    public static readonly Picture Boulder = Folder["boulder"];

    // The parts of a dinosaur that is one unit wide, from between its feet.
    public static readonly Vector2 EyeAt = new(0.18f, 0.66f), FarHip = new(0.06f, 0.21f), NearHip = new(-0.1f, 0.21f);
    public const float EyeWidth = 0.2f, LegWidth = 0.314f;

    /// <summary>A flame's width against its rock's.</summary>
    public const float FlameWidth = 1.2f;

    public static readonly Picture Emblem = Picture.Painted(new Vector2(120), painter =>
    {
        PaintMeteor(painter, new Vector2(-37, 14), 27);
        PaintDino(painter, new Vector2(4, -52), 112, Palette.Green);
    });

    public static void PaintDino(Painter painter, Vector2 feet, float width, Color colour)
    {
        // Painted from back to front: far leg, body, near leg, eye. At a width of 112 a leg is
        // about 35 wide.
        painter.Picture(Leg, feet + FarHip * width, LegWidth * width, 30, colour);
        painter.Picture(Dino, feet, width, 0, colour);
        painter.Picture(Leg, feet + NearHip * width, LegWidth * width, -25, colour);
        // The eye is given no colour, unlike the body and legs, which take the player's.
        painter.Picture(Eye, feet + EyeAt * width, EyeWidth * width);
    }

    public static void PaintMeteor(Painter painter, Vector2 at, float width)
    {
        // The flame goes first, so that the rock covers its middle.
        painter.Picture(Flame, at, width * FlameWidth);
        painter.Picture(Meteor, at, width);
    }
}
