/*
 * Plays a runner by simulation. At a look with an idle hand, LookAround lists the obstacles in
 * view, and Imagine then plays the run forward tick by tick, once without a jump and once for each
 * possible jump tick. Play keeps the jumps that improve on running on and taps for the middle one,
 * with some random error. Imagine reads the list that LookAround has just filled, so that order
 * matters.
 */
using Chicken_Run;
using Sky_Bird;

namespace Huddle.Playtest;

/// <summary>
/// Imagines the next second with a jump at each moment, and aims, not quite exactly, for the middle of those that end well.
/// </summary>
internal sealed class ChickenBot : Bot<ChickenController>
{
    /// <summary>
    /// Counted in ticks, as are the next two. Looks are 10 ticks apart and come six times a second,
    /// so 45 ticks are about 0.75 seconds.
    /// </summary>
    private const int Foresight = 45;
    private const int TicksToRecover = 8;
    private const int LongestJump = 80;
    private const float Sloppiness = 0.07f;

    private readonly List<(Rect Box, string Tag, float Speed)> _inView = [];
    private List<Collider>? _course;

    /// <summary>
    /// Ordered from worst to best, because Play compares endings with &gt; and Max.
    /// </summary>
    private enum Ending { Dead, Blocked, Safe, Boosted }

    protected override void Play()
    {
        if (Hand.IsBusy)
            return;
        LookAround();
        var (staying, troubleX) = Imagine(jumpAt: null);
        // If running on is Safe, only a Boosted jump beats it. If it ends in trouble, a jump must
        // also get more than one unit past that point, or it would only meet the same trouble.
        var jumps = Enumerable.Range(1, Foresight).Select(tick => (Tick: tick, Result: Imagine(tick)))
            .Where(jump => jump.Result.Ending > staying && (staying == Ending.Safe || jump.Result.X > troubleX + 1)).ToList();
        if (jumps.Count == 0)
            return;
        var best = jumps.Max(jump => jump.Result.Ending);
        jumps.RemoveAll(jump => jump.Result.Ending != best);
        // Tick 1 is the coming tick, so tick 7 means a wait of 6 ticks. The middle candidate
        // leaves the most room for error on both sides.
        var after = (jumps[jumps.Count / 2].Tick - 1) * Clock.Step;
        // A later jump is left for a coming look, which will judge it from nearer.
        if (after < LookSeconds + Sloppiness)
            Hand.Tap(MathF.Max(0, after + Dice.Float(-Sloppiness, Sloppiness) + Dice.Float(-Sloppiness, Sloppiness)));
    }

    private void LookAround()
    {
        // Only colliders without a body count as the course. They are gathered once, while
        // liveness and bounds are read afresh at each look.
        _course ??= Scenes.FindAll<Collider>().FindAll(collider => collider.Body == null && collider.Node.Tag != Finish.LineTag);
        var view = Rect.Around(Camera.Main!.Node.Position, Camera.Main.ViewSize);
        _inView.Clear();
        foreach (var collider in _course)
        {
            if (collider.IsLive && collider.Bounds.Overlaps(view) && collider.Bounds.Max.X > Here.X - 1)
                _inView.Add((collider.Bounds, collider.Node.Tag, collider.Node.Get<EnemyBird>()?.flySpeed ?? 0));
        }
    }

    /// <summary>How running on ends, and where, with a jump so many ticks from now or with none.</summary>
    private (Ending Ending, float X) Imagine(int? jumpAt)
    {
        var body = Me.Node.Require<Body>();
        var (radius, stride) =
            (Me.Node.Require<CircleCollider>().Radius, Sole<CameraMovement>.Instance.speed * Clock.Step * Clock.Step);
        var (at, rise, grounded, ending) = (Here, body.Velocity.Y, Me.IsGrounded, Ending.Safe);
        // With no jump the sum is null, so the run lasts Foresight ticks. With one it may last up
        // to 80 ticks after take-off.
        var last = jumpAt + LongestJump ?? Foresight;
        for (var tick = 1; tick <= last; tick++)
        {
            // A jump that cannot be made gets the lowest ending, so Play never picks it.
            if (tick == jumpAt && !grounded && !Me.HasAirJump)
                return (Ending.Dead, at.X);
            rise = (tick == jumpAt ? Me.jumpForce : rise) + PhysicsWorld.Gravity.Y * body.GravityScale * Clock.Step;
            var next = at + new Vector2(stride, rise * Clock.Step);
            grounded = false;
            foreach (var (box, tag, speed) in _inView)
            {
                if (tag != "")
                {
                    // Tagged boxes are tested as circles, moved left by their own speed: at speed
                    // 3, after 30 ticks, that is 1.5 units.
                    if (next.DistanceTo(box.Centre - new Vector2(speed * tick * Clock.Step, 0)) > radius + box.Size.X / 2)
                        continue;
                    if (tag != ChickenController.SpeedUpTag)
                        return (Ending.Dead, next.X);
                    ending = Ending.Boosted;
                }
                else if (Rect.Around(next, new Vector2(radius, radius * 2)).Overlaps(box))
                {
                    // Feet more than 0.1 below the top before this step mean a hit from the side,
                    // not a landing. The X returned is one unit short of the box, so Play's margin
                    // of one asks for a jump that ends beyond its left edge.
                    if (at.Y - radius < box.Max.Y - 0.1f)
                        return (Ending.Blocked, box.Min.X - 1);
                    (next.Y, rise, grounded) = (box.Max.Y + radius, 0, true);
                }
            }

            at = next;
            // Once a jump has landed, 8 more ticks show whether the landing leads straight into
            // trouble.
            if (grounded && tick > jumpAt)
                last = Math.Min(last, tick + TicksToRecover);
            if (!grounded && at.Y < Game.spawnPos[Slot].Position.Y - radius / 2)
                return (Ending.Dead, at.X);
        }

        return (ending, at.X);
    }
}
