/*
 * Loads the pictures for the turtle race and holds the one layout of a turtle's parts. PaintTurtle
 * uses it for still pictures, and TurtleFigure builds the moving racers from it. TurtleFigure
 * picks the parts to animate by their index, so a change to the order of Parts must be matched
 * there.
 */
namespace Turtle;

internal static class TurtleArt
{
    /// <summary>
    /// Must stay above the pictures, since static fields are set in the order they are written and
    /// each picture reads this one.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/turtlerace/art");

    public static readonly Picture Shell = Folder["shell"];
    public static readonly Picture Head = Folder["head"];
    public static readonly Picture Leg = Folder["leg"];
    public static readonly Picture Skateboard = Folder["skateboard"];
    public static readonly Picture Crab = Folder["crab"];
    public static readonly Picture Parasol = Folder["parasol"];
    public static readonly Picture Starfish = Folder["starfish"];
    public static readonly Picture Sandcastle = Folder["sandcastle"];
    public static readonly Picture Surfboard = Folder["surfboard"];
    public static readonly Picture Puddle = Folder["puddle"];
    public static readonly Picture House = Folder["house"];
    public static readonly Picture Stall = Folder["stall"];
    public static readonly Picture Lamp = Folder["lamp"];
    public static readonly Picture Snail = Folder["snail"];
    public static readonly Picture Cone = Folder["cone"];
    public static readonly Picture Manhole = Folder["manhole"];
    public static readonly Picture Mushrooms = Folder["mushrooms"];
    public static readonly Picture Hedgehog = Folder["hedgehog"];
    public static readonly Picture Flower = Folder["flower"];
    public static readonly Picture Leaves = Folder["leaves"];

    /// <summary>
    /// The parts of a turtle from back to front, each placed from the ground under its nose in the pictures' own units.
    /// </summary>
    public static readonly (Picture Picture, Vector2 At)[] Parts =
        [(Skateboard, new(-76, 18)), (Leg, new(-58, 52)), (Leg, new(-104, 52)), (Head, new(-40, 58)), (Shell, new(-80, 50))];

    /// <param name="unit">The size of one of the pictures' units.</param>
    public static void PaintTurtle(Painter painter, Vector2 nose, float unit, Color colour)
    {
        // With unit 0.79 and the nose at (56, -44), the shell's offset of (-80, 50) becomes
        // (-63.2, 39.5), which places it at (-7.2, -4.5).
        foreach (var (picture, at) in Parts)
            painter.Picture(picture, nose + at * unit, picture.Bounds.Size.X * unit, colour: colour);
    }
}
