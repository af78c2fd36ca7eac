using Sumo;

namespace Huddle.Playtest;

/// <summary>Charges the nearest wrestler when its spin brings it round, and pulls up short of the edge.</summary>
internal sealed class SumoBot : SpinAndGoBot<SumoWrestler>
{
    private const float StoppingDistance = 0.9f;

    /// <summary>Now and then it breaks off a charge, or two bots would bounce off each other for ever.</summary>
    private const float Hesitation = 0.04f;

    private readonly Collider _ring = Scenes.FindAll<Collider>().First(collider => collider.Node.Tag == Tags.DeadZone);

    protected override float Spin => Me.Spin;

    protected override void Play()
    {
        if (Hand.IsBusy)
            return;
        var others = Rivals.Select(rival => rival.Node).Concat(Scenes.FindAll<AiSumoWrestler>().Select(panda => panda.Node));

        // Distances are judged roughly, or all would pick on the same one of several equally near rivals.
        if (others.MinBy(other => Here.DistanceTo(other.Position) + Dice.Float(0, 1))?.Position is not { } target)
            Hand.Release();
        else if (!Hand.IsDown)
            PressWhenFacing(target + Dice.Within(Vector2.One), tolerance: 12);
        else if (AngleOff(target) > 40 || Dice.Chance(Hesitation)
            || Outness(Here + Me.Node.Up * StoppingDistance) > MathF.Max(1.05f, Outness(Here)))
            Hand.Release();
    }

    /// <summary>0 in the middle of the ring and about 1 near its edge.</summary>
    private float Outness(Vector2 point)
    {
        var share = Vector2.Abs(point - _ring.Bounds.Centre) / (_ring.Bounds.Size / 2);
        return _ring is BoxCollider ? MathF.Max(share.X, share.Y) : share.Length();
    }
}
