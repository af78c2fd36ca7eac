/*
 * Loads the sumo pictures from one art folder into static fields that the templates and figure
 * painter share. Static fields initialise from top to bottom, so Folder must stay above each field
 * that indexes it.
 */
namespace Sumo;

internal static class SumoArt
{
    private static readonly GameArt Folder = new("games/arena/sumo/art");

    public static readonly WrestlerLook Wrestler = new(Folder["body"], Folder["face"], Color.Hex(0xffd2a8));
    public static readonly WrestlerLook Panda = new(Folder["panda"], Folder["panda-face"], Palette.Night);
    public static readonly Picture Pointer = Folder["pointer"];
    public static readonly Picture Foot = Folder["foot"];
    public static readonly Picture Arm = Folder["arm"];
    public static readonly Picture Lantern = Folder["lantern"];
    public static readonly Picture Drum = Folder["drum"];
    public static readonly Picture Lily = Folder["lily"];
    public static readonly Picture Pad = Folder["pad"];
    public static readonly Picture Seal = Folder["seal"];

    /// <summary>
    /// The painter reaches back into this class: WrestlerFigure.Paint reads Wrestler, Foot and Arm,
    /// so those must be set by the time it runs.
    /// </summary>
    public static readonly Picture Emblem = Picture.Painted(new Vector2(120), painter =>
    {
        painter.Circle(Vector2.Zero, 56, Color.Hex(0xf3d9a4), new Stroke(Palette.Ink, 4));
        painter.Circle(Vector2.Zero, 49, default, new Stroke(Color.Hex(0xd2a868), 5));
        WrestlerFigure.Paint(painter, new Vector2(0, 2), 104, Palette.Of(PlayerColor.Red));
    });
}
