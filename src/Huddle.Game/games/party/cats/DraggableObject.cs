namespace Cats;

/// <summary>An item in the middle. The first paw to touch it takes it; paws that come in the same tick draw lots.</summary>
public sealed class DraggableObject : Component
{
    public const string GoodTag = Tags.Point;
    public const string BadTag = Tags.DeadZone;

    public required Clip sound;

    /// <summary>Negative for a bad item.</summary>
    public int point;

    /// <summary>From 0 to 1.</summary>
    public float spawnChance;

    private readonly List<Cat> _claims = [];

    public bool IsTaken { get; set; }

    /// <summary>How many times in a row it has been shown; for the poop, how many times in all.</summary>
    public int Count { get; set; }

    public bool IsGood => Node.Tag == GoodTag;
    public Signal<Cat> Taken { get; } = new();

    // Contacts are told in slot order, so taking the item on the spot would give every tie to the same player.
    internal void Claim(Cat cat) => _claims.Add(cat);

    protected override void OnEnable() => IsTaken = false;

    protected override void OnFrame()
    {
        if (_claims.Count == 0)
            return;
        var taker = Rng.Pick(_claims);
        _claims.Clear();
        (IsTaken, Node.Active) = (true, false);
        Taken.Raise(taker);
        taker.Take(this);
    }
}
