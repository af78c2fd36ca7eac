using System.Runtime.InteropServices;

namespace Huddle.Engine;

/// <summary>
/// Remembers which pairs of colliders touch, works out after each step which have met and which have parted, and tells
/// their components. Triggers and collisions go through the same book, so both keep the same promises.
/// </summary>
internal sealed class ContactBook
{
    private readonly Dictionary<long, Pair> _touching = [];
    private readonly List<Pair> _news = [];
    private int _step;

    public void BeginStep() => _step++;

    /// <param name="normal">From <paramref name="a"/> towards <paramref name="b"/>.</param>
    public void Report(Collider a, Collider b, Vector2 point = default, Vector2 normal = default)
    {
        if (a.Id > b.Id)
            (a, b, normal) = (b, a, -normal);
        var pair = new Pair(a, b, point, normal, _step);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_touching, pair.Key, out var wasTouching);
        entry = pair;
        if (!wasTouching)
            _news.Add(pair);
    }

    public void EndStep()
    {
        foreach (var (key, pair) in _touching)
        {
            // Triggers are looked at again only when one side has changed.
            if (pair.SeenAt == _step || (pair.IsTrigger && !pair.A.HasChanged && !pair.B.HasChanged))
                continue;
            _touching.Remove(key);
            _news.Add(pair);
        }

        _news.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    /// <summary>Drops a collider's contacts without a word: being switched off is no exit.</summary>
    public void Forget(Collider collider)
    {
        foreach (var (key, pair) in _touching)
        {
            if (pair.A == collider || pair.B == collider)
                _touching.Remove(key);
        }
    }

    public void Tell()
    {
        // Partings first, so that whoever steps from one platform to the next ends up on the second.
        TellAll(entered: false);
        TellAll(entered: true);
        _news.Clear();
    }

    private void TellAll(bool entered)
    {
        foreach (var pair in _news)
        {
            if ((pair.SeenAt == _step) != entered || !pair.A.IsLive || !pair.B.IsLive || pair.IsWithinOneBody)
                continue;
            foreach (var last in (ReadOnlySpan<bool>)[false, true])
            {
                TellSide(pair.A, new Message(new Collision(pair.B, pair.Point, -pair.Normal), pair.IsTrigger, entered, last));
                TellSide(pair.B, new Message(new Collision(pair.A, pair.Point, pair.Normal), pair.IsTrigger, entered, last));
            }
        }
    }

    private static void TellSide(Collider collider, in Message message)
    {
        message.DeliverTo(collider.Node);
        if (collider.Body?.Node is { } bodyNode && bodyNode != collider.Node)
            message.DeliverTo(bodyNode);
    }

    private readonly record struct Pair(Collider A, Collider B, Vector2 Point, Vector2 Normal, int SeenAt)
    {
        public long Key => ((long)A.Id << 32) | (uint)B.Id;
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;
        public bool IsWithinOneBody => (A.Body?.Node ?? A.Node) == (B.Body?.Node ?? B.Node);
    }

    private readonly record struct Message(Collision Other, bool IsTrigger, bool Entered, bool ForLastHearers)
    {
        public void DeliverTo(Node node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                var hearer = node.Components[i];
                if (!hearer.Enabled || !hearer.HasStarted || hearer.HearsContactsLast != ForLastHearers)
                    continue;
                if (IsTrigger && Entered)
                    hearer.OnTriggerEnter(Other.Collider);
                else if (IsTrigger)
                    hearer.OnTriggerExit(Other.Collider);
                else if (Entered)
                    hearer.OnCollisionEnter(Other);
                else
                    hearer.OnCollisionExit(Other);
            }
        }
    }
}
