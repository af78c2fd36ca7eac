namespace Huddle.Engine;

/// <summary>Plane geometry as the engine uses it: y points up, and angles are degrees, anticlockwise from the x axis.</summary>
public static class Geometry
{
    /// <summary>Up, left, down and right.</summary>
    public static readonly Vector2[] Sides = [new(0, 1), new(-1, 0), new(0, -1), new(1, 0)];

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The vector at length one, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + (to - from).Normalized() * step;
}
