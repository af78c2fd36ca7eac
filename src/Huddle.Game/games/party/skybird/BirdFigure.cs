/*
 * Assembles a parrot: body and collider on the root, picture and wing below it, an animator for
 * the motions and a BirdController for the rules. Death reaches the animator through the "Dead"
 * flag that the controller sets. Flaps and points travel the other way round: Wingbeat watches the
 * controller's counters each frame and fires the matching triggers.
 */
namespace Sky_Bird;

/// <summary>The player's parrot: its body, its tuning and its look.</summary>
internal static class BirdFigure
{
    /// <summary>Forward, for the birds and the camera alike.</summary>
    public const float Speed = 255;

    private const float Width = 1.8f;
    /// <summary>
    /// The circle is 0.76 across against a picture 1.8 wide, so beak and tail can brush a column
    /// unharmed.
    /// </summary>
    private const float Radius = 0.38f;

    // A flap lifts 1.3 units, and level flight takes three flaps in two seconds.
    private const float FlapSpeed = 480;
    private const float Gravity = 2.4f;

    public static Player Bird(PlayerColor color)
    {
        var colour = Palette.Of(color);
        var node = new Node("Bird") { Layer = Layers.Players, Tag = Tags.Player };
        node.Add(new Body { GravityScale = Gravity });
        node.Add(new CircleCollider(Radius));

        var look = node.Child("Look");
        var sprite = look.Add(new Sprite(BirdArt.Parrot, Width) { Colour = colour });
        var wing = look.Child("Wing", BirdArt.Shoulder * Width);
        wing.Add(new Sprite(BirdArt.Wing, BirdArt.WingWidth * Width) { Colour = colour });
        var eye = RunnerProps.DazedEye(look, BirdArt.Eye * Width);
        var feathers = RunnerProps.Feathers(colour);
        // The feathers of death cut down to a single slow one, released at each flap.
        var fluff = feathers with { Count = 1, Width = 0.3f, Area = default, Speed = (0.5f, 1.5f), Colours = [colour] };
        var down = node.Add(new Particles(fluff));

        var animator = node.Add(new Animator()
            .OnShow(Motion.Loop(0.5f).Turn(wing, 10, -25, 10))
            .On("Flap", Motion.Once(0.25f).Turn(wing, -70, 50, 0).Squash(look, new(1.15f, 0.87f), Vector2.One).At(0, down.Burst))
            .On("Score", Motion.Do(() => Effects.Sparkle.Play(node.Position)))
            .While("Dead", Motion.Loop(1).Turn(wing, 45, 45))
            .While("Dead", Motion.Once(0.35f).Squash(look, Vector2.One, new(0.65f, 1.2f), new(0.9f, 1))
                .Tint(sprite, Color.White, new(0.85f, 0.85f, 0.9f)))
            .When("Dead", Motion.Do(Die), Motion.Do(() => eye.Active = false)));

        var bird = node.Add(new BirdController
        {
            groundLayer = LayerMask.Of(Layers.Walls),
            flySfx = BirdSounds.Flaps,
            deadSfx = BirdSounds.Bonk,
            forceY = FlapSpeed,
            xVelocity = Speed,
        });
        // Needs both the controller and the animator, so it is added after them.
        node.Add(new Wingbeat(bird, animator));
        SlotPin.AddTo(bird, 0.95f);
        return bird;

        void Die()
        {
            eye.Active = true;
            feathers.Play(node.Position);
            Effects.Stars.Play(node.Position);
            Camera.Main?.Shake(4);
        }
    }

    /// <summary>Shows each flap and each point.</summary>
    private sealed class Wingbeat(BirdController bird, Animator animator) : Component
    {
        private int _flaps, _points;

        protected override void OnFrame()
        {
            // Compares with the last frame's count, so a reset at the start of a round, say from 7
            // to 0, triggers nothing, while the next flap, 1 against 0, does.
            if (bird.FlyCount > _flaps)
                animator.Trigger("Flap");
            if (bird.PipeCount > _points)
                animator.Trigger("Score");
            (_flaps, _points) = (bird.FlyCount, bird.PipeCount);
        }
    }
}
