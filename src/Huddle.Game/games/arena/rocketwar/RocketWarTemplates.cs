/*
 * Assembles the nodes of the game: rocket men, the robot, rockets, pick-ups and zombies.
 * RocketWarGames wraps these methods in lambdas, so a node is made only when something spawns it.
 * Gunner makes the walker that players and the robot share, and RocketMan and Computer add the
 * component that controls it. The zombies' grid is handed from the rocket man to his rocket and on
 * to the zombie that a broken crate lets out. The layers given here must agree with the rules in
 * RocketWarGames.Build.
 */
using Soldiers;
using Space_war;
using Zombie;

namespace Rocket_War;

internal static class RocketWarTemplates
{
    /// <summary>
    /// It is kept apart from the players' layer so that Build can set what the robot meets without
    /// touching the players.
    /// </summary>
    public const int RobotLayer = SoldierArena.Berths + 1;

    private const float FullHealth = 100;
    private const float RobotAgility = 9;
    /// <summary>
    /// A player's rocket takes 34, which leaves a new zombie 26, so it needs a second hit.
    /// </summary>
    private const float ZombieSpeed = 1.5f, ZombieHealth = 60;

    // Zombies that soon outran the computer's rocket man would win a lone player's level for them.
    private const float SecondsPerSpeedUpAlone = 40, SecondsPerSpeedUp = 4;

    /// <summary>How far the computer's rocket man keeps from a zombie.</summary>
    private const float ZombieBerth = 0.9f;

    /// <summary>
    /// The pictures below read this field while the statics are being set, so it must stay above
    /// them.
    /// </summary>
    private static readonly GameArt Folder = new("games/arena/rocketwar/art");
    private static readonly Picture Helmet = Folder["pilot-helmet"];
    private static readonly Picture Launcher = Folder["launcher"];
    public static readonly Picture Rocket = Folder["rocket"];
    public static readonly Picture RocketItem = Folder["rocket-item"];

    public static readonly Outfit Robot = new(Color.Hex(0x49aaa0), Folder["robot-cap"], Launcher)
    {
        Skin = Color.Hex(0xcdd5e3),
        Face = Folder["face-robot"],
    };

    private static readonly ParticleStyle Exhaust = Effects.Puff with { Width = 0.42f, Speed = (0, 0.5f), Life = (0.4f, 0.6f) };
    private static readonly ParticleStyle Backblast = Effects.Puff with { Count = 5, Spread = 70 };

    public static Outfit Pilot(PlayerColor color) => new(Palette.Of(color), Helmet, Launcher);

    /// <summary>
    /// Every player fires the usual ammunition, so three hits of 34 use up a full health of 100.
    /// </summary>
    public static Player RocketMan(PlayerColor color, NavGrid zombieWays)
    {
        var walker = Gunner("Rocket man", Pilot(color), Layers.Players);
        walker.Node.Tag = Tags.Player;
        var man = walker.Node.Add(new RocketMan
        {
            health = FullHealth,
            speed = SoldierTemplates.WalkingSpeed,
            rotSpeed = SoldierTemplates.TurningSpeed,
            rocketPrefab = () => Flying(walker.Outfit.Suit, Ammunition.Usual, zombieWays),
            shootPos = walker.Muzzle,
            slider = HealthBar.Above(walker.Node),
            footstepSource = walker.Node.Child("Steps").Add(new AudioSource()),
            shootSfx = RocketWarSounds.Launches,
            footstepSfx = SoldierSounds.Steps,
            healthSfx = RocketWarSounds.Healed,
            rocketTakeSfx = RocketWarSounds.Loaded,
            takeDamage = RocketWarSounds.Ouch,
            deadSfx = SoldierSounds.Down,
        });
        // This ties the trigger set by RocketMan's coroutine to the launch; without it a burst
        // would count down and fire nothing.
        walker.Animator.On("Shoot", Motion.Do(man.SpawnRocket));
        ShowLoad(man, walker);
        Crowd.Join(man, Walker.Width, HealthBar.Width, walker.Stand, man.slider.Node);
        return man;
    }

    /// <summary>
    /// The robot's paths take the Berths layer into account, where each zombie carries a wide
    /// circle, so it steers round them. No launch is tied to its animator, because AiRocketMan
    /// spawns the rocket itself.
    /// </summary>
    public static AiRocketMan Computer(RocketWarLevel level, NavGrid zombieWays)
    {
        var walker = Gunner("Computer rocket man", Robot, RobotLayer);
        return walker.Node.Add(new AiRocketMan
        {
            startHealth = level.RobotHealth,
            destination = walker.Steered(level.Arena.Ways(SoldierArena.Berths), level.RobotSpeed, RobotAgility),
            rocketPrefab = () => Flying(Robot.Suit, level.RobotRockets, zombieWays),
            shootPos = walker.Muzzle,
            healthBar = HealthBar.Above(walker.Node),
            animator = walker.Animator,
            shootSfx = RocketWarSounds.Launches[0],
        });
    }

    public static ItemActivator RocketPickUp(Vector2[] places) => PickUp(RocketWarManager.RocketTag, RocketItem, 1.1f, (1, 4), places);

