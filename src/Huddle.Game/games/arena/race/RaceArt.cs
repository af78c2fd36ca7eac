/*
 * Loads the race's pictures from its art folder and paints the icon that stands for the race,
 * which RaceGame hands to the game entry.
 */
namespace Race;

internal static class RaceArt
{
    /// <summary>
    /// Has to stay above the pictures: static fields are set in the order they are written, and
    /// each picture looks itself up here.
    /// </summary>
    private static readonly GameArt Folder = new("games/arena/race/art");

    public static readonly Picture Car = Folder["car"];
    public static readonly Picture RobotCar = Folder["robot-car"];
    public static readonly Picture Boost = Folder["boost"];
    public static readonly Picture SkidMark = Folder["skid-mark"];
    public static readonly Picture Oil = Folder["oil"];
    public static readonly Picture Flag = Folder["flag"];
    public static readonly Picture Stand = Folder["stand"];
    public static readonly Picture TyreStack = Folder["tyre-stack"];
    public static readonly Picture Tent = Folder["tent"];
    public static readonly Picture Snowman = Folder["snowman"];
    public static readonly Picture Duck = Folder["duck"];

    public static readonly Color RobotColour = Color.Hex(0x9fe0cf);

    /// <summary>
    /// The flag goes down first, so that the car overlaps it.
    /// </summary>
    public static readonly Picture Emblem = Picture.Painted(new Vector2(120), painter =>
    {
        painter.Picture(Flag, new Vector2(-20, 22), 72, 14);
        painter.Picture(Car, new Vector2(10, -12), 100, -55, Palette.Of(PlayerColor.Red));
    });
}
