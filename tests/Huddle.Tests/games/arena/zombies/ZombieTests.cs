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
        Put(soldiers[1].Node, Lane + new Vector2(5, 0));
        Put(soldiers[0].Node, Lane);
        soldiers[0].Node.Rotation = 0;
        Play.Wait(0.5f);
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
        Assert.True(soldiers[0] is { IsDead: true, IsZombie: true });
        Assert.Contains(zombie.aiPath.Target, soldiers[1..].Select(soldier => soldier.Node));

        Put(soldiers[0].Node, Lane);
        Put(soldiers[1].Node, Lane + new Vector2(2, 0));
        Hold(Key.D, 0.4f);
        Assert.True(soldiers[1].IsZombie);
        Assert.DoesNotContain(Scenes.FindAll<Bullet>(), shot => shot.owner == soldiers[0]);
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
        soldiers[0].Kill();
        Assert.Equal(speed - 0.3f, agent.MaxSpeed, 0.001f);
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
            Put(soldier.Node, zombie.Node.Position + new Vector2(0, soldier == soldiers[0] ? 2 : -2));
            Assert.Equal(soldier.Node, zombie.aiPath.Target);
        }
    }

    [Fact]
    public void Zombies_find_their_way_round_the_hay_to_a_player_hiding_behind_it()
    {
        var soldier = Open<Soldier>(Farm, 1)[0];
        Put(soldier.Node, new Vector2(-7.65f, 0.7f));
        Assert.Equal(Outcome.Lost, Match.PlayOut(9));
        Assert.False(LevelKeys.IsWon("ZombieLvl", 2));
    }

    [Fact]
    public void A_lone_player_who_outlives_the_clock_wins_the_level()
    {
        Open<Soldier>(Farm, 1);
        Driver.Find<ZombieManager>().timer!.timeRemaining = 0;
        Assert.Equal(Outcome.Won, Match.PlayOut(4));
        Assert.Equal(1, Store.GetInt("ZombieLvl2"));
    }
}
