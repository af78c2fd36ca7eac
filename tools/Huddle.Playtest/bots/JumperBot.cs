using Jumpers;

namespace Huddle.Playtest;

/// <summary>Judges the distance to the next perch by eye, and holds for as long as that distance needs.</summary>
public sealed class JumperBot : Bot<Jumper>
{
    /// <summary>It stays put while the next perch is further right than this.</summary>
    private const float FarthestLanding = 8;

    /// <summary>The share of a distance by which each of its two glances can be off.</summary>
    private const float Misjudgement = 0.15f;

    protected override void Play()
    {
        if (Hand.IsBusy || !Me.IsGrounded)
            return;
        var next = Scenes.FindAll<GroundMovement>()
            .Where(piece => piece.Node != Me.Node.Parent && piece.Node.Position.X > Here.X + 1)
            .MinBy(piece => piece.Node.Position.X);
        if (next == null || next.Node.Position.X > FarthestLanding)
            return;

        var distance =
            (next.Node.Position.X - Here.X) * (1 + Dice.Float(-Misjudgement, Misjudgement) + Dice.Float(-Misjudgement, Misjudgement));
        var fullCharge = (int)((Me.maxJumpForce - Me.minJumpForce) / Me.forceAddRate * Clock.TicksPerSecond);
        var holds = Enumerable.Range(3, fullCharge).Select(ticks => ticks * Clock.Step);
        Hand.Tap(hold: holds.MinBy(hold => MathF.Abs(Reach(hold, next) - distance)));
    }

    /// <summary>How far a leap gains on a perch, which drifts to meet it.</summary>
    private float Reach(float hold, GroundMovement perch)
    {
        var speed = MathF.Min(Me.minJumpForce + Me.forceAddRate * hold, Me.maxJumpForce) * Clock.Step;
        var flight = Ballistics.SecondsToReach(Me.Node.Require<Body>(), perch.Node.Position.Y, speed * Me.jumpHeight);
        return flight * (speed + perch.speed) ?? float.NegativeInfinity;
    }
}
