namespace Sky_Bird;

internal static class BirdArt
{
    private static readonly GameArt Folder = new("games/party/skybird/art");

    public static readonly Picture Parrot = Folder["parrot"];
    public static readonly Picture Wing = Folder["parrot-wing"];

    /// <summary>The top of its capital is <see cref="ColumnTop"/> of its width above its origin.</summary>
    public static readonly Picture Column = Folder["column"];
    public static readonly Picture Ivy = Folder["ivy"];
    public static readonly Picture Temple = Folder["temple"];

    public const float ColumnTop = 0.29f;

    // The parrot's parts, as shares of its width.
    public static readonly Vector2 Shoulder = new(0, -0.05f), Eye = new(0.22f, 0.14f);
    public const float WingWidth = 0.45f;

    public static void PaintParrot(Painter painter, Vector2 at, float width, float rotation, Color colour)
    {
        painter.Picture(Parrot, at, width, rotation, colour);
        painter.Picture(Wing, at + (Shoulder * width).Rotated(rotation), WingWidth * width, rotation - 20, colour);
    }
}
