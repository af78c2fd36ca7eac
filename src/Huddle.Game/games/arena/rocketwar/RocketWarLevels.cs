using Soldiers;
using static Soldiers.Scenery;

namespace Rocket_War;

/// <param name="Arena">On its map, <c>x</c> is a crate, <c>r</c> a place for a rocket and <c>h</c> one for health.</param>
/// <param name="RobotSpeed">In world units a second; a player makes 4.6.</param>
internal sealed record RocketWarLevel(SoldierArena Arena, float RobotHealth, float RobotSpeed);

internal static class RocketWarLevels
{
    private static readonly Picture MoonRock = ArenaArt.Boulder.In(Color.Hex(0x8f8fb8));
    private static readonly Picture Sludge = Mushroom.In(Color.Hex(0xb4e04a));

    private static readonly Place Base = Yard(0x7fae66, 0x7c879c, 0xd8dde3, 0xffcf33,
        [Radar, ArenaArt.Bush.In(Color.Hex(0x5a9a52))], [Crack, Puddle], Paving.Tiles);
    private static readonly Place Polar = Yard(0xa9cdea, 0x5f86b8, 0xeef5fb, 0xff8a3d,
        [Radar, ArenaArt.Pine, ArenaArt.Pine], [Crack, Puddle], Paving.None);
    private static readonly Place Mars = Yard(0xb85c4d, 0x8f4a4a, 0xf0bfa3, 0x6fe0e8,
        [Radar, Crystal.In(Color.Hex(0x6fe0e8)), MoonRock], [Puddle, Crack], Paving.None);
    private static readonly Place Depot = Yard(0x4f5f6e, 0x66756b, 0xc9d1b8, 0xb4e04a,
        [DeadTree, Barrel, Radar], [Crack, Bone, Tuft], Paving.Tiles);
    private static readonly Place Marsh = Yard(0x47685a, 0x6b7444, 0xcbd596, 0xc58bff,
        [Sludge, DeadTree], [Puddle, Tuft, Bone], Paving.None);
    private static readonly Place Docks = Yard(0x3d4a80, 0x6e5a72, 0xcdbcc4, 0xb4e04a,
        [Buoy, Barrel], [Puddle, Bone], Paving.Planks);

    public static readonly RocketWarLevel[] Plain =
    [
        Level(Base, robotHealth: 150, robotSpeed: 3, """
            ........x
            .S...r...
            .........
            ...x#..h.
            ...x.....
            .r....r.#
            """),
        Level(Polar, robotHealth: 200, robotSpeed: 3.6f, """
            .....x...
            .S...x..r
            .........
            ...r..#x.
            xx.......
            ..h.#..r.
            """),
        Level(Mars, robotHealth: 250, robotSpeed: 4.2f, """
            ......r..
            .S..#....
            ....x...#
            ..r.....x
            .....xx..
            #x.h....r
            """),
    ];

    public static readonly RocketWarLevel[] Zombies =
    [
        Level(Depot, robotHealth: 170, robotSpeed: 4, """
            ....xxxxx
            .S.......
            .....r...
            x......h.
            x........
            xx.r..r.#
            """),
        Level(Marsh, robotHealth: 200, robotSpeed: 4.3f, """
            ...xxx#xx
            .S.......
            .......r.
            x..r.....
            x........
            xx..h..xx
            """),
        Level(Docks, robotHealth: 250, robotSpeed: 4.6f, """
            ...#xxxxx
            .S.....xx
            ....r....
            x.......r
            xx.......
            xx.h..#..
            """),
    ];

    private static Place Yard(int land, int wall, int floor, int bumper, Picture[] scenery, Picture[] litter, Paving paving) =>
        new(land, wall, floor, scenery, [Scenery.Bumper.In(Color.Hex(bumper))], litter, paving);

    private static RocketWarLevel Level(Place place, float robotHealth, float robotSpeed, string quarter) =>
        new(new SoldierArena(place, quarter) { IsSquare = true }, robotHealth, robotSpeed);
}
