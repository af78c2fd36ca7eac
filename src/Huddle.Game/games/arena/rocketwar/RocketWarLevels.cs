using Soldiers;
using static Rocket_War.RocketWarPlaces;

namespace Rocket_War;

/// <param name="Arena">On its map, <c>x</c> is a crate, <c>r</c> a place for a rocket and <c>h</c> one for health.</param>
/// <param name="RobotSpeed">In world units a second; a player makes 4.6.</param>
/// <param name="RobotDamage">What each of its rockets takes from a player's 100.</param>
internal sealed record RocketWarLevel(SoldierArena Arena, float RobotHealth, float RobotSpeed, float RobotDamage);

internal static class RocketWarLevels
{
    public static readonly RocketWarLevel[] Plain =
    [
        Level(Base, robotHealth: 150, robotSpeed: 3, robotDamage: 25, """
            ........x
            .S...r...
            .........
            ....#x.h.
            ....x....
            .r.h..r.#
            """),
        Level(Polar, robotHealth: 240, robotSpeed: 3.8f, robotDamage: 40, """
            .....x...
            .S...x..r
            .......h.
            ..r...#x.
            xx.......
            ..h.#..r.
            """),
        Level(Mars, robotHealth: 340, robotSpeed: 4.6f, robotDamage: 50, """
            ......r..
            .S.#.....
            ...x...h#
            ..r.....x
            .....xx..
            #x.h....r
            """),
    ];

    public static readonly RocketWarLevel[] Zombies =
    [
        Level(Depot, robotHealth: 200, robotSpeed: 4.2f, robotDamage: 50, """
            ....xxxxx
            .S.......
            .....r...
            x......h.
            x........
            xx.rh.r.#
            """),
        Level(Marsh, robotHealth: 270, robotSpeed: 4.5f, robotDamage: 50, """
            ...xxx#xx
            .S.......
            .......r.
            x.r...h..
            x........
            xx..h..xx
            """),
        Level(Docks, robotHealth: 340, robotSpeed: 4.8f, robotDamage: 50, """
            ...#xxxxx
            .S.....xx
            ....r....
            x......hr
            xx.......
            xx.hr.#..
            """),
    ];

    private static RocketWarLevel Level(Place place, float robotHealth, float robotSpeed, float robotDamage, string quarter) =>
        new(new SoldierArena(place, quarter) { IsSquare = true, SpreadsThree = true }, robotHealth, robotSpeed, robotDamage);
}
