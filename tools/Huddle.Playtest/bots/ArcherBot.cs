using Archer;

namespace Huddle.Playtest;

/// <summary>Keeps the bow drawn, and lets go, a little early or late, when the aim and the force look right for a target.</summary>
internal sealed class ArcherBot : Bot<Archer.Archer>
{
    /// <summary>How far ahead it judges a shot, in ticks.</summary>
    private const int SoonestRelease = 6, LatestRelease = 18;

    private const float TimingError = 0.06f;
    private const float TraceStep = 1 / 30f;
    private const float LongestFlight = 3;
    private const float AimRadius = 0.6f;

    private List<Rect>? _ground;

    protected override void Play()
    {
        if (Hand.IsBusy || !Me.CanShoot)
            return;
        if (!Hand.IsDown)
        {
            Hand.Press(after: Dice.Float(0, 0.4f));
            return;
        }

        _ground ??= [.. Scenes.FindAll<Collider>().Where(each => each.Node.Layer == Layers.Walls).Select(wall => wall.Bounds)];
        var targets = Targets();
        var good = Enumerable.Range(SoonestRelease, LatestRelease - SoonestRelease)
            .Where(ticks => Worth(ticks * Clock.Step, targets) > 0).ToList();
        if (good.Count > 0)
            Hand.Release(after: good[good.Count / 2] * Clock.Step + Dice.Float(-TimingError, TimingError));
    }

    /// <summary>Where something that runs to and fro will be.</summary>
    private static float Bounced(float value, float min, float max) =>
        value > max ? 2 * max - value : value < min ? 2 * min - value : value;

    private List<Target> Targets() => Me.canDead
        ? [.. Rivals.Select(rival => new Target(rival.Node.Position, Vector2.Zero, 1))]
        : [.. Scenes.World.GetAll<Balloon>()
            .Where(balloon => !balloon.IsHit && MathF.Abs(balloon.Node.Position.Y) < MatchPlan.UsualViewSize)
            .Select(balloon => new Target(balloon.Node.Position, balloon.Node.Up * balloon.flySpeed, balloon.IsBomb ? -1 : 1))];

    /// <summary>The points of the first thing that an arrow loosed after a wait would meet.</summary>
    private int Worth(float wait, List<Target> targets)
    {
        var angle = Bounced(Me.hand.LocalRotation + Me.handRotationSpeed * wait, Me.minRotAngle, Me.maxRotAngle);
        var force = Bounced(Me.forceSlider.Value + Me.forceAddSpeed * wait, Me.minLunchForce, Me.maxLunchForce);
        var aim = Geometry.Direction(angle) * Me.Node.Scale;
        var start = Me.hand.Position + aim * Me.arrowSpawnPos.LocalPosition.X;
        for (var t = 0f; t < LongestFlight; t += TraceStep)
        {
            var tip = start + aim * force * t + PhysicsWorld.Gravity * t * t / 2;
            foreach (var ground in _ground!)
            {
                if (ground.Contains(tip))
                    return 0;
            }

            foreach (var target in targets)
            {
                if (tip.DistanceTo(target.At + target.Velocity * (wait + t)) < AimRadius)
                    return target.Points;
            }
        }

        return 0;
    }

    private readonly record struct Target(Vector2 At, Vector2 Velocity, int Points);
}
