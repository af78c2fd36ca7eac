using Spiders;
using Zombie;

namespace Huddle.Playtest;

/// <summary>Creeps at the nearest spider so as to fire at it, and backs off when one, or a nest, is too close.</summary>
internal sealed class SpiderBot : WalkerBot<Soldier>
{
    private const float TooClose = 1.6f;
    private const float Creep = 0.35f;
    private const float SpiderSpeed = 2.5f;

    private readonly Spider[] _spiders = Driver.Find<SpiderManager>().spiders;
    private readonly List<Vector2> _nests = Driver.Showing("Nest").ConvertAll(nest => nest.Position);

    protected override void Play()
    {
        var spiders = _spiders.Where(spider => !spider.IsDead).Select(spider => spider.Node.Position)
            .OrderBy(at => Here.DistanceTo(at)).ToList();
        var inSight = spiders.FindIndex(CanSee);
        if (inSight < 0 || spiders.Concat(_nests).Any(at => Here.DistanceTo(at) < TooClose))
            Flee([.. spiders.Select(at => new Threat(at, SpiderSpeed)), .. _nests.Select(at => new Threat(at, 0))]);
        else
            Hand.Push((spiders[inSight] - Here).Normalized() * Creep);
    }
}
