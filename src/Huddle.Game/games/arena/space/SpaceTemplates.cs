/*
 * Assembles the nodes of the space games: ships, meteors, the UFO and their shots. Each method
 * builds a node with its colliders and pictures, wires an Animator, and returns the component that
 * drives it; that component then starts the animations by name, so names such as "Shoot", "Hit"
 * and "Destroy" must match on both sides. SetUpLayers decides which of these things can touch and
 * is called as a scene is built. Ships and UFOs carry their shots as templates, which build a new
 * node with each call.
 */
namespace Space_war;

internal static class SpaceTemplates
{
    /// <summary>A ship inside its shield. Without this a shot fired point-blank would appear already past the shield.</summary>
    private const int Shielded = Layers.FirstFree;
    /// <summary>
    /// A layer apart from Shots, which is the one layer that shields meet, so a laser goes through
    /// a shield that stops a bolt.
    /// </summary>
    private const int Lasers = Layers.FirstFree + 1;
    private const int Saucer = Layers.FirstFree + 2;
    private const int SaucerShots = Layers.FirstFree + 3;
    private const int UfoMuzzles = 8;

    private static readonly ParticleStyle Hit = Effects.Sparkle.Scaled(0.7f) with { Count = 5 };
    private static readonly ParticleStyle Wake = new(Effects.Spark, 0.3f) { Speed = (0.2f, 1), Colours = [Palette.Gold, Color.White] };

    public static void SetUpLayers()
    {
        Physics.LayerMeetsOnly(Layers.Shields, LayerMask.Of(Layers.Shots));
        // Both layers are named so that a ship can collect things whether or not it is inside its
        // shield.
        Physics.LayerMeetsOnly(Layers.PickUps, LayerMask.Of(Layers.Players, Shielded));
        Physics.SetLayersMeet(Shielded, Layers.Shots, false);

        // It glides faster than its shots fly, and would run into them.
        Physics.SetLayersMeet(Saucer, SaucerShots, false);
    }

    /// <summary>A light shade of the ship's colour to shine on the night sky: the darker the hull, the whiter its glow.</summary>
    private static Color GlowOf(Color hull)
    {
        // Weighs the channels by how bright they look, green the most. Black gives 0 and a mix of
        // 0.75, white gives 1 and a mix of 0.4; pure red gives 0.21 and about 0.68.
        var lightness = 0.2126f * hull.R + 0.7152f * hull.G + 0.0722f * hull.B;
        return hull.Mix(Color.White, float.Lerp(0.75f, 0.4f, lightness));
    }

