/*
 * Loads the pictures of both space games and paints from them the two emblems that stand for the
 * games in the grid. Static fields are set from top to bottom, so Folder must stay above the
 * pictures taken from it, and the emblems below the pictures and the rock colour that they paint
 * with. The emblems and the scene preview share PaintShip, which puts a flame behind a tinted
 * hull.
 */
namespace Space_war;

internal static class SpaceArt
{
    private static readonly GameArt Folder = new("games/arena/space/art");

    public static readonly Picture Ship = Folder["ship"];
    public static readonly Picture Glow = Folder["glow"];
    public static readonly Picture Flame = Folder["flame"];
    public static readonly Picture Bolt = Folder["bolt"];
    public static readonly Picture Laser = Folder["laser"];
    public static readonly Picture LaserPickUp = Folder["laser-pick-up"];
    public static readonly Picture Plasma = Folder["plasma"];
    public static readonly Picture[] Meteors = [Folder["meteor-a"], Folder["meteor-b"], Folder["meteor-c"]];
    public static readonly Picture Cracks = Folder["cracks"];
    public static readonly Picture Scorch = Folder["scorch"];
    public static readonly Picture Shard = Folder["shard"];

    /// <summary>Two frames, between which its lamps swap.</summary>
    public static readonly Picture[] Ufo = [Folder["ufo-a"], Folder["ufo-b"]];
    public static readonly Picture RingedPlanet = Folder["ringed-planet"];
    public static readonly Picture OceanPlanet = Folder["ocean-planet"];
    public static readonly Picture Moon = Folder["moon"];
    public static readonly Picture Satellite = Folder["satellite"];

    public static readonly Color Rock = Color.Hex(0xc9976b);

    public static readonly Picture WarEmblem = Picture.Painted(new Vector2(120), painter =>
    {
        painter.Picture(Ufo[0], new Vector2(31, 33), 56, -12);
        PaintShip(painter, new Vector2(-6, -7), 82, -45, Palette.Of(PlayerColor.Red));
    });

    public static readonly Picture MeteorEmblem = Picture.Painted(new Vector2(120), painter =>
    {
        painter.Picture(Meteors[0], new Vector2(20, 21), 76, 10, Rock);
        painter.Picture(Meteors[1], new Vector2(38, -38), 36, 0, Rock);
        PaintShip(painter, new Vector2(-26, -8), 64, 15, Palette.Of(PlayerColor.Yellow));
    });

    /// <summary>
    /// The flame goes first, so that the hull covers its root, and it scales with the ship: at
    /// rotation 0 and a width of 80 it is 24 wide and sits 24 below the middle. Direction counts
    /// from the right, hence the 90 degrees added for a picture that points up.
    /// </summary>
    public static void PaintShip(Painter painter, Vector2 at, float width, float rotation, Color colour)
    {
        painter.Picture(Flame, at - Geometry.Direction(rotation + 90) * width * 0.3f, width * 0.3f, rotation);
        painter.Picture(Ship, at, width, rotation, colour);
    }
}
