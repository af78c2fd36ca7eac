namespace Space_war;

/// <summary>Something with a rule of its own for leaving the screen.</summary>
public interface IWraps
{
    /// <summary>Where it comes back after leaving at a position; null to let it go.</summary>
    Vector2? WrapFrom(Vector2 position);
}

/// <summary>
/// Screen wrap: a trigger the size of the view, centred on the origin. A player that leaves it comes back diagonally
/// opposite; whatever is <see cref="IWraps"/> decides for itself; anything else is let go.
/// </summary>
public sealed class SideController : Component
{
    public static SideController AddTo(MatchScene scene)
    {
        var node = Scenes.World.Child("Screen wrap");
        node.Add(new BoxCollider(scene.Camera.ViewSize) { IsTrigger = true });
        return node.Add(new SideController());
    }

    protected override void OnStart() => After(0.5f, InitCameraSize);

    protected override void OnTriggerExit(Collider other)
    {
        var leaver = other.Node;
        if (leaver.Get<IWraps>() is { } rule)
            leaver.Teleport(rule.WrapFrom(leaver.Position) ?? leaver.Position);
        else if (leaver.Tag == Tags.Player)
            leaver.Teleport(-leaver.Position);
    }

    private void InitCameraSize() => Node.Require<BoxCollider>().Size = Camera.Main.GetCameraSize();
}
