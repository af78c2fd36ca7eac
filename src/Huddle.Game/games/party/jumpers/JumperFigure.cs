namespace Jumpers;

/// <summary>An animal that a <see cref="Jumper"/> can be: its two poses, and the body and animations that all share.</summary>
/// <param name="Wake">What it throws up at the edge of the view when it is lost.</param>
internal sealed record JumperFigure(Picture Sitting, Picture Leaping, Clip JumpSound, Clip LostSound, ParticleStyle Wake)
{
    /// <summary>Enough, on both the feet and the ground, to stop the longest leap dead.</summary>
    private const float Grip = 10;

    private const float Width = 1.75f;

    private static readonly ParticleStyle Dust = Effects.Puff with { Count = 4, Width = 0.36f, Spread = 190 };

    /// <summary>Makes a node ground that jumpers land on, with its top a little above the node.</summary>
    public static void AddLedge(Node node, float width, float top = 0)
    {
        const float Thickness = 0.6f;
        node.Layer = Layers.Walls;
        node.Add(new BoxCollider(width, Thickness) { IsOneWay = true, Friction = Grip, Offset = new Vector2(0, top - Thickness / 2) });
        Physics.SetLayersMeet(Layers.Players, Layers.Players, false);
    }

    /// <param name="force">At a tap, and after <paramref name="chargeSeconds"/> of holding.</param>
    public Jumper Build(PlayerColor color, (float Min, float Max) force, float chargeSeconds)
    {
        var node = new Node("Jumper") { Tag = Tags.Player, Layer = Layers.Players };
        node.Add(new Body { GravityScale = 3 });

        // As wide as the ground probe, so that whoever has a hold on a ledge can also jump off it.
        node.Add(new CapsuleCollider(0.7f, 1.2f) { Offset = new Vector2(0, 0.6f), Friction = Grip });

        var look = node.Child("Look");
        var figure = look.Child("Figure");
        var pose = figure.Child("Pose");
        var sprite = pose.Child("Picture").Add(new Sprite(Sitting, Width) { Colour = Palette.Of(color) });
        var dust = node.Add(new Particles(Dust));
        node.Add(new Animator()
            .OnShow(Motion.Loop(1.1f).Squash(sprite.Node, Vector2.One, new(1.03f, 0.96f), Vector2.One))
            .When(Jumper.FallFlag,
                Motion.Once(0.35f).Frames(sprite, Leaping).Squash(pose, new(0.78f, 1.22f), Vector2.One),
                Motion.Once(0.2f).Frames(sprite, Sitting).Squash(pose, new(1.25f, 0.72f), Vector2.One).At(0, Land))
            .While(Jumper.PressedFlag, Motion.Once(chargeSeconds).Eased(Ease.Out).Squash(pose, Vector2.One, new(1.15f, 0.55f))));

        var jumper = node.Add(new Jumper
        {
            minJumpForce = force.Min,
            maxJumpForce = force.Max,
            forceAddRate = (force.Max - force.Min) / chargeSeconds,
            scaleRate = 0.003f,
            scaleTime = chargeSeconds,
            groundLayer = LayerMask.Of(Layers.Walls),
            jumpSfx = JumpSound,
            stretchSource =
                node.Child("Stretch").Add(new AudioSource { Clip = JumperSounds.Stretch, PlayOnEnable = true, Enabled = false }),
            checkGroundPos = node.Child("Feet", new Vector2(0, 0.25f)),
            figure = figure,
        });
        node.Add(new JumperLook(jumper, look, this));
        Crowd.Join(jumper, Width, SlotPin.Width, look, SlotPin.AddTo(jumper, 2.05f));
        return jumper;

        void Land()
        {
            dust.Burst();
            Audio.Play(JumperSounds.Landing);
        }
    }
}
