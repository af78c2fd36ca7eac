/*
 * Makes the spider, the stain it leaves and the pictures that menus and labels share. Spider
 * assembles a node from body, collider, look and animator, then adds the Spider component, whose
 * signals and "Dead" flag drive the animations. Paint draws the same creature as a still picture
 * for previews and emblems. The static pictures and colours are initialised in the order written,
 * so Trophy has to follow Squashed and Small.
 */
using Soldiers;

namespace Spiders;

internal static class SpiderTemplates
{
    public const float Width = 1.75f;
    /// <summary>
    /// Handed over as maxSize, by which a big spider scales its whole node: 1.75 * 1.55 makes it
    /// about 2.7 wide.
    /// </summary>
    public const float BigSize = 1.55f;
    private const int BigHearts = 3;

    private static readonly GameArt Folder = new("games/arena/spiders/art");
    private static readonly Picture[] Legs = [Folder["legs-a"], Folder["legs-b"]];
    private static readonly Picture Body = Folder["spider"];
    private static readonly Picture Squashed = Folder["squashed"];
    private static readonly Picture Stain = Folder["stain"];
    private static readonly Picture Hat = Folder["explorer-hat"];
    public static readonly Picture Nest = Folder["nest"];

    private static readonly Color Small = Color.Hex(0x6b55b0), Big = Color.Hex(0xb8407a);
    public static readonly Picture Trophy = Squashed.In(Small);

    private static readonly ParticleStyle Goo = Effects.Puff with { Count = 8, Speed = (2, 5), Colours = [Color.Hex(0xa4e05a)] };

    private static readonly Clip Squish = new(
        new Tone(Wave.Sine, 900, 0.16f, 0.2f) { SlideTo = 160, Vibrato = 0.2f },
        new Tone(Wave.Noise, 1500, 0.12f, 0.14f) { SlideTo = 300, Brightness = 1400 });

    public static Outfit Explorer(PlayerColor color) => new(Palette.Of(color), Hat, SoldierArt.Blaster);

    /// <summary>
    /// Legs go first so that the body covers where they join. Only the body is tinted, as on the
    /// live spider.
    /// </summary>
    public static void Paint(Painter painter, Vector2 at, float width, float rotation, bool isBig)
    {
        painter.Picture(Legs[0], at, width, rotation);
        painter.Picture(Body, at, width, rotation, isBig ? Big : Small);
    }

    public static Spider Spider(float speed, float secondsPerSpeedUp, bool isBig)
    {
        // SpiderGames keeps this layer from meeting walls, which is what lets spiders cross them.
        var node = new Node("Spider") { Layer = SoldierArena.Hunters, Order = Orders.Shots - 1 };
        node.Add(new Body { Drag = 20 });
        node.Add(new CircleCollider(0.4f));
        // The animations squash and scale this child, not the node itself, because the node's
        // scale carries the size that Spider sets at its start.
        var look = node.Child("Look");
        var legs = look.Add(new Sprite(Legs[0], Width));
        var body = look.Add(new Sprite(Body, Width) { Colour = isBig ? Big : Small, Shadow = new Vector2(0.06f, -0.12f) });
        // Each spider draws its own stride length, so that a group does not step in time. Under
        // "Dead" the first motion plays on death and the second on the return, and each swaps the
        // pictures at its very beginning.
        var animator = node.Add(new Animator()
            .OnShow(Motion.Loop(CosmeticRng.Float(0.2f, 0.26f)).Frames(legs, Legs))
            .On("Hurt", Motion.Once(0.25f).Squash(look, new(0.7f, 1.25f), Vector2.One)
                .Tint(body, new Color(1, 0.4f, 0.4f), Color.White))
            .When("Dead",
                Motion.Once(0.25f).Eased(Ease.Pop).Scale(look, 1.5f, 1).At(0, () =>
                {
                    (legs.Enabled, body.Picture) = (false, Squashed);
                    Goo.Play(node.Position);
                }),
                Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0.2f, 1).At(0, () => (legs.Enabled, body.Picture) = (true, Body))));
        // Despite its name, speedIncreaseRate is the number of seconds between two steps, so a
        // smaller value quickens the spider sooner. The random spawnDelay staggers the spiders'
        // start.
        var spider = node.Add(new Spider
        {
            speed = speed,
            speedIncreaseRate = secondsPerSpeedUp,
            spawnDelay = Rng.Float(0.6f, 1.6f),
            bigSpider = isBig,
            maxSize = BigSize,
            heartCount = isBig ? BigHearts : 1,
            animator = animator,
            spot = Spot,
            deadSfx = Squish,
        });
        // Hurt is raised only while a heart is left, so the last hit plays the death motion
        // without this one.
        spider.Hurt.Add(spider, () => animator.Trigger("Hurt"));
        if (isBig)
            ShowHearts(spider);
        return spider;
    }

    /// <summary>
    /// Centres the row over the spider: three hearts stand at -0.28, 0 and 0.28, two at -0.14 and
    /// 0.14. The count is read when the painter runs, not when the row is made.
    /// </summary>
    private static void ShowHearts(Spider spider)
    {
        var row = spider.Node.Child("Hearts", new Vector2(0, 1.05f));
        row.Order = Orders.Effects;
        row.Add(new Upright());
        row.Add(new Sketch(painter =>
        {
            for (var i = 0; i < spider.heartCount; i++)
                painter.Picture(SoldierArt.Heart, new Vector2((i - (spider.heartCount - 1) / 2f) * 0.28f, 0), 0.3f);
        }));
    }

    /// <summary>
    /// Spider spawns this where it died, just before going back to its nest. The stain removes
    /// itself when its 8-second fade ends, so stains do not pile up.
    /// </summary>
    private static Sprite Spot()
    {
        var node = new Node("Stain") { Order = Orders.Marks };
        node.Add(new Animator().OnShow(Motion.Once(8).Fade(node, 0.7f, 0.6f, 0).At(1, () => node.Destroy())));
        return node.Add(new Sprite(Stain, Width));
    }
}
