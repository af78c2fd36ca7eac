namespace MeteorRain;

/// <summary>An area under the ground that gives fallen meteors back to the pool.</summary>
public sealed class MeteorDisableTrigger : Component
{
    public required MeteorRainManager meteorRainManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CheckCollidedObject(out DinoMeteor? meteor))
            meteorRainManager.ReleaseMeteor(meteor);
    }
}
