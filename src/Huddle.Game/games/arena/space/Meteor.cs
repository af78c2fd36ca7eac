using GameAchievement;

namespace Space_war;

/// <summary>A rock that drifts one way, ever faster, and kills the ships that it touches. Broken, it starts over.</summary>
public sealed class Meteor : Component, IWraps
{
    private const float SpeedGrowth = 0.5f;
    private const float SpeedStep = 5;
    private const float SpinStep = 2;
    private const float SecondsToFirstStep = 1;
    private const float SecondsToGoBack = 1;
    private const float SecondsToReSpawn = 2;

    public required Vector2 direction;
    public required float speed;
    public required Clip destroySound;
    public float rotateSpeed = 40;

    /// <summary>Whether it also gains speed in steps, one every <see cref="speedIncreaseRate"/> seconds.</summary>
    public bool speedUp;
    public float speedIncreaseRate;

    /// <summary>Whether it is whole: it drifts, kills and can be broken.</summary>
    public bool isEnable = true;
    public bool canSpawnSelf = true;

    private Vector2 _startPos;
    private Animator _animator = null!;
    private Body _rb = null!;
    private Hazard _hazard = null!;

    /// <summary>Raised each time the rock is broken.</summary>
    public new Signal IsDestroyed { get; } = new();

    public void DestroyMeteor(bool increaseAchievement)
    {
        if (!isEnable) return;
        if (increaseAchievement) AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.SpaceWarMeteorDestroy);
        _animator.Set("Destroy", true);
        (isEnable, _hazard.Enabled, _rb.Velocity) = (false, false, Vector2.Zero);

        // A round's end breaks them all at once, and so many at full volume would clip.
        Audio.Play(destroySound, volume: increaseAchievement ? 1 : 0.15f);
        IsDestroyed.Raise();
        After(SecondsToGoBack, BackToStartPos);
        if (canSpawnSelf) After(SecondsToReSpawn, ReSpawnSelf);
    }

    public void BackToStartPos() => Node.Teleport(_startPos);

    public void ReSpawnSelf()
    {
        _animator.Set("Destroy", false);
        isEnable = _hazard.Enabled = true;
    }

    public void IncreaseSpeed() => (speed, rotateSpeed) = (speed + SpeedStep, rotateSpeed + SpinStep);

    public Vector2? WrapFrom(Vector2 position) => isEnable ? -position : null;

    protected override void OnStart()
    {
        (_startPos, _rb, _animator, _hazard) = (Node.Position, Node.Require<Body>(), Node.Require<Animator>(), Node.Require<Hazard>());
        GameManager.instance.RoundEnd.Add(this, _ => DestroyMeteor(false));
        if (speedUp) Every(speedIncreaseRate, IncreaseSpeed, SecondsToFirstStep);
    }

    protected override void OnFrame() => speed += SpeedGrowth * Time.Delta;

    protected override void OnPhysicsStep()
    {
        if (isEnable) _rb.Velocity = direction * speed * Clock.Step;
        Node.Rotation = (Node.Rotation + rotateSpeed * Clock.Step) % 360;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isEnable && other.CheckCollidedObject<SpaceShip>(out var ship)) ship.Kill();
    }
}
