/*
 * Lists the levels of the dynamite game, each an arena drawn in text with the chaser's speed and a
 * lone player's clock. DynamiteGame picks from All by scene number, so a level's position matters.
 */
using Soldiers;
using static Soldiers.Scenery;

namespace Dynamite;

/// <param name="ChaserSpeed">In world units a second; a player makes 4.6.</param>
/// <param name="Seconds">A lone player's clock, the countdown included.</param>
internal sealed record DynamiteLevel(SoldierArena Arena, float ChaserSpeed, float Seconds);

internal static class DynamiteLevels
{
    /// <summary>
    /// Static fields are set from top to bottom, so the nugget and the places must stand above All,
    /// which reads them.
    /// </summary>
    private static readonly Picture Nugget = Crystal.In(Palette.Gold);

    private static readonly Place Ranch = new(0xe5ab62, 0xa8683c, 0xf7deae,
        [ArenaArt.Cactus, ArenaArt.Cactus, Hay], [Barrel, Hay], [Crack, Tuft, Bone]);
    private static readonly Place Mine = new(0x85584f, 0x96664f, 0xdfb9a0,
        [Nugget, Cart, ArenaArt.Boulder.In(Color.Hex(0xa87a66))], [Cart, Nugget], [Crack, Puddle]);
    private static readonly Place Raft = new(0x4db4dd, 0x93592f, 0xefc88c, [Buoy, Barrel], [Barrel], [Puddle], Paving.Planks);

    /// <summary>
    /// Levels get harder for a lone player: the chaser's lag behind a player's 4.6 shrinks from 1.4
    /// to 0.8 to 0.4 units a second, while the clock grows by 5 seconds a level.
    /// </summary>
    public static readonly DynamiteLevel[] All =
    [
        new(new(Ranch, """
            .........
            .S.......
            ......#..
            ...#.....
            ...#.....
            .........
            """), ChaserSpeed: 3.2f, Seconds: 28),
        new(new(Mine, """
            .........
            .S.......
            ....##...
            ........#
            .........
            ..#..#...
            """), ChaserSpeed: 3.8f, Seconds: 33),
        new(new(Raft, """
            ........#
            .S......#
            ....#....
            ....#....
            .........
            ##....#..
            """), ChaserSpeed: 4.2f, Seconds: 38),
    ];
}
