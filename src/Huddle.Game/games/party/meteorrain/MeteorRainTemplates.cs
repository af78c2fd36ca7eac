/*
 * Builds the node trees for the running dinosaur and for the meteors that fall on it. Dinosaur
 * assembles one player from a body, a capsule, tinted picture parts and effects, while Meteors
 * hands out factories that all go through Rock with a different radius, pull and sound. The
 * animators hold the looks: flags and triggers named by the controller classes choose the motion
 * to play. Those motions capture nodes and emitters directly, so each part has to exist before the
 * animator that moves it.
 */
using static MeteorRain.MeteorRainArt;

namespace MeteorRain;

internal static class MeteorRainTemplates
{
    /// <summary>
    /// The scale of the drawn parts. Part multiplies both offset and width by it, so a part of
    /// width 1 is 2.1 units wide; the collider, dust and daze offsets are plain units and do not
    /// follow it.
    /// </summary>
    private const float DinoWidth = 2.1f;

    private static readonly Clip SmallCrash = MeteorRainSounds.Crash(150), BigCrash = MeteorRainSounds.Crash(105);
    private static readonly ParticleStyle Dust =
        Effects.Puff with { Width = 0.36f, Speed = (0.2f, 0.9f), Spread = 120, Opacity = 0.7f };
    private static readonly ParticleStyle Daze = Effects.Stars with { Width = 0.36f, Speed = (1.5f, 2.5f), Spread = 140 };
    private static readonly ParticleStyle Flash = new(Effects.Fireball, 1.9f) { Life = (0.3f, 0.3f), Scale = (0.5f, 1.1f), Spin = 60 };
    private static readonly ParticleStyle Embers = Effects.Puff with { Speed = (0, 0.8f), Colours = [Palette.Gold, Palette.Orange] };

    /// <summary>
    /// Used as it is by each meteor, whereas Flash and Embers are scaled by the radius, so chips
    /// are 0.36 wide whatever the rock's size.
    /// </summary>
    private static readonly ParticleStyle Rubble = new(Meteor, 0.36f)
    {
        Count = 6,
        Speed = (4, 8),
        Spread = 130,
        Gravity = new Vector2(0, -24),
        Spin = 400,
    };

    public static Player Dinosaur(PlayerColor color)
    {
        var colour = Palette.Of(color);
        var node = new Node("Dinosaur");
        node.Add(new Body());

        // Smaller than the picture: a meteor that only brushes the tail or the snout is a near miss.
        node.Add(new CapsuleCollider(0.9f, 1.45f) { Offset = new Vector2(0, 0.75f) });
        var shadow = node.Child("Shadow").Add(new Sprite(Effects.Shadow, 1.5f)).Node;
        var dust = node.Child("Dust", new Vector2(-0.4f, 0.1f)).Add(new Particles(Dust) { Rate = 9 });
        var daze = node.Child("Daze", new Vector2(0.3f, 0.9f)).Add(new Particles(Daze) { Rate = 5 });

        var look = node.Child("Look");
        // The same leg picture serves twice; a fifth of ink in the far one tells the two apart.
        var farLeg = Part(look, Leg, FarHip, LegWidth, colour.Mix(Palette.Ink, 0.2f)).Node;
        var trunk = Part(look, Dino, Vector2.Zero, 1, colour).Node;
        var nearLeg = Part(look, Leg, NearHip, LegWidth, colour).Node;
        var eye = Part(trunk, Eye, EyeAt, EyeWidth, colour);

        // The legs swing in opposition, one at 42 degrees while the other is at -42. The trunk
        // dips at both of those extremes, so it bobs once per step and twice per loop.
        var stride = Motion.Loop(0.34f).Turn(nearLeg, 0, 42, 0, -42, 0).Turn(farLeg, 0, -42, 0, 42, 0).Turn(trunk, 0, -5, 0, -5, 0);
        // Each When pairs a motion for the flag being set with one for it being cleared, and the
        // second has to undo what the first leaves behind: legs back to 0, scale and opacity back
        // to 1, daze off. A new effect of death needs its reversal there too, or a revived
        // dinosaur keeps it.
        node.Add(new Animator()
            .OnShow(Motion.Loop(1.3f).Squash(trunk, Vector2.One, new(0.98f, 1.04f), Vector2.One))
            .While(DinoPlayerController.RunFlag, stride)
            .While(DinoPlayerController.RunFlag, Motion.Once(0.1f).Value(on => dust.IsEmitting = on > 0, 0, 1))
            .When(DinoPlayerController.DeadFlag,
                Motion.Loop(1).Turn(nearLeg, -70, -70).Turn(farLeg, 70, 70).At(0, () => dust.IsEmitting = false),
                Motion.Once(0).Turn(nearLeg, 0).Turn(farLeg, 0))
            .When(DinoPlayerController.DeadFlag,
                Motion.Once(0.45f).Squash(look, Vector2.One, new(1.35f, 0.35f), new(1.1f, 0.65f), new(1.2f, 0.52f))
                    .Fade(look, 1, 0.75f).At(0, () => SetDazed(true)).At(0, () => Effects.Stars.Play(daze.Node.Position)),
                Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0.3f, 1).Fade(look, 1).At(0, () => SetDazed(false))));
        var dinosaur = node.Add(new DinoPlayerController
        {
            moveSpeed = 300,
            deadSfx = MeteorRainSounds.Whimper,
            sideChangeSfx = MeteorRainSounds.Skid
        });
        Crowd.Join(dinosaur, DinoWidth, SlotPin.Width, look, shadow, dust.Node, daze.Node, SlotPin.AddTo(dinosaur, 2.15f));
        return dinosaur;

