using HuddleGame.GUI;

namespace Archer;

/// <summary>The archer's template. It faces right, and its node is at its chest.</summary>
internal static class ArcherFigure
{
    /// <summary>From the archer's node down to what it stands on.</summary>
    public const float Height = 1.4f;

    private const float Width = 2.3f;

    /// <summary>From the shoulder to the tip of an arrow on the slack string: clear of the archer's own body at any angle.</summary>
    private const float ArrowReach = 1.7f;

    private const float StringX = 0.45f;
    private const float FullDraw = 0.55f;

    private static readonly Vector2 Hips = new(0, -0.36f);
    private static readonly Vector2 Neck = new(0, 0.38f);
    private static readonly Vector2 Shoulder = new(0.1f, -0.45f);

    /// <summary>How near to a duel place a fallen archer is in the way of whoever takes it.</summary>
    public const float Room = Width;

    /// <summary>The dots of the trail from where an archer stood to its duel place.</summary>
    private const int TrailDots = 9;

    /// <summary>How high the trail arcs over the middle of its way, as a share of its length.</summary>
    private const float TrailArc = 0.25f;

    /// <summary>Over the score, which stands 1.2 above the node in a duel.</summary>
    private const float PinHeight = 2.15f;

    /// <summary>
    /// Tells who went where when the rule takes two archers to the duel places: an arc of sparks in the archer's colour
    /// from where it stood, and its pin over it for the rest of the duel.
    /// </summary>
    public static void ShowMove(Archer archer, Vector2 from)
    {
        var (to, colour) = (archer.Node.Position, Palette.Of(archer.color));
        var spark = Effects.Sparkle with { Count = 3, Colours = [colour, Color.White] };
        var lift = new Vector2(0, Vector2.Distance(from, to) * TrailArc);
        for (var dot = 0; dot <= TrailDots; dot++)
        {
            var share = dot / (float)TrailDots;
            spark.Play(Vector2.Lerp(from, to, share) + lift * 4 * share * (1 - share));
        }

        (Effects.Stars with { Colours = [colour] }).Play(to);
        SlotPin.AddTo(archer, PinHeight);
    }

    /// <summary>A fallen archer leaves at once, in a puff, the place that another is brought to.</summary>
    public static void ClearAway(Archer fallen)
    {
        Effects.Puff.Scaled(2).Play(fallen.Node.Position);
        fallen.Node.Alpha = 0;
    }

    public static Archer Build(PlayerColor color, bool isDuel)
    {
        var colour = Palette.Of(color);
        var node = new Node("Archer") { Layer = Layers.Players, Tag = Tags.Player };
        node.Add(new CapsuleCollider(1.1f, 2.3f) { Offset = new Vector2(0, -0.25f) });

        var look = node.Child("Look");
        look.Child("Body", Hips).Add(new Sprite(ArcherArt.Body, Width) { Colour = colour });
        var head = look.Child("Head", Neck);
        head.Add(new Sprite(ArcherArt.Head, Width) { Colour = colour });
        var face = head.Add(new Sprite(ArcherArt.Face, Width));
        var hand = node.Child("Hand", Shoulder);
        hand.Add(new Sprite(ArcherArt.Bow, Width) { Colour = colour });
        var stars = node.Child("Stars", Neck);
        stars.Order = Orders.Effects;

        var archer = node.Add(new Archer
        {
            canDead = isDuel,
            health = 7,
            animator = BodyAnimator(look, face),
            headAnimator = head.Add(new Animator()
                .OnShow(Motion.Loop(1.6f).Move(head, Neck, Neck - new Vector2(0, 0.05f), Neck))
                .On("Shoot", Motion.Once(0.35f).Turn(head, 0, 16, -5, 0).Scale(hand, 1, 1.15f, 0.96f, 1))),
            hand = hand,
            handRotationSpeed = isDuel ? 75 : 60,

            // In the duel the bow leans past the vertical, for a lob at an archer behind.
            minRotAngle = isDuel ? -35 : -55,
            maxRotAngle = isDuel ? 105 : 55,
            arrowSpawnPos = hand.Child("Arrow tip", new Vector2(ArrowReach, 0)),
            arrow = () => ArcherProps.Arrow(colour),
            minLunchForce = 7,
            maxLunchForce = 19,
            shootRate = 1.1f,
            forceSlider = Bar(node, -Height - (isDuel ? 0.95f : 0.55f), Palette.Gold, Palette.Of(PlayerColor.Red)),
            healthBar = Bar(node, -Height - 0.5f, Palette.Orange, Palette.Green),
            textPopup = ScoreHolder(node, color, out var score),
            scoreTxt = score,
            hitEffect = stars.Add(new Particles(Effects.Stars)),
            bowDrawSource = node.Child("Bow sound").Add(new AudioSource { Clip = ArcherSounds.Draw }),
            shootSfx = ArcherSounds.Twang,
            damageSfx = ArcherSounds.Ouch,
            deadSfx = ArcherSounds.Down,
        });
        hand.Add(new Sketch(painter => PaintString(painter, archer, colour)));
        return archer;
    }

