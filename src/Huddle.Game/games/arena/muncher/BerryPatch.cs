namespace Maze_Muncher;

/// <summary>The food of a maze.</summary>
public sealed class BerryPatch(Template<Collider> berry, Vector2[] places) : Component
{
    private Collider[] _berries = [];

    /// <summary>Where there is a berry now.</summary>
    public IEnumerable<Vector2> Ripe => places.Where((_, index) => _berries[index].IsLive);

    protected override void OnStart() => _berries = Array.ConvertAll(places, at => Scenes.Spawn(berry, at));
}
