namespace Space_war;

/// <summary>Where a meteor starts, just off the screen, and how it drifts.</summary>
internal readonly record struct MeteorLane(Vector2 Start, Vector2 Direction, float Speed, float Width, Picture Picture);

/// <summary>One space scene. Its meteors take new lanes in every match.</summary>
/// <param name="Headings">The directions, in degrees, that its meteors keep close to.</param>
internal sealed record SpaceLevel(SpaceSky Sky, int Meteors, float MeteorSpeed, float[] Headings)
{
    /// <summary>Each slot's start, facing the middle. They are near a square, so that of three players none is left in peace.</summary>
    public static readonly Spot[] Spawns =
    [
        .. Enumerable.Range(0, PlayerSlots.Count)
            .Select(slot => PlayerSlots.Corner(slot) * new Vector2(5.4f, 4.6f))
            .Select(at => new Spot(at, (-at).Angle() - 90)),
    ];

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

    /// <summary>Where only meteors end a round, each further ship brings more of them, since it also clears them.</summary>
    public IEnumerable<MeteorLane> Lanes(SeededRandom dice, int ships)
    {
        var lanes = new List<MeteorLane>();
        while (lanes.Count < Meteors + (IsWar ? 0 : (ships - 1) * MeteorsPerShip)) lanes.Add(NextLane(lanes, dice));
        return lanes;
    }

    // The first four run over the four starts, so that nobody can sit a match out.
    private MeteorLane NextLane(List<MeteorLane> others, SeededRandom dice)
    {
        var width = dice.Float(1.3f, 2.1f);
        var rim = Rect.Around(Vector2.Zero, MatchPlan.UsualView).Grown(width / 2);

        // Apart from the others, but ever less so while no room is found.
        for (var room = WantedRoom; ; room *= 0.97f)
        {
            var (point, heading) = others.Count < Spawns.Length
                ? (Spawns[others.Count].Position, dice.Float(0, 360))
                : (dice.Within(MatchPlan.UsualView * 0.85f), dice.Pick(Headings) + dice.Float(-10, 10));
            var direction = Geometry.Direction(heading);
            while (rim.Contains(point)) point -= direction * 0.1f;
            if (LeavesGrace(point, direction) && others.TrueForAll(other => other.Start.DistanceTo(point) >= room))
                return new MeteorLane(point, direction, MeteorSpeed * dice.Float(0.8f, 1.15f), width, dice.Pick(SpaceArt.Meteors));
        }
    }

    private static bool LeavesGrace(Vector2 start, Vector2 direction) => Enumerable.Range(0, GraceDistance)
        .All(flown => Spawns.All(spot => spot.Position.DistanceTo(start + direction * flown) > GraceGap));
}
