namespace Snake;

/// <summary>Passes on what enters and leaves the trigger of a snake's head.</summary>
public sealed class HeadCollision : Component
{
    public Signal<Collider> TriggerEnter { get; } = new();
    public Signal<Collider> TriggerExit { get; } = new();

    protected override void OnTriggerEnter(Collider other) => TriggerEnter.Raise(other);

    protected override void OnTriggerExit(Collider other) => TriggerExit.Raise(other);
}
