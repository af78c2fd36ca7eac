/*
 * Loads the chicken run's pictures and holds the proportions that join the hen's parts, shared by
 * the animated ChickenFigure and the still hen painted here. Folder must stay the first field,
 * since the pictures below are read through it as the class is initialised.
 */
namespace Chicken_Run;

internal static class ChickenArt
{
    private static readonly GameArt Folder = new("games/party/chickenrun/art");

    public static readonly Picture Hen = Folder["hen"];
    public static readonly Picture Wing = Folder["hen-wing"];
    public static readonly Picture Leg = Folder["hen-leg"];
    public static readonly Picture Saw = Folder["saw"];
    public static readonly Picture Bomb = Folder["bomb"];
    public static readonly Picture Bale = Folder["bale"];
    public static readonly Picture Boost = Folder["boost"];
    public static readonly Picture Gate = Folder["gate"];
    public static readonly Picture Coop = Folder["coop"];
    public static readonly Picture Barn = Folder["barn"];
    public static readonly Picture Windmill = Folder["windmill"];
    public static readonly Picture Fence = Folder["fence"];

    // The hen's parts, as shares of her width.
    public static readonly Vector2 Hip = new(0.02f, -0.17f), Shoulder = new(0.06f, -0.02f), Eye = new(0.19f, 0.2f);
    /// <summary>
    /// The f keeps this from being an integer division, which would give 0. A hen 1.5 wide gets
    /// legs 0.425 wide.
    /// </summary>
    public const float LegWidth = 34 / 120f, WingWidth = 0.5f;

    /// <summary>A hen in full stride.</summary>
    public static void PaintHen(Painter painter, Vector2 at, float width, Color colour)
    {
        // Both legs swing from one hip and go first, so that the body hides their tops; the wing
        // goes last, over the body.
        painter.Picture(Leg, at + Hip * width, LegWidth * width, 45);
        painter.Picture(Leg, at + Hip * width, LegWidth * width, -45);
        painter.Picture(Hen, at, width, colour: colour);
        painter.Picture(Wing, at + Shoulder * width, WingWidth * width, -15, colour);
    }
}
