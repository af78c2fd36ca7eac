/*
 * Builds the chaser and the bomb out of nodes, and holds the outfits that the chaser and the
 * players wear. Bomb joins its parts by a signal and a flag: the Dynamite component raises
 * HandedOver, which plays the pass, and sets Explosion, which hides the look and shows the burst
 * until the flag is cleared a second later. The trigger sits on the root node, apart from the look
 * that is hidden.
 */
using Soldiers;

namespace Dynamite;

internal static class DynamiteTemplates
{
    // Long enough for the bomb to change hands, and short enough that those who are out do not wait long.
    private const float FuseSeconds = 12;
    private const float ChaserAgility = 4;

    private static readonly GameArt Folder = new("games/arena/dynamite/art");
    private static readonly Picture Hat = Folder["cowboy-hat"];
    public static readonly Picture Sticks = Folder["sticks"];

    public static readonly Outfit Bandit = new(Color.Hex(0x7c4a5c), Hat) { Face = Folder["face-bandit"] };

    private static readonly Clip Passed = new(new Tone(Wave.Triangle, 320, 0.16f, 0.26f) { SlideTo = 980 });

    public static Outfit Cowboy(PlayerColor color) => new(Palette.Of(color), Hat);

    /// <summary>
    /// The walker's own collider is not what catches a player; that is done by the trigger of the
    /// bomb it carries.
    /// </summary>
    public static PathAgent Chaser(NavGrid ways, float speed)
    {
        var walker = new Walker("Chaser", Bandit, SoldierArena.Hunters);
        walker.Node.Add(new CircleCollider(Walker.Radius));
        return walker.Steered(ways, speed, ChaserAgility);
    }

    public static Dynamite Bomb()
    {
        // It sits on the middle of its carrier and reaches a little past them, so that any bump hands it on.
        var node = new Node("Dynamite") { Layer = SoldierArena.Senses };
        node.Add(new CircleCollider(Walker.Radius + 0.2f) { IsTrigger = true });
        node.Add(new Objective());
        // Scaling is split over two nested nodes: the pass pops this one, while FuseLook scales
        // the held one in each frame, so neither overwrites the other.
        var look = node.Child("Look");
        look.Add(new Upright());
        var held = look.Child("Held", new Vector2(0, 1.32f));
        held.Order = Orders.Effects;
        var sticks = held.Add(new Sprite(Sticks, 1.2f));
        var spark = held.Child("Spark");
        var animator = node.Add(new Animator()
            .On("Pass", Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0.4f, 1))
            .When("Explosion",
                Motion.Do(() =>
                {
                    look.Active = false;
                    Effects.Explode(node.Position, 1.6f);
                }),
                Motion.Do(() => look.Active = true)));
        var bomb = node.Add(new Dynamite
        {
            explosionTime = FuseSeconds,
            sparkGameObject = spark,
            explosionSfx = ArenaSounds.Explosion,
        });
        held.Add(new FuseLook(bomb, sticks, spark));
        // The chaser gets the bomb through SetParent, which raises nothing, so the pass is seen
        // and heard only when a player receives it.
        bomb.HandedOver.Add(bomb, () =>
        {
            animator.Trigger("Pass");
            Audio.Play(Passed);
        });
        AddDangerRing(look);
        return bomb;
    }

    private static void AddDangerRing(Node parent)
    {
        var ring = parent.Child("Ring", new Vector2(0, -0.52f));
        ring.Order = Orders.Marks;
        var red = Palette.Of(PlayerColor.Red);
        var size = new Vector2(2.2f, 1.2f);
        ring.Add(new Sketch(painter => painter.Ellipse(Vector2.Zero, size, red.Faded(0.28f), new Stroke(red, 0.08f))));
        // The scale ends on 0.88, where it began, so the loop repeats without a jump.
        ring.Add(new Animator().OnShow(Motion.Loop(0.6f).Scale(ring, 0.88f, 1.08f, 0.88f)));
    }
}
