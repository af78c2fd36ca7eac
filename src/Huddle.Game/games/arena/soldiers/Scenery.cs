/*
 * Loads the pictures that dress the arenas of the games on foot, one shared field for each, so
 * that games name a field and not an art path. The fields are filled by static initialisers when
 * the class is first used, all from one folder object, and are readonly from then on. Nothing here
 * places or draws them: a picture's size, order and collider are left to the code that uses it.
 */
namespace Soldiers;

/// <summary>What stands in and round the arenas of the games on foot, and what lies on their floors.</summary>
internal static class Scenery
{
    /// <summary>
    /// Has to stay above the pictures: static initialisers run from top to bottom, and one that ran
    /// before this would index a null folder.
    /// </summary>
    private static readonly GameArt Folder = new("games/arena/soldiers/scenery");

    public static readonly Picture Adit = Folder["adit"];
    public static readonly Picture Barn = Folder["barn"];
    public static readonly Picture Barrel = Folder["barrel"];
    public static readonly Picture Bone = Folder["bone"];
    public static readonly Picture Brazier = Folder["brazier"];
    public static readonly Picture Bumper = Folder["bumper"];
    public static readonly Picture Buoy = Folder["buoy"];
    public static readonly Picture Cart = Folder["cart"];
    public static readonly Picture Casks = Folder["casks"];
    public static readonly Picture Cobweb = Folder["cobweb"];
    public static readonly Picture Crack = Folder["crack"];
    public static readonly Picture Crystal = Folder["crystal"];
    /// <summary>
    /// Keys are plain strings that the compiler can't check against the art, so renaming a field
    /// leaves its picture alone, while renaming the art means changing the key too. A name of two
    /// words is hyphenated in its key: DeadTree is "dead-tree".
    /// </summary>
    public static readonly Picture DeadTree = Folder["dead-tree"];
    public static readonly Picture Dome = Folder["dome"];
    public static readonly Picture Dusk = Folder["dusk"];
    public static readonly Picture Flower = Folder["flower"];
    public static readonly Picture Gantry = Folder["gantry"];
    public static readonly Picture Glow = Folder["glow"];
    public static readonly Picture Hay = Folder["hay"];
    public static readonly Picture Idol = Folder["idol"];
    public static readonly Picture Islet = Folder["islet"];
    public static readonly Picture Leaf = Folder["leaf"];
    public static readonly Picture Lily = Folder["lily"];
    public static readonly Picture Mushroom = Folder["mushroom"];
    public static readonly Picture Oak = Folder["oak"];
    public static readonly Picture Picket = Folder["picket"];
    public static readonly Picture Post = Folder["post"];
    public static readonly Picture Puddle = Folder["puddle"];
    public static readonly Picture Pumpkin = Folder["pumpkin"];
    public static readonly Picture Radar = Folder["radar"];
    public static readonly Picture Railing = Folder["railing"];
    public static readonly Picture Reeds = Folder["reeds"];
    public static readonly Picture Sandbag = Folder["sandbag"];
    public static readonly Picture Stump = Folder["stump"];
    public static readonly Picture Tomb = Folder["tomb"];
    public static readonly Picture Tombstone = Folder["tombstone"];
    public static readonly Picture Torch = Folder["torch"];
    public static readonly Picture Tuft = Folder["tuft"];
    public static readonly Picture Vat = Folder["vat"];
    public static readonly Picture WaterTower = Folder["water-tower"];
}
