using Zombie;

namespace Huddle.Playtest;

/// <summary>Runs from the bomb, or with it after the nearest rival.</summary>
internal sealed class DynamiteBot : WalkerBot<Soldier>
{
    private readonly Dynamite.Dynamite _bomb = Driver.Find<Dynamite.Dynamite>();

    protected override void Play()
    {
        if (_bomb.Carrier != Me)
            Flee([new Threat(_bomb.Node.Position, WalkingSpeed)]);
        else if (Rivals.MinBy(rival => Here.DistanceTo(rival.Node.Position)) is { } prey)
            Hand.Push(WayTo(Lead(prey.Node, WalkingSpeed * 3)));
    }
}