    public static void Paint(Painter painter, Vector2 at, int facing, Color colour)
    {
        const float Aim = 20;
        var mirror = new Vector2(facing, 1);
        var (shoulder, along) = (at + Shoulder * mirror, Geometry.Direction(Aim) * mirror);
        painter.Picture(ArcherArt.Body, at + Hips, Width, 0, colour, scale: mirror);
        painter.Picture(ArcherArt.Head, at + Neck, Width, 0, colour, scale: mirror);
        painter.Picture(ArcherArt.Face, at + Neck, Width, scale: mirror);
        painter.Picture(ArcherArt.Bow, shoulder, Width, Aim * facing, colour, scale: mirror);
        painter.Picture(ArcherArt.Arrow, shoulder + along * ArrowReach, ArcherProps.ArrowWidth, along.Angle() - 90, colour);
    }

    /// <summary>The string, and the arrow on it, drawn back as far as the charge; dots ahead show the aim.</summary>
    private static void PaintString(Painter painter, Archer archer, Color colour)
    {
        var pull = archer.forceSlider.Share * FullDraw;
        var nock = new Vector2(StringX - pull, 0);
        foreach (var end in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            painter.Line(new Vector2(StringX - 0.05f, end), nock, new Stroke(Palette.Cream, 0.045f));
        if (!archer.CanShoot)
            return;
        painter.Picture(ArcherArt.Arrow, new Vector2(ArrowReach - pull, 0), ArcherProps.ArrowWidth, -90, colour);
        var gap = 0.25f + pull * 0.7f;
        for (var dot = 1; dot <= 3 && archer.forceSlider.IsLive; dot++)
            painter.Circle(new Vector2(ArrowReach + dot * gap, 0), 0.08f, Color.White, new Stroke(Palette.Ink, 0.03f));
    }

    private static Animator BodyAnimator(Node look, Sprite face)
    {
        var animator = look.Add(new Animator());
        var fallen = new Vector2(-0.1f, 0.5f - Height);
        return animator
            .On("Arrive", Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0.3f, 1)
                .At(0, () => Effects.Puff.Scaled(2).Play(look.Position)))
            .On("Hit", Motion.Once(0.45f).Turn(look, 0, 16, -6, 0)
                .At(0, () => face.Picture = ArcherArt.FaceOuch)
                .At(1, () => face.Picture = animator.Get("Dead") ? ArcherArt.FaceOuch : ArcherArt.Face))

            // The fallen fade away, because a survivor may be moved to their place.
            .When("Dead",
                Motion.Once(2.4f).Fade(look, 1, 1, 1, 0).At(0.7f, () => Effects.Puff.Scaled(2).Play(look.Position)),
                Motion.Once(0.2f).Fade(look, 0, 1).At(0, () => face.Picture = ArcherArt.Face))
            .While("Dead", Motion.Once(0.5f).Turn(look, 0, 88).Move(look, Vector2.Zero, new(0, 0.5f), fallen));
    }

    private static Gauge Bar(Node archer, float y, Color low, Color high) =>
        archer.Child("Bar", new Vector2(0, y), new Vector2(1.8f, 0.24f)).Add(new Gauge(low, high));

    private static Node ScoreHolder(Node archer, PlayerColor color, out Label score)
    {
        var holder = archer.Child("Score");
        holder.Order = Orders.Effects;
        var type = holder.Child("Type", new Vector2(0, 0.4f));
        type.Scale = new Vector2(ScorePop.TypeScale);
        score = type.Title("0", Vector2.Zero, 40);
        ColorHelper.SetFloatingTextColor(score, color);
        holder.Add(new Animator().On("Pop", Motion.Once(0.3f).Scale(score.Node, 1, 1.6f, 1)));
        return holder;
    }
}