    public static ItemActivator HealthPickUp(Vector2[] places) =>
        PickUp(RocketWarManager.HealthTag, SoldierArt.Heart, 0.85f, (8, 22), places);

    // It comes only to a place that no other holds; every map has as many places as four players get pick-ups.
    private static ItemActivator PickUp(string tag, Picture picture, float width, (float Min, float Max) wait, Vector2[] places)
    {
        var item = ArenaProps.PickUp(tag, picture, width, wait, places);
        // The free places are worked out anew at each appearance, and Except drops only exact
        // matches of position. Four players get 2 x 4 = 8 rockets and 4 + 2 = 6 hearts, so a map
        // with fewer places could leave this list empty.
        item.Appearing.Add(item, () =>
            item.spawnPos = [.. places.Except(Scenes.FindAll<ItemActivator>().Select(one => one.Node.Position))]);
        return item;
    }

    private static Walker Gunner(string name, Outfit outfit, int layer)
    {
        var walker = new Walker(name, outfit, layer);
        walker.Node.Add(new CircleCollider(Walker.Radius));
        walker.FallsWhenDead();
        walker.Animator.On("Shoot", walker.Recoil().At(0, () => Backblast.Play(walker.Node.Position, walker.Node.Rotation + 90)));
        return walker;
    }

    /// <summary>A row of the rockets held over the health bar, and a dotted line along which they would leave.</summary>
    private static void ShowLoad(RocketMan man, Walker walker)
    {
        const int MostShown = 8;
        var colour = walker.Outfit.Suit;
        man.slider.Node.Add(new Sketch(painter =>
        {
            var shown = Math.Min(man.ShootCount, MostShown);
            // Centres the row: three rockets sit at -0.24, 0 and 0.24, and two at -0.12 and 0.12.
            for (var i = 0; i < shown; i++)
                painter.Picture(Rocket, new Vector2((i - (shown - 1) / 2f) * 0.24f, 0.38f), 0.5f, colour: colour);
        }));
        walker.Muzzle.Add(new Sketch(painter =>
        {
            // Four dots, 0.4 to 1.6 out from the muzzle, shrink from 0.08 to 0.05; none is drawn
            // when he is dead or holds nothing.
            for (var dot = 1; dot <= 4 && man.ShootCount > 0 && !man.IsDead; dot++)
                painter.Circle(new Vector2(0, dot * 0.4f), 0.09f - dot * 0.01f, colour, new Stroke(Palette.Ink.Faded(0.6f), 0.03f));
        }));
    }

    /// <summary>
    /// The root node carries the physics and keeps its spawn rotation, along which BounceRocket
    /// launches it. Only the Look child turns with the flight, and the trail turns with it.
    /// </summary>
    private static BounceRocket Flying(Color colour, Ammunition kind, NavGrid zombieWays)
    {
        var node = new Node("Rocket") { Layer = Layers.Shots, Order = Orders.Shots };
        var body = node.Add(new Body());
        node.Add(new CircleCollider(0.2f) { Bounce = 1 });
        var look = node.Child("Look");
        var smoke = Exhaust with { Colours = [Color.White, colour.Mix(Color.White, 0.4f)] };
        var trail = look.Child("Trail", new Vector2(0, -0.4f)).Add(new Particles(smoke) { Rate = 45, IsEmitting = true });
        trail.Node.Order = -1;
        var sprite = look.Add(new Sprite(Rocket, 0.95f) { Colour = colour });
        look.Add(new NoseFirst(body));
        // Explode triggers this. Only the sprite is hidden, so smoke already in the air can fade
        // during the node's last second.
        node.Add(new Animator().On("Play", Motion.Do(() =>
        {
            sprite.Enabled = false;
            Effects.Explode(node.Position, 0.7f);
        })));
        return node.Add(new BounceRocket
        {
            damage = kind.Damage,
            force = kind.Speed,
            trail = trail,
            zombiePrefab = () => Zombie(zombieWays),
            explosionSfx = RocketWarSounds.Blast,
            ricochetSfx = RocketWarSounds.Ricochet,
        });
    }

    private static PathAgent Zombie(NavGrid ways)
    {
        // The rate is in seconds for each speed-up, so the larger number is the slower: 40 against
        // 4 makes zombies quicken ten times more slowly for a lone player.
        var rate = MatchScene.IsAlone ? SecondsPerSpeedUpAlone : SecondsPerSpeedUp;
        var zombie = ZombieTemplates.Killable(ways, ZombieSpeed, rate, ZombieHealth);
        // The circle needs a layer of its own, so it sits on a child and the zombie's own node
        // keeps its layer.
        var berth = zombie.Node.Child("Berth");
        berth.Layer = SoldierArena.Berths;
        berth.Add(new CircleCollider(ZombieBerth));
        return zombie;
    }

    private sealed class NoseFirst(Body body) : Component
    {
        protected override void OnFrame()
        {
            // The picture points up, so flight to the right, at angle 0, needs a turn of -90. A
            // rocket at rest keeps its last heading, since a zero velocity has no direction.
            if (body.IsMoving)
                Node.Rotation = body.Velocity.Angle() - 90;
        }
    }
}
