using Space_war;

namespace Tanks;

internal static class TankTemplates
{
    /// <summary>A player's tank's, per physics step.</summary>
    private const float Speed = 290;

    /// <summary>How long a wreck left on the field lasts, from the blast until its scorch has faded.</summary>
    private const float LeftWreckSeconds = 15;

    /// <summary>How long a fresh wreck smoulders.</summary>
    private const float SmokeSeconds = 3;

    /// <summary>The computer's shots, which no shield stops.</summary>
    private const int RobotShots = Layers.FirstFree;

    /// <summary>A tank inside its shield. Without this a shot fired point-blank would appear already past the shield.</summary>
    private const int Shielded = Layers.FirstFree + 1;

    private static readonly ParticleStyle Hit = Effects.Puff with { Count = 4, Width = 0.4f };
    private static readonly ParticleStyle Exhaust = Effects.Puff with { Width = 0.4f, Speed = (0, 0.6f) };
    private static readonly ParticleStyle Frost = Effects.Sparkle with { Colours = [Color.White, Color.Hex(0xaee6ff)] };

    private static readonly ParticleStyle Smoulder = Effects.Puff with
    {
        Speed = (0.1f, 0.4f),
        Gravity = new Vector2(0.3f, 1.4f),
        Drag = 1,
        Life = (0.9f, 1.3f),
        Opacity = 0.7f,
        Colours = [Color.Hex(0x8b87a0)],
    };

    public static void SetUpLayers()
    {
        Physics.LayerMeetsOnly(Layers.Shields, LayerMask.Of(Layers.Shots));
        Physics.LayerMeetsOnly(Layers.PickUps, LayerMask.Of(Layers.Players, Shielded));
        Physics.SetLayersMeet(Shielded, Layers.Shots, false);
    }

    public static Player Tank(PlayerColor color)
    {
        var colour = Palette.Of(color);
        var figure = new TankFigure("Tank", colour, TankArt.Turret, Speed);
        var tank = figure.Node.Add(new TankController
        {
            speed = Speed,
            rotSpeed = 170,
            bulletPrefab = () => Shell(colour, Layers.Shots),
            racketPrefab = () => Rocket(colour, Layers.Shots),
            deadPrefab = LeftWreck,
            shootPos = figure.Muzzle,
            smokeAnimator = figure.Smoke,
            shieldAnimator = ArenaProps.Shield(figure.Node, Shielded),
            tankMoveLoop = figure.Node.Child("Motor").Add(new AudioSource { Loop = true }),
            destroySfx = ArenaSounds.Explosion,
            shieldSfx = ArenaSounds.Shield,
            noBulletSfx = TankSounds.Empty,
            trollBoxSfx = TankSounds.Frozen,
            tankMoveSfx = TankSounds.Driving,
            tankIdle = TankSounds.Idle,
            racketBonusSfx = TankSounds.Armed,
            shootSfx = TankSounds.Shots,
            racketSfx = TankSounds.Rockets,
        });
        figure.Node.Add(new TankPowerLook(tank, figure.Turret));

        // The time mode leaves a wreck that stays; in the others the tank is its own wreck until it comes back.
        var wreck = Wreck().Node;
        wreck.Active = false;
        wreck.SetParent(figure.Node);
        // The ice goes with the figure that it holds: a frozen tank that is destroyed leaves no empty block. Should the
        // freeze outlast the wait to come back, the ice returns with the tank.
        var ice = Cover.Add(figure.Node, "Ice", TankArt.Ice, TankArt.IceRim, 2);
        ice.Alpha = 0;
        figure.Animator
            .When("Destroy",
                Motion.Do(() => (wreck.Active, ice.Active) = (!tank.IsTimeMode, false)),
                Motion.Do(() => (wreck.Active, ice.Active) = (false, true)))
            .When("Disable",
                Motion.Once(0.25f).Fade(ice, 0, 1).Eased(Ease.Pop).Scale(ice, 0.5f, 1),
                Motion.Once(0.15f).Fade(ice, 1, 0).At(0, () => ThawOut(ice)));
        return tank;
    }

