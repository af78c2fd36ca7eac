namespace Huddle.Game;

/// <summary>A figure whose body is drawn along nodes of its own away from the figure's node, as a snake's along its segments.</summary>
public interface IHasBody
{
    /// <summary>What the body covers in the world, a piece at a time.</summary>
    IReadOnlyList<Rect> Body { get; }
}
