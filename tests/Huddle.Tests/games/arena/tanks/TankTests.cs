/*
 * Plays tank matches step by step in simulated time and checks shooting, powers, scoring, flags
 * and round changes in several scenes. A test usually calls Open to start a match and get its
 * tanks by slot, then acts through keys, direct setters or the helpers, and lets the driver
 * advance the clock. Aim lines up a shot, and Shoot adds the firing and the wait for its impact.
 * Scene-wide lookups such as Driver.Find and Scenes.FindAll read whatever match is open, so they
 * have to come after the opening. WaitUntil returns the seconds that it waited, which is how
 * durations are measured.
 */
using Space_war;
using Tanks;

namespace Huddle.Tests;

public sealed class TankTests : IDisposable
{
    /// <summary>
    /// Scene numbers as MatchSetup.Of takes them. No_robot_opens_fire_towards_a_lone_player also
    /// counts through the numbers between them, so there their order matters as well as their
    /// values.
    /// </summary>
    private const int Classic = 1, PowerUps = 4, Timed = 7, Blocks = 10, Flags = 13;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case gets its own driver
    /// and Dispose ends it. The tests rely on this: they read stored counts and won levels as
    /// absolute values.
    /// </summary>
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Five_shots_empty_the_magazine_and_each_comes_back_after_three_seconds()
    {
        var tank = Open(Blocks, 2)[0];
        var pips = Driver.Find<TankManager>().bulletGui[0].bullets;
        // The sixth press comes with the magazine empty and must add no bullet, hence six presses
        // but five bullets below.
        for (var press = 0; press < 6; press++)
            _driver.PressKey(Key.W);
        Assert.Equal(5, Scenes.FindAll<Bullet>().Count);
        Assert.DoesNotContain(pips, pip => pip.Enabled);

        // The first shell returns three seconds after the first shot, not after the last. The 11
        // steps taken off are the time that the presses themselves used up since that shot.
        Assert.Equal(3 - 11 * Clock.Step, _driver.WaitUntil(() => tank.BulletCount == 1), 0.02f);
        // Pips fill from the first place on, so one returned shell lights the first pip alone.
        Assert.Equal([true, false, false, false, false], pips.Select(pip => pip.Enabled));
    }

    [Fact]
    public void Holding_drives_and_letting_go_stops_dead_and_spins_the_other_way()
    {
        var tank = Open(Timed, 2)[0];
        // Taken before the key goes down: the nose direction turns with the tank, and the drive
        // has to be measured along the heading it began with.
        var (start, spin, nose) = (tank.Node.Position, tank.Spin, tank.Node.Up);
        Input.SetKey(Key.W, true);
        _driver.Wait(0.5f);
        Input.SetKey(Key.W, false);
        // One tick lets the game notice the release before the resting place is recorded; after
        // that the position must not change at all.
        _driver.Tick();
        var stop = tank.Node.Position;
        _driver.Wait(0.5f);

        // The projection on the old heading ignores sideways drift. More than 1.5 units in the
        // half second means over 3 units a second on average.
        Assert.True(Vector2.Dot(stop - start, nose) > 1.5f);
        Assert.Equal(stop, tank.Node.Position);
        Assert.Equal(-spin, tank.Spin);
    }

    /// <summary>
    /// Each row gives scene, shooter slot, target slot, shield, distance and whether the target
    /// dies. The Blocks row has an unshielded opponent survive, because shots there do not destroy
    /// tanks. In Flags slots 0 and 3 are on one side, so slot 2 dies by the same shot that spares
    /// slot 3.
    /// </summary>
    [Theory]
    [InlineData(Classic, 0, 1, false, 3f, true)]
    [InlineData(Classic, 0, 1, true, 3f, false)]
    [InlineData(Classic, 0, 1, true, 1.5f, false)] // point-blank, with the muzzle inside the shield
    [InlineData(Blocks, 0, 1, false, 2f, false)]
    [InlineData(Flags, 0, 3, false, 3f, false)] // team mates
    [InlineData(Flags, 0, 2, false, 3f, true)]
    public void A_shot_destroys_only_an_unshielded_enemy(int scene, int shooter, int target, bool shielded, float distance, bool dies)
    {
        var tanks = Open(scene, 4);
        if (shielded)
            tanks[target].SetPower(TankPower.Shield);
        Shoot(tanks[shooter], tanks[target].Node, distance);
        Assert.Equal(dies, tanks[target].IsDead);
    }

