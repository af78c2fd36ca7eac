namespace Huddle.Game;

/// <summary>Keeps its node level, at a fixed offset from its parent, however the parent turns: for bars, badges and flags.</summary>
public sealed class Upright : Component
{
    private Vector2 _offset;

    protected override void OnCreate() => _offset = Node.LocalPosition;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => (Node.Rotation, Node.Position) = (0, Node.Parent!.Position + _offset);
}
