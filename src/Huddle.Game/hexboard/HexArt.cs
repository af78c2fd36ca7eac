/*
 * Loads the board's pictures into static fields and paints cells and pieces from them, for the
 * emblem, the scene's preview and the seats' cards. PaintIsland stacks the layers of Tile under a
 * group of cells, PaintPiece lays a face on a tinted jelly, and Centre turns a cell into the place
 * where either is painted. Static fields are set in the order they are written, so Folder must
 * stay above the pictures, and Jelly above Pieces.
 */
using HexBoardGame.Runtime;
using HexBoardGame.UI;

namespace Hexagonal_game;

/// <summary>Jellies on a sandstone island in a lily pond.</summary>
internal static class HexArt
{
    /// <summary>The width at which a picture of a cell is one unit from centre to corner.</summary>
    public const float CellWidth = 2.4f;

    /// <summary>
    /// The sides of a cell one unit from centre to corner are about 1.73 apart, so a piece just
    /// fits between them.
    /// </summary>
    public const float PieceWidth = 1.7f;

    private static readonly GameArt Folder = new("hexboard/art");

    public static readonly Picture Jelly = Folder["jelly"];
    public static readonly Picture Face = Folder["face"];
    public static readonly Picture Blink = Folder["face-blink"];
    public static readonly Picture Gasp = Folder["face-gasp"];
    public static readonly Picture Drop = Folder["drop"];
    public static readonly Picture Slab = Folder["slab"];
    public static readonly Picture Target = Folder["target"];
    public static readonly Picture Spot = Folder["spot"];
    public static readonly Picture Hover = Folder["hover"];
    public static readonly Picture Skull = Folder["skull"];
    public static readonly Picture Gear = Folder["gear"];
    public static readonly Picture Help = Folder["help"];
    public static readonly Picture Arrow = Folder["arrow"];
    public static readonly Picture Pad = Folder["pad"];
    public static readonly Picture Lotus = Folder["lotus"];
    public static readonly Picture Reeds = Folder["reeds"];
    public static readonly Picture Koi = Folder["koi"];

    public static readonly PlayerSprites[] Pieces =
        [.. Enum.GetValues<PlayerColor>().Select(color => new PlayerSprites(Jelly.In(Palette.Of(color)), color))];

    /// <summary>From the bottom up: foam, the island's outline, its cliff, its top, and a paving stone.</summary>
    public static readonly HexTile Tile = new(
        new TileLayer(Slab, 3.1f, new Vector2(0, -0.22f), Color.Hex(0x9fe6e4)),
        new TileLayer(Slab, 2.62f, new Vector2(0, -0.26f), Palette.Ink),
        new TileLayer(Slab, 2.62f, Vector2.Zero, Palette.Ink),
        new TileLayer(Slab, CellWidth, new Vector2(0, -0.26f), Color.Hex(0x9a6b42)),
        new TileLayer(Slab, CellWidth, Vector2.Zero, Color.Hex(0xcf9f62)),
        new TileLayer(Folder["tile"], CellWidth, Vector2.Zero, Color.Hex(0xfbeac0), Color.Hex(0xf6dfab), Color.Hex(0xf0d499)));

    /// <summary>
    /// The origin centres the three cells from left to right: their middles land at (0, 0.88),
    /// (-0.866, -0.62) and (0.866, -0.62). The upper cell comes first, so the lower two pieces are
    /// painted over it.
    /// </summary>
    public static readonly Picture Emblem = Picture.Painted(new Vector2(4.5f), painter =>
    {
        Hex[] cells = [new(0, 1), new(0, 0), new(1, 0)];
        PlayerColor[] owners = [PlayerColor.Yellow, PlayerColor.Red, PlayerColor.Blue];
        var origin = new Vector2(-0.866f, -0.62f);
        PaintIsland(painter, cells, origin, 1, hasFoam: false);
        foreach (var (hex, owner) in cells.Zip(owners))
            PaintPiece(painter, origin + Centre(hex), PieceWidth * 1.1f, owner, owner == PlayerColor.Blue ? Gasp : Face);
    });

    /// <summary>Where a cell lies in a painting whose cells are one unit from centre to corner.</summary>
    public static Vector2 Centre(Hex hex) => new(MathF.Sqrt(3) * (hex.q + hex.r / 2f), 1.5f * hex.r);

    public static void PaintIsland(Painter painter, Hex[] cells, Vector2 origin, float scale, bool hasFoam)
    {
        // The layers are the outer loop, so each one is finished for the whole island before the
        // next covers it; cell by cell, an outline would be painted over its neighbour's top.
        foreach (var (picture, width, offset, colours) in Tile.Layers.Skip(hasFoam ? 0 : 1))
        {
            foreach (var hex in cells)
            {
                // With three colours, neighbours differ: (0, 0) gives 99 % 3 = 0, (1, 0) gives 103
                // % 3 = 1 and (0, 1) gives 98 % 3 = 2. The 99 keeps the sum above zero near the
                // middle, where Abs would otherwise mirror the pattern.
                var colour = colours[Math.Abs(hex.q * 4 - hex.r + 99) % colours.Length];
                painter.Picture(picture, origin + (Centre(hex) + offset) * scale, width * scale, colour: colour);
            }
        }
    }

    public static void PaintPiece(Painter painter, Vector2 at, float width, PlayerColor color, Picture face)
    {
        painter.Picture(Jelly, at, width, colour: Palette.Of(color));
        painter.Picture(face, at, width);
    }
}
