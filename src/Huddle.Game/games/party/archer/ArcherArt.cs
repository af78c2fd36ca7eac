/*
 * Looks up the pictures of the archer games by name in one art folder and shares them as static
 * fields.
 */
namespace Archer;

internal static class ArcherArt
{
    /// <summary>
    /// Must stay above the picture fields: static fields are set in textual order, and those below
    /// index it.
    /// </summary>
    private static readonly GameArt Folder = new("games/party/archer/art");

    public static readonly Picture Body = Folder["body"], Head = Folder["head"], Face = Folder["face"], FaceOuch = Folder["face-ouch"];
    public static readonly Picture Bow = Folder["bow"], Arrow = Folder["arrow"];
    public static readonly Picture Balloon = Folder["balloon"], Bomb = Folder["bomb"];
    public static readonly Picture Island = Folder["island"], Castle = Folder["castle"];
    public static readonly Picture Tree = Folder["tree"], Fir = Folder["fir"], Tent = Folder["tent"], Target = Folder["target"];
}
