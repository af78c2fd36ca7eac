/*
 * Assembles the people and zombies of the zombie game, and the killable zombie of rocket war. Both
 * kinds of zombie start in the private Zombie method, which makes the walker and puts a ZombieAi
 * on its Flesh child. Hunter then adds a bite trigger and a nose, while Killable adds health, a
 * shield and a death. Both return the agent that moves the whole figure.
 */
using Soldiers;

namespace Zombie;

internal static class ZombieTemplates
{
    private const float Agility = 6;
    private const float SmellRadius = 2.2f;

    private static readonly GameArt Folder = new("games/arena/zombies/art");
    private static readonly Picture Helmet = Folder["helmet"];

    private static readonly Clip Bite = new(
        Notes.Play(new Tone(Wave.Noise, 1800, 0.09f, 0.3f) { SlideTo = 350, Decay = 2, Brightness = 2200 }, 0.12f, "x x"));

    private static readonly Clip Groan = new(new Tone(Wave.Saw, 150, 0.8f, 0.24f) { SlideTo = 52, Vibrato = 0.08f, Brightness = 700 });

    /// <summary>
    /// The saw sounds from 0 to 1.1 s and the noise from 1.5 to 2.4 s, which leaves 0.8 s of
    /// silence before the loop comes round.
    /// </summary>
    private static readonly Clip Breath = Clip.Loop(3.2f,
        new Tone(Wave.Saw, 78, 1.1f, 0.035f) { SlideTo = 96, Vibrato = 0.05f, Attack = 0.4f, Brightness = 450 },
        new Tone(Wave.Noise, 900, 0.9f, 0.025f) { Start = 1.5f, SlideTo = 400, Attack = 0.3f, Brightness = 700 });

    public static readonly Outfit Undead = new(Color.Hex(0x7d7396), Folder["hair"], SoldierArt.ZombieArms)
    {
        Skin = Outfit.ZombieSkin,
        Face = SoldierArt.ZombieFace,
    };

    public static Outfit Survivor(PlayerColor color) => new(Palette.Of(color), Helmet, SoldierArt.Blaster);

    // Shots only shove other players, so a lone one goes unarmed.
    public static Player Soldier(PlayerColor color)
    {
        // The copy made by "with" changes only the weapon, so Survivor still paints an armed
        // figure for the preview.
        var outfit = MatchScene.IsAlone ? Survivor(color) with { Weapon = null } : Survivor(color);
        var soldier = SoldierTemplates.Soldier(outfit, fireRate: 0.4f);
        soldier.canTurnZombie = true;
        return soldier;
    }

    /// <summary>The zombie that nothing can harm.</summary>
    public static PathAgent Hunter(NavGrid ways, float speed, float secondsPerSpeedUp)
    {
        var (walker, zombie) = Zombie(ways, speed, secondsPerSpeedUp);
        // Reaches 0.04 beyond the solid flesh, so it overlaps a soldier before the two bodies stop
        // each other. ZombieAi bites on this trigger, since its collision handler does nothing
        // while CanDead is false.
        zombie.Node.Add(new CircleCollider(Walker.Radius + 0.04f) { IsTrigger = true });
        // The wide circle needs a node of its own: on the flesh it would set off ZombieAi's bite
        // from 2.2 away, when it should only turn the zombie towards a soldier.
        var nose = walker.Node.Child("Nose");
        nose.Layer = SoldierArena.Senses;
        nose.Add(new CircleCollider(SmellRadius) { IsTrigger = true });
        nose.Add(new TargetSetter { zombieAi = zombie });
        return zombie.aiPath;
    }

    /// <summary>The zombie that comes out of a crate in rocket war.</summary>
    public static PathAgent Killable(NavGrid ways, float speed, float secondsPerSpeedUp, float health)
    {
        // ZombieAi's OnStart reads canDead and then uses the health bar and the shield without
        // null checks, so they are all set here, before it runs. No bite trigger is added, as this
        // zombie kills rocket men by collision.
        var (walker, zombie) = Zombie(ways, speed, secondsPerSpeedUp);
        (zombie.canDead, zombie.health) = (true, health);
        (zombie.healthBar, zombie.shieldAnimator) = (HealthBar.Above(walker.Node), Shield(walker.Node));
        walker.FallsWhenDead();
        // The name must match the one that ZombieAi sets in Kill. The colliders go off at once, so
        // the fallen zombie blocks nobody while it fades.
        walker.Animator.While("Dead", Motion.Once(2).Fade(walker.Node, 1, 1, 1, 0)
            .At(0, () => walker.Node.GetAll<Collider>().ForEach(collider => collider.Enabled = false)));
        return zombie.aiPath;
    }

    private static (Walker Walker, ZombieAi Zombie) Zombie(NavGrid ways, float speed, float secondsPerSpeedUp)
    {
        var walker = new Walker("Zombie", Undead, SoldierArena.Hunters);
        walker.Node.Add(new Opponent());
        walker.ShowFeet(Outfit.ZombieSkin);
        // Looks and sounds vary by CosmeticRng, apart from the Rng that ZombieAi picks targets
        // with.
        walker.Animator.Speed = CosmeticRng.Float(0.65f, 0.85f);
        walker.Animator
            .OnShow(walker.PopUp())
            .While("Zombie", Motion.Loop(1).Turn(walker.Weapon.Node, -9, 9, -9)
                .Squash(walker.Pose, Vector2.One, new(1.04f, 0.95f), Vector2.One));
        // Must be a direct child of the walker's node: ZombieAi takes its parent for the whole
        // zombie when it teleports or destroys it.
        var flesh = walker.Node.Child("Flesh");
        flesh.Add(new CircleCollider(Walker.Radius));
        var breath = new AudioSource { Clip = Breath, Loop = true, PlayOnEnable = true, Pitch = CosmeticRng.Float(0.8f, 1.25f) };
        return (walker, flesh.Add(new ZombieAi
        {
            aiPath = walker.Steered(ways, speed, Agility),
            animator = walker.Animator,
            speedUpdateRate = secondsPerSpeedUp,
            zombieBreath = flesh.Add(breath),
            zombieBiteSfx = Bite,
            deadSfx = Groan,
        }));
    }

    private static Animator Shield(Node zombie)
    {
        var node = zombie.Child("Shield");
        (node.Tag, node.Layer) = (Tags.Shield, Layers.Shields);
        // Starts disabled, and follows "Enable" at the first instant of either motion: the shield
        // blocks while the bubble is still growing, and stops blocking before it has faded.
        // ZombieAi clears "Enable" in the same step that lets the zombie take damage.
        var collider = node.Add(new CircleCollider(0.85f) { IsTrigger = true, Enabled = false });
        var bubble = Cover.Add(node, "Bubble", Effects.BubbleFill, Effects.Bubble, 2.3f, new Vector2(0, 0.12f));
        bubble.Add(new Upright());
        return node.Add(new Animator().When("Enable",
            Motion.Once(0.25f).Eased(Ease.Pop).Scale(bubble, 0.3f, 1).At(0, () => collider.Enabled = true),
            Motion.Once(0.2f).Fade(bubble, 1, 0).Scale(bubble, 1, 1.3f).At(0, () => collider.Enabled = false)));
    }
}
