/*
 * Builds the tutorial card and paints its lesson: a small board before a move on the left, the
 * same board after it on the right, and an arrow between. Add lays out the card and gives its
 * button and content to a UiTutorial, while PaintBoard draws either side from the same few named
 * cells.
 */
using HexBoardGame.Runtime;
using HexBoardGame.SharedData;
using HexBoardGame.UI;

namespace Hexagonal_game;

/// <summary>Lays out the tutorial: one move, before and after, over the rule in words.</summary>
internal static class HexTutorial
{
    private const float Scale = 27;
    /// <summary>
    /// From the middle to each board's centre, so the two centres lie 392 apart.
    /// </summary>
    private const float Apart = 196;

    /// <summary>
    /// Move is two steps from Mine, and each cell of Taken touches Move. Safe is three steps from
    /// Move, so it stays blue.
    /// </summary>
    private static readonly Hex Mine = new(-1, 0), Move = new(1, 0), Safe = new(0, -2);
    private static readonly Hex[] Taken = [new(2, 0), new(1, 1), new(2, -1)];

    private static readonly Picture Lesson = Picture.Painted(new Vector2(700, 250), painter =>
    {
        PaintBoard(painter, new Vector2(-Apart, 4), isAfter: false);
        painter.Picture(HexArt.Arrow, Vector2.Zero, 96);
        PaintBoard(painter, new Vector2(Apart, 4), isAfter: true);
    });

    public static UiTutorial Add(Node parent)
    {
        var content = parent.Modal("Tutorial", new Vector2(820, 560), out var card);
        content.Active = true;
        card.LocalPosition = new Vector2(0, -52);
        card.Heading(HexTexts.Tutorial, Palette.Violet);
        card.Child("Lesson", new Vector2(0, 102)).Add(new Sprite(Lesson, Lesson.Bounds.Size.X));
        card.Text(HexTexts.Rule, new Vector2(0, -80), 26, 770, 104);
        card.Text(HexTexts.Keys, new Vector2(0, -150), 22, 770).Color = Palette.Violet;
        // No action is given here: UiTutorial receives the button together with the content.
        var close = card.TextButton("Close tutorial", HexTexts.Play, new Vector2(0, -214), new Vector2(280, 76), null);
        return parent.Add(new UiTutorial { close = close, content = content });
    }

    private static void PaintBoard(Painter painter, Vector2 origin, bool isAfter)
    {
        var cells = new HexagonalBoardDataShape(2).GetHexPoints();
        var red = Palette.Of(PlayerColor.Red);
        HexArt.PaintIsland(painter, cells, origin, Scale, hasFoam: false);
        foreach (var hex in cells)
        {
            var at = origin + HexArt.Centre(hex) * Scale;
            // The order of the tests matters: Safe is two steps from Mine, so without the piece
            // tests first, the last one would light an occupied cell.
            if (hex == Mine || (isAfter && (hex == Move || Taken.Contains(hex))))
                HexArt.PaintPiece(painter, at, HexArt.PieceWidth * Scale, PlayerColor.Red, HexArt.Face);
            else if (hex == Safe || Taken.Contains(hex))
                HexArt.PaintPiece(painter, at, HexArt.PieceWidth * Scale, PlayerColor.Blue, HexArt.Gasp);
            else if (!isAfter && Hex.Distance(hex, Mine) <= 2)
                painter.Picture(HexArt.Target, at, HexArt.CellWidth * Scale, colour: red);
        }

        // Drawn after the loop so that the mark lies over the piece.
        var landing = origin + HexArt.Centre(Move) * Scale;
        painter.Picture(HexArt.Hover, landing, HexArt.CellWidth * Scale);
        if (!isAfter)
            painter.Picture(HexArt.Arrow, landing - new Vector2(Scale, 0), Scale * 2.4f);
    }
}
