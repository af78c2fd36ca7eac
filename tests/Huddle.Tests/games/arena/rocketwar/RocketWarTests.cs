/*
 * Checks the rocket game on foot, in its plain and zombie variants: bursts, damage, pick-ups,
 * crates, the computer's fighter and the zombies. Opening a match, placing nodes and running the
 * clock come from OnFootTest, through Open, Put, Play and Match. The helpers here build on those:
 * Arm gives a man rockets by way of Give, which moves a real pick-up onto its taker, and Raise
 * brings up a zombie. Rounds restart about two seconds after they are decided, so tests that look
 * at the next round wait 2.1.
 */
using Rocket_War;
using Space_war;
using Tanks;
using Zombie;

namespace Huddle.Tests;

public sealed class RocketWarTests : OnFootTest
{
    private const int Base = 50, Depot = 56;
    private const string Plain = "RocketWar", WithZombies = "ZombieRocketWar";

    /// <summary>
    /// Searches the scene anew at each use, so a count is current. A rocket that has exploded can
    /// still be listed, and tests read HasExploded from it.
    /// </summary>
    private static List<BounceRocket> Rockets => Scenes.FindAll<BounceRocket>();

    [Fact]
    public void Letting_go_fires_each_rocket_held_once_however_often_it_is_done()
    {
        var man = Arm(Open<RocketMan>(Base, 2, Plain)[0], rockets: 3);
        Play.PressKey(Key.D);
        Assert.Single(Rockets);
        for (var again = 0; again < 4; again++)
            Play.PressKey(Key.D);
        // The second and third rockets are due within 0.4 seconds of the first. The four further
        // presses have already used nine clock steps of that, and they must neither hurry the
        // burst nor add to it.
        Assert.Equal(0.4f - 9 * Clock.Step, Play.WaitUntil(() => Rockets.Count == 3), 0.03f);
        Play.Wait(0.5f);
        Play.PressKey(Key.D);
        // With none left in hand, one more release leaves the count at three.
        Assert.Equal((3, 0), (Rockets.Count, man.ShootCount));
    }

    [Fact]
    public void Death_ends_a_burst_counts_once_and_the_next_round_starts_afresh()
    {
        var men = Open<RocketMan>(Base, 3, Plain);
        Arm(men[0], rockets: 3).Health = 5;
        Play.PressKey(Key.D);
        men[0].Kill();
        // The second kill must change nothing: of three players, two remain active. The single
        // rocket shows that the other two of the burst were never fired.
        men[0].Kill();
        Play.Wait(0.5f);
        Assert.Equal((1, 2), (Rockets.Count, Match.Manager.ActivePlayerCount));

        // This death leaves one man standing and so ends the round.
        men[1].Kill();
        Play.Wait(2.1f);
        Assert.Empty(Rockets);
        // Lower-case health is the man's full value and Health the current one, which had been set
        // to 5.
        Assert.Equal((0, men[0].health, false), (men[0].ShootCount, men[0].Health, men[0].IsDead));
    }

    /// <summary>A figure that is downed near a wall, facing it or facing away, falls head first towards the open field.</summary>
    [Theory]
    [InlineData(-1, 0), InlineData(-1, 180), InlineData(1, 0), InlineData(1, 180)]
    public void A_downed_figure_falls_towards_the_middle_of_the_field_whichever_way_it_faced(int side, float facing)
    {
        var man = Open<RocketMan>(Base, 2, Plain)[0];
        Put(man.Node, new Vector2(side * 9, 0));
        man.Node.Rotation = facing;
        Play.Tick(2);
        man.Kill();
        Play.Wait(0.6f);
        // Takes the mean X of the feet on show that belong to this man, leaving out those of the
        // other player.
        var feet = Driver.Showing("Foot").Where(foot => IsPartOf(foot, man.Node)).Average(foot => foot.Position.X);

        // Lying down, the feet point away from the head: towards the wall that the figure fell clear of.
        Assert.Equal(side, MathF.Sign(feet - man.Node.Position.X));

        // Climbs from the foot through its parents until it meets the figure; running out of
        // parents means that it belongs to someone else.
        static bool IsPartOf(Node? node, Node figure) => node != null && (node == figure || IsPartOf(node.Parent, figure));
    }

    [Fact]
    public void Once_the_game_is_decided_letting_go_fires_nothing()
    {
        var man = Arm(Open<RocketMan>(Base, 2, Plain)[0], rockets: 2);
        Match.Manager.SetWinner(man);

        // The stick's own release, as a finger that lifts after the end gives it.
        man.Button.OnCursorUp.Raise();
        Play.Wait(0.5f);
        // Both rockets must still be in hand, so the release neither fires nor spends them.
        Assert.Equal((0, 2), (Rockets.Count, man.ShootCount));
    }

