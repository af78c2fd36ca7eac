using Jumpers;
using Sky_Bird;
using Up_Jumper;

namespace Huddle.Playtest;

/// <summary>Jumps when the platform above will be under its feet on the way down, unless a bird is in the way.</summary>
public sealed class UpJumperBot : Bot<Jumper>
{
    private const float TapSeconds = 0.05f;

    /// <summary>How far from the middle of a platform, as a share of its width, it is content to land.</summary>
    private const float Boldness = 0.25f;

    /// <summary>By how many seconds each of its two glances can misplace a platform.</summary>
    private const float Misjudgement = 0.13f;

    protected override void Play()
    {
        if (Hand.IsBusy || !Me.IsGrounded)
            return;
        var next = Scenes.FindAll<Platform>().Where(platform => platform.Node.Position.Y > Here.Y + 1)
            .MinBy(platform => platform.Node.Position.Y);
        var camera = Camera.Main!;
        if (next == null || next.Node.Position.Y > camera.Node.Position.Y + camera.OrthographicSize - 3)
            return;

        var target = next.Node.Require<BoxCollider>().Bounds;
        var takeOff = (Me.minJumpForce + Me.forceAddRate * TapSeconds) * Me.jumpHeight * Clock.Step;
        if (Ballistics.SecondsToReach(Me.Node.Require<Body>(), target.Max.Y, takeOff) is not { } flight)
            return;

        var x = Here.X + (Me.Node.Parent!.Get<Platform>() is { } mine ? Travel(mine, TapSeconds) : 0);
        var arrival = TapSeconds + flight + Dice.Float(-Misjudgement, Misjudgement) + Dice.Float(-Misjudgement, Misjudgement);
        if (MathF.Abs(target.Centre.X + Travel(next, arrival) - x) < target.Size.X * Boldness && !MeetsBird(next, x, flight))
            Hand.Tap(hold: TapSeconds);
    }

    /// <summary>How far to the right a platform gets in some seconds, with its bounce off a wall.</summary>
    private static float Travel(Platform platform, float seconds)
    {
        var bounds = platform.Node.Require<BoxCollider>().Bounds;
        var wall = Driver.Find<UpJumperManager>().edges[0].Require<BoxCollider>().Bounds.Min.X;
        var (heading, way) = (-MathF.Sign(platform.speed), MathF.Abs(platform.speed) * seconds);
        var room = wall - bounds.Size.X / 2 - bounds.Centre.X * heading;
        return heading * (way < room ? way : 2 * room - way);
    }

    /// <summary>Whether landing on a platform at an x, and riding it for a while, would run into a bird.</summary>
    private static bool MeetsBird(Platform platform, float x, float flight) => Scenes.FindAll<EnemyBird>().Exists(bird =>
        Enumerable.Range(-4, 20).Select(step => flight + step * 0.1f).Any(seconds =>
        {
            var carried = Travel(platform, MathF.Max(seconds, flight)) - Travel(platform, flight);
            var rider = new Vector2(x + carried, platform.Node.Position.Y + 1);
            return rider.DistanceTo(bird.Node.Position + bird.Node.Require<Body>().Velocity * seconds) < 1.5f;
        }));
}
