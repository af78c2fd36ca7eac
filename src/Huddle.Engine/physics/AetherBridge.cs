/*
 * Converts vectors to and from the Aether solver's type, moves a solver body to its node's pose,
 * and compares transforms within a tolerance.
 */
using Aether = nkast.Aether.Physics2D;

namespace Huddle.Engine;

internal static class AetherBridge
{
    private const float Tolerance = 1e-4f;

    public static Aether.Common.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this Aether.Common.Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>Puts a solver's body where the node is, if something other than the solver has moved the node.</summary>
    public static void Follow(this Aether.Dynamics.Body body, Node node)
    {
        // Nodes turn in degrees, the solver in radians.
        var angle = float.DegreesToRadians(node.Rotation);
        if (body.Position.ToVector().DistanceTo(node.Position) > Tolerance || MathF.Abs(body.Rotation - angle) > Tolerance)
            body.SetTransform(node.Position.ToAether(), angle);
    }

    public static bool IsCloseTo(this in Matrix3x2 a, in Matrix3x2 b)
    {
        // The differences add up: 0.001 in M11 and 0.0005 of shift make 0.0015, still close.
        var gap = a - b;
        return MathF.Abs(gap.M11) + MathF.Abs(gap.M12) + MathF.Abs(gap.M21) + MathF.Abs(gap.M22) + gap.Translation.Length() < 2e-3f;
    }
}
