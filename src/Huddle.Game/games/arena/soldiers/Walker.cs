namespace Soldiers;

/// <summary>
/// The body and the look of everyone who goes on foot. Rules turn its node to face along the x axis; the weapon turns with
/// it, while the figure stays on its feet and only looks left or right.
/// </summary>
internal sealed class Walker
{
    public const float Width = 2.1f;
    public const float Radius = 0.42f;
    public static readonly Vector2[] Feet = [new(-0.18f, -0.54f), new(0.19f, -0.54f)];
    public static readonly Vector2 Grip = new(0, -0.19f);

    private static readonly ParticleStyle Dust = Effects.Puff with { Count = 1, Width = 0.3f, Speed = (0.2f, 0.6f), Opacity = 0.7f };

    private readonly Sprite _head, _face;
    private readonly Sprite[] _feet;
    private readonly Node _trunk;

    /// <summary>Turns the way that the pose falls: towards the middle of the field, so that no one lies across its wall.</summary>
    private readonly Node _topple;

    public Walker(string name, Outfit outfit, int layer)
    {
        (Node, Outfit) = (new Node(name) { Layer = layer }, outfit);
        Body = Node.Add(new Body { Drag = 6 });
        var stand = Stand = Node.Child("Stand");
        Look = stand.Child("Look");
        Look.Child("Shadow", new Vector2(0, -0.6f)).Add(new Sprite(Effects.Shadow, 1.2f));
        _topple = Look.Child("Topple");
        Pose = _topple.Child("Pose");
        _feet = [.. Feet.Select(at => Pose.Child("Foot", at).Add(new Sprite(SoldierArt.Foot, Width / 4) { Colour = Outfit.Boots }))];
        _trunk = Pose.Child("Trunk");
        _trunk.Add(new Sprite(SoldierArt.Trunk, Width) { Colour = outfit.Suit });
        _head = _trunk.Add(new Sprite(SoldierArt.Head, Width) { Colour = outfit.Skin });
        _face = _trunk.Add(new Sprite(outfit.Face, Width));
        _trunk.Add(new Sprite(outfit.Hat, Width) { Colour = outfit.Suit });
        var arm = Look.Child("Arm", Grip);
        Weapon = arm.Child("Weapon").Add(new Sprite(outfit.Weapon, Width) { Colour = outfit.Suit });
        stand.Add(new Stance(Node, arm));
        Muzzle = Node.Child("Muzzle", new Vector2(0.74f, 0));
        Muzzle.LocalRotation = -90;
        Animator = Node.Add(new Animator().While("Move", Stride()));
    }

    public Node Node { get; }
    public Outfit Outfit { get; }
    public Body Body { get; }
    public Animator Animator { get; }

    /// <summary>Everything that is seen of it.</summary>
    public Node Look { get; }

    /// <summary>What holds the look, the shape that stays upright and only looks left or right.</summary>
    public Node Stand { get; }

    /// <summary>The figure without its shadow and weapon, free to be squashed and toppled.</summary>
    public Node Pose { get; }

    public Sprite Weapon { get; }

    /// <summary>Where shots appear; its up direction is the way that the walker faces.</summary>
    public Node Muzzle { get; }

    /// <summary>Whatever is lower on the screen stands in front.</summary>
    public static int OrderAt(Vector2 place) => Orders.Figures - 2 * (int)(place.Y * 5);

    public void Show(Picture face, Color skin) => (_face.Picture, _head.Colour) = (face, skin);

    public void ShowFeet(Color colour) => Array.ForEach(_feet, foot => foot.Colour = colour);

    public Motion Recoil() => Motion.Once(0.16f).Eased(Ease.Out).Move(Weapon.Node, new(-0.18f, 0), Vector2.Zero);

    public Motion PopUp() => Motion.Once(0.3f).Eased(Ease.Pop).Scale(Look, 0.2f, 1);

    /// <summary>
    /// Keels over with crossed eyes while "Dead" is set, head first towards the middle of the field, which lies away from
    /// its walls.
    /// </summary>
    public void FallsWhenDead() => Animator.When("Dead",
        Motion.Once(0.35f).Eased(Ease.Pop).Turn(Pose, 0, 85).Move(Pose, Vector2.Zero, new(0.15f, -0.2f)).At(0, () =>
        {
            (_face.Picture, Weapon.Enabled) = (SoldierArt.OutFace, false);
            _topple.Scale = new Vector2(TowardsMiddle(), 1);
            Effects.Stars.Play(Node.Position);
        }),
        PopUp().Turn(Pose, 0).Move(Pose, Vector2.Zero).At(0, () =>
        {
            (_face.Picture, Weapon.Enabled) = (Outfit.Face, true);
            _topple.Scale = Vector2.One;
        }));

    // The pose turns anticlockwise, which lays its head to the left of where the stand faces; mirrored, to the right.
    private float TowardsMiddle() => (Node.Position.X < 0 ? -1 : 1) * (Stand.Scale.X < 0 ? -1 : 1);

    /// <summary>Hands the walker to a path-finding agent, and has it face and stride the way that it is taken.</summary>
    public PathAgent Steered(NavGrid ways, float speed, float agility)
    {
        Body.Drag = 0;
        Node.Add(new FacesItsWay(Body, Animator));
        return Node.Add(new PathAgent(ways) { MaxSpeed = speed, Agility = agility });
    }

    private Motion Stride()
    {
        var (ahead, lift) = (new Vector2(0.15f, 0), new Vector2(0, 0.13f));
        var dust = Look.Child("Dust", new Vector2(-0.2f, -0.6f)).Add(new Particles(Dust));
        dust.Node.Order = Orders.Marks;
        return Motion.Loop(0.36f).Eased(Ease.Linear)
            .Move(_feet[0].Node, Feet[0], Feet[0] - ahead, Feet[0] + lift, Feet[0] + ahead, Feet[0])
            .Move(_feet[1].Node, Feet[1], Feet[1] + ahead + lift, Feet[1], Feet[1] - ahead, Feet[1])
            .Move(_trunk, Vector2.Zero, lift * 0.6f, Vector2.Zero, lift * 0.6f, Vector2.Zero)
            .Turn(_trunk, 0, -6, 0, 3, 0)
            .At(0.5f, dust.Burst);
    }

    private sealed class Stance(Node walker, Node arm) : Component
    {
        // So that a walker going straight up or down does not flicker from side to side.
        private const float LeastLean = 0.12f;

        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            var heading = walker.Right;
            if (MathF.Abs(heading.X) > LeastLean)
                Node.Scale = new Vector2(MathF.Sign(heading.X), 1);
            Node.Rotation = 0;
            arm.LocalRotation = (heading * Node.Scale).Angle();

            // Pointed far up the screen, a weapon would hide the face.
            arm.Order = heading.Y > 0.7f ? -1 : 0;
            walker.Order = OrderAt(walker.Position);
        }
    }

    private sealed class FacesItsWay(Body body, Animator animator) : Component
    {
        private const float TurnRate = 12;

        protected override void OnStart() => Node.Rotation = (-Node.Position).Angle();

        protected override void OnFrame()
        {
            var isWalking = body.Velocity.Length() > 0.3f;
            animator.Set("Move", isWalking);
            if (isWalking)
                Node.Rotation += Geometry.Turn(Node.Rotation, body.Velocity.Angle()) * TurnRate * Time.Delta;
        }
    }
}
