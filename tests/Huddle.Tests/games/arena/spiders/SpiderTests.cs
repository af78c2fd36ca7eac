/*
 * Checks the spider game in its normal and its time mode: hits and bites, rounds, the clock, a
 * lone player's goal and what the display shows. Most tests call the base class's Open, which sets
 * Match and waits out the countdown, and then reach the game through Manager. Where shooting
 * matters, soldier and spider are put on the lane and the fire key is held. Elsewhere the counts
 * are set directly or a spider's death event is raised.
 */
using Spiders;
using Zombie;

namespace Huddle.Tests;

public sealed class SpiderTests : OnFootTest
{
    /// <summary>
    /// Each is the first of three scenes in a row; the test of the top bar adds 1 and 2 for the
    /// others.
    /// </summary>
    private const int Normal = 22, Timed = 26;

    /// <summary>
    /// Looked up anew at each use, so it needs an open scene and follows whichever one that is.
    /// </summary>
    private static SpiderManager Manager => Driver.Find<SpiderManager>();

    [Fact]
    public void Every_hit_scores_and_a_big_spider_needs_three_until_it_has_died_once()
    {
        var soldier = Open<Soldier>(Timed, 2)[0];
        var spider = Manager.spiders.First(one => one.bigSpider);
        var nest = spider.Node.Position;
        // Switched off, the spiders don't walk, so the target stays where it is put.
        Array.ForEach(Manager.spiders, one => one.Enabled = false);

        // The others wait in their nests, one of them beside the lane.
        foreach (var other in Manager.spiders.Where(one => one != spider))
            other.Node.Active = false;
        Put(soldier.Node, Lane);
        Put(spider.Node, Lane + new Vector2(6, 0));
        soldier.Node.Rotation = 0;
        // The key is held just long enough for two hits. The third shot is already on its way when
        // the key is let go and lands in the wait below.
        Hold(Key.D, 0.55f);
        Assert.Equal((2, false), (soldier.KillCount, spider.IsDead));

        Play.WaitUntil(() => spider.IsDead, 0.5f);
        Assert.Equal("3", Manager.playerKillCount[0].Text);
        // Three hits give the soldier 3 points but count as one spider killed.
        Assert.Equal(1, Store.GetInt("AchievementSpiderKill"));
        Assert.Equal(2, Play.WaitUntil(() => !spider.IsDead), 0.05f);
        Assert.Equal(0, nest.DistanceTo(spider.Node.Position), 0.001f);
        // Back from its first death, the big spider falls to a single blow.
        spider.KillSpider();
        Assert.True(spider.IsDead);
    }

    [Fact]
    public void On_time_each_plate_shows_the_players_face_and_a_bare_count_however_long_the_name()
    {
        // The names have to be in place before the scene opens and the soldiers take them over.
        foreach (var setting in PlayerSlots.Settings)
            setting.playerName = new string('W', NameSelector.LongestName);
        var soldiers = Open<Soldier>(Timed, 4);
        foreach (var (slot, label) in Manager.playerKillCount.Index())
        {
            var face = label.Node.Parent!.Children.Single(child => child.Name == "Face").Children.Single().Require<Sprite>();
            // The length is compared as well, to show that the soldier really carries the long
            // name and the label leaves it out.
            Assert.Equal((NameSelector.LongestName, "0", PlayerSlots.Settings[slot].playerAvatar),
                (soldiers[slot].myName.Length, label.Text, face.Picture));
        }
    }

    [Fact]
    public void One_death_is_one_elimination_however_often_the_soldier_is_killed()
    {
        var soldiers = Open<Soldier>(Normal, 3);
        soldiers[0].Kill();
        soldiers[0].Kill();
        // Of three players two remain and the first round goes on. A second Kill that counted
        // would leave one.
        Assert.Equal((2, 1), (Match.Manager.ActivePlayerCount, Match.Manager.CurrentRoundCount));
    }

    [Fact]
    public void A_spider_spares_a_player_who_is_waiting_for_the_round_to_begin()
    {
        var soldiers = Open<Soldier>(Normal, 2);
        soldiers[0].Kill();
        Play.Wait(2.2f);
        // Half a unit is near enough to be bitten: the time mode's test below uses the same
        // distance. Only the wait for the new round protects this soldier.
        Put(Manager.spiders[0].Node, soldiers[1].Node.Position + new Vector2(0.5f, 0));
        Assert.False(soldiers[1].IsDead);
    }

