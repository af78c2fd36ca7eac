namespace Huddle.Game;

/// <summary>Lets its node be seen only while something holds. It sets the opacity, so the node goes on running.</summary>
internal sealed class ShownWhile(Func<bool> holds) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Node.Alpha = holds() ? 1 : 0;
}
