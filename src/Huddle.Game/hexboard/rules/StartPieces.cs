using static HexBoardGame.UI.Provider;

namespace HexBoardGame.UI;

/// <summary>Where a game begins: on the corners of the usual board, which every other board must hold too.</summary>
public static class StartPieces
{
    private static readonly TileCell LowLeft = new(-2, -4), LowRight = new(2, -4), Right = new(4, 0);
    private static readonly TileCell HighRight = new(2, 4), HighLeft = new(-2, 4), Left = new(-4, 0);

    public static (Provider Seat, TileCell Cell)[] For(int players) => players switch
    {
        2 => [(Red, LowLeft), (Red, LowRight), (Red, Right), (Blue, HighRight), (Blue, HighLeft), (Blue, Left)],
        3 => [(Red, LowRight), (Red, Right), (Blue, HighRight), (Blue, HighLeft), (Green, Left), (Green, LowLeft)],
        4 => [(Red, HighLeft), (Blue, HighRight), (Green, LowLeft), (Yellow, LowRight)],
        _ => [],
    };
}
