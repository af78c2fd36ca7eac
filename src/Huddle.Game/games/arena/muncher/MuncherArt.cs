/*
 * Loads the muncher's pictures from one art folder and builds the menu emblem from them. Static
 * fields are initialised in textual order, so Folder has to stay above every field that indexes
 * it.
 */
namespace Maze_Muncher;

internal static class MuncherArt
{
    private static readonly GameArt Folder = new("games/arena/muncher/art");

    /// <summary>Mouth shut, mouth open.</summary>
    public static readonly Picture[] Critter = [Folder["critter-a"], Folder["critter-b"]];

    public static readonly Picture[] Wisp = [Folder["wisp-a"], Folder["wisp-b"]];
    public static readonly Picture WispFace = Folder["wisp-face"];
    public static readonly Picture Berry = Folder["berry"];
    public static readonly Picture Burrow = Folder["burrow"];
    public static readonly Picture Pumpkin = Folder["pumpkin"];

    /// <summary>
    /// The game makes one ghost template for each of these, so adding a colour adds another ghost
    /// to pick from. The first also tints the wisp in the emblem and the previews.
    /// </summary>
    public static readonly Color[] WispColours = [Color.Hex(0x9ff3ec), Color.Hex(0xd6c4ff), Color.Hex(0xd8f99a)];

    public static readonly Picture Emblem = Picture.Painted(new Vector2(120), painter =>
    {
        PaintWisp(painter, new Vector2(-30, 28), 60);
        painter.Picture(Critter[1], new Vector2(-6, -14), 90, colour: Palette.Of(PlayerColor.Orange));
        painter.Picture(Berry, new Vector2(44, -26), 32, rotation: -15);
    });

    /// <summary>
    /// The face goes on after the body and without its tint, or the body would cover it.
    /// </summary>
    public static void PaintWisp(Painter painter, Vector2 at, float width)
    {
        painter.Picture(Wisp[0], at, width, colour: WispColours[0]);
        painter.Picture(WispFace, at, width);
    }
}
