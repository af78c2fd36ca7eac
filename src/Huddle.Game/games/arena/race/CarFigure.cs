namespace Race;

/// <summary>The body and the look that a player's car and the computer's share.</summary>
internal sealed class CarFigure
{
    public const float Radius = 0.33f;

    private const float Width = 1.24f;

    /// <summary>
    /// How a wreck darkens: a grey that keeps the car's hue and stays light enough that no wreck is taken for a car of a
    /// darker player's, as a gray car sooted to the black one's shade would be. The smoke says that it burns.
    /// </summary>
    public static readonly Color Soot = new(0.82f, 0.82f, 0.82f);
    private static readonly ParticleStyle Fumes = Effects.Puff with { Width = 0.24f, Speed = (0, 0.5f), Opacity = 0.55f };
    private static readonly ParticleStyle Skids =
        new(RaceArt.SkidMark, Width * 0.6f) { Life = (1.5f, 1.5f), Scale = (1, 1), FadeFrom = 0.3f };

    private static readonly ParticleStyle Smoulder = Effects.Puff with
    {
        Speed = (0.1f, 0.5f),
        Gravity = new Vector2(0.3f, 2),
        Drag = 1,
        Life = (0.6f, 0.9f),
        Colours = [Color.Hex(0x5d5873)],
    };

    public CarFigure(string name, string tag, Picture picture, Color colour, float drag)
    {
        Node = new Node(name) { Tag = tag, Layer = Layers.Players };
        Node.Add(new Body { Drag = drag });
        Node.Add(new CircleCollider(Radius) { Bounce = 0.3f });

        var look = Node.Child("Look");
        Exhaust = look.Child("Exhaust", new Vector2(0, -0.48f));
        Exhaust.Order = -1;
        Exhaust.Add(new Particles(Fumes) { Rate = 14, IsEmitting = true });
        var flames = Exhaust.Add(new Sprite(RaceArt.Boost, 0.6f) { Enabled = false });
        var shell = look.Add(new Sprite(picture, Width) { Colour = colour, Shadow = new Vector2(0.06f, -0.1f) });
        var skids = look.Child("Skids", new Vector2(0, -0.3f)).Add(new Particles(Skids) { Rate = 60 });
        skids.Node.Order = Orders.Marks;
        var smoke = Node.Child("Smoke").Add(new Particles(Smoulder) { Rate = 12 });
        smoke.Node.Order = Orders.Effects;

        Node.Add(new Animator()
            .OnShow(Motion.Loop(0.16f).Squash(look, Vector2.One, new(1.025f, 0.985f), Vector2.One))
            .When("SpeedUp", Motion.Do(() => flames.Enabled = true), Motion.Do(() => flames.Enabled = false))
            .While("SpeedUp", Motion.Loop(0.12f).Squash(Exhaust, Vector2.One, new(0.9f, 1.4f), Vector2.One))
            .On("Slide", Motion.Once(Tyres.SlideSeconds).Eased(Ease.Out).Turn(look, 0, 720)
                .At(0, () => Audio.Play(RaceSounds.Skid))
                .At(0, () => skids.IsEmitting = true)
                .At(1, () => skids.IsEmitting = false))
            .When("Destroy",
                Motion.Once(0.4f).Tint(shell, Soot).Scale(look, 1, 1.4f, 0.9f)
                    .At(0, () => smoke.IsEmitting = true)
                    .At(0, () => Effects.Explode(Node.Position, 0.8f)),
                Motion.Once(0.3f).Tint(shell, Color.White).Scale(look, 0.9f, 1.25f, 1)
                    .At(0, () => smoke.IsEmitting = false)
                    .At(0, () => Effects.Sparkle.Play(Node.Position))));
    }

    public Node Node { get; }
    public Node Exhaust { get; }
}