    public static Player Ship(PlayerColor color)
    {
        var colour = Palette.Of(color);
        var node = new Node("Ship") { Tag = Tags.Player, Layer = Layers.Players };
        node.Add(new Body());
        var collider = node.Add(new CircleCollider(0.48f));
        var look = node.Child("Look");
        look.Add(new Sprite(SpaceArt.Glow, 3.2f) { Colour = GlowOf(colour) });
        var flame = Flame(look);
        var hull = look.Child("Hull").Add(new Sprite(SpaceArt.Ship, 2) { Colour = colour });
        var scorch = hull.Node.Child("Scorch").Add(new Sprite(SpaceArt.Scorch, 2) { Enabled = false });
        var scraps = Debris(Effects.Chip, 0.4f, colour) with { Count = 10 };
        // "Destroy" is a lasting state with two motions: Kill sets it, which hides the look and
        // turns the collider off, and ReSpawn clears it, which brings both back. Only the look is
        // hidden, because the node must stay active for the ship to finish its own wreck delay.
        node.Add(new Animator()
            .On("Shoot", Motion.Once(0.16f).Squash(hull.Node, Vector2.One, new(1.1f, 0.9f), Vector2.One))
            .On("Hit", Motion.Once(0.3f).Turn(look, 0, 18, -14, 8, 0))
            .When("Destroy",
                Motion.Do(() =>
                {
                    look.Active = collider.Enabled = false;
                    scraps.Play(node.Position);
                    Effects.Explode(node.Position);
                }),
                Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0.2f, 1).At(0, () => look.Active = collider.Enabled = true)));
        // The ship's OnStart requires a Body and an Animator on this same node, so both must be
        // added here. A fireRate of 0.65 means a shot about every 0.33 seconds, because Shoot runs
        // its mark down while the clock runs up.
        return node.Add(new SpaceShip
        {
            health = 3,
            speed = 270,
            rotSpeed = 190,
            fireRate = 0.65f,
            bulletSpeed = 12,
            picture = scorch,
            fire = flame,

            // Clear of the ship itself, which its own laser would hurt.
            shootPos = node.Child("Muzzle", new Vector2(0, 1)),
            shieldAnimator = ArenaProps.Shield(node, Shielded, isTrigger: true, scale: 1.25f),
            bulletPrefab = () => Shot(new Sprite(SpaceArt.Bolt, 0.5f) { Colour = colour }, Layers.Shots, damage: 1, seconds: 0.9f),
            laserPrefab = () => Shot(new Sprite(SpaceArt.Laser, 0.45f), Lasers, damage: 2, seconds: 2.2f),
            shootSfx = SpaceSounds.Shots,
            laserShootSfx = SpaceSounds.Lasers,
            destroySfx = ArenaSounds.Explosion,
            laserBonus = SpaceSounds.LaserTaken,
        });
    }

    public static Meteor Meteor(MeteorLane lane, SpaceLevel level)
    {
        var node = new Node("Meteor") { Order = Orders.Props + 20 };
        node.Add(new Body { Type = BodyType.Kinematic });
        // Smaller than the picture, so a near miss at the edge does no harm: a meteor 2 wide has a
        // collider of radius 0.76, while its hazard radius is the full 1.
        node.Add(new CircleCollider(lane.Width * 0.38f) { IsTrigger = true });
        var look = node.Child("Look");
        look.Add(new Sprite(lane.Picture, lane.Width) { Colour = level.Sky.Rock });
        node.Add(new Hazard { radius = lane.Width / 2 });
        var cracks = look.Add(new Sprite(SpaceArt.Cracks, lane.Width) { Enabled = false });
        var shards = Debris(SpaceArt.Shard, lane.Width * 0.4f, level.Sky.Rock);
        // The rock swells for a moment with its cracks showing, then vanishes in a burst. The
        // second motion must undo the first: it sets the scale back from 1.2 and shows the look
        // again. The cracks are switched off on their own, or they would return with the look.
        node.Add(new Animator().When("Destroy",
            Motion.Once(0.14f).Scale(look, 1, 1.2f).At(0, () => cracks.Enabled = true).At(1, () =>
            {
                look.Active = cracks.Enabled = false;
                Effects.Puff.Play(node.Position);
                shards.Play(node.Position);
            }),
            Motion.Once(0).Scale(look, 1).At(0, () => look.Active = true)));
        // CopySign gives 40 or -40 even where the direction has an X of zero, so a meteor that
        // falls straight down still turns. Meteors gain speed just in the meteor game, twice as
        // fast for a lone player.
        return node.Add(new Meteor
        {
            direction = lane.Direction,
            speed = lane.Speed,
            rotateSpeed = 40 * MathF.CopySign(1, lane.Direction.X),
            speedUp = !level.IsWar,
            speedIncreaseRate = MatchScene.IsAlone ? 5 : 2.5f,
            destroySound = SpaceSounds.Crack,
        });
    }

    public static Ufo Ufo(float secondsBetweenShots)
    {
        var node = new Node("Ufo") { Layer = Saucer, Order = Orders.Figures + 20 };
        node.Add(new CircleCollider(0.8f) { IsTrigger = true });
        var look = node.Child("Look");
        var hull = look.Child("Hull").Add(new Sprite(SpaceArt.Ufo[0], 2.2f));
        // The guns hang from the node and not from the look, so the hull's sway, hits and fall
        // leave the aim alone. They turn about 33 degrees a second, which shifts the pattern of
        // eight shots from one volley to the next.
        var guns = node.Child("Guns");
        node.Add(new Animator()
            .OnShow(Motion.Loop(0.5f).Frames(hull, SpaceArt.Ufo))
            .OnShow(Motion.Loop(1.8f).Turn(hull.Node, -7, 7, -7))
            .OnShow(Motion.Loop(11).Eased(Ease.Linear).Turn(guns, 0, 360))
            .OnShow(Motion.Once(0.5f).Eased(Ease.Pop).Scale(look, 0, 1).At(0.05f, () =>
            {
                Effects.Shockwave.Play(node.Position);
                Audio.Play(SpaceSounds.UfoArrives);
            }))
            .On("Hit", Motion.Once(0.25f).Tint(hull, new Color(1, 0.4f, 0.4f), Color.White).Scale(hull.Node, 1.2f, 1).At(0, () =>
            {
                Hit.Play(node.Position);
                Audio.Play(ArenaSounds.Thud);
            }))
            .On("Destroy", Motion.Once(0.8f).Eased(Ease.In).Turn(look, 0, 720).Scale(look, 1, 0.6f).At(1, () =>
            {
                look.Active = false;
                Effects.Explode(node.Position, 1.3f);
                Audio.Play(ArenaSounds.Explosion);
            })));
        return node.Add(new Ufo
        {
            health = 4,
            moveSpeed = 0.7f,
            stopTime = 1.5f,
            shootRange = secondsBetweenShots,
            bulletSpeed = 4.5f,
            bulletPrefab = () => Shot(new Sprite(SpaceArt.Plasma, 0.65f), SaucerShots, damage: 1, seconds: 6),
            shootPositions = [.. Enumerable.Range(0, UfoMuzzles).Select(index => Muzzle(index * 360f / UfoMuzzles))],
            shootSfx = SpaceSounds.UfoShot,
            destroySfx = SpaceSounds.UfoFalls,
        });

        // Places a muzzle one unit out and turns it to face outwards. The eight stand 45 degrees
        // apart: index 2 has rotation 90 and sits at direction 180, to the left.
        Node Muzzle(float rotation)
        {
            var muzzle = guns.Child("Muzzle", Geometry.Direction(rotation + 90));
            muzzle.LocalRotation = rotation;
            return muzzle;
        }
    }

    private static Node Flame(Node look)
    {
        // Hidden until the ship's Fly shows it while the button is held. The wake is a child of
        // the flame, so it needs no switch of its own.
        var node = look.Child("Flame", new Vector2(0, -0.64f));
        node.Active = false;
        node.Add(new Sprite(SpaceArt.Flame, 0.66f));
        node.Child("Wake", new Vector2(0, -0.6f)).Add(new Particles(Wake) { Rate = 24, IsEmitting = true });
        node.Add(new Animator().OnShow(Motion.Loop(0.14f).Squash(node, Vector2.One, new(0.85f, 1.3f), Vector2.One)));
        return node;
    }

    private static Bullet Shot(Sprite sprite, int layer, float damage, float seconds)
    {
        var node = new Node("Shot") { Layer = layer, Order = Orders.Shots };
        node.Add(new CircleCollider(0.16f) { IsTrigger = true });
        node.Add(sprite);
        var shot = node.Add(new Bullet { myRenderer = sprite, damage = damage, destroyTime = seconds, hitSfx = ArenaSounds.Thud });
        // The fade lasts exactly as long as the shot: six full values and then 0.2, so a bolt of
        // 0.9 seconds dims over its last 0.15. It hangs on OnShow, so a bolt taken from the pool
        // again starts bright.
        node.Add(new Animator().OnShow(Motion.Once(seconds).Fade(node, 1, 1, 1, 1, 1, 1, 0.2f)));
        shot.Spent.Add(shot, () => Hit.Play(node.Position));
        return shot;
    }

    /// <summary>
    /// Scatters pieces over a square as wide as one piece. The ship raises the count from 6 to 10
    /// with a copy.
    /// </summary>
    private static ParticleStyle Debris(Picture picture, float width, Color colour) => new(picture, width)
    {
        Count = 6,
        Speed = (2, 5),
        Drag = 2.5f,
        Life = (0.5f, 0.8f),
        Spin = 400,
        Area = new Vector2(width),
        Colours = [colour],
    };
}
