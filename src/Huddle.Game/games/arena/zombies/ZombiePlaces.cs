/*
 * Describes three night settings by their ground, border, obstacles, landmarks, thicket, gloom and
 * motes. The bare names come from the static imports of Borders, Grounds and Scenery. Colours are
 * plain hex numbers except where a picture is recoloured with In, which is given a Color.
 */
using Soldiers;
using static Soldiers.Borders;
using static Soldiers.Grounds;
using static Soldiers.Scenery;

namespace Zombie;

/// <summary>Zombies walk by night.</summary>
internal static class ZombiePlaces
{
    /// <summary>
    /// A name repeated in a list takes more of its places: in this litter Tuft fills three of the
    /// four and Bone one.
    /// </summary>
    public static readonly Place Graveyard = new(0x4b4278, 0x86aaa6)
    {
        Ground = [Patches(0x7b9f9f), Litter(0x5f8788, 60, Tuft, Tuft, Tuft, Bone), Path(0xbcb9cf, 0), Loop(0xbcb9cf, 14, 9.2f), Mist],
        Border = Fence(Railing, rail: 0x6f6b98, spacing: 0.55f),
        Obstacles = [Tombstone],
        Landmarks = (Tomb, DeadTree),
        Thicket = [DeadTree, DeadTree, Pumpkin],
        Gloom = 0.6f,
        Motes = 0xd6ff9a,
    };

    /// <summary>
    /// Has the lowest Gloom of the three, 0.55 against 0.6 and 0.65.
    /// </summary>
    public static readonly Place Farm = new(0x4a5a68, 0xcfa37f)
    {
        Ground = [Furrows, Litter(0x86975a, 70, Tuft, Tuft, Leaf), Path(0xe3c39b, 90), Lamps(0xffdf8a)],
        Border = Fence(Picket.In(Color.Hex(0xc9b5a6)), rail: 0x8a5f43, spacing: 0.7f),
        Obstacles = [Hay, Pumpkin],
        Landmarks = (Barn.In(Color.Hex(0xc8553f)), Oak.In(Color.Hex(0xe08a3c))),
        Thicket = [Pumpkin, DeadTree, Hay],
        Gloom = 0.55f,
        Motes = 0xffd27a,
    };

    /// <summary>
    /// Landmarks is a pair, so a place with one kind names it twice.
    /// </summary>
    public static readonly Place Crypt = new(0x34375f, 0xa69ecb)
    {
        Ground = [Tiles(1, 0.07f), Medallion(0x958cc0, 0xb9e6b0, 7), Litter(0x7a72a6, 30, Crack, Crack, Bone), Lamps(0xffdca0)],
        Border = Masonry(0x7d73ad),
        Obstacles = [Brazier],
        Landmarks = (Tomb, Tomb),
        Thicket = [Tombstone, DeadTree],
        Gloom = 0.65f,
        Motes = 0xffb45e,
    };
}
