/*
 * Holds the maps and settings of the tank scenes, one array for each mode, in the order in which
 * TankGames numbers the scenes. Each map is a quarter of six rows with nine symbols, which
 * TankLevel expands into the whole. TankScene reads the symbols and the settings when it builds or
 * previews a scene. Robots appear only for a lone player, and Trio counts only when three play.
 */
using static Tanks.TankThemes;

namespace Tanks;

internal static class TankLevels
{
    /// <summary>
    /// A lone player takes spawn point 0 and robot n takes point n + 1, so a map needs one point
    /// more than it has robots. Six robots need seven: the four corners and at least three from the
    /// r marks. A level without a Trio starts three players at the corners.
    /// </summary>
    public static readonly TankLevel[] Classic =
    [
        new(Meadow, """
            ........x
            .S......#
            ....#x...
            ....x....
            ........#
            .#.....xx
            """) { Robots = 2, RobotSpeed = 130, Trio = [new(-7, -2), new(6, -3), new(2, 4)] },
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
            """) { Robots = 6, RobotSpeed = 210, Trio = [new(-3, -3), new(7, -3), new(0, 4)] },
    ];

    /// <summary>
    /// Boxes are placed in this mode alone, at the ? marks, which TankScene splits into two halves
    /// with one box for each.
    /// </summary>
    public static readonly TankLevel[] PowerUps =
    [
        new(Island, """
            .........
            .S...#x.?
            .....x...
            ........x
            .#x......
            .....?..#
            """) { Robots = 3, RobotSpeed = 130, Trio = [new(-5, -2), new(7, -4), new(7, 4)] },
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
            """) { Robots = 6, RobotSpeed = 210, Trio = [new(-7, -4), new(5, -3), new(0, 4)] },
    ];

    /// <summary>
    /// Robots come back here, so their number sets how crowded the map is, not how many must be
    /// hit. A lone player has to match the best robot's score when the clock ends. The last map is
    /// full: 15 robots and the player need 16 points, which are four corners and four images of
    /// each of the three r marks.
    /// </summary>
    public static readonly TankLevel[] Time =
    [
        new(Canyon, """
            .........
            .S...r..#
            .........
            ......#x.
            ......x..
            x#.r.....
            """) { Robots = 9, RobotSpeed = 60, RobotCalibre = 2.4f, SecondsAlone = 100, Trio = [new(-3.25f, -4), new(3.25f, -4), new(0, 3)] },
        new(Meadow, """
            .......#x
            .S..r...#
            .........
            ...r.....
            ......#.#
            .#....#x.
            """)
        {
            Robots = 11, RobotSpeed = 80, RobotCalibre = 2.4f, SecondsAlone = 70,
            Trio = [new(-3.5f, -3), new(3.5f, -3), new(0, 3)],
        },
        new(Island, """
            ......###
            .S..r...#
            .........
            .r..r....
            .......#x
            ##....##x
            """)
        {
            Robots = 15, RobotSpeed = 120, RobotRockets = true, RobotCalibre = 1.7f, SecondsAlone = 45,
            Trio = [new(-4, -4), new(6, -4), new(1, 3)],
        },
    ];

    /// <summary>
    /// The goal must stay within the number of crates that are really placed. TankScene leaves out
    /// those within 1.5 cells of a start, so count them after that when changing a map or a goal. A
    /// lone player's score is compared with the goal when the clock runs out.
    /// </summary>
    public static readonly TankLevel[] Blocks =
    [
        new(Autumn, """
            .....xxxx
            .S...xxxx
            ......xxx
            ...xx..xx
            xx.xxx...
            xx.xxxx.x
            """) { BlockGoal = 25, SecondsAlone = 43, Seconds = 33, Trio = [new(-5, -1), new(5, -1), new(0, 4)] },
        new(Island, """
            ....xx#xx
            .S..xxxxx
            .......xx
            ...#xx...
            xxxxxx.xx
            xx#xx..x#
            """) { BlockGoal = 29, SecondsAlone = 43, Seconds = 33, Trio = [new(-5, -1), new(5, -1), new(0, 3)] },
        new(Canyon, """
            ....xxxx#
            .S...xxxx
            ......#xx
            x..xx..x.
            xxxxx#...
            #xx.xxx#x
            """) { BlockGoal = 30, SecondsAlone = 43, Seconds = 33, Trio = [new(-3, -4), new(7, -4), new(4, 3)] },
    ];

    /// <summary>
    /// Each map needs its F: TankScene pairs the places found with the team colours, and
    /// TankManager looks the flags and bases up by team, 0 or 1. The clock settings play no part,
    /// as this mode gets no timer, and no Trio is given because the entry admits even numbers of
    /// players only.
    /// </summary>
    public static readonly TankLevel[] Flags =
    [
        new(Meadow, """
            ........x
            .S...#..x
            .....x...
            .........
            ......xx.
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
