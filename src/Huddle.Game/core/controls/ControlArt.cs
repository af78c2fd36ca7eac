/*
 * Holds the pictures that the controls are built from, all taken from one folder, with the button
 * and the ring also given in a player's colour.
 */
namespace Huddle.Game;

public static class ControlArt
{
    /// <summary>
    /// Stays above the fields that read it, since static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly GameArt Folder = new("core/controls/art");
    private static readonly Picture Button = Folder["button"];
    /// <summary>
    /// ButtonIn uses a colour's value as the index here, which holds while the values of
    /// PlayerColor run from 0 without gaps.
    /// </summary>
    private static readonly Picture[] Buttons = [.. Enum.GetValues<PlayerColor>().Select(color => Button.In(Palette.Of(color)))];
    private static readonly Picture Ring = Folder["ring"];

    public static readonly Picture StickBase = Folder["stick-base"];
    public static readonly Picture PadKey = Folder["pad-key"];
    public static readonly Picture PadKeyFace = Folder["pad-key-face"];
    public static readonly Picture Wheel = Folder["wheel"];

    public static Picture ButtonIn(PlayerColor color) => Buttons[(int)color];

    /// <summary>The ring that a see-through control keeps in its player's colour.</summary>
    public static Picture RingIn(PlayerColor color) => Ring.In(Palette.Of(color));
}