    [Fact]
    public void A_round_end_stops_every_spider_in_its_nest()
    {
        var soldiers = Open<Soldier>(Normal, 2);
        var spiders = Manager.spiders;
        var nests = spiders.Select(spider => spider.Node.Position).ToArray();
        // Every spider must first be more than a unit from its nest, or finding them all at home
        // afterwards would prove nothing.
        Play.WaitUntil(() => spiders.Zip(nests).All(pair => pair.First.Node.Position.DistanceTo(pair.Second) > 1), 5);

        soldiers[1].Kill();
        Play.Wait(1.5f);
        Assert.Equal((2, false), (Match.Manager.CurrentRoundCount, soldiers[0].IsDead));
        Assert.Equal(nests, spiders.Select(spider => spider.Node.Position));
    }

    [Fact]
    public void In_the_time_mode_the_bitten_come_back_with_their_score()
    {
        var soldier = Open<Soldier>(Timed, 2)[0];
        soldier.KillCount = 4;
        Put(soldier.Node, Manager.spiders[0].Node.Position - new Vector2(0, 0.5f));
        // A soldier who was not bitten would end this wait at once and fail. The tolerance leaves
        // room for the three ticks that Put has already played.
        Assert.Equal(3, Play.WaitUntil(() => !soldier.IsDead), 0.06f);
        Assert.Equal((4, 2), (soldier.KillCount, Match.Manager.ActivePlayerCount));
        Assert.Equal(Match.Manager.spawnPos[0].Position, soldier.Node.Position);
    }

    /// <summary>
    /// With 4, 5 and 4 hits slot 1 leads alone and wins. With 4, 4 and 2 the lead is shared, so the
    /// match is drawn and the winner's slot is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 5, 4 }, Outcome.Won, 1)]
    [InlineData(new[] { 4, 4, 2 }, Outcome.Drawn, -1)]
    public void The_clock_decides_by_the_hits(int[] hits, Outcome outcome, int winner)
    {
        foreach (var (soldier, count) in Open<Soldier>(Timed, 3).Zip(hits))
            soldier.KillCount = count;
        Manager.timer!.timeRemaining = 0;
        Assert.Equal((outcome, winner), (Match.PlayOut(4), Match.WinnerSlot));
    }

    // The winner of the last round is named a second after it ends; a spider shot meanwhile must not move the count.
    [Fact]
    public void A_spider_shot_after_the_last_round_is_decided_is_not_counted()
    {
        var soldiers = Open<Soldier>(Normal, 2);
        // The first soldier wins two rounds here. Each pass waits until the next round has begun
        // and the loser is playing again, so that the next Kill counts.
        for (var round = 1; round < 3; round++)
        {
            soldiers[1].Kill();
            Play.WaitUntil(() => Match.Manager.CurrentRoundCount > round && soldiers[1].IsPlaying, 5);
        }

        soldiers[1].Kill();
        Assert.True(Match.Manager.IsDecided);
        // Noted after the decision and before the shot, to be compared once the match has been
        // played out.
        var (kills, shown) = (soldiers[0].KillCount, Manager.killCountTxt!.Text);
        var spider = Manager.spiders[0];
        Put(soldiers[0].Node, Lane);
        Put(spider.Node, Lane + new Vector2(4, 0));
        soldiers[0].Node.Rotation = 0;
        Hold(Key.D, 0.3f);
        Assert.True(spider.IsDead);

        Assert.Equal(Outcome.Won, Match.PlayOut(Match.Seconds + 2));
        Assert.Equal((kills, shown), (soldiers[0].KillCount, Manager.killCountTxt.Text));
    }

