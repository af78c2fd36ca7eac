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

    /// <summary>Writes a name or a score in the player's text shade on a cream plate.</summary>
    public static void SetTextColor(Label label, PlayerColor color) => SetTextColor(label, color, Palette.Cream);

    /// <summary>
    /// The same on another plate, or on the darkest of the plates that the label is shown on: the shade reads on it, and
    /// a white outline stands it off a plate dark enough for one to show. On a light plate the outline goes, since one
    /// that the plate swallows only thins the letters and leaves the name the faintest text there.
    /// </summary>
    public static void SetTextColor(Label label, PlayerColor color, Color plate)
    {
        label.Color = GetTextColor(color, plate);
        var standsOff = Perceived.Contrast(Color.White, plate) >= Perceived.LeastOutlineContrast;
        label.Outline = standsOff ? label.Outline with { Color = Color.White } : default;
    }

    /// <summary>The same on a cream plate for a figure that is no player's, in a colour of its own.</summary>
    public static void SetTextColor(Label label, Color colour)
    {
        label.Color = Perceived.ReadableOn(colour, Palette.Cream);
        label.Outline = default;
    }

    /// <summary>
    /// A score that floats over the field, on no plate: the shade that reads on cream, in a white outline that stands it
    /// off whatever passes behind.
    /// </summary>
    public static void SetFloatingTextColor(Label label, PlayerColor color)
    {
        label.Color = GetTextColor(color);
        label.Outline = label.Outline with { Color = Color.White };
    }
}
