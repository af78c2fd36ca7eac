namespace HuddleGame.GUI;

/// <summary>The colours that labels show players in. Pictures use the softer <see cref="Palette.Of"/>.</summary>
public static class ColorHelper
{
    public static Color GetPlayerColor(PlayerColor color) => color switch
    {
        PlayerColor.Red => new(1, 0, 0),
        PlayerColor.Blue => new(0, 0, 1),
        PlayerColor.Yellow => new(1, 235 / 255f, 4 / 255f),
        PlayerColor.Green => new(0, 1, 0),
        PlayerColor.Black => new(0.22f, 0.22f, 0.22f),
        PlayerColor.Purple => new(0.7f, 0.17f, 1),
        PlayerColor.Gray => new(0.5f, 0.5f, 0.5f),
        PlayerColor.Brown => new(0.45f, 0.22f, 0),
        PlayerColor.Pink => new(1, 0.27f, 0.97f),
        PlayerColor.Orange => new(1, 0.51f, 0.16f),
        _ => Color.White,
    };

    /// <summary>
    /// The shade of <see cref="GetPlayerColor"/> that names and scores are written in: names sit on cream plates, on which
    /// the lighter of those colours would not read, so each is dimmed just enough to, keeping its hue.
    /// </summary>
    public static Color GetTextColor(PlayerColor color) => GetTextColor(color, Palette.Cream);

    /// <summary>The same for a name on a plate of another light colour, or on one that turns to it.</summary>
    public static Color GetTextColor(PlayerColor color, Color ground) => Perceived.ReadableOn(GetPlayerColor(color), ground);

    /// <summary>
    /// Writes a label in the player's text shade with a white outline: the shade reads on a light plate, the outline keeps
    /// it apart from anything darker.
    /// </summary>
    public static void SetTextColor(Label label, PlayerColor color) => Write(label, GetTextColor(color));

    /// <summary>The same on the darkest light plate that the label is shown on.</summary>
    public static void SetTextColor(Label label, PlayerColor color, Color ground) => Write(label, GetTextColor(color, ground));

    /// <summary>The same for a figure that is no player's, in a colour of its own.</summary>
    public static void SetTextColor(Label label, Color colour) => Write(label, Perceived.ReadableOn(colour, Palette.Cream));

    private static void Write(Label label, Color shade)
    {
        label.Color = shade;
        label.Outline = label.Outline with { Color = Color.White };
    }
}