    [Fact]
    public void A_rocket_bounces_off_the_wall_and_hurts_its_own_launcher()
    {
        var man = Open<RocketMan>(Base, 2, Plain)[0];
        Put(man.Node, Lane + new Vector2(2, 0));
        man.Node.Rotation = 180;
        man.SpawnRocket();
        Play.WaitUntil(() => Rockets[0].HasExploded, 1);
        // The loss is exactly one rocket's damage, so the rebound hits the launcher once.
        Assert.Equal(man.health - Rockets[0].damage, man.Health);
    }

    [Theory]
    [InlineData(50, 60)]
    [InlineData(95, 100)]
    public void A_heart_heals_ten_up_to_full_health(float before, float after)
    {
        var man = Open<RocketMan>(Base, 2, Plain)[0];
        man.Health = before;
        Give(man.Node, RocketWarManager.HealthTag);
        // 50 + 10 gives 60, but 95 + 10 would be 105 and stops at 100.
        Assert.Equal(after, man.Health);
    }

    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(3, 6, 5)]
    public void Pick_ups_are_dealt_by_the_number_of_players(int players, int rockets, int hearts)
    {
        Open<RocketMan>(Base, players, Plain);
        var tags = Scenes.FindAll<ItemActivator>().ConvertAll(item => item.Node.Tag);
        Assert.Equal((rockets, hearts), (tags.Count(tag => tag == "Rocket"), tags.Count(tag => tag == "Point")));
    }

    [Theory]
    [InlineData(50, 4), InlineData(51, 4), InlineData(52, 4), InlineData(56, 4), InlineData(57, 1), InlineData(58, 1)]
    public void Every_pick_up_finds_a_place_of_its_own_on_the_map(int scene, int players)
    {
        Open<RocketMan>(scene, players);
        // Computers that stand still do not walk over items and take them while the test waits for
        // all to be out.
        Scenes.FindAll<AiRocketMan>().ForEach(computer => computer.destination.CanMove = false);
        var items = Scenes.FindAll<ItemActivator>();
        Play.WaitUntil(() => items.All(item => item.isEnable), 23);
        Assert.Distinct(items.Select(item => item.Node.Position));
        // Besides being distinct, each place must come from the item's own list of spawn
        // positions.
        Assert.All(items, item => Assert.Contains(item.Node.Position, item.spawnPos));
    }

    [Theory]
    [InlineData(Base, Plain, "RocketWar_lvl1")]
    [InlineData(Depot, WithZombies, "RocketWar_lvlZombie1")]
    public void The_computer_fires_what_it_finds_and_its_death_wins_the_level_and_stops_it(int scene, string game, string key)
    {
        Open<RocketMan>(scene, 1, game);
        var computer = Driver.Find<AiRocketMan>();
        computer.Health = 10;
        Give(computer.Node, RocketWarManager.HealthTag);
        Give(computer.Node, RocketWarManager.RocketTag);
        // The same pick-up heals the computer by 20, from 10 to 30, where a player gets 10. Its
        // rocket is fired on being picked up.
        Assert.Equal((30, 1), (computer.Health, Rockets.Count));

        computer.Health = 0;
        var stop = computer.Node.Position;
        // A rocket handed over after death shows that the computer is stopped: no second rocket
        // flies and it does not move.
        Give(computer.Node, RocketWarManager.RocketTag);
        Assert.Equal((Outcome.Won, 1), (Match.Outcome, Store.GetInt(key)));
        Assert.Equal((stop, 1), (computer.Node.Position, Rockets.Count));
    }

    [Theory]
    [InlineData(Base, Plain, false, false)]
    [InlineData(Base, WithZombies, false, true)]
    [InlineData(Base, WithZombies, true, false)]
    [InlineData(Depot, WithZombies, true, true)]
    public void Only_the_zombie_variant_has_zombies_in_its_crates(int scene, string game, bool inChampionship, bool hasZombies)
    {
        var man = Open<RocketMan>(scene, 2, game)[0];
        if (inChampionship)
            StartChampionship();
        var crates = Scenes.FindAll<DestroyedCell>();
        // One rocket is set off on top of each crate, so they all break within the few ticks that
        // follow.
        crates.ForEach(crate => Scenes.Spawn(man.rocketPrefab, crate.Node.Position));
        Play.Tick(3);

        Assert.Equal(crates.Count, Store.GetInt("AchievementRocketWarBoxDestroy"));
        // Where zombies are expected, at least one and at most two thirds of the crates may hold
        // one; 10 crates allow 20 / 3 = 6 in whole numbers. Elsewhere the range is 0 to 0.
        Assert.InRange(Scenes.FindAll<ZombieAi>().Count, hasZombies ? 1 : 0, hasZombies ? crates.Count * 2 / 3 : 0);
    }

    [Fact]
    public void A_zombie_is_shielded_at_first_then_takes_rockets_and_dies_once()
    {
        var man = Open<RocketMan>(Base, 2, WithZombies)[0];
        var zombie = Raise(man, Lane + new Vector2(5, 0));
        var health = zombie.health;
        Fire();
        Assert.Equal((true, health), (Rockets[0].HasExploded, zombie.health));

        Play.WaitUntil(() => zombie.CanDead, 2.1f);
        // Held in place, the zombie cannot walk out of the path of the rockets that follow.
        zombie.aiPath.CanMove = false;
        Fire();
        Fire();
        Assert.True(zombie.IsDying);
        health = zombie.health;
        // While dying it must take no more damage, and touching it must no longer kill.
        zombie.TakeDamage(10);
        Put(man.Node, zombie.Node.Position + new Vector2(0.5f, 0));
        Assert.Equal((health, false), (zombie.health, man.IsDead));
        Play.WaitUntil(() => zombie.IsDestroyed, 2);

        void Fire()
        {
            // Starts two units to the zombie's left and turned by -90, so that it flies right into
            // it.
            Scenes.Spawn(man.rocketPrefab, zombie.Node.Position - new Vector2(2, 0), -90);
            Play.Wait(0.5f);
        }
    }

    [Fact]
    public void A_zombie_kills_by_touch_and_none_lives_to_see_the_next_round()
    {
        var men = Open<RocketMan>(Base, 2, WithZombies);
        Raise(men[0], Lane + new Vector2(5, 0));
        Play.WaitUntil(() => men.Any(man => man.IsDead), 15);
        // The first death has decided the round of two. A zombie raised in the pause before the
        // next one must be cleared away as well.
        Raise(men[0], Lane + new Vector2(5, 0));
        Play.Wait(2.1f);
        Assert.Empty(Scenes.FindAll<ZombieAi>());
    }

    [Fact]
    public void A_zombie_whose_prey_falls_to_a_rocket_goes_on_to_another()
    {
        var men = Open<RocketMan>(Base, 3, WithZombies);
        var zombie = Raise(men[0], Lane + new Vector2(8, 0));
        Play.WaitUntil(() => zombie.CanDead);
        // Finds the man being chased by the node that the zombie's path targets. With three men,
        // his death leaves the round running, so a second death can come only if the zombie picks
        // a new target.
        men.Single(man => man.Node == zombie.aiPath.Target).Kill();
        Play.WaitUntil(() => men.Count(man => man.IsDead) == 2, 20);
    }

    [Fact]
    public void A_zombie_that_catches_the_computer_wins_the_level_for_the_player()
    {
        var zombie = Raise(Open<RocketMan>(Depot, 1)[0], Lane + new Vector2(8, 0));
        Play.WaitUntil(() => zombie.CanDead);
        Put(Driver.Find<AiRocketMan>().Node, zombie.Node.Position);
        Assert.Equal(Outcome.Won, Match.Outcome);
    }

    /// <summary>
    /// Gets the zombie prefab from a rocket built by the man's own factory. The AI is looked up
    /// among the spawned node's components, and one tick runs before it is returned.
    /// </summary>
    private ZombieAi Raise(RocketMan man, Vector2 at)
    {
        var zombie = Scenes.Spawn(man.rocketPrefab().zombiePrefab, at).Node.GetAll<ZombieAi>()[0];
        Play.Tick();
        return zombie;
    }

    private RocketMan Arm(RocketMan man, int rockets)
    {
        Put(man.Node, Lane);
        man.Node.Rotation = 0;
        for (var i = 0; i < rockets; i++)
            Give(man.Node, RocketWarManager.RocketTag);
        return man;
    }

    /// <summary>
    /// Takes the first item with the tag, whether or not it has appeared, enables it and puts it on
    /// the taker. Callers read the effect as soon as this returns.
    /// </summary>
    private void Give(Node taker, string tag)
    {
        var item = Scenes.FindAll<ItemActivator>().First(one => one.Node.Tag == tag);
        item.isEnable = true;
        Put(item.Node, taker.Position);
    }
}
