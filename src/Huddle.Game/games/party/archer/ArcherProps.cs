/*
 * Builds the archer game's arrows, balloons and islands as nodes with colliders, sprites and
 * animators. Arrow and Balloon return a component whose node the caller places and whose remaining
 * fields it fills in, while Island puts its node straight into the world. Looks follow the game
 * logic through two links: the Landed signal of an arrow stops its wake and starts its quiver, and
 * the "hit" parameter that a balloon sets bursts or restores its current skin.
 */
namespace Archer;

/// <summary>The templates of arrows, balloons and the ground.</summary>
internal static class ArcherProps
{
    public const float ArrowWidth = 0.56f;
    public const float BalloonWidth = 1.5f;
    public const float IslandWidth = 3.2f;

    /// <summary>
    /// Readers wrap their index by the length, so colours can be added or removed as long as one is
    /// left.
    /// </summary>
    public static readonly Color[] Skins =
        [Color.Hex(0xff7f9f), Color.Hex(0xffd43d), Color.Hex(0x5fd0c5), Color.Hex(0xb68cff), Color.Hex(0xff9d4d)];

    private static readonly ParticleStyle Dust = Effects.Puff with { Count = 3, Width = 0.35f };
    private static readonly ParticleStyle Wake = new(Effects.Smoke, 0.14f) { Life = (0.3f, 0.3f), Opacity = 0.8f, FadeFrom = 0.2f };

    private static readonly ParticleStyle Shreds = new(Effects.Chip, 0.4f)
    {
        Count = 9,
        Speed = (3, 7),
        Drag = 3,
        Gravity = new Vector2(0, -8),
        Spin = 600,
    };

    /// <summary>
    /// The caller must set myArcher before the arrow can touch anything, because the trigger
    /// handler reads its node.
    /// </summary>
    public static Arrow Arrow(Color colour)
    {
        // The full name is needed because, in this class, Arrow means the method.
        var node = new Node("Arrow") { Layer = Layers.Shots, Order = Orders.Shots, Tag = global::Archer.Arrow.Tag };

        // So light that a force for one step is the speed that it leaves with.
        var body = node.Add(new Body { Mass = Clock.Step, GravityScale = 1 });
        // The trigger leads to OnTriggerEnter, which alone pops balloons, and the solid collider
        // below to OnCollisionEnter. Once either has landed the arrow, contacts of the other are
        // ignored.
        node.Add(new CircleCollider(0.14f) { IsTrigger = true });
        node.Add(new CircleCollider(0.08f) { Pushes = false });
        var wake = node.Add(new Particles(Wake) { Rate = 40, IsEmitting = true });
        var look = node.Child("Look");
        look.Add(new Sprite(ArcherArt.Arrow, ArrowWidth) { Colour = colour });
        var animator = node.Add(new Animator()
            .On("Quiver", Motion.Once(0.4f).Turn(look, 0, 9, -7, 5, -3, 0))
            .On("Fade", Motion.Once(0.7f).Fade(look, 1, 1, 0)));

        var arrow = node.Add(new Arrow
        {
            damage = 1,
            rb = body,
            groundLayer = Layers.Walls,
            hitSfx = ArcherSounds.Thud,
            field = Rect.Around(Vector2.Zero, MatchPlan.UsualView).Grown(2),
        });
        // Popping a balloon doesn't raise this, so the wake goes on until the arrow sticks.
        arrow.Landed.Add(arrow, target =>
        {
            wake.IsEmitting = false;
            Dust.Play(node.Position);
            animator.Trigger("Quiver");

            // An archer may fall or move, and would leave the arrow hanging in the air.
            if (target.Tag == Tags.Player)
                animator.Trigger("Fade");
        });
        return arrow;
    }

    /// <param name="firstSkin">Keeps neighbours from wearing the same colour.</param>
    public static Balloon Balloon(bool isBomb, float speed, int firstSkin)
    {
        var node = new Node("Balloon") { Layer = Layers.PickUps, Order = Orders.Props };
        node.Tag = isBomb ? global::Archer.Balloon.BombTag : "";
        node.Add(new CircleCollider(0.62f) { IsTrigger = true });
        node.Add(new AudioSource());
        // Starting at firstSkin 3, the five skins come in the order 3, 4, 0, 1, 2. A bomb has a
        // single skin and returns in it each time.
        var colours = isBomb ? [Palette.Night] : Skins.Select((_, index) => Skins[(firstSkin + index) % Skins.Length]);
        // The template has to stay a lambda: building the next balloon here and now would recurse
        // without end.
        return node.Add(new Balloon
        {
            flySpeed = speed,
            minWaitTime = 1,
            maxWaitTime = 2.5f,
            popSfx = isBomb ? ArcherSounds.Bomb : ArcherSounds.Pop,
            animators = [.. colours.Select(colour => Skin(node, isBomb, colour))],
            template = () => Balloon(isBomb, speed, firstSkin + 2),
        });
    }

    /// <param name="top">The middle of its surface.</param>
    public static void Island(Vector2 top, Color turf)
    {
        var node = Scenes.World.Child("Island", top);
        (node.Layer, node.Order) = (Layers.Walls, Orders.Props + 20);
        // Half the height of 0.9 is the offset of 0.45, so the upper edge lies exactly at the
        // node, which is what makes top the surface.
        node.Add(new BoxCollider(2.6f, 0.9f) { Offset = new Vector2(0, -0.45f) });
        node.Add(new Sprite(ArcherArt.Island, IslandWidth) { Colour = turf });
    }

    private static Animator Skin(Node balloon, bool isBomb, Color colour)
    {
        var node = balloon.Child("Skin");
        var sprite = node.Add(new Sprite(isBomb ? ArcherArt.Bomb : ArcherArt.Balloon, BalloonWidth) { Colour = colour });
        // Balloon clears "hit" before it moves on to the next skin, so the sprite switched back on
        // is the one that burst.
        return node.Add(new Animator()
            .OnShow(Motion.Loop(CosmeticRng.Float(1.6f, 2.4f)).Turn(node, -6, 6, -6))
            .When("hit", Motion.Do(Burst), Motion.Do(() => sprite.Enabled = true)));

        // Only shows the points. Arrow.Pop changes the score by the same 1 or -1, so the two must
        // be changed together.
        void Burst()
        {
            sprite.Enabled = false;
            (Shreds with { Colours = [colour] }).Play(node.Position);
            ScorePop.Show(isBomb ? -1 : 1, node.Position);
            if (isBomb)
                Effects.Explode(node.Position, 0.9f);
            else
                Effects.Shockwave.Play(node.Position);
        }
    }
}
