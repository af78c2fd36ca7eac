/*
 * Assembles the soldier, its pellets and the body that it leaves behind. A walker supplies the
 * figure, and the soldier component drives it through animator flags, whose reactions are set up
 * here. Pellets and fallen bodies are handed over as functions, which build a new node when
 * called.
 */
using Space_war;
using Zombie;

namespace Soldiers;

internal static class SoldierTemplates
{
    public const float WalkingSpeed = 276;
    public const float TurningSpeed = 16;

    // Light, so that the one-step push of a pellet moves a soldier far enough to matter.
    private const float Mass = 0.25f;

    /// <summary>
    /// Leaves the colours out, as each pellet adds those of its own suit.
    /// </summary>
    private static readonly ParticleStyle Splash = Effects.Puff with { Count = 4, Width = 0.36f };
    private static readonly ParticleStyle Fumes = Effects.Puff.Scaled(1.5f) with { Count = 9, Colours = [Outfit.ZombieSkin] };

    /// <summary>A soldier, who fires if the outfit has a weapon.</summary>
    public static Soldier Soldier(Outfit outfit, float fireRate = 0.22f)
    {
        var walker = new Walker("Soldier", outfit, Layers.Players);
        (walker.Node.Tag, walker.Body.Mass) = (Tags.Player, Mass);
        var collider = walker.Node.Add(new CircleCollider(Walker.Radius));
        // Each flag has a motion for being set and one for being cleared. A kill sets "Dead"
        // before "Zombie", so a soldier that turns is first hidden and then shown again by Turn;
        // the other way round it would stay hidden.
        walker.Animator
            .When("Dead", Motion.Do(() => SetPresent(false)), walker.PopUp().At(0, () => SetPresent(true)))
            .When("Zombie", walker.PopUp().At(0, Turn), Motion.Do(Cure))
            .When("IsZombie",
                Motion.Do(() => walker.ShowFeet(Outfit.ZombieSkin)), Motion.Do(() => walker.ShowFeet(Outfit.Boots)));
        return walker.Node.Add(new Soldier
        {
            speed = WalkingSpeed,
            rotSpeed = TurningSpeed,
            canShoot = outfit.Weapon != null,
            fireRate = fireRate,
            bulletPrefab = () => Pellet(outfit.Suit),
            deadPrefab = () => Fallen(outfit),
            shootPosition = walker.Muzzle,
            muzzleAnimator = MuzzleFlash(walker),
            moveAnimator = walker.Animator,
            footStepSource = walker.Node.Child("Steps").Add(new AudioSource()),
            deadSfx = SoldierSounds.Down,
            shootSfx = SoldierSounds.Shots,
            footstepSfx = SoldierSounds.Steps,
        });

        // Switches off the look and the collider but not the node, which also carries the soldier
        // component and its wait to come back.
        void SetPresent(bool isPresent) => walker.Look.Active = collider.Enabled = isPresent;

        void Turn()
        {
            SetPresent(true);
            walker.Show(SoldierArt.ZombieFace, Outfit.ZombieSkin);
            walker.Weapon.Picture = SoldierArt.ZombieArms;
            Fumes.Play(walker.Node.Position);
        }

        // Doesn't make the soldier present: clearing "Dead", which follows in a respawn, does
        // that. An outfit without a weapon gets its null picture back, which removes the zombie
        // arms.
        void Cure()
        {
            walker.Show(outfit.Face, outfit.Skin);
            walker.Weapon.Picture = outfit.Weapon;
        }
    }

    /// <summary>
    /// The flash hangs from the weapon, so it turns and kicks back with it. It starts unseen and
    /// every play ends at zero alpha, which hides it until the next shot. The animator sits on the
    /// muzzle, apart from the walker's own.
    /// </summary>
    private static Animator MuzzleFlash(Walker walker)
    {
        var flash = walker.Weapon.Node.Child("Flash", new Vector2(1.02f, 0.05f));
        flash.Alpha = 0;
        flash.Add(new Sprite(Effects.Star, 0.5f) { Colour = Palette.Gold });
        return walker.Muzzle.Add(new Animator().On("Play", walker.Recoil().Fade(flash, 1, 1, 0).Scale(flash, 1, 0.4f)));
    }

    private static Bullet Pellet(Color colour)
    {
        var node = new Node("Shot") { Layer = Layers.Shots, Order = Orders.Shots };
        node.Add(new Body());
        node.Add(new CircleCollider(0.16f) { Pushes = false });
        var sprite = node.Add(new Sprite(SoldierArt.Pellet, 0.42f) { Colour = colour });
        var pellet = node.Add(new Bullet { myRenderer = sprite, hitSfx = SoldierSounds.Splat });
        // Reads the position when the pellet is spent, so the splash appears where it ended and
        // not where it was fired.
        pellet.Spent.Add(pellet, () => (Splash with { Colours = [colour, Color.White] }).Play(node.Position));
        return pellet;
    }

    private static Animator Fallen(Outfit outfit)
    {
        const float Seconds = 2.6f;
        var walker = new Walker("Fallen", outfit, Layers.Players);
        walker.FallsWhenDead();
        return walker.Animator.OnShow(Motion.Once(Seconds).Fade(walker.Node, 1, 1, 1, 1, 0)
            .At(0, () => walker.Animator.Set("Dead", true))
            .At(1, () => walker.Node.Destroy()));
    }
}