    /// <summary>
    /// A win in the normal mode stores only the first key, one in the time mode both. One spider
    /// short of the goal, when time runs out, is a loss and stores neither.
    /// </summary>
    [Theory]
    [InlineData(Normal, 0, Outcome.Won, 1, 0)]
    [InlineData(Timed, 0, Outcome.Won, 1, 1)]
    [InlineData(Timed, 1, Outcome.Lost, 0, 0)]
    public void A_lone_player_must_reach_the_goal(int scene, int shortBy, Outcome outcome, int key, int timeKey)
    {
        Open<Soldier>(scene, 1);
        var kills = Manager.spiderCount - shortBy;
        // Raising one spider's death event again and again counts as that many kills without a
        // shot.
        for (var i = 0; i < kills; i++)
            Manager.spiders[0].SpiderDead.Raise();
        Manager.timer?.timeRemaining = 0;
        Play.Tick(3);

        Assert.Equal($"{kills}/{Manager.spiderCount}", Manager.spiderCountTxt!.Text);
        Assert.Equal((outcome, key, timeKey), (Match.Outcome, Store.GetInt("SpiderLvl1"), Store.GetInt("SpiderLvlTimer1")));
    }

    [Fact]
    public void A_lone_players_win_stops_the_clock_where_it_stood()
    {
        Open<Soldier>(Timed, 1);
        for (var i = 0; i < Manager.spiderCount; i++)
            Manager.spiders[0].SpiderDead.Raise();
        Play.Tick();
        // Read one tick after the win, so that a clock still running would show another time two
        // seconds later.
        var shown = Manager.timer!.timeText.Text;
        Play.Wait(2);
        Assert.Equal((Outcome.Won, shown), (Match.Outcome, Manager.timer.timeText.Text));
    }

    [Theory]
    [InlineData(Timed, 0, true)]
    [InlineData(Normal, 1, false)]
    public void A_championship_takes_the_mode_from_the_scene(int scene, int stored, bool isTimed)
    {
        Open<Soldier>(scene, 2);
        StartChampionship();
        // The stored value contradicts the scene in both rows, so a mode taken from the store
        // would fail them.
        Store.SetInt(StoreKeys.SpiderTimeGame, stored);
        Assert.Equal(isTimed, SpiderManager.IsTimeMode);
    }

    [Fact]
    public void The_count_of_several_stands_on_a_plate_with_an_icon_as_every_counter_does()
    {
        Open<Soldier>(Normal, 3);
        var plate = Manager.killCountTxt!.Node.Parent!;
        var icon = plate.Children.Single(child => child.Name == "Image").Require<Sprite>();
        Assert.Equal(("Counter", true, "Kill Count - 0"), (plate.Name, icon.Picture != null, Manager.killCountTxt.Text));
    }

    [Theory]
    [InlineData(Normal, 4)]
    [InlineData(Timed, 4)]
    [InlineData(Normal, 1)]
    [InlineData(Normal + 1, 1)]
    [InlineData(Normal + 2, 1)]
    [InlineData(Timed, 1)]
    [InlineData(Timed + 1, 1)]
    [InlineData(Timed + 2, 1)]
    public void The_top_bar_hides_no_web_and_no_spider_waiting_in_one(int scene, int players)
    {
        // Started is not called: the spiders have to be seen while they still wait in their webs.
        MatchSetup.Of(scene, players).Open(Play);
        Play.Tick();
        // Several components can sit on one node and give the same rectangle, hence Distinct.
        // Items faded to nothing hide nothing and are left out.
        var bar = Scenes.Canvas.GetAll<Component>().Select(part => part.Node)
            .Where(node => node.Parent?.Name == "Top bar" && node.Alpha > 0)
            .Select(node => Rect.Around(node.Position, node.Size)).Distinct().ToList();
        var webs = Scenes.World.Children.Where(node => node.Name == "Nest").Select(OnScreen.Drawn);
        var spiders = Manager.spiders.Select(spider => spider.Node).SelectMany(node => (Rect[])[OnScreen.Drawn(node), Hearts(node)]);
        foreach (var play in webs.Concat(spiders))
            Assert.DoesNotContain(bar, item => item.Overlaps(play));
    }

    // A big spider's hearts are painted in a row over its head; a small one has none.
    private static Rect Hearts(Node spider) => spider.Children.FirstOrDefault(child => child.Name == "Hearts") is { } row
        ? Rect.Around(Camera.Main!.WorldToScreen(row.Position), new Vector2(0.9f, 0.35f) * Camera.Main.Zoom)
        : default;
}
