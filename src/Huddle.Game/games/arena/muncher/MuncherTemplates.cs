/*
 * Assembles the nodes of the eater, the ghost and the berry. Each has a root with the collider and
 * the tag that decides what a touch means, and a child named Look that the animations bend, so
 * that scaling or turning the picture leaves the collider alone. Game components only set
 * parameters or pull triggers on the animator, and the motions here answer by name. Some motions
 * also switch a collider, so their timing is part of the rules and not just decoration.
 */
namespace Maze_Muncher;

internal static class MuncherTemplates
{
    private const int Ghosts = Layers.FirstFree;
    private const float ProbeSize = 0.3f;
    /// <summary>
    /// Wider than a cell of 1.03, while the colliders stay well under one: a figure may overlap the
    /// hedge in the picture and still fit its lane.
    /// </summary>
    private const float EaterWidth = 1.5f, GhostWidth = 1.4f;

    private static readonly ParticleStyle Crumbs = Effects.Sparkle.Scaled(0.6f) with { Count = 4, Colours = [Color.Hex(0xff5470)] };

    public static Player Eater(PlayerColor color, Maze maze)
    {
        var node = new Node("Muncher") { Tag = Tags.Player, Layer = Layers.Players };
        node.Add(new Body());
        var collider = node.Add(new CircleCollider(0.36f) { Pushes = false });
        var look = node.Child("Look");
        var sprite = look.Add(new Sprite(MuncherArt.Critter[0], EaterWidth) { Shadow = new(0.05f, -0.1f) });
        sprite.Colour = Palette.Of(color);
        var crumbs = node.Child("Mouth", new Vector2(0.5f, 0)).Add(new Particles(Crumbs));
        // Setting "Dead" to true plays the first of its two motions and setting it back to false
        // plays the second.
        var animator = node.Add(new Animator()
            .OnShow(Motion.Loop(0.28f).Frames(sprite, MuncherArt.Critter).Turn(look, -4, 4, -4))
            .On("Eat", Motion.Once(0.16f).Squash(look, Vector2.One, new(0.92f, 1.14f), Vector2.One).At(0, crumbs.Burst))
            .When("Dead",
                Motion.Once(0.6f).Fade(look, 1, 1, 0).Scale(look, 1.3f, 0.2f).Turn(look, 0, 540).At(0, () =>
                {
                    // Without a collider the caught eater cannot go on eating berries while it
                    // fades.
                    collider.Enabled = false;
                    Effects.Puff.Play(node.Position);
                    Effects.Stars.Play(node.Position);
                }),
                Motion.Once(0.35f).Fade(look, 1).Eased(Ease.Pop).Scale(look, 0, 1).At(0, () =>
                {
                    // Comes back at the start of the motion, so the eater can eat and be caught
                    // while it is still growing.
                    collider.Enabled = true;
                    Effects.Shockwave.Play(node.Position);
                })));

        // Muncher multiplies this speed by the length of a physics step to get its velocity, so it
        // is not on the same scale as a ghost's speed, which is in units per second.
        var eater = node.Add(new Muncher
        {
            speed = 175,
            clickRate = 0.06f,
            pointSfx = MuncherSounds.Nibble,
            deadSfx = MuncherSounds.Caught,
            edgeEnterSfx = MuncherSounds.Rustle,
        });
        eater.FoodEat.Add(animator, () => animator.Trigger("Eat"));
        // Must come after the Muncher, because it bends the velocity that the Muncher has set in
        // the same step.
        node.Add(new LaneGuide(maze));
        return eater;
    }

    public static MuncherEnemy Ghost(Color colour, float speed)
    {
        var node = new Node("Ghost") { Tag = Tags.DeadZone, Layer = Ghosts, Order = Orders.Figures + 10 };
        // Kinematic, because MuncherEnemy moves the node itself instead of setting a velocity.
        node.Add(new Body { Type = BodyType.Kinematic });
        var collider = node.Add(new CircleCollider(0.32f) { Pushes = false, Enabled = false });
        var look = node.Child("Look");
        var flame = look.Add(new Sprite(MuncherArt.Wisp[0], GhostWidth) { Colour = colour });
        // The same offset that a glance to the right gives, since a new ghost starts out heading
        // right.
        var face = look.Child("Face", new Vector2(0.12f, 0));
        face.Add(new Sprite(MuncherArt.WispFace, GhostWidth));

        // Harmless until it has taken shape, so that nobody is caught by what they could not have seen.
        var animator = node.Add(new Animator()
            .OnShow(Motion.Loop(0.4f).Frames(flame, MuncherArt.Wisp).Move(look, new(0, 0.04f), new(0, 0.12f), new(0, 0.04f)))
            .OnShow(Motion.Once(0.7f).Fade(look, 0.2f, 1).Eased(Ease.Pop).Scale(look, 0.2f, 1)
                .At(0, () => Effects.Shockwave.Play(node.Position))
                .At(1, () => collider.Enabled = true))
            .On("Up", Glance(Vector2.UnitY))
            .On("Down", Glance(-Vector2.UnitY))
            .On("Right", Glance(Vector2.UnitX))
            .On("Left", Glance(-Vector2.UnitX)));
        // The cast's reach is (1.03 - 0.3) / 2 = 0.365, and half the probe adds 0.15, which makes
        // 0.515, half a cell. A ghost in mid-lane thus just reaches the wall. The four direction
        // names must match the triggers of the animator above.
        return node.Add(new MuncherEnemy
        {
            speed = speed,
            raySize = new Vector2(ProbeSize),
            rayDistance = (Maze.CellSize - ProbeSize) / 2,
            edgeLayer = LayerMask.Of(Layers.Walls),
            animator = animator,
            up = "Up",
            down = "Down",
            right = "Right",
            left = "Left",
        });

        Motion Glance(Vector2 direction) => Motion.Once(0).Move(face, direction * 0.12f);
    }

    /// <summary>
    /// The tag is what makes an eater treat the touch as food. It returns the collider and not the
    /// node, as the eater disables that first.
    /// </summary>
    public static Collider Berry()
    {
        var node = new Node("Berry") { Tag = Tags.Point, Layer = Layers.PickUps, Order = Orders.Props };
        var look = node.Child("Look");
        look.Add(new Sprite(MuncherArt.Berry, 0.56f));
        node.Add(new Animator().OnShow(Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0, 1)));
        return node.Add(new CircleCollider(0.14f) { IsTrigger = true });
    }
}
