/*
 * Looks up the rewards' pictures in one art folder and keeps them in static fields. Folder must
 * stay the first field, because static fields are set in the order they are written.
 */
namespace Huddle.Game;

public static class RewardArt
{
    private static readonly GameArt Folder = new("services/rewards/art");

    public static readonly Picture CoinPile = Folder["coin-pile"];
    public static readonly Picture Chest = Folder["chest"];
    public static readonly Picture Tick = Folder["tick"];
    public static readonly Picture Medal = Folder["medal"];
    public static readonly Picture Scroll = Folder["scroll"];
    public static readonly Picture SmallWheel = Folder["wheel"];
    public static readonly Picture Pointer = Folder["pointer"];
}
