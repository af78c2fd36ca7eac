namespace Tanks;

internal enum TankMode { Classic, PowerUps, Time, Blocks, Flags }

/// <summary>One tank scene.</summary>
/// <param name="Quarter">
/// The top left quarter of the map: <c>#</c> stone, <c>x</c> crate, <c>S</c> a corner's spawn point, <c>r</c> a further one
/// for the computer, <c>?</c> a place for a box, <c>F</c> a team's base.
/// </param>
internal sealed record TankLevel(ArenaTheme Theme, string Quarter)
{
    /// <summary>How many of the computer's tanks meet a lone player.</summary>
    public int Robots { get; init; }

    public float RobotSpeed { get; init; }

    /// <summary>Whether the computer's tanks fire rockets, which are wider than shells and break stone.</summary>
    public bool RobotRockets { get; init; }

    /// <summary>How many times wider than a player's the computer's shots are.</summary>
    public float RobotCalibre { get; init; } = 1;

    /// <summary>The clock for a lone player, the countdown included.</summary>
    public float SecondsAlone { get; init; } = 63;

    /// <summary>The clock for several, the countdown included.</summary>
    public float Seconds { get; init; } = 63;

    /// <summary>How many crates a lone player must break.</summary>
    public int BlockGoal { get; init; }

    /// <summary>
    /// Where three start, by slot, in cells from the middle of the map; none if the corners serve. Three corners are seldom
    /// fair, since slot 0 has a side to itself. Small shifts tip the odds.
    /// </summary>
    public Vector2[] Trio { get; init; } = [];

    // A little below the middle, to leave room for the top bar.
    public TextGrid Map { get; } = TextGrid.FromQuarter(Quarter, cellSize: 1.1f, centre: new Vector2(0, -0.4f));
}
