namespace Cats;

/// <summary>A cat's score, and the paw that darts to the middle for it.</summary>
public sealed class Cat : Component
{
    private const float GrabSeconds = 0.1f;
    private const int LosingScore = -3;

    private static readonly Phrase Out = new("Out", "Выбыл");

    /// <summary>Tells the looks apart.</summary>
    public int id;

    public Label? scoreTxt;

    /// <summary>What this cat needs, shown beside its score when the goals differ from cat to cat; zero shows none.</summary>
    public int goal;
    public required Clip whoosh, deadSfx;

    private AudioSource _audioSource = null!;
    private Animator _animator = null!;

    public int Score
    {
        get;
        set
        {
            field = Scores.Move(field, value);
            ShowScore();
        }
    }

    /// <summary>Where the paw rests.</summary>
    public Vector2 StartPos { get; set; }

    /// <summary>Out of the round, at <see cref="LosingScore"/>: the plate says so, for the lone player's opponent too, whose level goes on.</summary>
    public bool Lose
    {
        get;
        set
        {
            field = value;
            ShowScore();
        }
    }

    /// <summary>The cat has taken a good item.</summary>
    public Signal<Cat> IsEat { get; } = new();

    public Signal Dead { get; } = new();

    public void HandMovement() => Run(Grab());

    /// <summary>Scores an item that this cat's paw has won.</summary>
    internal void Take(DraggableObject item)
    {
        Score += item.point;
        _audioSource.PlayOneShot(item.sound);
        if (item.IsGood)
            IsEat.Raise(this);
        else
            _animator.Trigger("Hit");
    }

    protected override void OnStart() =>
        (StartPos, _audioSource, _animator) = (Node.Position, Node.Require<AudioSource>(), Node.Require<Animator>());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CheckCollidedObject<DraggableObject>(out var item) && !item.IsTaken)
            item.Claim(this);
    }

    protected override void OnFrame()
    {
        if (!Lose && Score <= LosingScore)
        {
            Dead.Raise();
            Lose = true;
            _audioSource.PlayOneShot(deadSfx);
        }

        _animator.Set("Lose", Lose);
    }

    private void ShowScore() =>
        scoreTxt?.Text = Lose ? Out : Progress.Of(Score, goal);

    private IEnumerator<Wait> Grab()
    {
        _audioSource.PlayOneShot(whoosh);
        Node.Teleport(Vector2.Zero);
        yield return Wait.Seconds(GrabSeconds);
        Node.Teleport(StartPos);
    }
}
