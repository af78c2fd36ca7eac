/*
 * Holds fixed interface colours and maps a player's colour to its shade, or to white where none is
 * listed. Perceived measures other tones against those shades, so changing one changes what counts
 * as resembling a player.
 */
namespace Huddle.Game;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2b2540);
    /// <summary>
    /// Ui.TextButton compares its fill with this value and, on a match, writes in plain ink instead
    /// of outlined white.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xfff6e3);
    public static readonly Color Violet = Color.Hex(0x6d5bd8);
    public static readonly Color DeepViolet = Color.Hex(0x43389c);
    public static readonly Color Night = Color.Hex(0x4a4170);
    public static readonly Color Orange = Color.Hex(0xff8a3d);
    /// <summary>
    /// Equals the shade of PlayerColor.Yellow, so Perceived.Resembles finds a player's colour for
    /// it.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xffcf33);
    public static readonly Color Green = Color.Hex(0x48c95a);

    /// <summary>What a computer-driven rival wears, of a hue that no player's colour has.</summary>
    public static readonly Color Rival = Color.Hex(0x1fb5a8);

    /// <summary>The shade that pictures show a player in.</summary>
    public static Color Of(PlayerColor color) => Color.Hex(color switch
    {
        PlayerColor.Red => 0xf2493f,
        PlayerColor.Blue => 0x3f8cf2,
        PlayerColor.Yellow => 0xffcf33,
        PlayerColor.Green => 0x48c95a,
        PlayerColor.Black => 0x4d4a5e,
        PlayerColor.Purple => 0xa55bf0,
        PlayerColor.Gray => 0xa9adbd,
        PlayerColor.Brown => 0x9c6238,
        PlayerColor.Pink => 0xff7fcf,
        PlayerColor.Orange => 0xff8a2b,
        _ => 0xffffff,
    });
}
