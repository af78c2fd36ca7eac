/*
 * Gives a token its colour and button picture, and records its start position on starting.
 */
namespace Huddle.Game;

/// <summary>A colour of the palette.</summary>
public sealed class ColorPicker : Token
{
    public required Picture buttonSprite;
    public required PlayerColor color;

    protected override Picture SlotPicture => buttonSprite;

    protected override void OnStart() => SetStartPosition();
}
