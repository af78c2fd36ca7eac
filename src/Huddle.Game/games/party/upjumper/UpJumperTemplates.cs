/*
 * Builds the rabbit, the platforms and the owl from nodes, colliders and pictures. UpJumperScene
 * wraps these methods as templates, and UpJumperManager spawns platforms and owls from them during
 * the climb, then sets each platform's speed itself.
 */
using Jumpers;
using Sky_Bird;

namespace Up_Jumper;

internal static class UpJumperTemplates
{
    /// <summary>From a platform's middle to where feet stand.</summary>
    public const float PlatformTop = 0.22f;

    /// <summary>Long enough for a bird to be far out of the view.</summary>
    private const float BirdLife = 12;

    private static readonly JumperFigure RabbitFigure = new(
        UpJumperArt.SittingRabbit, UpJumperArt.LeapingRabbit, UpJumperSounds.Boing, UpJumperSounds.Tumble, Effects.Puff.Scaled(2.4f));

    private static readonly ParticleStyle Feathers =
        new(UpJumperArt.Wing, 0.7f) { Count = 6, Speed = (2, 5), Drag = 4, Spin = 300, Life = (0.5f, 0.9f) };

    // A tap clears the widest gap; holding only buys a little more time in the air.
    public static Jumper Rabbit(PlayerColor color) => RabbitFigure.Build(color, force: (830, 910), chargeSeconds: 0.5f);

    /// <summary>
    /// The ledge has the exact width, while the picture is 8% wider: a 5 unit ledge shows 5.4 units
    /// of picture.
    /// </summary>
    public static Platform Platform(Picture picture, float width)
    {
        var node = new Node("Platform");
        JumperFigure.AddLedge(node, width, PlatformTop);
        node.Child("Look").Add(new Sprite(picture, width * 1.08f)).Node.Order = Orders.Props;
        return node.Add(new Platform());
    }

    /// <param name="speed">In units a second.</param>
    public static EnemyBird Owl(float speed)
    {
        const float Width = 1.5f;
        var node = new Node("Owl") { Order = Orders.Shots };
        node.Add(new Body { Type = BodyType.Kinematic });
        node.Add(new CircleCollider(0.4f));
        // The picture has its own node, so that popping and bobbing leave the collider on the
        // parent alone.
        var look = node.Child("Look").Add(new Sprite(UpJumperArt.Owl, Width)).Node;
        var wing = look.Child("Wing", new Vector2(0.2f, -0.1f)).Add(new Sprite(UpJumperArt.Wing, Width)).Node;
        // The loops return to their first pose, which hides the seam.
        node.Add(new Animator()
            .OnShow(Motion.Once(0.25f).Eased(Ease.Pop).Scale(look, 0.1f, 1))
            .OnShow(Motion.Loop(0.4f).Turn(wing, 15, -75, 15).Move(look, new(0, -0.06f), new(0, 0.08f), new(0, -0.06f))));
        // The speed arrives in units a second and is multiplied by the tick rate for flySpeed.
        var bird = node.Add(new EnemyBird
        {
            flySpeed = speed * Clock.TicksPerSecond,
            flyAwake = true,
            flyWithRigidbody = true,
            hitSfx = UpJumperSounds.Hoot,
        });
        node.Add(new ColliderChecker()).CollisionEnter.Add(bird, collision => Feathers.Play(collision.Point));
        // Only sets the time of removal, so the bird returned below is still alive.
        node.Destroy(BirdLife);
        return bird;
    }
}
