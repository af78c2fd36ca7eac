namespace Snake;

/// <summary>One segment of a snake's tail.</summary>
public sealed class SnakeBody : Component
{
    public SnakeHead head = null!;
}
