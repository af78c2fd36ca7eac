namespace Jumpers;

/// <summary>A piece of ground that drifts left and comes in again at the right, at a new height.</summary>
public sealed class GroundMovement : Component
{
    private const float SpawnScatter = 1;

    /// <summary>What replaces this piece.</summary>
    public required Template<GroundMovement> ground;

    /// <summary>Gives the x at which pieces come in again.</summary>
    public Node spawnPos = null!;
    public float minY, maxY;
    public float speed;

    /// <summary>A piece of a round's first lap: it knows its starting place, and is replaced when it first comes round.</summary>
    public bool spawnOtherGround;

    /// <summary>Never comes round.</summary>
    public bool isPlatform;

    private int _lapCount;
    private bool _canMove;
    private Vector2 _startPos;

    protected override void OnStart()
    {
        Node.Teleport(AtRandomHeight(Node.Position.X));
        if (spawnOtherGround)
            _startPos = Node.Position;
        var game = GameManager.instance;
        game.GameStarted.Add(this, _ => _canMove = true);
        game.RoundStart.Add(this, RestoreGround);
        game.RoundEnd.Add(this, _ => _canMove = false);
    }

    protected override void OnFrame()
    {
        if (_canMove)
            Node.Position -= Node.Right * speed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPlatform || other.Node.Tag != Tags.Edge)
            return;
        if (++_lapCount == 1 && spawnOtherGround)
            SpawnNewGround(AtRandomHeight(spawnPos.Position.X + Rng.Float(-SpawnScatter, SpawnScatter)));
        else
            Node.Teleport(AtRandomHeight(spawnPos.Position.X));
    }

    private Vector2 AtRandomHeight(float x) => new(x, Rng.Float(minY, maxY));

    private void RestoreGround()
    {
        Log.Debug("restore");
        _canMove = true;
        if (spawnOtherGround)
            Node.Teleport(_startPos);
        else
            SpawnNewGround(_startPos);
    }

    private void SpawnNewGround(Vector2 position)
    {
        var copy = Scenes.Spawn(ground, position);
        (copy.spawnPos, copy._startPos, copy._canMove) = (spawnPos, _startPos, _canMove);
        RemoveChildren();
        GameManager.instance.RoundStart.Remove(RestoreGround);
        Node.Destroy();
    }

    private void RemoveChildren()
    {
        foreach (var rider in Node.GetAll<Player>())
            rider.Node.SetParent(null);
    }
}
