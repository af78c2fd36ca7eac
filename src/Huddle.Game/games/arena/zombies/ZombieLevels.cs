/*
 * Lists the zombie game's levels, each an arena with its map, a starting speed for the zombies and
 * a time to last. ZombieGame finds a level by its position in All, so reordering them changes
 * which scene shows which. The places come first because static fields are set in the order they
 * are written, and All reads them.
 */
using Soldiers;
using static Soldiers.Scenery;

namespace Zombie;

/// <param name="Arena">On its map, <c>z</c> is a zombie.</param>
/// <param name="Speed">The zombies' starting speed, in world units a second.</param>
/// <param name="Seconds">How long a lone player must last.</param>
internal sealed record ZombieLevel(SoldierArena Arena, float Speed, int Seconds);

internal static class ZombieLevels
{
    private static readonly Place Graveyard = new(0x5d5088, 0x6f7396, 0xb9c4bd,
        [DeadTree, DeadTree, Pumpkin], [Tombstone], [Tuft, Tuft, Bone]);
    private static readonly Place Farm = new(0x56705f, 0x8a5f43, 0xdcb98f,
        [Pumpkin, DeadTree, Hay], [Hay, Hay, Pumpkin], [Leaf, Tuft, Crack]);
    private static readonly Place Crypt = new(0x3f4573, 0x6d5f9e, 0xc6bde3,
        [Tombstone, DeadTree], [Brazier], [Crack, Crack, Bone], Paving.Tiles);

    /// <summary>
    /// The third level has one zombie to the second's two, but it starts at 2.5, and 40 seconds
    /// alone leave time for five steps of 0.3, up to 4.
    /// </summary>
    public static readonly ZombieLevel[] All =
    [
        new(new(Graveyard, """
            .........
            .S.......
            ....#..#.
            .........
            .........
            ...#...z.
            """), Speed: 1.7f, Seconds: 30),
        new(new(Farm, """
            .........
            .S.......
            .....##..
            .........
            ..##.....
            ......z.z
            """), Speed: 1.9f, Seconds: 35),
        new(new(Crypt, """
            .........
            .S.......
            .....#...
            ..#......
            .......z.
            .....#...
            """), Speed: 2.5f, Seconds: 40),
    ];
}
