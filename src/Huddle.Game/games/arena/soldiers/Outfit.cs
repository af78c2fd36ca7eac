namespace Soldiers;

/// <summary>What a walker looks like. Every hat and face fits the one head.</summary>
/// <param name="Weapon">Held at the chest, pointing along the x axis.</param>
internal sealed record Outfit(Color Suit, Picture Hat, Picture? Weapon = null)
{
    public static readonly Color ZombieSkin = Color.Hex(0x93d36b);
    public static readonly Color Boots = Color.Hex(0x5b4a63);

    public Color Skin { get; init; } = Color.Hex(0xffd6ad);
    public Picture Face { get; init; } = SoldierArt.Face;

    /// <summary>Paints the figure standing still, for emblems and previews.</summary>
    public void Paint(Painter painter, Vector2 at, float width)
    {
        foreach (var foot in Walker.Feet)
            painter.Picture(SoldierArt.Foot, at + foot * width / Walker.Width, width / 4, colour: Boots);
        painter.Picture(SoldierArt.Trunk, at, width, colour: Suit);
        painter.Picture(SoldierArt.Head, at, width, colour: Skin);
        painter.Picture(Face, at, width);
        painter.Picture(Hat, at, width, colour: Suit);
        if (Weapon != null)
            painter.Picture(Weapon, at + Walker.Grip * width / Walker.Width, width, colour: Suit);
    }
}
