namespace Tanks;

/// <summary>Shows which power-up a tank has just found, and those that it holds.</summary>
internal sealed class TankPowerLook(TankController tank, Sprite turret) : Component
{
    private static readonly ParticleStyle Zip =
        Effects.Sparkle with { Speed = (0, 1), Area = new Vector2(0.9f), Colours = [Palette.Gold] };

    private static readonly ParticleStyle Badge = new(TankArt.Badges[0], 1.1f)
    {
        Life = (1.3f, 1.3f),
        Speed = (3.5f, 3.5f),
        Spread = 0,
        Drag = 2.5f,
        Scale = (0.7f, 1.1f),
        FadeFrom = 0.8f,
    };

    private static readonly Vector2 BadgeRise = new(0, 1.1f);

    private Particles _zip = null!;

    protected override void OnStart()
    {
        _zip = Node.Add(new Particles(Zip) { Rate = 22 });
        // From above the tank, which it would otherwise hide while it rises (see Cover).
        tank.PoweredUp.Add(this, power => (Badge with { Picture = TankArt.Badges[(int)power] }).Play(Node.Position + BadgeRise));
        tank.IsShrunken.Add(this, () => Audio.Play(TankSounds.Shrunk));
    }

    protected override void OnFrame()
    {
        turret.Picture = tank.HasRockets ? TankArt.RocketTurret : TankArt.Turret;
        _zip.IsEmitting = tank.IsSmall && !tank.IsDead;
    }
}
