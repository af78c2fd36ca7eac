namespace Maze_Muncher;

/// <summary>
/// Keeps a body in the middle of the lanes by bending the velocity that the components before it have set. A turn made a
/// little early or late slides into the opening instead of sticking on its corner.
/// </summary>
public sealed class LaneGuide(Maze maze) : Component
{
    /// <summary>In cells. Under one, so that standing midway between two openings takes neither.</summary>
    private const float Reach = 0.9f;

    private Body _body = null!;

    public Maze Maze => maze;

    protected override void OnStart() => _body = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (_body.Velocity == Vector2.Zero)
            return;
        var ahead = Vector2.Round(_body.Velocity.Normalized());
        var stride = _body.Velocity.Length() * Clock.Step;
        var place = Node.Position / Maze.CellSize;
        var across = new Vector2(ahead.Y, ahead.X);
        var cell = Maze.CellAt(Node.Position);
        var offset = Vector2.Dot(place - cell, across);
        if (!maze.IsOpen(cell + ahead) && 1 - MathF.Abs(offset) <= Reach)
        {
            var neighbour = cell + across * MathF.Sign(offset);
            if (maze.IsOpen(neighbour) && maze.IsOpen(neighbour + ahead))
                (cell, offset) = (neighbour, offset - MathF.Sign(offset));
        }

        if (!maze.IsOpen(cell + ahead))
        {
            _body.Velocity = ahead * Math.Clamp(Vector2.Dot(cell - place, ahead) * Maze.CellSize, 0, stride) / Clock.Step;
            return;
        }

        var slide = Math.Clamp(-offset * Maze.CellSize, -stride, stride);
        _body.Velocity = (across * slide + ahead * (stride - MathF.Abs(slide))) / Clock.Step;
    }
}
