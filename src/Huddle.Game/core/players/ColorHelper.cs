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

    /// <summary>Colours a label, and gives it whichever outline makes that colour read.</summary>
    public static void SetTextColor(Label label, PlayerColor color)
    {
        var fill = label.Color = GetPlayerColor(color);
        var isLight = 0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B > 0.55f;
        label.Outline = label.Outline with { Color = isLight ? Palette.Ink : Color.White };
    }
}
