/*
 * Builds the node trees for the snake, its tail segments and its pick-ups, and wires colliders,
 * pictures, sounds and animations to the components that run them. Snake gives SnakeHead a
 * function that makes tail segments, and the two are linked by animation triggers: a segment's
 * Spawn fires Swallow on its head's node. Segments sit on a layer of their own, which SetUpLayers
 * restricts.
 */
using Space_war;

namespace Snake;

internal static class SnakeTemplates
{
    private const int Segments = Layers.FirstFree;
    private const float Radius = 0.27f;
    private const float ItemWidth = 1.05f;

    private static readonly ParticleStyle Fumes =
        Effects.Puff with { Count = 9, Colours = [Color.Hex(0xb8ff5e), SnakeArt.Poison] };

    private static readonly ParticleStyle Glitter = Effects.Sparkle with { Speed = (0.5f, 2), Colours = [Palette.Gold, Color.White] };

    /// <summary>
    /// Lets segments meet the players' layer alone, so that the pieces of a tail do not collide
    /// with one another.
    /// </summary>
    public static void SetUpLayers() => Physics.LayerMeetsOnly(Segments, LayerMask.Of(Layers.Players));

    public static Player Snake(PlayerColor color, float speed)
    {
        var colour = Palette.Of(color);
        var node = new Node("Snake") { Tag = Tags.Player, Layer = Layers.Players };
        node.Add(new CircleCollider(Radius) { IsTrigger = true });
        var head = node.Child("Head");
        head.Order = 10;
        var look = head.Child("Look");
        var tongue = look.Child("Tongue", new Vector2(0, 0.42f));
        tongue.Add(new Sprite(SnakeArt.Tongue, 0.4f));
        look.Child("Face").Add(new Sprite(SnakeArt.Head, 1.35f) { Colour = colour });
        // The trailing zeros keep the tongue in for the rest of each loop, so that it flicks out
        // and then pauses.
        head.Add(new Animator()
            .OnShow(Motion.Loop(1.3f).Scale(tongue, 0, 1, 0.7f, 1, 0, 0, 0, 0).Turn(look, -6, 6, -6, 6, -6))
            .OnShow(Motion.Once(0.25f).Eased(Ease.Pop).Scale(look, 0.3f, 1)));

        // The tail gets a function and not a node, so each call builds a fresh segment in this
        // snake's colour.
        var snake = node.Add(new SnakeHead
        {
            headCollision = node.Add(new HeadCollision()),
            head = head,
            speed = speed,
            tailPrefab = () => Segment(colour),
            tailAddCount = 2,
            tailUpdateRate = 7 * Clock.Step,
            scaleRate = 0.025f,
            clickRate = 0.2f,
            eatSfx = SnakeSounds.Eat,
            deadSfx = SnakeSounds.Crash,
            tailRemoveSfx = SnakeSounds.Pop,
            mushroomSfx = SnakeSounds.Queasy,
            redMushroomSfx = SnakeSounds.Mighty,
        });
        var skin = node.Add(new SnakeSkin(snake, colour));
        // Segment finds this animator through its head's node and fires Swallow by name, so a
        // renamed trigger has to change in both places. The look and the skin swell by the same
        // amounts to stay matched.
        node.Add(new Animator()
            .On("Swallow", Motion.Once(0.3f).Scale(look, 1, 1.25f, 1).Value(swell => skin.Swell = swell, 1, 1.25f, 1))
            .On("Poisoned", Motion.Once(0.6f).Tint(skin, Color.Hex(0x9fe07a), Color.White).At(0, () => Fumes.Play(node.Position)))
            .While("Dead", Motion.Do(() =>
            {
                Effects.Stars.Play(node.Position);
                Effects.Shockwave.Play(node.Position);
                Camera.Main?.Shake(5);
            })));

        var crown = head.Child("Crown", new Vector2(0, -0.55f));
        crown.LocalRotation = 180;
        crown.Add(new Sprite(SnakeArt.Crown, 0.75f));
        crown.Add(new Particles(Glitter) { Rate = 12, IsEmitting = true });
        // Sits on the head and not on the crown, so that it does not depend on the node that it
        // switches off.
        head.Add(new Coronation(snake, crown));
        return snake;
    }

    public static ItemActivator Apple(Vector2[] places, (float Min, float Max) wait) =>
        ArenaProps.PickUp(Tags.Point, SnakeArt.Apple, ItemWidth, wait, places);

    public static ItemActivator RedMushroom(Vector2[] places)
    {
        var mushroom = ArenaProps.PickUp(SnakeHead.RedMushroomTag, SnakeArt.RedMushroom, ItemWidth, wait: (0.5f, 1.5f), places);
        mushroom.disableSpawn = true;
        return mushroom;
    }

    public static ItemActivator PoisonMushroom()
    {
        var mushroom = ArenaProps.PickUp(SnakeHead.PoisonTag, SnakeArt.PoisonMushroom, ItemWidth, wait: (1, 2), places: []);
        (mushroom.disableAfterRound, mushroom.picture.Colour) = (true, SnakeArt.Poison);
        return mushroom;
    }

    // The snake's skin draws the living segments, so one has no picture of its own.
    private static SnakeBody Segment(Color colour)
    {
        var node = new Node("Segment") { Tag = Tags.DeadZone, Layer = Segments };
        var collider = node.Add(new CircleCollider(Radius) { IsTrigger = true });
        var segment = node.Add(new SnakeBody());
        // The head is read when Spawn fires, not when the segment is built, so it has to be
        // assigned before that trigger.
        node.Add(new Animator()
            .On("Spawn", Motion.Do(() => segment.head.Node.Require<Animator>().Trigger("Swallow")))
            .On("Dead", Motion.Do(() =>
            {
                // Stops the dead segment from touching a player while its node still exists.
                collider.Enabled = false;
                (Effects.Puff with { Picture = Effects.Cloud, Count = 3, Colours = [colour] }).Play(node.Position);
            })));
        return segment;
    }

    /// <summary>Shows the crown while the snake has its superpower.</summary>
    private sealed class Coronation(SnakeHead snake, Node crown) : Component
    {
        /// <summary>
        /// Sets the crown at once, so that it does not show until the first frame comes round.
        /// </summary>
        protected override void OnEnable() => OnFrame();

        protected override void OnFrame() => crown.Active = snake.HasSuperPower;
    }
}
