/*
 * Checks the archery scenes: the bow's force, the reach of shots, balloons and bombs, and how a
 * match is decided. Open starts a match, keeps it in a field for the assertions and returns the
 * archers by slot. Most tests then bypass the bow: Loose spawns an arrow with a given velocity,
 * Hit drops one on a target, and TryEveryShot sweeps an archer's angles and forces. The alias
 * Bowman is needed because the namespace and the class in it share one name.
 */
using Archer;
using GameAchievement;
using Bowman = Archer.Archer;

namespace Huddle.Tests;

public sealed class ArcherTests : IDisposable
{
    private const int Duel = 54, Meadow = 80, Fair = 81, Peaks = 82;

    /// <summary>
    /// Not read-only, because the language test replaces it; Dispose then ends the replacement.
    /// </summary>
    private Driver _driver = new();
    /// <summary>
    /// Set by Open, so nothing may read it before a scene has been opened.
    /// </summary>
    private Match _match = null!;

    /// <summary>
    /// Looked up anew at each use, so it follows the scene that is open at that moment.
    /// </summary>
    private static ArcherManager Manager => Driver.Find<ArcherManager>();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The rows fit a force that starts at 7, climbs by 10 a second and turns back after 1.2
    /// seconds: 7 + 0.6 × 10 = 13 on the way up, and 13 again at 1.8, which is 0.6 past the turn.
    /// With no hold the arrow leaves at 7.
    /// </summary>
    [Theory]
    [InlineData(0, Key.W, 0.6f, 13)]
    [InlineData(1, Key.Up, 1.8f, 13)] // mirrored, and on the way back from the maximum
    [InlineData(0, Key.W, 0, 7)]
    public void An_arrow_leaves_along_the_bow_with_the_force_of_the_moment(int slot, Key key, float hold, float speed)
    {
        var archer = Open(Duel, 2)[slot];
        (archer.handRotationSpeed, archer.hand.LocalRotation) = (0, 0);
        Input.SetKey(key, true);
        _driver.Wait(hold);
        Input.SetKey(key, false);
        _driver.Tick(2);
        _driver.PressKey(key);
        // The bow is held level, so the whole force shows in the X velocity, negative for the
        // mirrored slot. Assert.Single also demands that the hold and the closing press together
        // leave just one arrow.
        Assert.Equal(slot == 0 ? speed : -speed, Assert.Single(Scenes.FindAll<Arrow>()).rb.Velocity.X, 0.4f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void In_the_duel_every_archer_can_hit_every_other(int players)
    {
        var archers = Open(Duel, players);
        // The sweeps take far longer than a shot, and a clock running out would end the match in
        // the middle.
        Manager.timer.timerIsRunning = false;
        foreach (var shooter in archers)
        {
            // So much health keeps the archers standing through many hits, and any value below
            // 1000 afterwards proves a hit. It is refilled for each shooter, since hits by the
            // last one would otherwise count.
            archers.ForEach(archer => archer.Health = 1000);
            TryEveryShot(shooter);
            // Works both ways: the others must have been hit, and the shooter must not have been
            // hurt by its own arrows.
            Assert.All(archers, target => Assert.Equal(target != shooter, target.Health < 1000));
        }
    }

    [Theory]
    [InlineData(Meadow, 4, -3)] // higher up, the upper islands shield some lanes from the lower archers
    [InlineData(Meadow, 3, 0)]
    [InlineData(Meadow, 2, 3)]
    [InlineData(Fair, 1, 0)]
    [InlineData(Peaks, 1, 0)]
    public void Every_archer_can_hit_a_balloon_in_every_lane(int scene, int players, float height)
    {
        var archers = Open(scene, players);
        Manager.timer.timerIsRunning = false;
        var balloons = Scenes.FindAll<Balloon>();
        foreach (var balloon in balloons)
        {
            (balloon.flySpeed, balloon.minWaitTime, balloon.maxWaitTime) = (0, 1000, 1000);
            // Balloons are pinned at the height under test. Without flight, and with a wait of
            // 1000 seconds, a hit balloon stays hit until the sweep is over.
            balloon.spawnPos.Y = height;
        }

        foreach (var shooter in archers)
        {
            // Brings the balloons back for the next shooter, so that IsHit speaks of this shooter
            // alone.
            balloons.ForEach(balloon => balloon.RestorePosition());
            TryEveryShot(shooter);
            Assert.All(balloons, balloon => Assert.True(balloon.IsHit));
        }
    }

    [Fact]
    public void Two_survivors_of_one_side_are_set_face_to_face_marked_and_clear_of_the_fallen_and_the_last_standing_wins()
    {
        var archers = Open(Duel, 3);
        archers[0].Kill();
        _driver.Tick();
        // The survivors take the first two starting places, and a horizontal scale of 1 or -1
        // turns them to face each other.
        Assert.Equal((_match.Manager.spawnPos[0].Position, 1), (archers[1].Node.Position, archers[1].Node.Scale.X));
        Assert.Equal((_match.Manager.spawnPos[1].Position, -1), (archers[2].Node.Position, archers[2].Node.Scale.X));

        // The fallen archer is out of the way of the one brought to its place, and each survivor is marked as its own.
        _driver.Tick();
        Assert.Equal(0, archers[0].Node.Alpha);
        foreach (var survivor in archers.Skip(1))
            Assert.Equal(Palette.Of(survivor.color), survivor.Node.Children.Single(child => child.Name == "Pin").Require<Sprite>().Colour);

        // A hit costs one point of health, so 1.5 lets the first arrow leave 0.5 and the second
        // kill.
        archers[1].Health = 1.5f;
        Hit(archers[2], archers[1].Node);
        Assert.Equal((0.5f, 1), (archers[1].Health, archers[2].Score));
        Hit(archers[2], archers[1].Node);
        Assert.Equal((Outcome.Won, 2, false), (_match.Outcome, _match.WinnerSlot, Manager.timer.timerIsRunning));
    }

    [Fact]
    public void A_balloon_counts_once_a_bomb_takes_it_back_to_a_shown_zero_and_archers_are_unhurt()
    {
        var archers = Open(Meadow, 2);
        var balloons = Scenes.FindAll<Balloon>();
        var (balloon, bomb) = (balloons.First(each => !each.IsBomb), balloons.First(each => each.IsBomb));
        balloon.Node.Teleport(new Vector2(-3, 5));
        bomb.Node.Teleport(new Vector2(3, 5));
        Hit(archers[0], balloon.Node);
        // The same balloon is hit again while already popped, and the score must stay at 1.
        Hit(archers[0], balloon.Node);
        Assert.Equal("1", archers[0].scoreTxt.Text);
        Hit(archers[0], bomb.Node);
        Hit(archers[0], archers[1].Node);
        // Also shows that in this scene an arrow passing into another archer takes no health.
        Assert.Equal(("0", archers[1].health), (archers[0].scoreTxt.Text, archers[1].Health));
        var popped = AchievementsHandler.instance.achievementsObjects.achievementsLists
            .First(list => list.achievement == AchievementEnum.ArchersBalls);
        // The stored count stays at one: neither the repeated hit nor the bomb adds to the popped
        // balloons.
        Assert.Equal(1, Store.GetInt(popped.prefKey));

        _driver.WaitUntil(() => !balloon.IsHit, balloon.maxWaitTime);
        // A small tolerance, because the returned balloon may already have begun to fly.
        Assert.True(balloon.Node.Position.DistanceTo(balloon.spawnPos) < 0.1f && balloon.animators[1].IsLive);
    }

    [Fact]
    public void An_arrow_off_the_side_is_removed_but_one_over_the_top_falls_back_and_sticks()
    {
        var archer = Open(Duel, 2)[0];
        // One arrow leaves quickly to the right, the other goes straight up and comes down on the
        // same spot.
        var (wide, high) = (Loose(archer, new(0, 5), new(19, 5)), Loose(archer, new(0, 5), new(0, 19)));
        _driver.Wait(6);
        // A static body means that the arrow is stuck. It may stay for a while, but ten seconds
        // later it has to be gone too.
        Assert.Equal((true, false, BodyType.Static), (wide.IsDestroyed, high.IsDestroyed, high.rb.Type));
        _driver.Wait(10);
        Assert.True(high.IsDestroyed);
    }

    [Fact]
    public void Balloons_keep_coming_back_and_are_doubled_once_for_the_last_fifteen_seconds()
    {
        Open(Meadow, 2);
        var count = Scenes.FindAll<Balloon>().Count;
        _driver.WaitUntil(() => Manager.timer.timeRemaining < 15.1f, 60);
        // Taken just before the last fifteen seconds: the number is still the original one, and
        // the balloons are all below a height of 20, so none has drifted off for good.
        Assert.Equal(count, Scenes.FindAll<Balloon>().Count(balloon => balloon.Node.Position.Y < 20));
        _driver.Wait(5);
        // Five seconds into the final stretch the number must be exactly double; adding balloons
        // repeatedly would give more.
        Assert.Equal(count * 2, Scenes.FindAll<Balloon>().Count);
    }

    /// <summary>
    /// A winner of -1 means a draw. The row with -1 against -3 shows that scores below zero are
    /// compared as they are, so -1 wins.
    /// </summary>
    [Theory]
    [InlineData(Meadow, 4, 4, -1)]
    [InlineData(Meadow, -1, -3, 0)]
    [InlineData(Duel, 2, 3, 1)]
    public void At_the_end_of_the_clock_a_sole_best_score_wins(int scene, int first, int second, int winner)
    {
        var archers = Open(scene, 2);
        (archers[0].Score, archers[1].Score, Manager.timer.timeRemaining) = (first, second, 0);
        Assert.Equal((winner < 0 ? Outcome.Drawn : Outcome.Won, winner), (_match.PlayOut(5), _match.WinnerSlot));
        Assert.Equal([first, second], archers.Select(archer => archer.WinCount));
        // On a draw the text lists the tied slots and their shared score, for example "0,1: 4
        // Balloons"; with a winner it is empty.
        Assert.Equal(winner < 0 ? $"0,1: {first} Balloons" : "", _match.Tie.Said());
    }

    [Theory]
    [InlineData("en", "Last one standing")]
    [InlineData("ru", "Остался последним")]
    public void The_duels_winner_is_named_the_last_one_standing(string language, string line)
    {
        // The language is given when a driver is made, so the one from the field initialiser is
        // ended before another starts.
        _driver.Dispose();
        _driver = new Driver(language: language);
        var archers = Open(Duel, 3);
        archers[0].Kill();
        archers[2].Kill();
        Assert.Equal((Outcome.Won, 1), (_match.PlayOut(5), _match.WinnerSlot));
        Assert.Equal(line, Driver.Find<GameUi>().winnerLine.Text);
    }

    [Theory]
    [InlineData(0, Outcome.Won)]
    [InlineData(1, Outcome.Lost)]
    public void A_lone_archer_needs_the_whole_goal(int shortBy, Outcome outcome)
    {
        // C# evaluates the left side first, so Open has already loaded the scene when Manager is
        // looked up on the right.
        Open(Fair, 1)[0].Score = Manager.maxBalloonHitCount - shortBy;
        Assert.Equal((outcome, outcome == Outcome.Won), (_match.PlayOut(), LevelKeys.IsWon("ArcherLvl", 2)));
    }

    [Theory]
    [InlineData("en", Meadow, "Pop 10 balloons")]
    [InlineData("ru", Meadow, "Лопни 10 шаров")]
    [InlineData("ru", Peaks, "Лопни 16 шаров")]
    public void A_lone_archers_goal_reads_as_a_count_of_balloons(string language, int scene, string counter)
    {
        // Stored before the scene opens, so that its texts are built in this language.
        Store.SetString(Phrase.LanguageKey, language);
        Open(scene, 1);
        Assert.Equal(counter, Manager.ballCount!.Text);
    }

    private static Arrow Loose(Bowman shooter, Vector2 from, Vector2 velocity)
    {
        var arrow = Scenes.Spawn(shooter.arrow, from);
        (arrow.myArcher, arrow.CanKill, arrow.rb.Velocity) = (shooter, shooter.canDead, velocity);
        return arrow;
    }

    private List<Bowman> Open(int scene, int players)
    {
        _match = MatchSetup.Of(scene, players).Open(_driver).Started();
        // Two more ticks let the opened scene settle before a test changes it.
        _driver.Tick(2);
        return [.. _match.Manager.Players.Cast<Bowman>()];
    }

    private void TryEveryShot(Bowman shooter)
    {
        for (var angle = shooter.minRotAngle; angle <= shooter.maxRotAngle; angle += 5)
        {
            shooter.hand.LocalRotation = angle;
            var tip = shooter.arrowSpawnPos.Position;
            // The forces of one angle are loosed together to save time. The direction runs from
            // the hand to the arrow's tip in world space, so it also holds for mirrored archers.
            for (var force = shooter.minLunchForce; force <= shooter.maxLunchForce; force++)
                Loose(shooter, tip, (tip - shooter.hand.Position).Normalized() * force);
            // Lets these arrows land before the bow turns to the next angle, five degrees on.
            _driver.Wait(5);
        }
    }

    private void Hit(Bowman shooter, Node target)
    {
        // Released 1.5 units above the target at 19 units a second, the arrow needs about 0.08
        // seconds to arrive, which the six ticks are there to cover.
        Loose(shooter, target.Position + new Vector2(0, 1.5f), new Vector2(0, -19));
        _driver.Tick(6);
    }
}
