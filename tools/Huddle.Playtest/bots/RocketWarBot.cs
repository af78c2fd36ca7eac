/*
 * Drives a rocket carrier by a fixed order of concerns: close zombies, then incoming rockets, then
 * a shot at the nearest enemy in range and in sight, then walking to an item or enemy. The first
 * that applies sets the stick for this look. Aiming can take several looks, since a shot needs the
 * stick held in the right direction before it is let go.
 */
using Rocket_War;
using Space_war;
using Zombie;

namespace Huddle.Playtest;

/// <summary>Gathers rockets, walks at an enemy in plain view and lets go. It runs from zombies and sidesteps rockets.</summary>
internal sealed class RocketWarBot : WalkerBot<RocketMan>
{
    private const float Range = 6;
    private const float RocketSpeed = 10;
    private const float AimTolerance = 9;
    private const float ZombieFright = 2.6f;

    protected override void Play()
    {
        if (Hand.IsBusy)
            return;
        var zombies = Scenes.FindAll<ZombieAi>().Where(zombie => !zombie.IsDying).Select(zombie => zombie.Node.Position).ToList();
        // Null when there is no enemy at all, which the later branches check for.
        var enemy = Enemies().MinBy(node => Here.DistanceTo(node.Position));
        if (zombies.Exists(at => Here.DistanceTo(at) < ZombieFright))
            Flee(zombies.ConvertAll(at => new Threat(at, 2)));
        else if (Sidestep() is { } aside)
            Hand.Push(aside);
        else if (Me.ShootCount > 0 && enemy != null && Here.DistanceTo(enemy.Position) < Range && CanSee(enemy.Position))
            Aim(Lead(enemy, RocketSpeed));
        else if ((Me.ShootCount > 1 ? enemy : WantedItem() ?? enemy) is { } goal)
            Hand.Push(WayTo(goal.Position));
    }

    private IEnumerable<Node> Enemies() =>
        Rivals.Select(rival => rival.Node).Concat(Scenes.FindAll<AiRocketMan>().Select(robot => robot.Node));

    /// <summary>
    /// Items other than rockets are wanted only while health is below its full value.
    /// </summary>
    private Node? WantedItem() => Scenes.FindAll<ItemActivator>()
        .Where(item => item.isEnable && (item.Node.Tag == RocketWarManager.RocketTag || Me.Health < Me.health))
        .MinBy(item => Here.DistanceTo(item.Node.Position))?.Node;

    private void Aim(Vector2 at)
    {
        // Lets go only if the finger is down and the figure already faces within 9 degrees of the
        // target. Otherwise it pushes that way and checks again at the next look.
        if (Hand.IsDown && MathF.Abs(Geometry.Turn(Me.Node.Rotation, (at - Here).Angle())) < AimTolerance)
            Hand.Release();
        else
            Hand.Push((at - Here).Normalized() * 0.6f);
    }

    private Vector2? Sidestep()
    {
        foreach (var rocket in Scenes.FindAll<BounceRocket>().Where(rocket => !rocket.HasExploded))
        {
            var course = rocket.Node.Require<Body>().Velocity.Normalized();
            var (toMe, side) = (Here - rocket.Node.Position, course.Rotated(90));
            // The rocket must be heading for the bot, less than 5 units away along its course and
            // passing within 1 unit. With a rocket at the origin flying right and the bot at (3,
            // 0.5), the answer is up, further to the side it is already on.
            if (Vector2.Dot(toMe, course) is > 0 and < 5 && MathF.Abs(Vector2.Dot(toMe, side)) < 1)
                return Vector2.Dot(toMe, side) > 0 ? side : -side;
        }

        return null;
    }
}
