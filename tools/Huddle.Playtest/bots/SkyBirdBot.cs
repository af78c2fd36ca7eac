using Sky_Bird;

namespace Huddle.Playtest;

/// <summary>Picks a height just above the lower lip of the next gap, and flaps whenever it is about to sink below it.</summary>
internal sealed class SkyBirdBot : Bot<BirdController>
{
    private const float Misjudgement = 0.28f;

    /// <summary>Far enough past a column for the tail to be clear of it.</summary>
    private const float Clearance = 0.25f;

    private List<Node>? _columns;

    protected override void Play()
    {
        if (Hand.IsBusy)
            return;
        var body = Me.Node.Require<Body>();
        var (gravity, flap) = (-PhysicsWorld.Gravity.Y * body.GravityScale, Me.forceY * Clock.Step);
        var hop = flap * flap / (2 * gravity);
        var error = Dice.Float(-Misjudgement, Misjudgement);
        for (var after = 0f; after < LookSeconds + Clock.Step; after += Clock.Step)
        {
            var at = Here + new Vector2(Me.xVelocity * Clock.Step, body.Velocity.Y - gravity * after / 2) * after;
            if (at.Y > GapAhead(at.X) - hop / 2 + error)
                continue;
            Hand.Tap(after, hold: Clock.Step * 2);
            return;
        }
    }

    /// <summary>The height of the middle of the next gap on the screen.</summary>
    private float GapAhead(float x)
    {
        _columns ??= [.. Driver.Find<SkyBirdController>().pipes];
        var edge = Camera.Main!.Node.Position.X + Camera.Main.ViewSize.X / 2;
        return _columns.Find(column =>
            column.Require<Collider>().Bounds.Max.X + Clearance > x && column.Position.X < edge)?.Position.Y ?? 0;
    }
}
