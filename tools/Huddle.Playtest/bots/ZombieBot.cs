/*
 * Moves one soldier by stick: until it is bitten it flees scene zombies and bitten players alike,
 * afterwards it follows the walkable way to its nearest rival.
 */
using Zombie;

namespace Huddle.Playtest;

/// <summary>Runs from every zombie, and once bitten goes for the nearest survivor.</summary>
internal sealed class ZombieBot : WalkerBot<Soldier>
{
    private readonly List<ZombieAi> _zombies = Scenes.FindAll<ZombieAi>();

    protected override bool CanAct => Me.CanWalk;

    protected override void Play()
    {
        if (!Me.IsZombie)
            Flee([.. _zombies.Select(zombie => new Threat(zombie.Node.Position, zombie.aiPath.MaxSpeed)), .. BittenPlayers()]);
        else if (Rivals.MinBy(rival => Here.DistanceTo(rival.Node.Position)) is { } prey)
            Hand.Push(WayTo(prey.Node.Position));
    }

    /// <summary>
    /// Read anew on each look, since players can turn during the match, whereas _zombies is
    /// gathered once.
    /// </summary>
    private IEnumerable<Threat> BittenPlayers() => Game.Players.Cast<Soldier>()
        .Where(soldier => soldier.IsZombie).Select(soldier => new Threat(soldier.Node.Position, WalkingSpeed));
}
