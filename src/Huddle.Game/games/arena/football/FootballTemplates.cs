/*
 * Assembles the moving things of a match: the players' footballers, the robot and the ball.
 * Footballer and Robot share the body made by Figure and differ in the component that steers it.
 * The animator states set up here are driven by name from Footballer, FootballerAi and LivelyBall,
 * so a renamed state has to change there too. SetUpLayers gives the Airborne layer its meaning, on
 * which the ball's hop relies.
 */
namespace Football;

internal static class FootballTemplates
{
    private const int BallLayer = Layers.FirstFree;

    /// <summary>The ball while it is over the footballers' heads.</summary>
    private const int Airborne = Layers.FirstFree + 1;

    private const float Width = 1.75f;
    private const float Radius = 0.55f;
    private const float BallRadius = 0.36f;

    private static readonly ParticleStyle Dust = Effects.Puff with { Width = 0.35f, Speed = (0.1f, 0.6f), Opacity = 0.6f };
    private static readonly ParticleStyle Daze = Effects.Stars with { Width = 0.35f, Speed = (1, 2) };

    /// <summary>
    /// Lets a hopping ball pass over the footballers instead of bumping into them.
    /// </summary>
    public static void SetUpLayers() => Physics.SetLayersMeet(Airborne, Layers.Players, false);

    /// <summary>
    /// The colour decides the slot, and the slot the side. The colour has to be one of those in
    /// PlayerSlots.Settings, as FindIndex gives -1 for any other.
    /// </summary>
    public static Player Footballer(PlayerColor color)
    {
        var slot = Array.FindIndex(PlayerSlots.Settings, setting => setting.playerColor == color);
        var node = Figure(new Sprite(FootballArt.Hippo, Width) { Colour = Palette.Of(color) }, FootballManager.TeamOf(slot));
        // The running sound plays whenever its source is enabled, so Footballer turns it on and
        // off through Enabled.
        return node.Add(new Footballer
        {
            speed = 355,
            ballHitSfx = FootballSounds.Kick,
            playerHitSfx = FootballSounds.Tumble,
            moveSource = node.Child("Steps").Add(new AudioSource { Clip = FootballSounds.Running, Loop = true, PlayOnEnable = true }),
        });
    }

    /// <summary>
    /// Has the same tag as a player's figure, so it can knock a footballer down, but it is no
    /// Player and is not frozen with the match's players after a goal. Its ball is set by
    /// FootballManager after spawning.
    /// </summary>
    public static FootballerAi Robot(float speed) =>
        Figure(new Sprite(FootballArt.Robot, Width) { Colour = FootballArt.ColourOf(TeamDoor.BlueTeam) }, TeamDoor.BlueTeam)
            .Add(new FootballerAi { speed = speed });

    public static Body Ball(float drag)
    {
        var node = Scenes.World.Child("Ball", Pitch.Area.Centre);
        (node.Tag, node.Layer, node.Order) = (FootballManager.BallTag, BallLayer, Orders.Shots);
        var body = node.Add(new Body { Mass = 0.3f, Drag = drag, Spins = true, AngularDrag = 1 });
        node.Add(new CircleCollider(BallRadius) { Bounce = 0.85f, Friction = 0.3f });
        var look = node.Child("Look");
        look.Add(new Sprite(FootballArt.Ball, BallRadius * 2.2f) { Shadow = new Vector2(0.06f, -0.12f) });
        look.Add(new Rolling(body));
        // LivelyBall triggers the hop. The picture alone grows, while the collider keeps its size,
        // and the ball changes layer for the length of the motion. The step back to BallLayer is
        // what lets footballers touch it again.
        node.Add(new Animator().On("Hop", Motion.Once(0.6f).Scale(look, 1, 1.4f, 1)
            .At(0, () => Audio.Play(FootballSounds.Boing))
            .At(0, () => node.Layer = Airborne)
            .At(1, () => node.Layer = BallLayer)));
        node.Add(new AudioSource());
        node.Add(new EdgeHitSound { hitSfx = ArenaSounds.Thud });
        node.Add(new LivelyBall(Pitch.Area));
        return body;
    }

