/*
 * Raises a signal from each contact callback with the same collider or collision it was given,
 * without filtering by tag or layer, so a listener must pick out the contacts it wants.
 */
namespace Jumpers;

/// <summary>Passes its node's contacts on to listeners elsewhere.</summary>
public sealed class ColliderChecker : Component
{
    public Signal<Collider> TriggerEnter { get; } = new();
    public Signal<Collider> TriggerExit { get; } = new();
    public Signal<Collision> CollisionEnter { get; } = new();
    public Signal<Collision> CollisionExit { get; } = new();

    protected override void OnTriggerEnter(Collider other) => TriggerEnter.Raise(other);

    protected override void OnTriggerExit(Collider other) => TriggerExit.Raise(other);

    protected override void OnCollisionEnter(Collision collision) => CollisionEnter.Raise(collision);

    protected override void OnCollisionExit(Collision collision) => CollisionExit.Raise(collision);
}
