/*
 * Checks the race game: lap counting, winning, steering, pick-ups, rockets and the computer's
 * cars. Open starts a match with the pick-ups switched off and fills _match and _finish, which
 * Visit and the assertions rely on. Visit then takes a car through gates by teleport, and Take
 * hands it one chosen pick-up, so laps and effects need no real driving. Tests of motion let the
 * driver run the clock instead.
 */
using Race;
using Race.AI;
using Space_war;

namespace Huddle.Tests;

public sealed class RaceTests : IDisposable
{
    /// <summary>
    /// Scene number of the first race level; a scene minus Meadow gives its index in RaceLevel.All,
    /// so 36 is index 1.
    /// </summary>
    private const int Meadow = 35;

    private readonly Driver _driver = new();
    private Match _match = null!;
    private RaceFinish _finish = null!;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Every_player_s_car_stands_out_on_every_road()
    {
        foreach (var (number, level) in RaceLevel.All.Index())
            foreach (var colour in Enum.GetValues<PlayerColor>().Where(colour => colour != PlayerColor.Default))
            {
                // The default colour is left out above; the remaining ones must differ from each
                // road by at least the threshold for distinct tones.
                var difference = Perceived.Difference(level.Theme.Road, Palette.Of(colour));
                Assert.True(difference >= Perceived.DistinctTones, $"{colour} is {difference:0} from road {number + 1}");
            }
    }

