namespace Race;

/// <summary>A closed road: a polygon with rounded corners. Its finish lies on the side before the first corner.</summary>
public sealed class Track
{
    public const float HalfWidth = 1.36f;

    private const float DegreesPerPiece = 15;

    private readonly float[] _distances;

    public Track(Vector2 finish, float cornerRadius, params Vector2[] corners)
    {
        var start = new Spot(finish, (corners[0] - finish).Angle());
        var bends = corners.SelectMany((corner, i) =>
            Bend(i == 0 ? corners[^1] : corners[i - 1], corner, corners[(i + 1) % corners.Length]));
        Points = [start, .. bends, start];
        _distances = new float[Points.Length];
        for (var i = 1; i < Points.Length; i++)
            _distances[i] = _distances[i - 1] + Points[i].Position.DistanceTo(Points[i - 1].Position);

        IEnumerable<Spot> Bend(Vector2 before, Vector2 corner, Vector2 after)
        {
            var heading = (corner - before).Angle();
            var turn = Geometry.Turn(heading, (after - corner).Angle());
            var entry = corner - Geometry.Direction(heading) * cornerRadius * MathF.Tan(float.DegreesToRadians(MathF.Abs(turn) / 2));
            var spoke = Geometry.Direction(heading - 90) * cornerRadius * MathF.Sign(turn);
            var pieces = (int)MathF.Ceiling(MathF.Abs(turn) / DegreesPerPiece - 0.01f);
            return Enumerable.Range(0, pieces + 1).Select(piece => turn * piece / pieces)
                .Select(turned => new Spot(entry - spoke + spoke.Rotated(turned), heading + turned));
        }
    }

    public float Length => _distances[^1];

    /// <summary>The middle of the road with its heading, from the finish round to the finish.</summary>
    private Spot[] Points { get; }

    /// <summary>The place and the heading at a distance along the lap, some way to the left of the middle.</summary>
    public Spot At(float distance, float left = 0)
    {
        distance -= MathF.Floor(distance / Length) * Length;
        var next = 1;
        while (next < Points.Length - 1 && _distances[next] <= distance) next++;
        var (from, to) = (Points[next - 1], Points[next]);
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        var heading = from.Rotation + Geometry.Turn(from.Rotation, to.Rotation) * share;
        return Beside(new Spot(Vector2.Lerp(from.Position, to.Position, share), heading), left);
    }

    /// <summary>How far along the lap a point on the road lies.</summary>
    public float DistanceOf(Vector2 point)
    {
        var (distance, leastGap) = (0f, float.MaxValue);
        for (var i = 1; i < Points.Length; i++)
        {
            var (from, to) = (Points[i - 1].Position, Points[i].Position);
            var along = Math.Clamp(Vector2.Dot(point - from, (to - from).Normalized()), 0, from.DistanceTo(to));
            var gap = point.DistanceTo(from.MovedTowards(to, along));
            if (gap < leastGap) (distance, leastGap) = (_distances[i - 1] + along, gap);
        }
        return distance;
    }

    /// <summary>Evenly spaced places round the lap, about a step apart. The last is the finish.</summary>
    public Spot[] Every(float step, float left = 0)
    {
        var count = (int)MathF.Round(Length / step);
        return [.. Enumerable.Range(1, count).Select(index => At(Length * index / count, left))];
    }

    /// <summary>A closed line that runs with the road, some way to the left of its middle.</summary>
    public Vector2[] Line(float left = 0) => [.. Points.Select(point => Beside(point, left).Position)];

    private static Spot Beside(Spot spot, float left) =>
        spot with { Position = spot.Position + Geometry.Direction(spot.Rotation + 90) * left };
}