        // Eye, stars and order change together; order -1 puts a dazed dinosaur below those still
        // at 0.
        void SetDazed(bool dazed) => (eye.Picture, daze.IsEmitting, node.Order) = (dazed ? DizzyEye : Eye, dazed, dazed ? -1 : 0);
    }

    /// <summary>Small rocks fall faster than big ones.</summary>
    public static Template<DinoMeteor>[] Meteors(float gravity) =>
        [() => Rock(0.36f, gravity * 1.2f, SmallCrash), () => Rock(0.5f, gravity, SmallCrash),
            () => Rock(0.68f, gravity * 0.8f, BigCrash)];

    /// <summary>
    /// Everything but the chips follows from the radius. Spin is 70 / radius, so a rock of 0.36
    /// turns at about 194 and one of 0.68 at about 103.
    /// </summary>
    private static DinoMeteor Rock(float radius, float gravity, Clip crash)
    {
        var node = new Node("Meteor") { Order = Orders.Shots };
        node.Add(new Body { GravityScale = gravity, Spins = true, AngularVelocity = 70 / radius });
        node.Add(new CircleCollider(radius) { IsTrigger = true });
        var embers = node.Add(new Particles(Embers.Scaled(radius * 1.6f)) { Rate = 12, IsEmitting = true });

        var width = radius * 2.4f;
        // Equals 1.2 times the radius, a little beyond the collider: 0.6 for a rock of 0.5.
        node.Add(new Hazard { radius = width / 2 });
        var look = node.Child("Look");
        var flame = look.Child("Flame").Add(new Sprite(Flame, width * FlameWidth)).Node;
        look.Child("Rock").Add(new Sprite(Meteor, width));
        var mark = look.Child("Landing mark");
        // Subtracting takes off the order given to the meteor's root, so that the two add up to
        // Orders.Marks.
        mark.Order = Orders.Marks - Orders.Shots;
        mark.Add(new LandingMark(node, width));

        // Hangs from the root and not from the look, because the look is switched off at the very
        // moment the explosion has to show.
        var blast = node.Child("Explosion");
        blast.Order = Orders.Effects;
        var rubble = blast.Add(new Particles(Rubble));
        var flash = blast.Add(new Particles(Flash.Scaled(radius * 2)));
        var burst = Motion.Do(rubble.Burst).At(0, flash.Burst).At(0, () => Camera.Main?.Shake(radius * 4));

        // The embers sit on the root, so hiding the look would not stop them and they are switched
        // separately. Clearing the flag brings both back, which lets the same node fall again.
        node.Add(new Animator()
            .OnShow(Motion.Loop(0.2f).Squash(flame, Vector2.One, new(0.94f, 1.14f), Vector2.One))
            .When(DinoMeteor.DestroyFlag,
                Motion.Do(() => look.Active = embers.IsEmitting = false),
                Motion.Do(() => look.Active = embers.IsEmitting = true)));
        return node.Add(new DinoMeteor
        {
            flame = flame,
            groundLayer = Layers.Walls,
            destroySfx = crash,
            explosion = blast.Add(new Animator().On(DinoMeteor.PlayTrigger, burst)),
            audioSource = node.Add(new AudioSource()),
        });
    }

    private static Sprite Part(Node parent, Picture picture, Vector2 at, float width, Color colour) =>
        parent.Child("Part", at * DinoWidth).Add(new Sprite(picture, width * DinoWidth) { Colour = colour });
}
