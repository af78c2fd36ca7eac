/*
 * Builds the racers, both the players' turtles and the lone player's rival. Racer and Rival share
 * Figure, which makes the node with its body, collider, shadow, dust and animated parts, and then
 * add the component that drives it. The animator answers to "Move" and "Stop", the names that
 * Stride uses, so they must be changed together.
 */
namespace Turtle;

/// <summary>A turtle on a skateboard. Its origin is under its nose, so growing brings it no nearer to the line.</summary>
internal static class TurtleFigure
{
    public const float Unit = 0.0155f;

    // A push rolls a turtle 0.3 units: a track takes 50 to 60.
    private const float Force = 36;
    private const float Drag = 2;
    /// <summary>
    /// Added to the scale at each push, so 60 pushes make a turtle 0.18 larger.
    /// </summary>
    private const float Growth = 0.003f;

    /// <summary>A rival's strongest push; its average one equals a player's.</summary>
    private const float RivalForce = Force + AiTurtle.ForceSpread / 2;

    private static readonly ParticleStyle Dust = Effects.Puff with { Count = 2, Width = 0.45f, Speed = (0.5f, 1.5f), Opacity = 0.8f };

    private static readonly Clip Kick = new(
        new Tone(Wave.Triangle, 220, 0.09f, 0.16f) { SlideTo = 330 },
        new Tone(Wave.Noise, 900, 0.12f, 0.06f) { Attack = 0.015f, Brightness = 1200 });

    public static Player Racer(PlayerColor color)
    {
        var animator = Figure("Turtle", Palette.Of(color));
        animator.Node.Tag = Tags.Player;
        return animator.Node.Add(new Turtle { force = Force, scaleRate = Growth, speedSfx = Kick, animator = animator });
    }

    /// <param name="pace">Its average number of pushes a second.</param>
    public static AiTurtle Rival(float pace)
    {
        var animator = Figure("Rival", Palette.Rival);
        // Pauses are drawn evenly between the shortest and the longest, so their mean must be 1 /
        // pace. A pace of 4 gives 2 / 4 - 0.1 = 0.4, and 0.1 and 0.4 average 0.25 seconds. The
        // pace must stay below 10, or the longest pause would no longer exceed the shortest.
        var longestPause = 2 / pace - AiTurtle.ShortestPause;
        return animator.Node.Add(
            new AiTurtle { maxMoveRate = longestPause, force = RivalForce, scaleRate = Growth, animator = animator });
    }

    private static Animator Figure(string name, Color colour)
    {
        var node = new Node(name) { Layer = Layers.Players };
        node.Add(new Body { Drag = Drag });
        // The circle's front edge lies exactly at the origin, under the nose, so it stays there as
        // the node grows.
        node.Add(new CircleCollider(0.1f) { Offset = new Vector2(-0.1f, 0) });
        var shadow = node.Child("Shadow", TurtleArt.Parts[0].At with { Y = 0 } * Unit);
        shadow.Add(new Sprite(Effects.Shadow, 2.2f));
        shadow.Scale = new Vector2(1, 0.3f);
        var dust = node.Child("Dust", new Vector2(-2.1f, 0.15f)).Add(new Particles(Dust));

        var look = node.Child("Look");
        var parts = Array.ConvertAll(TurtleArt.Parts, part => look.Child("Part", part.At * Unit)
            .Add(new Sprite(part.Picture, part.Picture.Bounds.Size.X * Unit) { Colour = colour }).Node);
        var (hindLeg, head, shell) = (parts[2], parts[3], parts[4]);
        // The resting places, read before anything moves; each motion starts and ends at them, so
        // the parts don't drift.
        var (hip, neck) = (hindLeg.LocalPosition, head.LocalPosition);
        return node.Add(new Animator()
            .On("Move", Motion.Once(0.36f).Turn(hindLeg, 0, 10, -75, 0)
                .Move(hindLeg, hip, hip + new Vector2(0, -0.3f), hip + new Vector2(-0.25f, -0.15f), hip)
                .Move(head, neck, neck + new Vector2(0.12f, -0.06f), neck)
                .Squash(shell, Vector2.One, new(1.06f, 0.9f), Vector2.One)
                .At(0.3f, dust.Burst))
            .While("Stop", Motion.Loop(1.4f).Turn(head, 0, 9, 0, -4, 0)));
    }
}
