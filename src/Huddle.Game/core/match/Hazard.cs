using System.Runtime.CompilerServices;

namespace Huddle.Game;

/// <summary>
/// Marks a thing that moves across the field and can hit a player, such as a meteor, for as long as it is switched on: the
/// widgets that it passes behind, the top bar's among them, clear to let it be seen.
/// </summary>
public sealed class Hazard : Component
{
    // Kept by scene, so that those of a scene that has been left neither count nor stay in memory.
    private static readonly ConditionalWeakTable<Node, List<Hazard>> ByScene = [];

    /// <summary>How far its picture reaches from its middle, in the world.</summary>
    public float radius;

    /// <summary>Those of the running scene that are on now.</summary>
    public static IReadOnlyList<Hazard> Live => ByScene.GetOrCreateValue(Scenes.World);

    protected override void OnEnable() => ByScene.GetOrCreateValue(Scenes.World).Add(this);

    protected override void OnDisable() => ByScene.GetOrCreateValue(Scenes.World).Remove(this);
}
