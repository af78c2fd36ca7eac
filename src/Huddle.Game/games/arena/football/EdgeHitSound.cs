namespace Football;

/// <summary>Sounds when its body bounces off the edge of the pitch.</summary>
public sealed class EdgeHitSound : Component
{
    public required Clip hitSfx;

    private AudioSource _source = null!;

    protected override void OnStart() => (_source = Node.Require<AudioSource>()).Clip = hitSfx;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag == Tags.Edge && !_source.IsPlaying)
            _source.Play();
    }
}
