/*
 * Plays one tank that turns while the button is up and drives while it is down. Each look gathers
 * the nearest targets, those it can hit and an errand, which outranks a target as the place to
 * drive to. While driving, KeepDriving chooses when to let go; otherwise Fire goes first, and only
 * if it plans no shot may a press towards the next corner follow. With a target in sight and no
 * errand, the tank stays and keeps turning.
 */
using Space_war;
using Tanks;

namespace Huddle.Playtest;

/// <summary>Fires at whatever target its spin is about to bring into line, and otherwise drives to where the game is.</summary>
internal sealed class TankBot : SpinAndGoBot<TankController>
{
    private const float Range = 8;
    private const float DrivingSpeed = 4.3f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Walls);

    private readonly NavGrid _ways = new(Rect.Around(Vector2.Zero, MatchPlan.UsualView), 0.56f, Walls, cellSize: 0.275f);
    private readonly TankManager _manager = Driver.Find<TankManager>();
    private readonly List<DestroyedCell> _crates =
        Scenes.FindAll<DestroyedCell>().FindAll(cell => cell.Node.Tag == Tags.DestroyedObject);
    private readonly List<ItemActivator> _boxes = Scenes.FindAll<ItemActivator>();
    private Vector2 _lastPlace;

    protected override float Spin => Me.Spin;

    protected override void Play()
    {
        // Compares places between successive looks, so the place is stored before the busy check
        // can return. Moving under 0.02 with the button down means something blocks the way.
        var isStuck = Hand.IsDown && Here.DistanceTo(_lastPlace) < 0.02f;
        _lastPlace = Here;
        if (Hand.IsBusy)
            return;

        var targets = Targets().OrderBy(target => Here.DistanceTo(target)).Take(8).ToList();
        var inSight = targets.FindAll(CanHit);
        var errand = Errand();
        // Past this test there is an errand or at least one target, which keeps targets[0] below
        // within bounds.
        if (errand == null && targets.Count == 0)
            Hand.Release();
        else if (Hand.IsDown)
            KeepDriving(_ways.NextPoint(Here, errand ?? targets[0]), mustStop: isStuck || (errand == null && inSight.Count > 0));
        else if (!Fire(inSight) && (errand != null || inSight.Count == 0))
            PressWhenFacing(_ways.NextPoint(Here, errand ?? targets[0]), tolerance: 10);
    }

    private void KeepDriving(Vector2 corner, bool mustStop)
    {
        var secondsLeft = Here.DistanceTo(corner) / DrivingSpeed;
        // The limit is wider than the 10 degrees a press is planned with, so a small drift does
        // not end a drive just begun.
        if (mustStop || AngleOff(corner) > 35)
            Hand.Release();
        else if (secondsLeft < LookSeconds)
            Hand.Release(secondsLeft + 0.05f);
    }

    private bool Fire(List<Vector2> inSight)
    {
        if (inSight.Count == 0 || (Me.BulletCount == 0 && !Me.IsSmall))
            return false;
        var target = inSight.MinBy(point => SecondsToFace(point, Tolerance(point)));
        var wait = SecondsToFace(target, Tolerance(target));
        if (wait <= LookSeconds)
            Hand.Tap(wait, hold: 0.07f);
        return wait <= LookSeconds;
    }

    /// <summary>
    /// The angle that 0.35 units to the side fills at the target's distance: about 19 degrees at 1
    /// unit, but under 3 at 7.
    /// </summary>
    private float Tolerance(Vector2 target) => float.RadiansToDegrees(MathF.Atan2(0.35f, Here.DistanceTo(target)));

    private bool CanHit(Vector2 target)
    {
        var distance = Here.DistanceTo(target);
        // A crate as the first thing hit still counts, even when the target is behind it, because
        // a shot can clear it.
        return distance < Range && (Physics.BoxCast(Here, new Vector2(0.3f), target - Here, distance, Walls) is not { } hit
            || hit.Collider.Node.Tag == Tags.DestroyedObject);
    }

    private IEnumerable<Vector2> Targets() => _manager.isBlockMode
        ? _crates.Where(crate => crate.IsIntact).Select(crate => crate.Node.Position)
        : Rivals.Where(rival => !rival.shieldAnimator.Get("Enable")).Select(rival => rival.Node)
            .Concat(_manager.AiTanks.Where(robot => robot.IsAlive).Select(robot => robot.Node))
            .Select(Lead);

    private Vector2 Lead(Node tank) =>
        tank.Position + tank.Require<Body>().Velocity * Here.DistanceTo(tank.Position) / TankController.ShotSpeed;

    /// <summary>Somewhere to get to that matters more than a fight.</summary>
    private Vector2? Errand()
    {
        if (!Me.IsFlagMode)
            return _boxes.Find(box => box.isEnable && Here.DistanceTo(box.Node.Position) < 4)?.Node.Position;
        var theirFlag = _manager.flags[1 - TankManager.TeamOf(Slot)];
        // With a flag in tow it heads for its own flag point. If someone else carries their flag
        // there is no errand, and Play turns to fighting.
        return Me.DraggedFlag != null ? Me.myFlagDrag!.Node.Position : theirFlag.Carrier == null ? theirFlag.Node.Position : null;
    }
}
