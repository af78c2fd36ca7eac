using Soldiers;
using static Rocket_War.RocketWarPlaces;

namespace Rocket_War;

/// <param name="Damage">What a hit takes; a player's full health is 100.</param>
/// <param name="Speed">In world units a second.</param>
internal sealed record Ammunition(float Damage, float Speed)
{
    public static readonly Ammunition Light = new(25, 9), Usual = new(34, 10), Heavy = new(50, 12), Swift = new(70, 14);
}

/// <param name="Arena">On its map, <c>x</c> is a crate, <c>r</c> a place for a rocket and <c>h</c> one for health.</param>
/// <param name="RobotSpeed">In world units a second; a player makes 4.6.</param>
internal sealed record RocketWarLevel(SoldierArena Arena, float RobotHealth, float RobotSpeed, Ammunition RobotRockets);

internal static class RocketWarLevels
{
    public static readonly RocketWarLevel[] Plain =
    [
        Level(Base, robotHealth: 200, robotSpeed: 3, Ammunition.Light, """
            ........x
            .S...r...
            .........
            ....#x.h.
            ....x....
            .r.h..r.#
            """),
        Level(Polar, robotHealth: 520, robotSpeed: 4.2f, Ammunition.Heavy, """
            .....x...
            .S...x..r
            .......h.
            ..r.#x...
            xx.......
            ..h...#r.
            """),
        Level(Mars, robotHealth: 720, robotSpeed: 5.6f, Ammunition.Swift, """
            ........#
            .S.r....x
            .......h.
            .r..#....
            .........
            x..h.x..r
            """),
    ];

    public static readonly RocketWarLevel[] Zombies =
    [
        Level(Depot, robotHealth: 260, robotSpeed: 5.6f, Ammunition.Heavy, """
            ....xxxxx
            .S.......
            .....r..r
            x...h....
            x........
            xx.h..r.#
            """),
        Level(Marsh, robotHealth: 320, robotSpeed: 7.8f, Ammunition.Heavy, """
            ...xxx#xx
            .S.......
            .......r.
            x.r...h..
            x........
            xx..h..xx
            """),
        Level(Docks, robotHealth: 480, robotSpeed: 7.2f, Ammunition.Swift, """
            ...#xxxxx
            .S.....xx
            ..r......
            x......hr
            xx.......
            xx.hr.#..
            """),
    ];

    private static RocketWarLevel Level(Place place, float robotHealth, float robotSpeed, Ammunition rockets, string quarter) =>
        new(new SoldierArena(place, quarter) { IsSquare = true, SpreadsThree = true }, robotHealth, robotSpeed, rockets);
}
