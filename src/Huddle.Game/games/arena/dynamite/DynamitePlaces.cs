/*
 * Describes three settings of the gold country as plain data, each with its ground, border,
 * obstacles, landmarks and thicket. They are built once and shared by whoever reads them, so a
 * change made to one while playing would show wherever it is used.
 */
using Soldiers;
using static Soldiers.Borders;
using static Soldiers.Grounds;
using static Soldiers.Scenery;

namespace Dynamite;

/// <summary>Dynamite is passed round in gold country.</summary>
internal static class DynamitePlaces
{
    /// <summary>
    /// The two tinted pictures stand above the places because static fields are set from top to
    /// bottom, and Mine reads both.
    /// </summary>
    private static readonly Picture Nugget = Crystal.In(Palette.Gold);
    private static readonly Picture Rock = ArenaArt.Boulder.In(Color.Hex(0xa87a66));

    public static readonly Place Ranch = new(0xe0a057, 0xf0cd8e)
    {
        Ground = [Patches(0xe8bf7c), Litter(0xb99a55, 50, Crack, Tuft, Tuft, Bone), Loop(0xfbe6b8, 14.6f, 8.8f), Path(0xfbe6b8, 90)],
        Border = Fence(Post, rail: 0xc98d55, spacing: 1.75f),
        Obstacles = [Barrel, Hay],
        Landmarks = (WaterTower, Barn.In(Color.Hex(0xd9774a))),
        Thicket = [ArenaArt.Cactus, ArenaArt.Cactus, Hay],
    };

    /// <summary>
    /// The gloomiest of the three, at 0.6 against the raft's 0.15, and the only one that sets
    /// motes.
    /// </summary>
    public static readonly Place Mine = new(0x63434a, 0xd2aa8f)
    {
        Ground = [Patches(0xc69c84), Litter(0xa37a68, 40, Crack, Puddle), Rails(-3.3f, 0, 3.3f), Lamps(0xffe9a8)],
        Border = Heap(1.5f, Rock, Rock, ArenaArt.Boulder.In(Color.Hex(0x8c6258))),
        Obstacles = [Cart, Cart, Nugget],
        Landmarks = (Adit, Adit),
        Thicket = [Nugget, Rock, Barrel],
        Gloom = 0.6f,
        Motes = 0xffe27a,
    };

    public static readonly Place Raft = new(0x3fb0dd, 0xebc084)
    {
        Ground = [Planks, Medallion(0xf3d6a4, 0xd09c62, 4), Litter(0x7cc8e6, 14, Puddle)],
        Border = Fence(Post, rail: 0xf6e3b4, spacing: 2.4f),
        Obstacles = [Barrel],
        Landmarks = (Islet, Islet),
        Thicket = [Buoy],
        IsAfloat = true,
        Gloom = 0.15f,
    };
}