    [Theory]
    [InlineData(PowerUps)]
    [InlineData(Timed)]
    public void The_ice_of_a_frozen_tank_goes_with_it_when_it_is_destroyed_and_holds_it_again_if_it_comes_back_frozen(int scene)
    {
        // Slot 0 is frozen, then killed. In Timed the tank returns within the 3.5 seconds waited
        // after the kill; in PowerUps the death of one of two tanks ends the round.
        var tank = Open(scene, 2)[0];
        var ice = tank.Node.Children.Single(child => child.Name == "Ice");
        tank.SetPower(TankPower.Frozen);
        _driver.Wait(0.5f);
        Assert.True(Shows(ice));

        tank.Kill();
        _driver.Wait(0.5f);
        Assert.False(Shows(ice), "An empty block of ice is left where the tank was.");
        _driver.Wait(3);
        // Timed needs both halves true: the tank is back and its ice shows. In PowerUps the pair
        // must be false, which holds whether the tank is still down or stands in a new round
        // without ice.
        Assert.Equal(scene == Timed, !tank.IsDead && Shows(ice));

        static bool Shows(Node node) => node.IsActive && node.Alpha > 0.5f;
    }

    [Fact]
    public void Only_a_rocket_breaks_stone_and_the_next_round_rebuilds_it()
    {
        var tanks = Open(PowerUps, 2);
        var stone = Scenes.FindAll<DestroyedCell>().Where(cell => cell.Node.Tag == "").MinBy(cell => cell.Node.Position.Y)!;
        // The stone stays where it is and the shooter is brought to it, two units to its left.
        // This ordinary shot is the control: without it, the rocket's success would prove nothing
        // about rockets.
        Shoot(tanks[0], stone.Node, 2, moveTarget: false);
        Assert.True(stone.IsIntact);

        tanks[0].SetPower(TankPower.Rocket);
        Shoot(tanks[0], stone.Node, 2, moveTarget: false);
        Assert.False(stone.IsIntact);

        // Killing one of two tanks ends the round. The 2.1 seconds cover the restart, which must
        // rebuild the stone and also take the rockets away.
        tanks[1].Kill();
        _driver.Wait(2.1f);
        Assert.True(stone.IsIntact);
        Assert.False(tanks[0].HasRockets);
    }

    [Fact]
    public void A_box_gives_one_power_and_then_waits_to_appear_again()
    {
        var tank = Open(PowerUps, 2)[0];
        var box = Driver.Find<ItemActivator>();
        var powers = 0;
        tank.PoweredUp.Add(tank, _ => powers++);
        // The box may start out disabled, so the tank waits until it can be picked up before it is
        // put there.
        _driver.WaitUntil(() => box.isEnable);
        tank.Node.Teleport(box.Node.Position);
        // The tank stays on the box for five ticks, so a box that gave its power on every tick of
        // contact would count more than one.
        _driver.Tick(5);
        Assert.Equal((1, false), (powers, box.isEnable));

        // The tank leaves first, so that it is not standing there to take the box when it
        // reappears. The lower bound is 0.1 seconds looser because the box's wait already began
        // during the five ticks.
        tank.Node.Teleport(GameManager.instance.spawnPos[0].Position);
        Assert.InRange(_driver.WaitUntil(() => box.isEnable), box.minSpawnTime - 0.1f, box.maxSpawnTime);
    }

