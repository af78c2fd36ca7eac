namespace Tanks;

/// <summary>The body and the look that a player's tank and the computer's share.</summary>
internal sealed class TankFigure
{
    public const float Width = 1.6f;

    private const float Radius = 0.53f;

    /// <summary>In world units. Marks laid by distance, not by time, look alike under fast and slow tanks.</summary>
    private const float TreadSpacing = 0.24f;

    private static readonly ParticleStyle MuzzleSmoke =
        Effects.Puff with { Count = 4, Width = 0.42f, Spread = 110, Speed = (0.5f, 2.5f) };

    private static readonly ParticleStyle Treads = new(TankArt.Tread, Width * 100 / 120)
    {
        Life = (1.6f, 1.6f),
        Scale = (1, 1),
        FadeFrom = 0.3f,
    };

    /// <param name="speed">The driving speed, per physics step.</param>
    public TankFigure(string name, Color colour, Picture turretPicture, float speed)
    {
        Node = new Node(name) { Layer = Layers.Players };
        Node.Add(new Body { Drag = 8 });
        var collider = Node.Add(new CircleCollider(Radius));

        var marks = Node.Child("Treads", new Vector2(0, -0.3f));
        marks.Order = Orders.Marks;
        var treads = marks.Add(new Particles(Treads) { Rate = speed * Clock.Step / TreadSpacing });

        var look = Node.Child("Look");
        var hull = look.Add(new Sprite(TankArt.Hull[0], Width) { Colour = colour, Shadow = new Vector2(0.08f, -0.12f) });
        Turret = look.Child("Turret").Add(new Sprite(turretPicture, Width) { Colour = colour });

        // Clear of the tank's own shield, whatever its size and even after the recoil.
        Muzzle = Node.Child("Muzzle", new Vector2(0, 1.15f));
        var smoke = Node.Child("Smoke", new Vector2(0, 0.85f));
        smoke.Order = Orders.Effects;
        Smoke = smoke.Add(new Animator().On("Smoke", Motion.Do(smoke.Add(new Particles(MuzzleSmoke)).Burst)));

        Animator = Node.Add(new Animator()
            .While("Move", Motion.Loop(0.12f).Frames(hull, TankArt.Hull))
            .When("Move", Motion.Do(() => treads.IsEmitting = true), Motion.Do(() => treads.IsEmitting = false))
            .On("Shoot", Motion.Once(0.24f).Eased(Ease.Out)
                .Move(Turret.Node, Vector2.Zero, new(0, -0.2f), new(0, -0.08f), Vector2.Zero)
                .Squash(look, Vector2.One, new(1.12f, 0.88f), Vector2.One, Vector2.One))
            .When("Destroy",
                Motion.Do(() =>
                {
                    look.Active = collider.Enabled = false;
                    Effects.Explode(Node.Position);
                }),
                Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0.2f, 1).At(0, () => look.Active = collider.Enabled = true)));
    }

    /// <summary>
    /// A ring round a live tank, to tell it apart: a team's, or a lone player's among the robots and their wrecks. It is
    /// clear of the tank itself, and drawn over whatever covers the tank (see <see cref="Cover"/>).
    /// </summary>
    public static void Ring(Node tank, Color colour)
    {
        // On the look, which a destroyed tank hides.
        var ring = tank.Children.First(child => child.Name == "Look").Child("Ring");
        ring.Order = Cover.OverOrder + 1;
        ring.Add(new Sprite(Effects.Ring, 1.85f) { Colour = colour });
    }

    public Node Node { get; }
    public Animator Animator { get; }
    public Sprite Turret { get; }
    public Node Muzzle { get; }
    public Animator Smoke { get; }
}
