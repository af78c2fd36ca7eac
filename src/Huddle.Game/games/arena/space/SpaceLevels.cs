/*
 * Holds the tuning of both games' levels, whose place in the array decides their scene number. A
 * MeteorGoal above zero is what makes a level a war; the meteor levels leave it out and set
 * Seconds instead.
 */
namespace Space_war;

internal static class SpaceLevels
{
    private static readonly float[] Sideways = [0, 180];
    /// <summary>
    /// Straight down is -90. With the 10 degrees of spread, lanes that follow these headings stay
    /// between -45 and -135, so they cross the screen from above.
    /// </summary>
    private static readonly float[] Shower = [-55, -90, -125];
    private static readonly float[] Crossing = [35, 145, 215, 325];
    private static readonly float[] Everywhere = [0, 45, 90, 135, 180, 225, 270, 315];

    public static readonly SpaceLevel[] War =
    [
        new(SpaceSky.Rings, Meteors: 6, MeteorSpeed: 85, Sideways) { MeteorGoal = 15, UfoComesAfter = 14, UfoShotSeconds = 1.2f },
        new(SpaceSky.Lagoon, Meteors: 9, MeteorSpeed: 105, Shower) { MeteorGoal = 35, UfoShotSeconds = 0.8f },
        new(SpaceSky.Ember, Meteors: 13, MeteorSpeed: 130, Everywhere) { MeteorGoal = 60, UfoComesAfter = 9, UfoShotSeconds = 0.55f },
    ];

    public static readonly SpaceLevel[] Meteors =
    [
        new(SpaceSky.Orbit, Meteors: 9, MeteorSpeed: 90, Shower) { Seconds = 33, UfoComesAfter = 18 },
        new(SpaceSky.Moonrise, Meteors: 12, MeteorSpeed: 100, Crossing) { Seconds = 43, UfoComesAfter = 15, UfoShotSeconds = 0.8f },
        new(SpaceSky.Aurora, Meteors: 15, MeteorSpeed: 110, Everywhere) { Seconds = 50, UfoShotSeconds = 0.6f },
    ];
}
