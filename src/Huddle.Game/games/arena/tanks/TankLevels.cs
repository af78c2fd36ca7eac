namespace Tanks;

internal static class TankLevels
{
    private static readonly ArenaTheme Meadow = new(Color.Hex(0x70bf63), Color.Hex(0xb98a52), Color.Hex(0xefd597),
        [ArenaArt.Bush.In(Color.Hex(0x49a85a))]);

    private static readonly ArenaTheme Snow = new(Color.Hex(0xbfdcf0), Color.Hex(0x7fa6d1), Color.Hex(0xe6f0fa),
        [ArenaArt.Pine, ArenaArt.Pine, ArenaArt.Boulder.In(Color.White)]);

    private static readonly ArenaTheme Canyon = new(Color.Hex(0xd98757), Color.Hex(0xa85a3c), Color.Hex(0xf6c9a0),
        [ArenaArt.Cactus, ArenaArt.Cactus, ArenaArt.Boulder.In(Color.Hex(0xbf7050))]);

    private static readonly ArenaTheme Island = new(Color.Hex(0x5fcfb4), Color.Hex(0xd2a868), Color.Hex(0xfbeec2),
        [ArenaArt.Palm, ArenaArt.Palm, ArenaArt.Boulder.In(Color.Hex(0x9aa7c0))]);

    private static readonly ArenaTheme Autumn = new(Color.Hex(0xb5ad55), Color.Hex(0x86754a), Color.Hex(0xcfe0a0),
        [ArenaArt.Bush.In(Color.Hex(0xf0943a)), ArenaArt.Bush.In(Color.Hex(0xd95b43)), ArenaArt.Bush.In(Color.Hex(0xf2c443))]);

    public static readonly TankLevel[] Classic =
    [
        new(Meadow, """
            ........x
            .S......#
            ....#x...
            ....x....
            ........#
            .#.....xx
            """) { Robots = 2, RobotSpeed = 130 },
        new(Snow, """
            ........#
            .S......x
            .....#...
            .....x...
            .#x......
            ....r...#
            """) { Robots = 4, RobotSpeed = 170 },
        new(Canyon, """
            ....x...r
            .S..#....
            .........
            .......x#
            .x#......
            ....r....
            """) { Robots = 6, RobotSpeed = 210 },
    ];

    public static readonly TankLevel[] PowerUps =
    [
        new(Island, """
            ........?
            .S...#...
            .....x...
            ........x
            .#x......
            .....?..#
            """) { Robots = 3, RobotSpeed = 130 },
        new(Autumn, """
            ......#..
            .S....x..
            ....?....
            .#x......
            ......##.
            r...x...?
            """) { Robots = 4, RobotSpeed = 170 },
        new(Snow, """
            ....#...r
            .S..x....
            .......?.
            .....#...
            x#...#..x
            ..r.?...#
            """) { Robots = 6, RobotSpeed = 210 },
    ];

    public static readonly TankLevel[] Time =
    [
        new(Canyon, """
            ........r
            .S.......
            .........
            ......#..
            .........
            .r......x
            """) { Robots = 7, RobotSpeed = 110 },
        new(Meadow, """
            ........r
            .S.......
            .....x...
            .........
            .......x.
            .r..#....
            """) { Robots = 7, RobotSpeed = 200 },
        new(Island, """
            .....r...
            .S.......
            ........#
            .........
            .....x...
            .r......#
            """) { Robots = 9, RobotSpeed = 280 },
    ];

    public static readonly TankLevel[] Blocks =
    [
        new(Autumn, """
            .....xxxx
            .S...xxxx
            ......xxx
            ...xx..xx
            xx.xxx...
            xx.xxxx.x
            """) { BlockGoal = 25, SecondsAlone = 43, Seconds = 33 },
        new(Island, """
            ....xx#xx
            .S..xxxxx
            .......xx
            ...#xx...
            xxxxxx.xx
            xx#xx..x#
            """) { BlockGoal = 30, SecondsAlone = 43, Seconds = 33 },
        new(Canyon, """
            ....xxxx#
            .S...xxxx
            ......#xx
            x..xx..x.
            xxxxx#...
            #xx.xxx#x
            """) { BlockGoal = 33, SecondsAlone = 43, Seconds = 33 },
    ];

    public static readonly TankLevel[] Flags =
    [
        new(Meadow, """
            .........
            .S...#...
            .....x...
            .........
            ......x..
            #..F..#..
            """),
        new(Snow, """
            ....#....
            .S..x....
            ........#
            ........#
            .#...x...
            ...F.#...
            """),
        new(Autumn, """
            ........#
            .S..#...x
            ....#....
            .........
            .......#x
            ..F..#...
            """),
    ];
}
