/*
 * Plays the bomb game with soldiers on foot and checks its fuse, its passing by touch, its chase
 * of a lone player and its end. Open starts the match, Put places a node so that touches can be
 * staged, and Play runs the time and tells how long a wait took.
 */
using Zombie;

namespace Huddle.Tests;

public sealed class DynamiteTests : OnFootTest
{
    private const int Ranch = 32;

    private static Dynamite.Dynamite Bomb => Driver.Find<Dynamite.Dynamite>();

    [Fact]
    public void The_fuse_burns_from_the_countdown_and_the_bomb_then_goes_to_the_first_player_left()
    {
        var soldiers = Open<Soldier>(Ranch, 4);
        var carrier = (Soldier)Bomb.Carrier!;
        // Three seconds of the fuse have already burnt during the countdown, so play sees only the
        // rest.
        Assert.Equal(Bomb.explosionTime - 3, Play.WaitUntil(() => carrier.IsDead), 0.05f);
        Assert.False(carrier.IsZombie);
        Assert.Equal(1, Play.WaitUntil(() => Bomb.Carrier != carrier), 0.02f);
        Assert.Equal(soldiers.First(soldier => soldier != carrier), Bomb.Carrier);
    }

    [Fact]
    public void A_touch_hands_the_bomb_on_but_not_straight_back_and_the_fuse_burns_on()
    {
        var soldiers = Open<Soldier>(Ranch, 2);
        var (first, second) = (Bomb.Carrier!, soldiers.First(soldier => soldier != Bomb.Carrier));
        Put(first.Node, Lane);
        Touch();
        Assert.Equal(second, Bomb.Carrier);
        Touch();
        Assert.Equal(second, Bomb.Carrier);
        // Half a second is enough for the bomb to be handed back to whoever just gave it away.
        Play.Wait(0.5f);
        Touch();
        Assert.Equal(first, Bomb.Carrier);
        // FuseLeft is the share still to burn, measured from the match's start, so passing the
        // bomb on must not refill it.
        Assert.Equal(1 - Match.Seconds / Bomb.explosionTime, Bomb.FuseLeft, 0.01f);

        // Moving 3 units off first breaks the contact, so that coming back to 0.9 is a new touch.
        void Touch()
        {
            Put(second.Node, Lane + new Vector2(3, 0));
            Put(second.Node, Lane + new Vector2(0.9f, 0));
        }
    }

    [Fact]
    public void A_new_round_begins_with_a_full_fuse()
    {
        var soldiers = Open<Soldier>(Ranch, 2);
        Play.WaitUntil(() => Match.Manager.CurrentRoundCount == 2);
        Play.WaitUntil(() => soldiers.All(soldier => soldier.IsPlaying));
        Assert.Equal(Bomb.explosionTime, Play.WaitUntil(() => Bomb.Carrier!.IsDead), 0.05f);
    }

    [Fact]
    public void The_chaser_blows_up_a_lone_player_at_a_touch()
    {
        Open<Soldier>(Ranch, 1);
        Assert.Equal(Outcome.Lost, Match.PlayOut(10));
    }

    [Fact]
    public void Once_the_level_is_won_the_chaser_stops_and_the_bomb_is_harmless()
    {
        var soldier = Open<Soldier>(Ranch, 1)[0];
        Driver.Find<Game.Timer>().timeRemaining = 1;
        Assert.Equal(Outcome.Won, Match.PlayOut(5));
        Assert.Equal(1, Store.GetInt("DynamiteLvl1"));

        var stop = Bomb.Node.Position;
        Play.Wait(1);
        Assert.Equal(stop, Bomb.Node.Position);
        // The same 0.9 that hands the bomb on in a live match, here without harm.
        Put(soldier.Node, stop + new Vector2(0.9f, 0));
        Assert.False(soldier.IsDead);
    }
}