    [Fact]
    public void A_small_tank_fires_freely_for_twelve_seconds()
    {
        var tank = Open(Blocks, 2)[0];
        tank.SetPower(TankPower.Shrink);
        for (var press = 0; press < 8; press++)
            _driver.PressKey(Key.W);
        // Eight bullets exceed the magazine of five, and the count is still full: a shrunken
        // tank's shots cost no shells.
        Assert.Equal((8, 5), (Scenes.FindAll<Bullet>().Count, tank.BulletCount));
        // Twelve seconds less roughly a quarter of a second that the eight presses took.
        Assert.Equal(11.75f, _driver.WaitUntil(() => !tank.IsSmall), 0.05f);
        Assert.Equal(Vector2.One, tank.Node.Scale);
    }

    [Fact]
    public void In_the_time_mode_a_hit_scores_and_the_victim_comes_back_shielded()
    {
        var tanks = Open(Timed, 2);
        // Remembered before the shot, because Shoot moves the victim to the firing lane; the
        // respawn must be at this place and not where it died.
        var home = tanks[1].Node.Position;
        Shoot(tanks[0], tanks[1].Node, 3);
        Assert.Equal((1, "1"), (tanks[0].KillCount, tanks[0].killCountTxt!.Text));
        Assert.Equal(1, Store.GetInt("AchievementTankKills"));

        _driver.WaitUntil(() => !tanks[1].IsDead, 3);
        Assert.Equal(0, home.DistanceTo(tanks[1].Node.Position), 0.001f);
        // Measured from the moment of the return, so the shield lasts three seconds of play and
        // not three seconds from the hit.
        Assert.Equal(3, _driver.WaitUntil(() => !tanks[1].shieldAnimator.Get("Enable")), 0.02f);
    }

    /// <summary>
    /// Rows give the players' scores, the robot's score and the result. With several players a
    /// shared best is a draw, even at 0 to 0. A lone player in Timed wins a tie with the robot, 4
    /// against 4, and loses at 3. In Blocks a lone player is held to a goal: 25 wins, 24 loses.
    /// </summary>
    [Theory]
    [InlineData(Timed, new[] { 6, 5 }, 0, Outcome.Won)]
    [InlineData(Timed, new[] { 5, 5 }, 0, Outcome.Drawn)]
    [InlineData(Timed, new[] { 0, 0 }, 0, Outcome.Drawn)]
    [InlineData(Timed, new[] { 4 }, 4, Outcome.Won)]
    [InlineData(Timed, new[] { 3 }, 4, Outcome.Lost)]
    [InlineData(Blocks, new[] { 25 }, 0, Outcome.Won)]
    [InlineData(Blocks, new[] { 24 }, 0, Outcome.Lost)]
    public void The_clock_decides_by_the_scores(int scene, int[] scores, int robotScore, Outcome outcome)
    {
        var setup = MatchSetup.Of(scene, scores.Length);
        var match = setup.Open(_driver);
        var manager = Driver.Find<TankManager>();
        foreach (var (slot, score) in scores.Index())
            match.Player<TankController>(slot).KillCount = score;
        // The assignment is skipped when the scene has no robots. Otherwise one robot holding the
        // score is enough, since the best robot is what counts.
        manager.AiTanks.LastOrDefault()?.KillCount = robotScore;
        manager.timer!.timeRemaining = 0;

        Assert.Equal(outcome, match.PlayOut(1));
        // The two rewards exclude each other: a lone win marks the level as won, while a win among
        // several adds to the winner's count. Winning rows with several players put the best score
        // in slot 0, the slot read here.
        Assert.Equal(outcome == Outcome.Won && scores.Length == 1, LevelKeys.IsWon(setup.Game.LevelKey!, 1));
        Assert.Equal(outcome == Outcome.Won && scores.Length > 1 ? 1 : 0, match.Manager.Players[0].WinCount);
    }

