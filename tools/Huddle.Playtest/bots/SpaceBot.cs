/*
 * Plays one ship with a single button, which spins the ship while up and flies or shoots when
 * pressed. On each look Play refreshes the hazard list first, because Gap forecasts from it in the
 * later decisions. With the button down, FlyOn only decides whether to let go. With it up, the
 * order is escape, then a shot, then a press towards an errand, and the first that applies ends
 * the look.
 */
using Space_war;

namespace Huddle.Playtest;

/// <summary>Gets out of the way of whatever is coming, and otherwise fires at what its spin brings into line.</summary>
internal sealed class SpaceBot : SpinAndGoBot<SpaceShip>
{
    private const float Range = 8;
    private const float Foresight = 1.6f;
    private const float Dash = 0.5f;
    private const float Jab = 0.08f;

    /// <summary>The room between a ship's middle and a hazard's rim at which it feels safe.</summary>
    private const float SafeGap = 0.7f;

    private readonly SpaceWarManager _manager = Driver.Find<SpaceWarManager>();
    private readonly List<ItemActivator> _items = Scenes.FindAll<ItemActivator>();
    private List<(Vector2 At, Vector2 Velocity, float Radius)> _hazards = [];

    protected override float Spin => Me.rotSpeed;

    protected override void Play()
    {
        if (Hand.IsBusy) return;
        _hazards = [.. Hazards()];
        var targets = Targets().Where(target => Here.DistanceTo(target) < Range).ToList();
        var errand = Errand(hasTarget: targets.Count > 0);
        if (Hand.IsDown) FlyOn(errand);
        else if (Gap(0, 0) < SafeGap && Escape() is { } wait) Hand.Press(wait);
        else if (!Fire(targets) && errand is { } place && Gap(SecondsToFace(place, 12), Dash) > SafeGap) PressWhenFacing(place, 12);
    }

    private void FlyOn(Vector2? errand)
    {
        // Half a dash is tried as well, since stopping early can miss what a full dash would run
        // into.
        var (stopping, flying) = (Gap(0, 0), MathF.Max(Gap(0, Dash / 2), Gap(0, Dash)));
        var isOnCourse = errand is { } place && AngleOff(place) < 25 && flying > SafeGap;
        // Off course, it lets go once stopping is safe or no worse than flying on: with gaps of
        // 0.5 stopping and 0.3 flying it lets go, the other way round it holds on.
        if (!isOnCourse && (stopping > SafeGap || stopping >= flying)) Hand.Release();
    }

    /// <summary>When to press to get clear, if that is before the next look.</summary>
    private float? Escape()
    {
        var waits = Enumerable.Range(0, 12).Select(step => step * LookSeconds / 2);
        // The cap makes all safe waits equal, and MaxBy keeps the first of equals, so the soonest
        // safe wait beats a later, roomier one.
        var best = waits.MaxBy(wait => MathF.Min(Gap(wait, Dash), SafeGap));
        return best < LookSeconds ? best : null;
    }

    private bool Fire(List<Vector2> targets)
    {
        // Without targets the wait is the largest float, which fails the next test, where Min
        // alone would throw.
        var wait = targets.Select(target => SecondsToFace(target, 4)).DefaultIfEmpty(float.MaxValue).Min();
        if (wait > LookSeconds || Gap(wait, Jab, seconds: 0.5f) < SafeGap) return false;
        Hand.Tap(wait, Jab);
        return true;
    }

    /// <summary>The closest call ahead if the ship spins for a while, flies for a while and then stays.</summary>
    private float Gap(float spins, float flies, float seconds = Foresight)
    {
        var velocity = Me.Node.Up.Rotated(Spin * spins) * Me.speed * Clock.Step;
        // With no hazards this value is returned, so any move counts as safe.
        var gap = float.MaxValue;
        for (var time = 0.1f; time < seconds; time += 0.1f)
        {
            // The clamp holds the ship still during the spin and after the dash: with spins 0.2
            // and flies 0.5, it has flown 0.1 s at time 0.3 and stays put from 0.7 on.
            var place = Here + velocity * Math.Clamp(time - spins, 0, flies);
            foreach (var (at, drift, radius) in _hazards) gap = MathF.Min(gap, place.DistanceTo(at + drift * time) - radius);
        }
        return gap;
    }

    private IEnumerable<Meteor> MeteorsInView() => _manager.meteors.Where(meteor => meteor.isEnable && IsInView(meteor.Node.Position));

    private static bool IsInView(Vector2 point) => Rect.Around(Vector2.Zero, MatchPlan.UsualView).Grown(0.5f).Contains(point);

    private static Vector2 VelocityOf(Node node) => node.Require<Body>().Velocity;

    private IEnumerable<(Vector2, Vector2, float)> Hazards() => MeteorsInView()
        .Select(meteor => (meteor.Node.Position, VelocityOf(meteor.Node), meteor.Node.Require<CircleCollider>().Radius))
        .Concat(Scenes.World.GetAll<Bullet>()
            .Where(shot => shot is { IsLive: true, speed: > 0, canKillPlayer: true } && shot.owner != Me)
            .Select(shot => (shot.Node.Position, shot.Node.Up * shot.speed, 0f)));

    /// <summary>
    /// Aims ahead by the flight time over the present distance: at 4 units and a bullet speed of 8,
    /// half a second of drift.
    /// </summary>
    private IEnumerable<Vector2> Targets() => MeteorsInView().Select(meteor => meteor.Node)
        .Concat(Rivals.Where(rival => Me.canKillPlayer && !rival.shieldAnimator.Get("Enable")).Select(rival => rival.Node))
        .Select(node => node.Position + VelocityOf(node) * Here.DistanceTo(node.Position) / Me.bulletSpeed);

    /// <summary>Somewhere worth flying to: a pick-up close by, a rival out of range, or back into the open.</summary>
    private Vector2? Errand(bool hasTarget)
    {
        // Find takes the first match in list order, which need not be the nearest.
        if (_items.Find(item => item.isEnable && Here.DistanceTo(item.Node.Position) < Range) is { } near) return near.Node.Position;
        var rival = Rivals.MinBy(other => Here.DistanceTo(other.Node.Position));
        if (Me.canKillPlayer && rival != null && Here.DistanceTo(rival.Node.Position) > Range * 0.7f) return rival.Node.Position;
        var isNearEdge = !Rect.Around(Vector2.Zero, MatchPlan.UsualView).Grown(-2.5f).Contains(Here);
        return isNearEdge || (!hasTarget && Here.Length() > 4) ? Vector2.Zero : null;
    }
}
