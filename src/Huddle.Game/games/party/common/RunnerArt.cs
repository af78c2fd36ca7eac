/*
 * Loads the pictures that side-view games have in common, once for all of them, and paints the
 * chequered band of a finish line from plain boxes.
 */
namespace Huddle.Game;

/// <summary>What the games seen from the side share. Scenery has no outline and stands on its origin.</summary>
public static class RunnerArt
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in written order, and each of them reads
    /// this one.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/common/art");

    public static readonly Picture Crow = Folder["crow"];
    public static readonly Picture CrowWing = Folder["crow-wing"];
    public static readonly Picture DazedEye = Folder["dazed-eye"];
    public static readonly Picture Feather = Folder["feather"];
    public static readonly Picture FinishFlag = Folder["finish-flag"];
    public static readonly Picture Pin = Folder["slot-pin"];
    public static readonly Picture Cloud = Folder["far-cloud"];
    public static readonly Picture Tree = Folder["far-tree"];
    public static readonly Picture Fir = Folder["far-fir"];
    public static readonly Picture Palm = Folder["far-palm"];
    public static readonly Picture Cactus = Folder["far-cactus"];

    /// <summary>A chequered band, two squares wide, from a point upwards.</summary>
    public static void PaintChequers(Painter painter, Vector2 foot, float height, float opacity = 1)
    {
        const float Square = 0.4f;
        // The height is rounded to whole rows: 6.4 gives 16 rows, or 32 squares, and 1.3 gives 3
        // rows, 1.2 high.
        for (var square = 0; square < 2 * (int)MathF.Round(height / Square); square++)
        {
            // Square 5 is row 2, column 1; the sum is odd, so it is dark.
            var (row, column) = Math.DivRem(square, 2);
            var fill = (row + column) % 2 == 0 ? Color.White : Palette.Ink;
            // The halves centre the two columns on the foot and rest the lowest row on it.
            painter.Box(foot + new Vector2(column - 0.5f, row + 0.5f) * Square, new Vector2(Square), fill.Faded(opacity));
        }
    }
}