    private static Node Figure(Sprite body, TeamDoor team)
    {
        var colour = FootballArt.ColourOf(team);
        var node = new Node("Footballer") { Tag = Tags.Player, Layer = Layers.Players };
        // Mirrors the figure according to its side's end, so that the two sides start facing
        // opposite ways.
        node.Scale = new Vector2(-FootballArt.EndOf(team), 1);
        node.Add(new Body { Drag = 6, Mass = 2 });
        node.Add(new CircleCollider(Radius));

        // The hide is the player's own colour; the shirt, the boots and the disc underfoot are the side's.
        var disc = node.Child("Disc", new Vector2(0, -0.42f));
        disc.Order = Orders.Marks;
        var rim = new Stroke(Color.White, 0.08f);
        disc.Add(new Sketch(painter => painter.Ellipse(Vector2.Zero, new Vector2(1.6f, 0.85f), colour, rim)));
        var dust = disc.Add(new Particles(Dust) { Rate = 12 });
        var daze = node.Child("Daze", new Vector2(-0.4f, 0.2f)).Add(new Particles(Daze) { Rate = 7 });
        daze.Node.Order = Orders.Effects;

        var stance = new Vector2(0, 0.25f);
        // Holds the legs and the trunk, so that a fall tips them over together while the disc, a
        // child of the figure itself, stays flat on the ground.
        var whole = node.Child("Whole", stance);
        var (back, front) = (Leg(-0.17f), Leg(0.17f));
        var look = whole.Child("Look");
        look.Add(new Sprite(FootballArt.Kit, Width) { Colour = colour });
        look.Add(body);
        // "Move" and "Fall" are switches that stay as they are set, while "Hit" is a trigger that
        // plays once. When "Fall" is switched off, the second motion undoes the first: from 90
        // degrees back to 0, and from below the stance back up to it.
        node.Add(new Animator()
            .While("Move", Motion.Loop(0.3f).Turn(back, 0, 45, 0, -45, 0).Turn(front, 0, -45, 0, 45, 0)
                .Move(look, Vector2.Zero, new(0.03f, 0.08f), Vector2.Zero, new(0.03f, 0.08f), Vector2.Zero))
            .When("Move", Motion.Do(() => dust.IsEmitting = true), Motion.Do(() => dust.IsEmitting = false))
            .On("Hit", Motion.Once(0.22f).Eased(Ease.Out).Turn(front, 85, 0).Turn(look, 14, 0).At(0, dust.Burst))
            .When("Fall",
                Motion.Once(0.25f).Move(whole, stance, -stance).Eased(Ease.Pop).Turn(whole, 0, 90)
                    .At(0, () => daze.IsEmitting = true),
                Motion.Once(0.2f).Move(whole, -stance, stance).Turn(whole, 90, 0).At(0, () => daze.IsEmitting = false)));
        return node;

        Node Leg(float x)
        {
            // The hip is the pivot: the boot hangs 0.35 below it, so turning the hip swings the
            // boot.
            var hip = whole.Child("Hip", new Vector2(x, -0.35f));
            hip.Child("Boot", new Vector2(0, -0.35f)).Add(new Sprite(FootballArt.Boot, Width / 3) { Colour = colour });
            return hip;
        }
    }

    /// <summary>Turns the picture of a ball as far as the ball rolls.</summary>
    private sealed class Rolling(Body ball) : Component
    {
        /// <summary>
        /// Turns one radian for each unit travelled: at speed 2, half a second gives about 57
        /// degrees. The sign comes from the sideways speed, so the turn reverses when the ball goes
        /// left.
        /// </summary>
        protected override void OnFrame() =>
            Node.LocalRotation -= float.RadiansToDegrees(MathF.CopySign(ball.Velocity.Length(), ball.Velocity.X) * Time.Delta);
    }
}
