namespace Tanks;

/// <summary>A block that a hit destroys, and that is back in its place for the next round.</summary>
public sealed class DestroyedCell : Component
{
    public Clip? destroySound;

    private Animator _animator = null!;
    private Collider _collider2D = null!;
    private Spot _start;

    /// <summary>Raised with the sound, so a silent block raises nothing.</summary>
    public Signal Destroyed { get; } = new();

    public bool IsIntact => _collider2D.Enabled;

    public void DestroyCell(bool destroy)
    {
        if (destroy && destroySound != null)
        {
            Audio.Play(destroySound);
            Destroyed.Raise();
        }

        _animator.Set("Destroy", destroy);
        _collider2D.Enabled = !destroy;
    }

    protected override void OnStart()
    {
        (_animator, _collider2D) = (Node.Require<Animator>(), Node.Require<Collider>());
        _start = new Spot(Node.Position, Node.Rotation);
        GameManager.instance.RoundRestarting.Add(this, _ => Restore());
    }

    private void Restore()
    {
        DestroyCell(false);
        Node.Teleport(_start.Position);
        Node.Rotation = _start.Rotation;
    }
}