    [Fact]
    public void In_the_block_mode_a_broken_crate_scores_towards_the_goal()
    {
        var tank = Open(Blocks, 1)[0];
        var crate = BottomCrate();
        Shoot(tank, crate.Node, 2, moveTarget: false);
        Assert.False(crate.IsIntact);
        Assert.Equal((1, $"1/{tank.maxKillCount}"), (tank.KillCount, tank.killCountTxt!.Text));
    }

    // The last shot is fired before the bell and lands after it: the victory or the draw must stand over the scores it was
    // decided on, and not over 7 5 6 7 or 7 6 5 5.
    [Theory]
    [InlineData(Timed, new[] { 6, 5, 6, 7 }, Outcome.Won, 3)]
    [InlineData(Timed, new[] { 6, 6, 5, 5 }, Outcome.Drawn, -1)]
    [InlineData(Blocks, new[] { 3, 2, 3, 4 }, Outcome.Won, 3)]
    [InlineData(Blocks, new[] { 3, 3, 1, 0 }, Outcome.Drawn, -1)]
    public void A_hit_that_lands_after_the_bell_changes_no_score(int scene, int[] scores, Outcome outcome, int winner)
    {
        var match = MatchSetup.Of(scene, scores.Length).Open(_driver).Started();
        var tanks = match.Manager.Players.Cast<TankController>().ToArray();
        foreach (var (tank, score) in tanks.Zip(scores))
            tank.KillCount = score;
        var crate = scene == Blocks ? BottomCrate() : null;
        // Aim and Shoot are called apart because the Shoot helper would wait 0.3 seconds and let
        // the shot land. Here the clock must run out while it is still flying.
        Aim(tanks[0], crate?.Node ?? tanks[1].Node, 3, moveTarget: crate == null);
        tanks[0].Shoot();
        Driver.Find<TankManager>().timer!.timeRemaining = 0;

        Assert.Equal(outcome, match.PlayOut(match.Seconds + 0.1f));
        _driver.Wait(0.5f);
        // Makes sure that the late shot really landed, on the crate in Blocks or on the second
        // tank in Timed; a miss would leave the scores unchanged for the wrong reason.
        Assert.False(crate?.IsIntact ?? !tanks[1].IsDead);
        _driver.Wait(2.5f);
        Assert.Equal(scores, tanks.Select(tank => tank.KillCount));
        Assert.Equal(scores.Select(score => $"{score}"), tanks.Select(tank => tank.killCountTxt!.Text));
        // Slot -1 stands for no winner, and then no tank may have gained a win.
        Assert.Equal((winner, outcome == Outcome.Won ? 1 : 0), (match.WinnerSlot, tanks.Max(tank => tank.WinCount)));
    }

    [Fact]
    public void A_flag_that_is_taken_over_can_be_delivered_only_by_its_new_carrier()
    {
        var tanks = Open(Flags, 4);
        var (first, mate, theirFlag) = (tanks[0], tanks[3], tanks[1].myFlag!);
        // Touching one's own flag at its base must not pick it up.
        Drive(first, first.myFlag!.Node.Position);
        Assert.Null(first.DraggedFlag);

        Drive(first, theirFlag.Node.Position);
        // Both carriers meet on open ground away from the bases. The mate stops 1.1 units off,
        // close enough to take the flag over.
        Drive(first, new Vector2(0, 3));
        Drive(mate, new Vector2(1.1f, 3));
        Assert.Equal((null, theirFlag), (first.DraggedFlag, mate.DraggedFlag));

        // The former carrier goes to the drop point first, while the flag is still with its mate.
        // Delivering in the other order would end the run before this could be checked.
        Drive(first, first.myFlagDrag!.Node.Position + Vector2.UnitY);
        Assert.Equal(0, first.WinCount);
        Drive(mate, mate.myFlagDrag!.Node.Position - Vector2.UnitY);
        Assert.Equal(1, mate.WinCount);
        Assert.Null(theirFlag.Carrier);
    }