    // Digits are checkpoints, and F is the finish line.
    [Theory]
    [InlineData("012345F", 1)]
    [InlineData("F012345F012345F", 2)]
    [InlineData("012345FF", 1)]
    [InlineData("F543210F543210F", 0)]
    [InlineData("01345F01345F", 0)]
    [InlineData("013452F", 0)]
    [InlineData("012F345F", 0)]
    [InlineData("0132345F", 1)] // went back for the one it missed
    public void Only_every_checkpoint_in_order_makes_a_lap(string route, int laps)
    {
        var car = Open(Meadow, 2)[0];
        // The routes name gates 0 to 5, so they make sense only on a track with six checkpoints.
        Assert.Equal(6, _finish.checkPoints.Length);
        Visit(car, route);
        // The expected counts pin down the rules. A gate out of turn is ignored without losing
        // progress: in 0132345F the early 3 does nothing and 2, 3, 4, 5 complete the lap. Crossing
        // the line early does lose it: 012F345F gives 0. A lap uses up its gates, so the second F
        // of 012345FF adds nothing.
        Assert.Equal((laps, $"{laps}"), (car.WinCount, car.raceLapTxt!.Text));
        Assert.Equal(laps, Store.GetInt("AchievementRaceLapCount"));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    public void The_first_car_home_wins_and_a_lone_player_drives_a_lap_fewer(int players, int laps)
    {
        var cars = Open(Meadow, players);
        for (var lap = 0; lap < laps; lap++)
        {
            Assert.Equal(Outcome.Playing, _match.Outcome);
            // The last car does the driving, so with two players the winner is slot 1, and a win
            // that always went to slot 0 would show.
            Visit(cars[^1], "012345F");
        }
        Assert.Equal((Outcome.Won, players - 1), (_match.Outcome, _match.WinnerSlot));
        Assert.Equal(players == 1, LevelKeys.IsWon("raceLvl", 1));
        Assert.Equal(players == 1 ? "Level 1 complete!" : "4 laps to 0", Driver.Find<GameUi>().winnerLine.Text);

        Visit(cars[0], "012345F");
        // A lap driven after the decision must not count, so the sum stays at the winner's laps.
        Assert.Equal(laps, cars.Sum(car => car.WinCount));
    }

    [Theory]
    [InlineData(35)]
    [InlineData(36)]
    [InlineData(37)]
    public void The_computers_cars_keep_to_the_road_face_their_way_and_beat_an_idle_player(int scene)
    {
        Open(scene, 1);
        // The track as points 0.2 apart; a car is on the road if one of them lies within half the
        // road's width.
        var road = RaceLevel.All[scene - Meadow].Track.Every(0.2f);
        var robots = Scenes.FindAll<AiCar>().ConvertAll(robot => robot.Node);
        var alignments = new List<float>();
        // PlayOut gets a limit a quarter of a second ahead, so it returns Playing at each stop and
        // the cars can be sampled there. The loop ends with the race or after 90 seconds.
        while (_match.PlayOut(_match.Seconds + 0.25f) == Outcome.Playing && _match.Seconds < 90)
        {
            Assert.All(robots, robot => Assert.Contains(road, spot => spot.Position.DistanceTo(robot.Position) < Track.HalfWidth));
            alignments.AddRange(robots.Select(robot => Vector2.Dot(robot.Up, robot.Require<Body>().Velocity.Normalized())));
        }
        Assert.Equal((3, Outcome.Lost), (robots.Count, _match.Outcome));
        // The dot product is 1 when a car faces exactly where it moves. An average above 0.95, the
        // cosine of about 18 degrees, leaves room for short slides in bends.
        Assert.True(alignments.Average() > 0.95f);
        Assert.Equal($"0 of {Driver.Find<RaceFinish>().lapCount} laps", Driver.Find<GameUi>().goalLine.Text);
    }

    [Fact]
    public void The_car_points_where_keys_or_a_drag_turn_its_wheel()
    {
        var car = Open(Meadow, 2)[0];
        Input.SetKey(Key.A, true);
        _driver.Wait(0.45f);
        Input.SetKey(Key.A, false);
        _driver.Wait(0.2f);
        Assert.Equal(90, car.Node.Up.Angle(), 4f);

        var (hub, before) = (car.Button.Node.Position, car.Node.Rotation);
        // From straight above the hub to straight right of it is a quarter turn clockwise, hence
        // -90.
        _driver.Drag(hub + new Vector2(0, 55), hub + new Vector2(55, 0));
        Assert.Equal(-90, car.Node.Rotation - before, 0.1f);

        // Over from one key to the other without a gap, as fingers do it.
        Input.SetKey(Key.A, true);
        _driver.Wait(0.3f);
        Input.SetKey(Key.D, true);
        Input.SetKey(Key.A, false);
        _driver.Wait(0.3f);
        Input.SetKey(Key.D, false);
        _driver.Wait(0.2f);
        // Equal times on A and D cancel out, so what remains since before the drag is its -90. A
        // key lost in the overlap would leave a large difference.
        Assert.Equal(-90, car.Node.Rotation - before, 4f);
    }

    [Fact]
    public void A_box_gives_a_boost_or_oil_and_boosts_add_up_for_four_seconds()
    {
        const int Boxes = 8;
        var car = Open(Meadow, 2)[0];
        var usual = car.speed;
        for (var box = 0; box < Boxes; box++) Take(car, Tags.Box);
        // A box that gives no boost leaves a slick, so the boosts are what remains of the eight.
        // With 3 slicks there are 5 boosts, and the speed must be up by 7 * 5 = 35. The range
        // below demands that both kinds turn up.
        var boosts = Boxes - Scenes.FindAll<OilSlick>().Count;
        Assert.InRange(boosts, 2, Boxes - 1);
        Assert.Equal(usual + 7 * boosts, car.speed);

        car.StartGame = false;
        Assert.InRange(_driver.WaitUntil(() => car.speed == usual), 3.5f, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_oil_a_car_slides_on_whatever_its_wheel_says(bool oily)
    {
        var car = Open(Meadow, 2)[0];
        // The car needs speed before the wheel is turned round, or there would be no slide to see.
        _driver.Wait(1);
        if (oily) Scenes.Spawn(car.oilPrefab, car.Node.Position);
        ((TactileNamespace.SteeringWheel)car.Button).wheelAngle += 180;
        _driver.Wait(0.5f);
        // The car sets off towards positive X. With the wheel half a turn round, only the oiled
        // car may still be moving that way.
        Assert.Equal(oily, car.Node.Require<Body>().Velocity.X > 0);
    }

    [Fact]
    public void A_rocket_wrecks_a_rival_in_place_for_two_seconds()
    {
        var cars = Open(Meadow, 2);
        cars[1].Node.Teleport(cars[0].Node.Position + new Vector2(2, 0));
        Take(cars[0], "Barrel");
        _driver.WaitUntil(() => cars[1].IsDead, 1);
        var place = cars[1].Node.Position;
        _driver.Wait(1);
        // A second kill halfway through the two seconds must not restart them: one second has
        // passed, so one more is left.
        cars[1].Kill();

        Assert.Equal(1, _driver.WaitUntil(() => !cars[1].IsDead), 0.02f);
        Assert.Equal((place, false, Outcome.Playing), (cars[1].Node.Position, cars[0].IsDead, _match.Outcome));
    }

    [Fact]
    public void A_rocket_stops_the_computers_car_for_two_seconds()
    {
        var car = Open(Meadow, 1)[0];
        var agents = Scenes.FindAll<PathAgent>();
        Take(car, "Barrel");
        _driver.WaitUntil(() => agents.Exists(agent => !agent.CanMove), 1);
        // The agents were listed before the rocket flew; the one that can no longer move is the
        // one it hit.
        var hit = agents.First(agent => !agent.CanMove);
        Assert.Equal(2, _driver.WaitUntil(() => hit.CanMove), 0.02f);
    }

    [Fact]
    public void With_several_players_the_barrel_appears_just_ahead_of_the_last_car()
    {
        var cars = Open(Meadow, 2);
        var barrel = Driver.Find<Barrel>().myActivator;
        Visit(cars[0], "012345F");
        Visit(cars[1], "012");
        // Car 0 has a full lap but is put back at gate 0, while car 1, with three gates passed,
        // stands further along at gate 3. The last car is therefore told by progress and not by
        // place on the track. Visit leaves a car at the origin, so this placing has to come after
        // it.
        foreach (var (car, gate) in cars.Zip([0, 3]))
        {
            car.StartGame = false;
            car.Node.Teleport(_finish.checkPoints[gate].Node.Position);
        }
        barrel.Spawn();
        _driver.WaitUntil(() => barrel.isEnable);

        var track = RaceLevel.All[0].Track;
        Assert.Equal(3, track.DistanceOf(barrel.Node.Position) - track.DistanceOf(cars[1].Node.Position), 0.05f);
    }

    /// <summary>Opens a race in which no pick-up appears uninvited.</summary>
    private CarController[] Open(int scene, int players)
    {
        _match = MatchSetup.Of(scene, players).Open(_driver);
        _finish = Driver.Find<RaceFinish>();
        // Done before the match starts: the flag and the stopped routines together keep items from
        // appearing by themselves, and only Take or a direct Spawn brings one out.
        foreach (var item in Scenes.FindAll<ItemActivator>())
        {
            item.disableSpawn = true;
            item.StopRoutines();
        }
        return [.. _match.Started().Manager.Players.Cast<CarController>()];
    }

    /// <summary>
    /// Puts the car on each stop for one tick and at the origin for the next. Leaving in between
    /// makes each stop a fresh arrival, without which FF would be a single crossing.
    /// </summary>
    private void Visit(CarController car, string route)
    {
        foreach (var stop in route)
        {
            car.Node.Teleport(stop == 'F' ? _finish.Node.Position : _finish.checkPoints[stop - '0'].Node.Position);
            _driver.Tick();
            car.Node.Teleport(Vector2.Zero);
            _driver.Tick();
        }
    }

    /// <summary>
    /// Enables the first pick-up with the tag by hand, since Open has switched spawning off, and
    /// moves it onto the car. First throws if the level has no such item.
    /// </summary>
    private void Take(CarController car, string tag)
    {
        var item = Scenes.FindAll<ItemActivator>().First(item => item.Node.Tag == tag);
        item.isEnable = true;
        item.Node.Teleport(car.Node.Position);
        _driver.Tick(2);
    }
}
