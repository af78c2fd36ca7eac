namespace Sumo;

internal static class SumoArt
{
    private static readonly GameArt Folder = new("games/arena/sumo/art");

    public static readonly Picture Wrestler = Folder["body"];
    public static readonly Picture Panda = Folder["panda"];
    public static readonly Picture Arm = Folder["arm"];
    public static readonly Picture Lantern = Folder["lantern"];
    public static readonly Picture Drum = Folder["drum"];
    public static readonly Picture Lily = Folder["lily"];
    public static readonly Picture Seal = Folder["seal"];

    public static readonly Color Skin = Color.Hex(0xffd2a8);

    /// <summary>The right shoulder, as a share of the figure's width.</summary>
    public static readonly Vector2 Shoulder = new(0.31f, 0.14f);

    public static readonly Picture Emblem = Picture.Painted(new Vector2(120), painter =>
    {
        painter.Circle(Vector2.Zero, 56, Color.Hex(0xf3d9a4), new Stroke(Palette.Ink, 4));
        painter.Circle(Vector2.Zero, 49, default, new Stroke(Color.Hex(0xd2a868), 5));
        PaintWrestler(painter, new Vector2(0, 3), 100, 180, Palette.Of(PlayerColor.Red));
    });

    public static void PaintWrestler(Painter painter, Vector2 at, float width, float rotation, Color colour)
    {
        foreach (var side in (float[])[-1, 1])
            painter.Picture(Arm, at + (Shoulder * new Vector2(side, 1) * width).Rotated(rotation), width / 3, rotation, Skin);
        painter.Picture(Wrestler, at, width, rotation, colour);
    }
}
