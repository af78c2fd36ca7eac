/*
 * Looks up, by name in one folder, the pictures that arena games share.
 */
namespace Huddle.Game;

/// <summary>Blocks, boxes and scenery for games seen from above.</summary>
public static class ArenaArt
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in the order written, and each picture
    /// reads this one.
    /// </summary>
    private static readonly GameArt Folder = new("games/arena/common/art");

    public static readonly Picture Crate = Folder["crate"];
    public static readonly Picture Stone = Folder["stone"];
    public static readonly Picture MysteryBox = Folder["mystery-box"];
    public static readonly Picture Bush = Folder["bush"];
    public static readonly Picture Pine = Folder["pine"];
    public static readonly Picture Cactus = Folder["cactus"];
    public static readonly Picture Palm = Folder["palm"];
    public static readonly Picture Boulder = Folder["boulder"];
}
