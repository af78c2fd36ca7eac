namespace Maze_Muncher;

/// <summary>The food of a maze.</summary>
public sealed class BerryPatch(Template<Collider> berry, Vector2[] places) : Component
{
    /// <summary>Seconds between two eaten berries growing back; none do if 0. Four eaters would strip a maze in moments.</summary>
    public float regrowRate;

    private Collider[] _berries = [];

    /// <summary>Where there is a berry now.</summary>
    public IEnumerable<Vector2> Ripe => places.Where((_, index) => _berries[index].IsLive);

    protected override void OnStart()
    {
        _berries = Array.ConvertAll(places, at => Scenes.Spawn(berry, at));
        if (regrowRate > 0)
            Every(regrowRate, Regrow, first: regrowRate);
    }

    private void Regrow()
    {
        var index = Rng.Int(0, places.Length);
        if (_berries[index].IsDestroyed)
            _berries[index] = Scenes.Spawn(berry, places[index]);
    }
}