    [Fact]
    public void A_destroyed_carrier_loses_the_flag_and_comes_back_frozen()
    {
        var tanks = Open(Flags, 2);
        var (flag, home) = (tanks[1].myFlag!, tanks[1].myFlag!.Node.Position);
        Drive(tanks[0], home);
        Drive(tanks[0], new Vector2(0, 3));
        tanks[0].Kill();
        // No tick runs between the kill and this check, so the flag has to be home and released as
        // part of the death itself.
        Assert.Equal((home, null), (flag.Node.Position, tanks[0].DraggedFlag));

        // The three waits follow on from each other: 3 seconds destroyed, 4 more frozen, then 3
        // more under the shield, so the shield drops 10 seconds after the kill.
        Assert.Equal(3, _driver.WaitUntil(() => !tanks[0].IsDead), 0.02f);
        Assert.Equal(4, _driver.WaitUntil(() => tanks[0].IsPlaying), 0.02f);
        Assert.Equal(3, _driver.WaitUntil(() => !tanks[0].shieldAnimator.Get("Enable")), 0.02f);
    }

    [Theory]
    [InlineData(-4.5f)] // would thaw while the others still wait
    [InlineData(-0.5f)]
    [InlineData(1.5f)] // would be sent home and frozen in the next round
    public void A_death_near_the_end_of_a_round_leaves_the_next_alone(float diesAfterEnd)
    {
        // The round ends 5 seconds in and the death comes at 5 plus the offset. With 3 seconds
        // down and 4 frozen, a death at 0.5 would thaw at 7.5, and one at 6.5 would bring the tank
        // back at 9.5. Neither may show in the following round.
        var tanks = Open(Flags, 2);
        var (match, tank, isPlaying) = (GameManager.instance, tanks[0], true);
        // The local flag follows the match's own events and serves as the expected value, so the
        // test needs no figure for the length of the restart.
        match.RoundRestarting.Add(tank, _ => isPlaying = false);
        match.RoundStart.Add(tank, () => isPlaying = true);
        tank.After(5 + diesAfterEnd, tank.Kill);
        tank.After(5, () => match.SetRoundWinner(tanks[1]));

        _driver.WaitUntil(() => !isPlaying);
        // Compared on each tick for eight seconds, since a late thaw or respawn could disturb the
        // tank for only part of that time.
        for (var tick = 0; tick < 8 * Clock.TicksPerSecond; tick++, _driver.Tick())
            Assert.Equal(isPlaying, tank.IsPlaying);
    }

    /// <summary>Its nose aimed into the corner: the worst case for a round body with square tracks.</summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(1, 1)]
    public void A_tank_driven_into_a_corner_keeps_its_tracks_on_the_floor(int x, int y)
    {
        // The rounded ends of the tracks, in the tank's own frame; the rounding of the floor's corners; and the floor's
        // outline, on which a track may just touch.
        const float TrackEnd = 0.12f, FloorCorner = 0.36f, Outline = 0.02f;
        Vector2[] trackEnds = [new(0.44f, 0.39f), new(-0.44f, 0.39f), new(0.44f, -0.39f), new(-0.44f, -0.39f)];

        var tank = Open(Blocks, 2)[0];
        var walls = Scenes.FindAll<Collider>().Select(collider => collider.Node).Where(node => node.Name == "Wall").ToList();
        // Wall positions are centres, so the floor's edges lie 1.5 units inside the outermost
        // ones.
        var (min, max) = (new Vector2(walls.Min(wall => wall.Position.X), walls.Min(wall => wall.Position.Y)) + new Vector2(1.5f),
            new Vector2(walls.Max(wall => wall.Position.X), walls.Max(wall => wall.Position.Y)) - new Vector2(1.5f));
        var (corner, inward) = (new Vector2(x < 0 ? min.X : max.X, y < 0 ? min.Y : max.Y), -new Vector2(x, y).Normalized());
        tank.Node.Teleport(corner + inward * 2);
        // A tank at rotation 0 points up, while angles are measured from the right, hence the 90
        // degrees taken off. For the corner (1, 1) the angle is 45 and the rotation -45.
        tank.Node.Rotation = (-inward).Angle() - 90;
        Input.SetKey(Key.W, true);
        _driver.Wait(1.5f);

        Assert.True(tank.Node.Position.DistanceTo(corner) < 1.2f, "the tank has not reached the corner");
        foreach (var end in trackEnds.Select(end => tank.Node.Position + end.Rotated(tank.Node.Rotation)))
        {
            // The floor shrunk by its corner radius; a point within 0.36 of that rectangle is on
            // the rounded floor. The track's own radius of 0.12 uses up part of this, so with the
            // outline its centre may be at most 0.36 + 0.02 - 0.12 = 0.26 away.
            var nearest = Vector2.Clamp(end, min + new Vector2(FloorCorner), max - new Vector2(FloorCorner));
            Assert.True(end.DistanceTo(nearest) + TrackEnd <= FloorCorner + Outline, $"a track reaches {end}, off the floor");
        }
    }

