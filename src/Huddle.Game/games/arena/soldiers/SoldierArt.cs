namespace Soldiers;

/// <summary>The parts of a walker that several games dress theirs in.</summary>
internal static class SoldierArt
{
    private static readonly GameArt Folder = new("games/arena/soldiers/art");

    public static readonly Picture Foot = Folder["foot"];
    public static readonly Picture Trunk = Folder["trunk"];
    public static readonly Picture Head = Folder["head"];
    public static readonly Picture Face = Folder["face"];
    public static readonly Picture OutFace = Folder["face-out"];
    public static readonly Picture ZombieFace = Folder["face-zombie"];
    public static readonly Picture ZombieArms = Folder["zombie-arms"];
    public static readonly Picture Blaster = Folder["blaster"];
    public static readonly Picture Pellet = Folder["pellet"];
    public static readonly Picture Heart = Folder["heart"];

    /// <summary>A steel plate set in the floor, where a pick-up comes.</summary>
    public static readonly Picture Pad = Folder["pad"];
}
