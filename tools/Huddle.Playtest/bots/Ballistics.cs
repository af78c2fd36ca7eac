namespace Huddle.Playtest;

/// <summary>What a practised eye knows about things that fall.</summary>
internal static class Ballistics
{
    /// <summary>When a body comes down through a height; null if it never gets that high.</summary>
    /// <param name="upwardSpeed">The speed to reckon with, if not the one that the body has now.</param>
    public static float? SecondsToReach(Body body, float height, float? upwardSpeed = null)
    {
        var (gravity, speed) = (-PhysicsWorld.Gravity.Y * body.GravityScale, upwardSpeed ?? body.Velocity.Y);
        var square = speed * speed - 2 * gravity * (height - body.Node.Position.Y);
        return square < 0 ? null : (speed + MathF.Sqrt(square)) / gravity;
    }
}
