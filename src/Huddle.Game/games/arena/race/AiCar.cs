using Space_war;

namespace Race.AI;

/// <summary>The computer's car. It follows a path, now slower and now faster. If it finishes first the player loses.</summary>
public sealed class AiCar : Component
{
    /// <summary>It aims this far to the right of and above each point of its path, the finish apart.</summary>
    public const float LeastOffset = 0.8f, MostOffset = 1.3f;

    private const float LeastSlowDown = 0.5f, MostSlowDown = 2;

    public required Clip destroySfx;
    public required Node exhaust;

    /// <summary>How close it must come to its target before it takes the next.</summary>
    public required float checkpointDistance;
    public required float minSlowTime, maxSlowTime;

    /// <summary>What a speed-up adds to its speed, for good.</summary>
    public required float speedUpCount;

    private PathAgent _path = null!;
    private Animator _animator = null!;
    private Node _marker = null!;
    private RaceFinish? _finishUnderfoot;
    private int _currentCheckpoint;
    private int _lapCount;
    private bool _isDead;

    public Vector2[] Checkpoints { get; set; } = [];

    public void ReSpawn() => ShowWrecked(false);

    protected override void OnStart()
    {
        (_path, _animator) = (Node.Require<PathAgent>(), Node.Require<Animator>());
        _marker = Scenes.World.Child("Target");
        GameManager.instance.GameStarted.Add(this, _ => SetNextCheckpoint());
    }

    protected override void OnFrame()
    {
        if (_path.Target == null) return;

        // Not only on entering: a car shoved along the kerb touches the line before it is near the line's middle.
        if (_currentCheckpoint == Checkpoints.Length && _finishUnderfoot is { winnerIsSet: false }) CountLap(_finishUnderfoot);
        if (_currentCheckpoint < Checkpoints.Length && Node.Position.DistanceTo(_marker.Position) < checkpointDistance)
            PassCheckpoint();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == RaceFinish.Tag) _finishUnderfoot = other.Node.Get<RaceFinish>();
        else if (other.CheckCollidedObject<Rocket>()) Kill();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == RaceFinish.Tag) _finishUnderfoot = null;
    }

    private void SetNextCheckpoint()
    {
        var offset = new Vector2(Rng.Float(LeastOffset, MostOffset), Rng.Float(LeastOffset, MostOffset));
        _marker.Position = Checkpoints[_currentCheckpoint] + (_currentCheckpoint == Checkpoints.Length - 1 ? Vector2.Zero : offset);
        _path.Target = _marker;
    }

    private void PassCheckpoint()
    {
        if (Rng.Int(0, 3) == 1) Run(SlowDown());
        if (++_currentCheckpoint == Checkpoints.Length) return;
        SetNextCheckpoint();
        if (Rng.Int(0, 2) == 1) _path.MaxSpeed += speedUpCount;
    }

    private IEnumerator<Wait> SlowDown()
    {
        var usual = _path.MaxSpeed;
        _path.MaxSpeed -= Rng.Float(LeastSlowDown, MostSlowDown);
        yield return Wait.Seconds(Rng.Float(minSlowTime, maxSlowTime));
        _path.MaxSpeed = usual;
    }

    private void CountLap(RaceFinish finish)
    {
        _currentCheckpoint = 0;
        SetNextCheckpoint();
        if (++_lapCount == finish.lapCount) GameManager.instance.GameOver();
    }

    private void Kill()
    {
        if (_isDead) return;
        Audio.Play(destroySfx);
        ShowWrecked(true);
        After(CarController.WreckSeconds, ReSpawn);
    }

    private void ShowWrecked(bool isWrecked)
    {
        _isDead = isWrecked;
        Node.Require<Collider>().Enabled = exhaust.Active = _path.CanMove = !isWrecked;
        _animator.Set("Destroy", isWrecked);
    }
}
