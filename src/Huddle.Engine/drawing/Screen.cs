namespace Huddle.Engine;

/// <summary>The logical screen, and how it is letterboxed into a window.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window's point (from its top left, y down) on the canvas (from the middle, y up).</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 windowSize) =>
        (point - windowSize / 2) / Density(windowSize) * new Vector2(1, -1);

    internal static Matrix3x2 ToWindow(Vector2 windowSize) =>
        Matrix3x2.CreateScale(Density(windowSize), -Density(windowSize)) * Matrix3x2.CreateTranslation(windowSize / 2);

    internal static float Density(Vector2 windowSize) => MathF.Min(windowSize.X / Width, windowSize.Y / Height);
}
