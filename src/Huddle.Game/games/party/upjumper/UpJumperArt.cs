/*
 * Holds the game's pictures, fetched by name from one art folder, and composes the emblem from two
 * of them. Shafts, templates and scenes share these fields, while EmblemIn paints a new picture
 * for each colour asked for.
 */
namespace Up_Jumper;

internal static class UpJumperArt
{
    /// <summary>
    /// Static fields are set from the top down, so this stays above the pictures that read it.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/upjumper/art");

    public static readonly Picture SittingRabbit = Folder["rabbit-sit"];
    public static readonly Picture LeapingRabbit = Folder["rabbit-leap"];
    public static readonly Picture Owl = Folder["owl"];
    public static readonly Picture Wing = Folder["wing"];
    public static readonly Picture Log = Folder["log"];
    public static readonly Picture Carpet = Folder["carpet"];
    public static readonly Picture Snowdrift = Folder["snowdrift"];
    public static readonly Picture Leaves = Folder["leaves"];
    public static readonly Picture Window = Folder["window"];
    public static readonly Picture Crystal = Folder["crystal"];
    public static readonly Picture Island = Folder["island"];
    public static readonly Picture Balloon = Folder["balloon"];
    public static readonly Picture Planet = Folder["planet"];

    /// <summary>
    /// Stays below Log and LeapingRabbit, which its painter draws.
    /// </summary>
    public static readonly Picture Emblem = EmblemIn(Palette.Of(PlayerColor.Pink));

    /// <summary>The emblem with its rabbit in <paramref name="rabbit"/>, as a lone player's counter shows it in their colour.</summary>
    public static Picture EmblemIn(Color rabbit) => Picture.Painted(new Vector2(120), painter =>
    {
        // The log goes first, so that the rabbit covers it.
        painter.Picture(Log, new Vector2(0, -41), 100);
        painter.Picture(LeapingRabbit, new Vector2(0, -27), 86, colour: rabbit);
    });
}