    public static AiTank Robot(TankLevel level, float rotSpeed)
    {
        var figure = new TankFigure("Computer tank", TankArt.RobotColour, TankArt.RobotTurret, level.RobotSpeed);
        var report = level.RobotRockets ? TankSounds.Rockets[0] : TankSounds.Shots[0];
        figure.Animator.On("Shoot", Motion.Do(() => Audio.Play(report, volume: 0.6f, pitch: 0.8f)));
        var motor = new AudioSource { Clip = TankSounds.Driving, Loop = true, PlayOnEnable = true, Volume = 0.4f, Enabled = false };
        return figure.Node.Add(new AiTank
        {
            speed = level.RobotSpeed,
            rotSpeed = rotSpeed,
            shootPos = figure.Muzzle,
            smokeAnimator = figure.Smoke,
            bulletPrefab = () => level.RobotRockets
                ? Rocket(Color.White, RobotShots, level.RobotCalibre)
                : Shell(TankArt.RobotColour, RobotShots, level.RobotCalibre, TankArt.RobotShell),
            deadPrefab = LeftWreck,
            explosionSfx = ArenaSounds.Explosion,
            tankMoveLoop = figure.Node.Add(motor),
        });
    }

    // Ice that went with a destroyed tank has nothing left to shed.
    private static void ThawOut(Node ice)
    {
        if (ice.Active)
            Frost.Play(ice.Position);
    }

    private static Bullet Shell(Color colour, int layer, float calibre = 1, Picture? picture = null)
    {
        var shell = Shot(new Sprite(picture ?? TankArt.Shell, 0.48f * calibre) { Colour = colour }, 0.15f * calibre, layer);
        shell.Spent.Add(shell, () => Hit.Play(shell.Node.Position));
        return shell;
    }

    private static Bullet Rocket(Color colour, int layer, float calibre = 1)
    {
        var rocket = Shot(new Sprite(TankArt.Rocket, 0.7f * calibre) { Colour = colour }, 0.24f * calibre, layer);
        rocket.canDestroy = true;
        var exhaust = rocket.Node.Child("Exhaust", new Vector2(0, -0.7f * calibre))
            .Add(new Particles(Exhaust) { Rate = 50, IsEmitting = true });
        rocket.Spent.Add(rocket, () =>
        {
            exhaust.IsEmitting = false;
            Effects.Explode(rocket.Node.Position, 0.6f);
        });
        return rocket;
    }

    private static Bullet Shot(Sprite sprite, float radius, int layer)
    {
        var node = new Node("Shot") { Layer = layer, Order = Orders.Shots };
        node.Add(new Body());
        node.Add(new CircleCollider(radius) { Pushes = false });
        return node.Add(new Bullet { myRenderer = node.Add(sprite), damage = 1, destroyTime = 2, hitSfx = ArenaSounds.Thud });
    }

    /// <summary>The tank's own wreck, which stays until the tank comes back.</summary>
    private static Sprite Wreck() =>
        Wreck(5, Color.White, Color.White, Color.White.Faded(0.6f), TankArt.ScorchTint);

    /// <summary>
    /// A wreck left on the field, by every robot and by a player in the time mode. Such wrecks pile up by the dozen, so each
    /// cools down into a scorch on the ground, as calm as a shadow, which then fades away: a carpet of wrecks, or of
    /// scorches, would hide the live tanks among them.
    /// </summary>
    private static Sprite LeftWreck()
    {
        // Keys every second and two thirds: it cools as the tank's own wreck does, lies still, and fades over the last five.
        var (hot, scorch) = (Color.White, TankArt.ScorchTint);
        var sprite = Wreck(LeftWreckSeconds,
            hot, hot, hot.Faded(0.6f), scorch, scorch, scorch, scorch, scorch.Faded(2 / 3f), scorch.Faded(1 / 3f), scorch.Faded(0));
        sprite.Node.Destroy(LeftWreckSeconds);
        return sprite;
    }

    /// <param name="tints">Keys evenly spread over the wreck's seconds.</param>
    private static Sprite Wreck(float seconds, params Color[] tints)
    {
        var node = new Node("Wreck") { Order = Orders.Marks + 10 };
        var sprite = node.Add(new Sprite(TankArt.Wreck, TankFigure.Width) { Colour = TankArt.WreckColour });
        var smoke = node.Child("Smoke").Add(new Particles(Smoulder) { Rate = 6 });
        smoke.Node.Order = Orders.Effects;
        node.Add(new Animator().OnShow(Motion.Once(seconds)
            .Tint(sprite, tints)
            .At(0, () => smoke.IsEmitting = true)
            .At(SmokeSeconds / seconds, () => smoke.IsEmitting = false)));
        return sprite;
    }
}
