namespace Chicken_Run;

/// <summary>The player's chicken: its body, its tuning and its look.</summary>
internal static class ChickenFigure
{
    public const float Width = 1.5f;
    public const float Radius = 0.48f;

    // A jump 2.7 units high that lasts three quarters of a second.
    private const float JumpSpeed = 14.8f;
    private const float Gravity = 4;

    /// <summary>The after-images of a dash, in a tone that is nobody's.</summary>
    private static readonly Color EchoTone = Color.White;

    private static readonly ParticleStyle Dust = Effects.Puff with { Count = 4, Width = 0.4f, Speed = (0.5f, 2), Opacity = 0.8f };

    public static Player Chicken(PlayerColor color)
    {
        var colour = Palette.Of(color);
        var node = new Node("Chicken") { Layer = Layers.Players, Tag = Tags.Player };
        node.Add(new Body { GravityScale = Gravity });
        node.Add(new CircleCollider(Radius));

        var look = node.Child("Look");
        Node[] legs = [Leg(), Leg()];
        var trunk = Part(look, ChickenArt.Hen, Vector2.Zero, 1);
        var wing = Part(trunk, ChickenArt.Wing, ChickenArt.Shoulder, ChickenArt.WingWidth);
        var eye = RunnerProps.DazedEye(trunk, ChickenArt.Eye * Width);
        var feet = node.Child("Feet", new Vector2(-0.2f, 0.1f - Radius));
        var dust = feet.Add(new Particles(Dust));
        var feathers = RunnerProps.Feathers(colour);

        var animator = node.Add(new Animator()
            .OnShow(Motion.Loop(0.9f).Squash(trunk, Vector2.One, new(1.03f, 0.96f), Vector2.One))
            .While("Run", Motion.Loop(0.24f).Turn(legs[0], 0, 55, 0, -55, 0).Turn(legs[1], 0, -55, 0, 55, 0)
                .Move(trunk, Vector2.Zero, new(0, 0.07f), Vector2.Zero, new(0, 0.07f), Vector2.Zero))
            .While("Flutter", Motion.Loop(0.14f).Turn(wing, 0, -85, 0))
            .While("Rush", Motion.Once(0.12f).Turn(trunk, 0, -22))
            .On("Jump", Motion.Once(0.3f).Squash(look, new(0.78f, 1.25f), Vector2.One).At(0, dust.Burst))
            .On("Land", Motion.Once(0.16f).Squash(look, new(1.2f, 0.8f), Vector2.One).At(0, dust.Burst))
            .While("Dead",
                Motion.Once(0.5f).Eased(Ease.Out).Turn(look, 0, 170).Move(look, Vector2.Zero, new(-0.3f, 1.1f), new(-0.5f, 0)))
            .When("Dead", Motion.Do(Die), Motion.Do(() => eye.Active = false)));

        var chicken = node.Add(new ChickenController
        {
            playerLayerValue = Layers.Players,
            jumpForce = JumpSpeed,

            // At the heel, so that a jump from the very edge of a ditch still counts.
            groundCheckPos = feet,
            wallCheckPos = node.Child("Breast", new Vector2(Radius - 0.23f, 0.05f)),
            groundLayer = LayerMask.Of(Layers.Walls),
            sprite = trunk.Require<Sprite>(),
            echoPrefab = Echo,
            jumpSound = ChickenSounds.Jump,
            bombExplosion = ChickenSounds.Blast,
            dashSfx = ChickenSounds.Dash,
            birdCollideSfx = ChickenSounds.Caw,
            hitSfx = ChickenSounds.Bump,
        });
        node.Add(new Gait(chicken, node.Require<Body>(), animator));
        Crowd.Join(chicken, Width, SlotPin.Width, look, SlotPin.AddTo(chicken, 1.1f));
        return chicken;

        Node Leg() => Part(look, ChickenArt.Leg, ChickenArt.Hip, ChickenArt.LegWidth);

        Node Part(Node parent, Picture picture, Vector2 at, float share) =>
            parent.Child("Part", at * Width).Add(new Sprite(picture, share * Width) { Colour = colour }).Node;

        void Die()
        {
            eye.Active = true;
            node.Require<Animator>().Set("Run", false);
            feathers.Play(node.Position);
            Audio.Play(ChickenSounds.Squawk);
        }
    }

    /// <summary>
    /// The chicken's silhouette in white, opaque and shrinking away: one in the dasher's colour is taken for another chicken
    /// of that player's, and a faded one takes on the colours behind it and looks like a chicken of a colour nobody plays.
    /// </summary>
    private static Sprite Echo()
    {
        var node = new Node("Echo") { Order = Orders.Figures - 1 };
        node.Add(new Animator().OnShow(Motion.Once(0.9f).Eased(Ease.In).Scale(node, 0.85f, 0)));
        return node.Add(new Sprite(null, Width) { Fill = EchoTone });
    }

    /// <summary>Shows take-offs and landings, and beats the wing while there is a second jump to be had.</summary>
    private sealed class Gait(ChickenController chicken, Body body, Animator animator) : Component
    {
        private const float Jolt = 4;

        private float _rise;

        protected override void OnFrame()
        {
            var rise = body.Velocity.Y;
            if (chicken.IsPlaying && rise > _rise + Jolt)
                animator.Trigger(rise > Jolt ? "Jump" : "Land");
            animator.Set("Flutter", chicken.IsPlaying && chicken.HasAirJump && !chicken.IsGrounded);
            _rise = rise;
        }
    }
}
