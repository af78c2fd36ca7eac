/*
 * Loads the game's pictures by name from one art folder, and paints its emblem from two of them,
 * with the frog in whatever colour is asked for.
 */
namespace Jumpers;

internal static class JumperArt
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above the pictures looked up in
    /// it.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/jumpers/art");

    public static readonly Picture SittingFrog = Folder["frog-sit"];
    public static readonly Picture LeapingFrog = Folder["frog-leap"];
    public static readonly Picture Lily = Folder["lily"];
    public static readonly Picture Toadstool = Folder["toadstool"];
    public static readonly Picture Icicle = Folder["icicle"];
    public static readonly Picture Jetty = Folder["jetty"];
    public static readonly Picture Reeds = Folder["reeds"];
    public static readonly Picture Willow = Folder["willow"];
    public static readonly Picture Lotus = Folder["lotus"];
    public static readonly Picture Floe = Folder["floe"];
    public static readonly Picture Drop = Folder["drop"];

    /// <summary>
    /// Stands below Lotus and LeapingFrog because EmblemIn draws with both.
    /// </summary>
    public static readonly Picture Emblem = EmblemIn(Palette.Green);

    /// <summary>The emblem with its frog in <paramref name="frog"/>, as a lone player's counter shows it in their colour.</summary>
    public static Picture EmblemIn(Color frog) => Picture.Painted(new Vector2(120), painter =>
    {
        // The lotus is painted first so that the frog lies over it.
        painter.Picture(Lotus, new Vector2(28, -48), 60);
        painter.Picture(LeapingFrog, new Vector2(-4, -40), 104, -8, frog);
    });
}
