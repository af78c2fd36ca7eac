namespace Race;

/// <summary>Sends whatever car runs over it into a slide.</summary>
public sealed class OilSlick : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Get<Tyres>()?.Slide();
}
