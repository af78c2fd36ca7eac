namespace Space_war;

/// <summary>Where a meteor starts, just off the screen, and how it drifts.</summary>
internal readonly record struct MeteorLane(Vector2 Start, Vector2 Direction, float Speed, float Width, Picture Picture);

/// <summary>One space scene. Its meteors take new lanes in every match.</summary>
/// <param name="Headings">The directions, in degrees, that its meteors keep close to.</param>
internal sealed record SpaceLevel(SpaceSky Sky, int Meteors, float MeteorSpeed, float[] Headings)
{
    /// <summary>How far a meteor flies before it may come near a start, so that everyone has time to move.</summary>
    private const int GraceDistance = 11;
    private const float GraceGap = 1.6f;
    private const float WantedRoom = 4;
    private const int MeteorsPerShip = 2;

    /// <summary>How many meteors a lone player must break in the war; none in the meteor game.</summary>
    public int MeteorGoal { get; init; }

    /// <summary>How long a lone player must last in the meteor game, the countdown included.</summary>
    public float Seconds { get; init; }
    public float UfoComesAfter { get; init; } = 12;
    public float UfoShotSeconds { get; init; } = 1;

    public bool IsWar => MeteorGoal > 0;

    /// <summary>Each slot's start, facing the middle. Three make a triangle: in corners, one would be between two fires.</summary>
    public static Spot[] Spawns(int ships) =>
    [
        .. Enumerable.Range(0, ships)
            .Select(slot => ships == 3
                ? Geometry.Direction(195 + slot * 120) * 5.6f - new Vector2(0, 0.6f)
                : PlayerSlots.Corner(slot) * new Vector2(7.4f, 4.2f))
            .Select(at => new Spot(at, (-at).Angle() - 90)),
    ];

    /// <summary>Where only meteors end a round, each further ship brings more of them, since it also clears them.</summary>
    public IEnumerable<MeteorLane> Lanes(SeededRandom dice, int ships)
    {
        var (lanes, spawns) = (new List<MeteorLane>(), Spawns(ships));
        while (lanes.Count < Meteors + (IsWar ? 0 : (ships - 1) * MeteorsPerShip)) lanes.Add(NextLane(lanes, spawns, dice));
        return lanes;
    }

    // The first ones run over the starts, so that nobody can sit a match out.
    private MeteorLane NextLane(List<MeteorLane> others, Spot[] spawns, SeededRandom dice)
    {
        var width = dice.Float(1.3f, 2.1f);
        var rim = Rect.Around(Vector2.Zero, MatchPlan.UsualView).Grown(width / 2);

        // Apart from the others, but ever less so while no room is found.
        for (var room = WantedRoom; ; room *= 0.97f)
        {
            var (point, heading) = others.Count < spawns.Length
                ? (spawns[others.Count].Position, dice.Float(0, 360))
                : (dice.Within(MatchPlan.UsualView * 0.85f), dice.Pick(Headings) + dice.Float(-10, 10));
            var direction = Geometry.Direction(heading);
            while (rim.Contains(point)) point -= direction * 0.1f;
            if (LeavesGrace(point, direction, spawns) && others.TrueForAll(other => other.Start.DistanceTo(point) >= room))
                return new MeteorLane(point, direction, MeteorSpeed * dice.Float(0.8f, 1.15f), width, dice.Pick(SpaceArt.Meteors));
        }
    }

    private static bool LeavesGrace(Vector2 start, Vector2 direction, Spot[] spawns) => Enumerable.Range(0, GraceDistance)
        .All(flown => spawns.All(spot => spot.Position.DistanceTo(start + direction * flown) > GraceGap));
}
