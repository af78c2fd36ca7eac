/*
 * Loads the football game's pictures and paints its footballers from them in layers.
 * PaintFootballer takes the team from the slot, and from the team the colour of boots and kit and
 * the way the figure faces. The emblem is painted by the same method, so a change to the figure
 * shows there too.
 */
namespace Football;

internal static class FootballArt
{
    private static readonly GameArt Folder = new("games/arena/football/art");

    public static readonly Picture Hippo = Folder["hippo"];
    public static readonly Picture Robot = Folder["robot"];
    public static readonly Picture Kit = Folder["kit"];
    public static readonly Picture Boot = Folder["boot"];
    public static readonly Picture Ball = Folder["ball"];
    public static readonly Picture Pennant = Folder["pennant"];
    public static readonly Picture Fan = Folder["fan"];
    public static readonly Picture Float = Folder["float"];
    public static readonly Picture Snowman = Folder["snowman"];

    public static readonly Picture Emblem = Picture.Painted(new Vector2(120), painter =>
    {
        PaintFootballer(painter, new Vector2(-14, 8), 100, slot: 0);
        painter.Picture(Ball, new Vector2(34, -32), 50);
    });

    public static Color ColourOf(TeamDoor team) => Palette.Of(team == TeamDoor.RedTeam ? PlayerColor.Red : PlayerColor.Blue);

    /// <summary>Along x: -1 for the side that defends the left goal, 1 for the other.</summary>
    public static float EndOf(TeamDoor team) => team == TeamDoor.RedTeam ? -1 : 1;

    /// <param name="colour">The player's, where it is not their slot's own.</param>
    public static void PaintFootballer(Painter painter, Vector2 at, float width, int slot, PlayerColor? colour = null)
    {
        var team = FootballManager.TeamOf(slot);
        // Red gets a horizontal scale of 1 and the other team -1, which mirrors it, so the two
        // sides face opposite ways.
        var facing = new Vector2(-EndOf(team), 1);
        foreach (var foot in (float[])[-0.11f, 0.11f])
            painter.Picture(Boot, at + new Vector2(foot, -0.44f) * width, width / 3, colour: ColourOf(team), scale: facing);
        painter.Picture(Kit, at, width, colour: ColourOf(team), scale: facing);
        // Painted last, to lie over the boots and kit. With no colour given, the slot number is
        // cast to PlayerColor, so slots must follow the order of that enum.
        painter.Picture(Hippo, at, width, colour: Palette.Of(colour ?? (PlayerColor)slot), scale: facing);
    }
}
