/*
 * Runs one meteor through a cycle that the pool repeats: it falls, bursts, falls on unseen and is
 * readied again by ReSpawn. The ground, a dinosaur or the end of a round or game bursts it through
 * DestroyMeteor. Destroyed is the state that others check before they let it hurt them.
 */
namespace MeteorRain;

/// <summary>A falling rock. Once it has exploded it falls on, unseen and harmless, until the pool takes it back.</summary>
public sealed class DinoMeteor : Component
{
    public const string DestroyFlag = "Destroy", PlayTrigger = "Play";

    public required Node flame;
    public int groundLayer;
    public required Clip destroySfx;
    public required Animator explosion;
    public required AudioSource audioSource;

    private Animator _animator = null!;
    private Body _rigidBody2D = null!;
    private Hazard _hazard = null!;

    public bool Destroyed { get; private set; }

    public void DestroyMeteor()
    {
        // A meteor can meet the ground and a round's end in one fall, but must burst and sound
        // only once.
        if (Destroyed)
            return;
        explosion.Node.Teleport(Node.Position);
        explosion.Trigger(PlayTrigger);
        audioSource.PlayOneShot(destroySfx);
        Destroyed = true;
        _hazard.Enabled = false;
        _animator.Set(DestroyFlag, true);
    }

    /// <summary>Readies it to fall again, from rest.</summary>
    public void ReSpawn()
    {
        Destroyed = false;
        _hazard.Enabled = true;
        _animator.Set(DestroyFlag, false);
        _rigidBody2D.Velocity = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        // Detached, so that the explosion stays where the rock burst while the rock itself falls
        // on.
        explosion.Node.SetParent(null);
        (_animator, _rigidBody2D, _hazard) = (Node.Require<Animator>(), Node.Require<Body>(), Node.Require<Hazard>());
        GameManager.instance.RoundEnd.Add(this, _ => DestroyMeteor());
        GameManager.instance.GameEnd.Add(this, _ => DestroyMeteor());
    }

    protected override void OnFrame() => flame.Rotation = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        // Only the ground's layer counts here; a dinosaur that is hit bursts the meteor itself.
        if (other.Node.Layer == groundLayer)
            DestroyMeteor();
    }
}
