namespace Sumo;

internal static class SumoTemplates
{
    public const float Radius = 0.78f;
    public const float DrumWidth = 1.5f;

    private const float Width = 2.05f;

    /// <summary>The panda cannot shove, but it is heavy: leaning on it achieves little, and its charge bulldozes.</summary>
    private const float PandaMass = 25;

    /// <summary>Not the players' layer, on which the opponent looks for its target.</summary>
    private const int Opponents = Layers.FirstFree;

    private static readonly ParticleStyle Dust =
        Effects.Puff with { Speed = (0.2f, 0.8f), Area = new Vector2(0.8f, 0.2f), Opacity = 0.6f };

    public static Player Wrestler(PlayerColor color, SumoRing ring)
    {
        var node = Figure(new Sprite(SumoArt.Wrestler, Width) { Colour = Palette.Of(color) }, SumoArt.Skin, ring, mass: 1);
        node.Layer = Layers.Players;
        var flash = node.Child("Flash", new Vector2(0, Radius));
        var wrestler = node.Add(new SumoWrestler
        {
            force = ring.Shove,
            speed = 235,
            rotSpeed = 200,
            deadSfx = SumoSounds.Fall,
            hitSfx = SumoSounds.Shove,
            lightHit = flash.Add(new Animator().On("Play", Motion.Do(() =>
            {
                Effects.Shockwave.Play(flash.Position);
                Effects.Stars.Play(flash.Position);
                Camera.Main?.Shake(4);
            }))),
        });
        AddFooting(node, heft: 1);
        return wrestler;
    }

    public static AiSumoWrestler Opponent(SumoRing ring)
    {
        var node = Figure(new Sprite(SumoArt.Panda, Width) { Colour = ring.PandaBelt }, Palette.Night, ring, PandaMass);
        (node.Layer, node.Scale) = (Opponents, new Vector2(MathF.Pow(ring.PandaHeft, 0.25f)));
        node.Require<Animator>().OnShow(Motion.Do(() => Effects.Puff.Scaled(2).Play(node.Position)));
        var opponent = node.Add(new AiSumoWrestler
        {
            speed = ring.PandaSpeed,
            rotSpeed = ring.PandaSpin,
            player = LayerMask.Of(Layers.Players),
        });
        opponent.Dead.Add(opponent, () => Audio.Play(SumoSounds.Fall));
        AddFooting(node, ring.PandaHeft);
        return opponent;
    }

    /// <summary>Stands at the edge of a ring and saves whoever is thrown against it.</summary>
    public static void Drum(Vector2 at)
    {
        var node = Scenes.World.Child("Drum", at);
        (node.Layer, node.Order) = (Layers.Walls, Orders.Props);
        node.Add(new CircleCollider(DrumWidth * 0.43f) { Bounce = 0.6f });
        var look = node.Child("Look");
        look.Add(new Sprite(SumoArt.Drum, DrumWidth) { Shadow = new Vector2(0.08f, -0.14f) });
        node.Add(new Bumper(look, SumoSounds.Boom));
    }

    private static void AddFooting(Node node, float heft)
    {
        var footing = node.Add(new Footing(heft));
        footing.Thrown.Add(footing, () => node.Require<Animator>().Trigger("Thrown"));
    }

    private static Node Figure(Sprite body, Color armColour, SumoRing ring, float mass)
    {
        var node = new Node("Wrestler") { Tag = Tags.Player };
        node.Add(new Body { Drag = ring.Grip, Mass = mass });
        var collider = node.Add(new CircleCollider(Radius));
        var dust = node.Child("Dust", new Vector2(0, -0.5f)).Add(new Particles(Dust) { Rate = 14 });
        dust.Node.Order = Orders.Marks;

        var whole = node.Child("Whole");
        whole.Add(new Sketch(painter => painter.Circle(Vector2.Zero, Radius + 0.16f, Palette.Ink.Faded(0.14f))));
        var look = whole.Child("Look");
        var (left, right) = (SumoArt.Shoulder * new Vector2(-Width, Width), SumoArt.Shoulder * Width);
        var (leftArm, rightArm) = (look.Child("Arm", left), look.Child("Arm", right));
        leftArm.Add(new Sprite(SumoArt.Arm, Width / 3) { Colour = armColour });
        rightArm.Add(new Sprite(SumoArt.Arm, Width / 3) { Colour = armColour });
        look.Child("Body").Add(body);

        var (swing, thrust) = (new Vector2(0, 0.16f), new Vector2(0, 0.4f));
        var splash = Effects.Puff.Scaled(1.7f) with { Picture = Effects.Cloud, Count = 10, Colours = [Color.White, ring.Splash] };
        node.Add(new Animator()
            .While("Move", Motion.Loop(0.34f).Turn(look, 0, 8, 0, -8, 0)
                .Move(leftArm, left, left - swing, left, left + swing, left)
                .Move(rightArm, right, right + swing, right, right - swing, right))
            .When("Move", Motion.Do(() => dust.IsEmitting = true), Motion.Do(() => dust.IsEmitting = false))
            .On("Hit", Motion.Once(0.3f).Eased(Ease.Out).Move(leftArm, left + thrust, left).Move(rightArm, right + thrust, right))
            .On("Thrown", Motion.Once(0.45f).Squash(look, new(1.25f, 0.8f), new(0.9f, 1.15f), new(1.06f, 0.95f), Vector2.One)
                .Turn(leftArm, 0, 70, 40, 0).Turn(rightArm, 0, -70, -40, 0).At(0, dust.Burst).At(0.3f, dust.Burst))
            .When("Dead",
                Motion.Once(0.6f).Scale(whole, 1, 0.8f, 0.3f).Fade(whole, 1, 1, 0).Turn(whole, 0, 300)
                    .At(0, () => collider.Enabled = dust.Enabled = false)
                    .At(0.5f, () => splash.Play(node.Position)),
                Motion.Once(0.3f).Fade(whole, 1).Turn(whole, 0).Eased(Ease.Pop).Scale(whole, 0.3f, 1)
                    .At(0, () => collider.Enabled = dust.Enabled = true)));
        return node;
    }
}