    [Fact]
    public void No_robot_opens_fire_towards_a_lone_player()
    {
        for (var scene = Classic; scene < Blocks; scene++)
        {
            var player = Open(scene, 1)[0].Node.Position;
            var shots = Scenes.FindAll<Bullet>().ConvertAll(shot => shot.Node);
            // Assert.All passes on an empty list, so without this a scene whose robots had not
            // fired would count as a success.
            Assert.NotEmpty(shots);
            // The product is the cosine of the angle between the shot and the player, so below
            // 0.95 the shot points more than about 18 degrees wide.
            Assert.All(shots, shot => Assert.True(Vector2.Dot(shot.Up, (player - shot.Position).Normalized()) < 0.95f));
        }
    }

    [Fact]
    public void A_key_fires_nothing_during_a_pause()
    {
        var tank = Open(Classic, 2)[0];
        _driver.PressKey(Key.Back);
        _driver.PressKey(Key.W);
        // A time scale of 0 shows that the Back key did pause the match, so the full magazine is
        // not just down to a missed key.
        Assert.Equal((0, TankController.StartBulletCount), (Time.Scale, tank.BulletCount));
    }

    private TankController[] Open(int scene, int players) =>
        [.. MatchSetup.Of(scene, players).Open(_driver).Started().Manager.Players.Cast<TankController>()];

    private void Drive(TankController tank, Vector2 to)
    {
        // Despite the name the tank is teleported. The three ticks give the game time to react to
        // whatever it now touches, so the path between the places is never tested.
        tank.Node.Teleport(to);
        _driver.Tick(3);
    }

    /// <summary>Fires to the right at a target, which is first put on the open floor of the bottom left corner.</summary>
    private void Shoot(TankController shooter, Node target, float distance, bool moveTarget = true)
    {
        Aim(shooter, target, distance, moveTarget);
        shooter.Shoot();
        // Long enough for a shot over the distances used here, up to 3 units; a larger distance
        // may need a longer wait.
        _driver.Wait(0.3f);
    }

    private static void Aim(TankController shooter, Node target, float distance, bool moveTarget)
    {
        // For a distance of 3 the target goes to x = -5.2 and the shooter to -8.2, both at y =
        // -5.8. A target that must stay put is passed with moveTarget false, and the shooter comes
        // to it.
        if (moveTarget)
            target.Teleport(new Vector2(-8.2f + distance, -5.8f));
        shooter.Node.Teleport(target.Position - new Vector2(distance, 0));
        // Minus 90 degrees turns the nose from up to the right, towards the target.
        shooter.Node.Rotation = -90;
    }

    /// <summary>The first crate of the bottom row, with open floor to its left.</summary>
    private static DestroyedCell BottomCrate() => Scenes.FindAll<DestroyedCell>()
        .Where(cell => cell.Node.Tag == Tags.DestroyedObject)
        .OrderBy(cell => cell.Node.Position.Y).ThenBy(cell => cell.Node.Position.X).First();
}
