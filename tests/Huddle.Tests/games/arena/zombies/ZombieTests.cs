/*
 * Checks the zombie scenes with soldiers on foot: firing, infection, pursuit, round resets and the
 * lone player's result. The base class supplies the match and the helpers that open it, place
 * nodes and hold keys. Tests open a scene first, then put soldiers or zombies at chosen spots,
 * advance the play and read the outcome. Graveyard serves the tests with several players, Farm
 * those with one.
 */
using Space_war;
using Zombie;

namespace Huddle.Tests;

public sealed class ZombieTests : OnFootTest
{
    private const int Graveyard = 29, Farm = 30;

    [Fact]
    public void A_soldier_fires_only_while_moving_and_a_hit_shoves_without_harm()
    {
        var soldiers = Open<Soldier>(Graveyard, 2);
        // Five units ahead in the first soldier's line of fire, so that the shot pushes the second
        // one further right.
        Put(soldiers[1].Node, Lane + new Vector2(5, 0));
        Put(soldiers[0].Node, Lane);
        soldiers[0].Node.Rotation = 0;
        Play.Wait(0.5f);
        // Half a second without movement must bring no shot, although an enemy stands straight
        // ahead.
        Assert.Empty(Scenes.FindAll<Bullet>());

        Hold(Key.D, 0.1f);
        Play.Wait(0.3f);
        Assert.InRange(soldiers[1].Node.Position.X - Lane.X - 5, 0.2f, 1);
        Assert.False(soldiers[1].IsDead);

        // The shove counts as moving.
        Assert.Equal(soldiers, Scenes.FindAll<Bullet>().Select(shot => shot.owner));
    }

    [Fact]
    public void The_bitten_walk_on_unarmed_and_infect_others_until_the_next_round_cures_them()
    {
        var soldiers = Open<Soldier>(Graveyard, 3);
        var zombie = Driver.Find<ZombieAi>();
        Put(soldiers[0].Node, zombie.Node.Position);
        // A bite sets both flags: the soldier counts as dead for the round but goes on as a
        // zombie.
        Assert.True(soldiers[0] is { IsDead: true, IsZombie: true });
        // The zombie must turn to one of the healthy soldiers and leave the one it has just
        // bitten.
        Assert.Contains(zombie.aiPath.Target, soldiers[1..].Select(soldier => soldier.Node));

        // The bitten soldier is moved clear of the zombie and two units from the next victim, so
        // the infection can be put down to its own walk.
        Put(soldiers[0].Node, Lane);
        Put(soldiers[1].Node, Lane + new Vector2(2, 0));
        Hold(Key.D, 0.4f);
        Assert.True(soldiers[1].IsZombie);
        Assert.DoesNotContain(Scenes.FindAll<Bullet>(), shot => shot.owner == soldiers[0]);
        // The third soldier is the last healthy one, so the second bite ends the round in its
        // favour.
        Assert.Equal([0, 0, 1], soldiers.Select(soldier => soldier.WinCount));

        Play.Wait(2);
        Assert.DoesNotContain(soldiers, soldier => soldier.IsDead || soldier.IsZombie);
    }

    [Fact]
    public void Zombies_speed_up_and_the_end_of_a_round_puts_them_back()
    {
        var soldiers = Open<Soldier>(Graveyard, 2);
        var agent = Driver.Find<ZombieAi>().aiPath;
        var start = agent.Node.Position;
        Play.Wait(2);
        Assert.NotEqual(start, agent.Node.Position);

        var speed = agent.MaxSpeed;
        // With two soldiers, one death ends the round. The speed is read just before, so that the
        // drop of 0.3 can be checked at once.
        soldiers[0].Kill();
        Assert.Equal(speed - 0.3f, agent.MaxSpeed, 0.001f);
        // The agent is held exactly at its start at this moment; a second later it must be hunting
        // again.
        Play.Wait(3.5f);
        Assert.Equal(0, start.DistanceTo(agent.Node.Position), 0.001f);
        Play.Wait(1);
        Assert.True(start.DistanceTo(agent.Node.Position) > 0.5f);
    }

    [Fact]
    public void A_zombie_turns_on_whoever_comes_near()
    {
        var soldiers = Open<Soldier>(Graveyard, 4);
        var zombie = Driver.Find<ZombieAi>();
        foreach (var soldier in soldiers[..2])
        {
            // The second soldier arrives on the other side after the first has become the target,
            // so the zombie has to change its mind.
            Put(soldier.Node, zombie.Node.Position + new Vector2(0, soldier == soldiers[0] ? 2 : -2));
            Assert.Equal(soldier.Node, zombie.aiPath.Target);
        }
    }

    [Fact]
    public void A_zombie_finds_its_way_round_the_hay_to_a_player_hiding_behind_it()
    {
        var soldier = Open<Soldier>(Farm, 1)[0];
        var zombies = Scenes.FindAll<ZombieAi>();
        // Other zombies could reach the player by another way. The parent is destroyed because it
        // is the node that carries a zombie, as the placing below also shows.
        zombies.Skip(1).ToList().ForEach(other => other.Node.Parent!.Destroy());

        // Straight at the player, it would stick in the notch between the two bales.
        var bales = Scenes.FindAll<Collider>().Where(collider => collider.Node.Name == "Obstacle").Select(bale => bale.Node.Position);
        // Pairs bales of one row less than 1.2 units apart, takes the middle between them and
        // keeps the highest pair. Asking for the right one to have the larger X counts a pair once
        // and never matches a bale with itself.
        var pair = bales.SelectMany(left => bales.Where(right => right.Y == left.Y && right.X > left.X && right.X - left.X < 1.2f)
            .Select(right => (left + right) / 2)).MaxBy(middle => middle.Y);
        // Zombie and player stand 2.2 units above and below the notch, so the straight line
        // between them runs through it.
        Put(zombies[0].Node.Parent!, pair + new Vector2(0, 2.2f));
        Put(soldier.Node, pair - new Vector2(0, 2.2f));
        zombies[0].SetTarget(soldier.Node);

        Play.WaitUntil(() => soldier.IsDead, 8);
        Assert.Equal(Outcome.Lost, Match.PlayOut(2));
        Assert.False(LevelKeys.IsWon("ZombieLvl", 2));
    }

    [Fact]
    public void A_lone_player_who_outlives_the_clock_wins_the_level()
    {
        Open<Soldier>(Farm, 1);
        // The clock is emptied instead of waited for. The key read below is the level prefix with
        // the level number joined to it.
        Driver.Find<ZombieManager>().timer!.timeRemaining = 0;
        Assert.Equal(Outcome.Won, Match.PlayOut(4));
        Assert.Equal(1, Store.GetInt("ZombieLvl2"));
    }
}
