using Space_war;
using Tanks;

namespace Huddle.Game;

/// <summary>Lays out the walls, blocks and pick-ups that arena games share.</summary>
public static class ArenaProps
{
    /// <summary>
    /// How far each corner's slant stands from the corner, along the diagonal: far enough that a tank, whose tracks reach
    /// 0.76 from the middle of its round body, keeps them on the floor's rounded corner.
    /// </summary>
    private const float CornerCut = 0.6f;

    private static readonly Vector2 BlockShadow = new(0.1f, -0.16f);

    private static readonly ParticleStyle Splinters = new(Effects.Chip, 0.38f)
    {
        Count = 9,
        Speed = (3, 7),
        Drag = 5,
        Life = (0.5f, 0.8f),
        Scale = (1, 0.7f),
        Spin = 700,
        Area = new Vector2(0.6f),
        Colours = [Color.Hex(0xe8a559), Color.Hex(0xc47f3c)],
    };

    private static readonly ParticleStyle Rubble =
        Splinters with { Picture = ArenaArt.Boulder, Width = 0.45f, Colours = [Color.Hex(0xadb3d1)] };

    /// <summary>
    /// Four unseen walls round a field, too thick for any shot to jump, and a slant across each corner. A round body that
    /// is pushed into a square corner would stand with its picture, which reaches further than its body on the diagonal,
    /// over the round corner of the floor and on the rim beyond.
    /// </summary>
    public static void Walls(Rect field)
    {
        const float Thickness = 3;
        var outer = field.Grown(Thickness).Size;
        foreach (var side in Geometry.Sides)
        {
            var wall = Scenes.World.Child("Wall", field.Centre + side * (field.Size + new Vector2(Thickness)) / 2);
            (wall.Tag, wall.Layer) = (Tags.Edge, Layers.Walls);
            wall.Add(side.X == 0 ? new BoxCollider(outer.X, Thickness) : new BoxCollider(Thickness, outer.Y));
        }

        foreach (var corner in (Vector2[])[field.Min, field.Max, new(field.Min.X, field.Max.Y), new(field.Max.X, field.Min.Y)])
        {
            var slant = Scenes.World.Child("Wall", corner);
            (slant.Tag, slant.Layer, slant.LocalRotation) = (Tags.Edge, Layers.Walls, 45);
            slant.Add(new BoxCollider(CornerCut * 2, CornerCut * 2));
        }
    }

    /// <summary>A block that any shot breaks.</summary>
    public static DestroyedCell Crate(Vector2 at, float size) => Block(ArenaArt.Crate, Splinters, at, size, Tags.DestroyedObject);

    /// <summary>A block that only a shot which breaks everything breaks.</summary>
    public static DestroyedCell Stone(Vector2 at, float size) => Block(ArenaArt.Stone, Rubble, at, size, "");

    public static DestroyedCell Block(Picture picture, ParticleStyle debris, Vector2 at, float size, string tag)
    {
        var node = Scenes.World.Child("Block", at);
        (node.Tag, node.Layer, node.Order) = (tag, Layers.Walls, Orders.Props);
        node.Add(new BoxCollider(size, size));

        // The shadow is drawn apart and lower, so that it falls on the floor and not on the next block.
        var look = node.Child("Look");
        look.Add(new Sprite(picture, size * 1.03f));
        var shadow = look.Child("Shadow", BlockShadow);
        shadow.Order = -1;
        shadow.Add(new Sprite(picture, size) { Tint = new Color(0, 0, 0, 0.15f) });

        node.Add(new Animator().When("Destroy",
            Motion.Once(0.1f).Scale(look, 1, 1.25f).Fade(look, 1, 0).At(0, () =>
            {
                Effects.Puff.Play(node.Position);
                debris.Play(node.Position);
            }),
            Motion.Once(0.3f).Fade(look, 1).Eased(Ease.Pop).Scale(look, 0, 1)));
        return node.Add(new DestroyedCell { destroySound = ArenaSounds.Splinter });
    }

    /// <summary>A bubble round a player, up while its animator's "Enable" is true.</summary>
    /// <param name="shieldedLayer">The layer that the player is on meanwhile.</param>
    public static Animator Shield(Node player, int shieldedLayer, bool isTrigger = false, float scale = 1)
    {
        // A body of its own, so that a shot's collision names the shield and not the player.
        var node = player.Child("Shield");
        (node.Tag, node.Layer) = (Tags.Shield, Layers.Shields);
        node.Add(new Body { Type = BodyType.Kinematic });
        var collider = node.Add(new CircleCollider(0.86f * scale) { IsTrigger = isTrigger, Pushes = false, Enabled = false });
        var bubble = Cover.Add(node, "Bubble", Effects.BubbleFill, Effects.Bubble, 2.05f * scale);
        bubble.Alpha = 0;
        bubble.Add(new Upright());
        return node.Add(new Animator()
            .While("Enable", Motion.Loop(0.9f).Scale(bubble, 1, 1.05f, 1))
            .When("Enable",
                Motion.Once(0.15f).Fade(bubble, 0, 1).At(0, () => Raise(true)),
                Motion.Once(0.2f).Fade(bubble, 1, 0).Scale(bubble, 1, 1.3f).At(0, () => Raise(false))));

        void Raise(bool isUp) => (collider.Enabled, player.Layer) = (isUp, isUp ? shieldedLayer : Layers.Players);
    }

    /// <summary>A pick-up that pops up and bobs, on a node that is in no scene yet. The toucher knows it by its tag.</summary>
    /// <param name="solid">Whether it is met as a collision rather than as a trigger.</param>
    public static ItemActivator PickUp(string tag, Picture picture, float width, (float Min, float Max) wait, Vector2[] places,
        bool solid = false)
    {
        var node = new Node(tag) { Tag = tag, Layer = Layers.PickUps, Order = Orders.Props + 10 };
        node.LocalPosition = ItemActivator.Parked;
        node.Add(new CircleCollider(width * 0.42f) { IsTrigger = !solid, Pushes = false });
        var look = node.Child("Look");
        var sprite = look.Add(new Sprite(picture, width) { Shadow = BlockShadow });
        node.Add(new Animator()
            .OnShow(Motion.Loop(1.4f).Turn(look, -7, 7, -7).Move(look, Vector2.Zero, new Vector2(0, 0.1f), Vector2.Zero))
            .On("Spawn", Motion.Once(0.35f).Eased(Ease.Pop).Scale(look, 0, 1).At(0, () => Effects.Sparkle.Play(node.Position))));

        var item = node.Add(new ItemActivator { picture = sprite, spawnPos = places });
        (item.minSpawnTime, item.maxSpawnTime) = wait;
        item.Taken.Add(item, () => Effects.Sparkle.Play(node.Position));
        return item;
    }
}
