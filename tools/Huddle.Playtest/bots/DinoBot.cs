using MeteorRain;

namespace Huddle.Playtest;

/// <summary>Runs on unless turning round leaves more room under the meteors that are about to land.</summary>
public sealed class DinoBot : Bot<DinoPlayerController>
{
    /// <summary>Meteors further from landing than this many seconds are not yet a worry.</summary>
    private const float Foresight = 0.9f;

    private const float TurnSeconds = 0.07f;
    private const float HeadHeight = 1.5f;
    private const float SafeGap = 1.6f;

    /// <summary>How far off its guess at where a meteor will land can be.</summary>
    private const float Misjudgement = 0.7f;

    protected override void Play()
    {
        if (Hand.IsBusy)
            return;
        var reach = Driver.Find<MeteorRainManager>().xSpawnPos - 0.75f;
        var threats = Scenes.FindAll<DinoMeteor>()
            .Where(meteor => meteor.IsLive && !meteor.Destroyed)
            .Select(meteor => (X: meteor.Node.Position.X + Dice.Float(-Misjudgement, Misjudgement), Seconds: SecondsToHead(meteor)))
            .Where(threat => threat.Seconds < Foresight)
            .ToList();

        // With nothing to choose between the two, keep away from the boulders, where there is only one way to run.
        var cornered = Here.X * Me.Heading > reach - 1.5f;
        if (Danger(TurnSeconds) < MathF.Min(Danger(Foresight * 2), Danger(TurnSeconds + LookSeconds)) + (cornered ? 0.01f : 0))
            Hand.Tap();

        float Danger(float turnAfter) => threats.Sum(threat =>
        {
            var gap = MathF.Min(MathF.Abs(PlaceAt(threat.Seconds, turnAfter) - threat.X),
                MathF.Abs(PlaceAt(threat.Seconds + 0.15f, turnAfter) - threat.X));
            return MathF.Max(0, SafeGap - gap) / (threat.Seconds + 0.2f);
        });

        float PlaceAt(float seconds, float turnAfter)
        {
            var velocity = Me.Heading * Me.moveSpeed * Clock.Step;
            var turn = Math.Clamp(Here.X + velocity * MathF.Min(seconds, turnAfter), -reach, reach);
            return Math.Clamp(turn - velocity * MathF.Max(0, seconds - turnAfter), -reach, reach);
        }
    }

    private float SecondsToHead(DinoMeteor meteor) =>
        MathF.Max(0, Ballistics.SecondsToReach(meteor.Node.Require<Body>(), Here.Y + HeadHeight) ?? 0);
}
