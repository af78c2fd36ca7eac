namespace Huddle.Game;

/// <summary>A place in the world, with the rotation that whatever appears there is given.</summary>
public readonly record struct Spot(Vector2 Position, float Rotation = 0);
