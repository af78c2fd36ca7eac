/*
 * Plays the space war and meteor scenes through a driver that advances the game by ticks, and
 * checks ships, shots, meteors, pick-ups, the ufo and the controls. Open must come first in a
 * test: it fills the match and the manager, which Rock reads. It also stills the meteors and holds
 * back the ufo and the pick-ups, so that a test meets only what it brings in. Take and ShootRight
 * both move the ship to the middle of the world, so targets are placed on the axis to its right.
 */
using Space_war;

namespace Huddle.Tests;

public sealed class SpaceTests : IDisposable
{
    private const int War = 16, Meteors = 19;

    private readonly Driver _driver = new();
    private Match _match = null!;
    private SpaceWarManager _manager = null!;

    private Meteor Rock => _manager.meteors[0];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Holding_flies_and_fires_at_half_the_fire_rate_and_letting_go_stops_dead()
    {
        var ship = Open(War, 1)[0];
        var (start, nose) = (ship.Node.Position, ship.Node.Up);
        // Half of 0.51 is 0.255 seconds, which has to come out as 16 whole steps between the first
        // shot and the second.
        ship.fireRate = 0.51f;
        Input.SetKey(Key.W, true);
        _driver.WaitUntil(() => Shots().Count == 1);
        Assert.Equal(16 * Clock.Step, _driver.WaitUntil(() => Shots().Count == 2), 0.001f);
        _driver.Wait(2);
        Input.SetKey(Key.W, false);
        _driver.Tick();
        var stop = ship.Node.Position;
        _driver.Wait(1);

        // The dot product counts only the way made along the nose, so drifting sideways would not
        // help.
        Assert.True(Vector2.Dot(stop - start, nose) > 9);
        Assert.Equal(stop, ship.Node.Position);
        Assert.Empty(Shots());
        // Some nine shots are fired in these two seconds and more, yet at most five bullets exist:
        // spent ones must not pile up.
        Assert.InRange(Scenes.FindAll<Bullet>().Count, 2, 5);
    }

    /// <summary>
    /// In the war a plain shot takes 1 from a bare ship and nothing from a shielded one, while the
    /// laser takes 2 through the shield. In the meteor scene neither takes anything from another
    /// player.
    /// </summary>
    [Theory]
    [InlineData(War, false, false, 3f, 1)]
    [InlineData(War, true, false, 3f, 0)]
    [InlineData(War, true, false, 1.1f, 0)] // point-blank, with the muzzle inside the shield
    [InlineData(War, true, true, 3f, 2)]
    [InlineData(Meteors, false, false, 3f, 0)]
    [InlineData(Meteors, false, true, 3f, 0)]
    public void A_shot_hurts_and_reddens_only_what_it_may(int scene, bool shielded, bool laser, float distance, int damage)
    {
        var ships = Open(scene, 2);
        if (!shielded) ships[1].DisableShield();
        if (laser) Take(ships[0], SpaceShip.LaserTag);
        ships[1].Node.Teleport(new Vector2(distance, 0));
        ShootRight(ships[0]);

        Assert.Equal((3, 3 - damage), (ships[0].Health, ships[1].Health));
        // Less green makes the tint redder. It falls to 0.8 after a plain hit and after a laser
        // hit alike, though the laser costs twice the health.
        Assert.Equal(damage > 0 ? 0.8f : 1, ships[1].picture.Tint.G, 0.001f);

        // The scorch marks redden; the hull under them keeps the player's colour.
        var hull = ships[1].picture.Node.Parent!.Require<Sprite>();
        Assert.Equal((damage > 0, Color.White, Palette.Of(ships[1].color)), (ships[1].picture.Enabled, hull.Tint, hull.Colour));
    }

    [Fact]
    public void A_new_round_brings_the_loser_back_shielded_and_ends_the_laser_and_the_ufo()
    {
        // The two seconds start when Open calls ExpectUfo, before the countdown, so the ufo is
        // already there once Take has run.
        var ships = Open(War, 2, ufoAfter: 2);
        Take(ships[0], SpaceShip.LaserTag);
        Assert.True(ships[0].HasLaser);
        Assert.Single(Scenes.FindAll<Ufo>());
        // The first shield has to lapse here, or the one seen in the next round could be left over
        // from this round.
        _driver.WaitUntil(() => !ships[1].shieldAnimator.Get("Enable"), 3);
        ships[1].Kill();

        // The winner goes down too, so late that its wreck would be put away in the next round.
        _driver.Wait(1.5f);
        ships[0].Kill();
        _driver.WaitUntil(() => ships[1].IsPlaying);
        Assert.Empty(Scenes.FindAll<Ufo>());
        Assert.Equal((false, true, true), (ships[0].HasLaser, ships[0].Node.Active, ships[1].Node.Active));
        // Both waits follow on from the start of the round: the ufo is back after 2 seconds and
        // the shield ends 1 second later, 3 seconds into the round.
        Assert.Equal(2, _driver.WaitUntil(() => Scenes.FindAll<Ufo>().Count == 1), 0.04f);
        Assert.Equal(1, _driver.WaitUntil(() => !ships[1].shieldAnimator.Get("Enable")), 0.04f);
    }

    [Fact]
    public void A_meteor_kills_through_a_shield_and_flies_on()
    {
        var ships = Open(Meteors, 3);
        // DisableShield is not called, so the ship meets the meteor under the shield it started
        // with.
        Rock.Node.Teleport(ships[0].Node.Position);
        _driver.Tick(2);
        Assert.Equal((true, true), (ships[0].IsDead, Rock.isEnable));
    }

    [Fact]
    public void A_shot_meteor_counts_once_and_is_back_at_its_start_two_seconds_later()
    {
        var ship = Open(War, 1)[0];
        var start = Rock.Node.Position;
        Rock.Node.Teleport(new Vector2(3, 0));
        ShootRight(ship);
        ShootRight(ship);

        Assert.Equal("1/15", _manager.killCount!.Text);
        Assert.Equal(1, Store.GetInt("AchievementSpaceWarMeteorDestroy"));
        Assert.Single(Shots()); // the second flew on through the pieces
        // The two calls of ShootRight have used about 0.9 seconds, so 1.3 more reach just past two
        // seconds after the hit.
        _driver.WaitUntil(() => Rock.isEnable, 1.3f);
        Assert.Equal(0, start.DistanceTo(Rock.Node.Position), 0.001f);
    }

    [Theory]
    [InlineData(War, 5)]
    [InlineData(Meteors, 15)]
    public void Meteors_gain_speed(int scene, float gainInTenSeconds)
    {
        Open(scene, 1);
        // Open has taken the meteors' direction but not their speed, which goes on growing: by 0.5
        // a second in the war and 1.5 in the meteor scene.
        var before = Rock.speed;
        _driver.Wait(10);
        Assert.Equal(gainInTenSeconds, Rock.speed - before, 0.05f);
    }

    [Fact]
    public void Ships_and_meteors_come_back_opposite_even_if_the_ship_turns_round_at_the_edge()
    {
        var ship = Open(War, 2)[0];
        foreach (var other in _manager.meteors.Skip(1)) other.isEnable = false;
        // Leaving on the right at height -5, the meteor must come in on the left at height 5: both
        // coordinates change sign. The ship below goes from height 2 to -2 in the same way.
        Rock.Node.Teleport(new Vector2(12, -5));
        Rock.direction = Vector2.UnitX;
        _driver.WaitUntil(() => Rock.Node.Position.X < -13, 2);
        Assert.Equal(5, Rock.Node.Position.Y, 0.01f);

        ship.Node.Teleport(new Vector2(12, 2));
        ship.Node.Rotation = -90;
        Input.SetKey(Key.W, true);
        _driver.WaitUntil(() => ship.Node.Position.X < -12.8f, 1);
        Assert.Equal(-2, ship.Node.Position.Y, 0.1f);
        // The ship has only just come in on the left, and now its nose points back out over that
        // edge. It must cross again and turn up on the right, not get stuck outside.
        ship.Node.Rotation = 90;
        _driver.WaitUntil(() => ship.Node.Position.X > 0, 0.5f);
    }

    [Theory]
    [InlineData(War, "SpaceWarLvl")]
    [InlineData(Meteors, "SpaceMeteorLvl")]
    public void Once_the_goal_is_reached_the_game_is_won(int scene, string key)
    {
        var ship = Open(scene, 1)[0];
        // With a goal of one, the single meteor destroyed below is enough. The clock is run down
        // as well in a scene that has one.
        _manager.meteorKillCount = 1;
        _manager.timer?.timeRemaining = 0;
        Rock.DestroyMeteor(true);
        _driver.Tick(2);
        // The level is stored as won at once, while the match itself is still being played.
        Assert.Equal((true, Outcome.Playing), (LevelKeys.IsWon(key, 1), _match.Outcome));
        Assert.DoesNotContain(_manager.meteors, meteor => meteor.isEnable);

        ship.Kill();
        // The result follows a second later, and a Kill in between neither takes the ship nor
        // turns the win into a loss.
        Assert.Equal(1, _driver.WaitUntil(() => _match.Outcome != Outcome.Playing), 0.05f);
        Assert.Equal((Outcome.Won, false), (_match.Outcome, ship.IsDead));
    }

    [Fact]
    public void The_ufo_roams_unhurt_by_its_own_shots_and_they_end()
    {
        // The ufo's shots do hit ships, and with ordinary health the match could end before the 40
        // seconds are over.
        foreach (var ship in Open(War, 2, ufoAfter: 0)) ship.Health = float.MaxValue;
        var ufo = Driver.Find<Ufo>();
        var (health, stops) = (ufo.health, new HashSet<Vector2>());
        for (var second = 0; second < 40; second++)
        {
            _driver.Wait(1);
            // Looking once a second, this collects each stop the ufo is seen near; the set counts
            // a stop once however often it returns.
            stops.UnionWith(ufo.movePositions.Where(stop => stop.DistanceTo(ufo.Node.Position) < 1.2f));
        }
        Assert.Equal(health, ufo.health);
        Assert.True(stops.Count >= 3);
        Assert.InRange(Scenes.FindAll<Bullet>().Count, 4, 6);
    }

    [Fact]
    public void The_ufo_falls_when_its_health_is_shot_away_and_fires_no_more()
    {
        var ship = Open(War, 1, ufoAfter: 0)[0];
        var ufo = Driver.Find<Ufo>();
        (ufo.health, ufo.moveSpeed, ufo.bulletSpeed) = (2, 0, 0);
        // Without speed the ufo stays in the line of fire, and its own shots stay away from the
        // ship.
        ufo.Node.Teleport(new Vector2(4, 0));
        ShootRight(ship);
        Assert.Equal(1, ufo.health);
        ShootRight(ship);
        // A shot without an owner is the ufo's. The count is taken after the fatal hit and must be
        // the same when the wreck is put away.
        var fired = Shots().Count(shot => shot.owner == null);

        Assert.InRange(_driver.WaitUntil(() => !ufo.Node.Active), 1.2f, 1.5f);
        Assert.Equal(fired, Shots().Count(shot => shot.owner == null));
    }

    [Fact]
    public void A_barrels_rockets_spare_their_launcher_and_go_through_meteors_and_shields()
    {
        var ships = Open(Meteors, 3);
        // Meteor and shielded ship stand in one line, so a rocket has to get through the first to
        // reach the second.
        Rock.Node.Teleport(new Vector2(2.5f, 0));
        ships[1].Node.Teleport(new Vector2(5, 0));
        Take(ships[0], "Barrel");
        _driver.Wait(0.8f);
        Assert.Equal((false, true, false), (ships[0].IsDead, ships[1].IsDead, Rock.isEnable));

        var rockets = Scenes.FindAll<Rocket>();
        Assert.Equal(6, rockets.Count);
        // Together with the 0.8 seconds above, the last rocket is gone about 3.5 seconds after the
        // barrel is taken.
        Assert.Equal(2.7f, _driver.WaitUntil(() => !rockets.Exists(rocket => rocket.IsLive)), 0.05f);
    }

    [Fact]
    public void Three_ships_start_equally_far_apart()
    {
        var ships = Open(War, 3);
        var gaps = ships.Select((ship, slot) => ship.Node.Position.DistanceTo(ships[(slot + 1) % 3].Node.Position)).ToList();
        Assert.InRange(gaps.Max() - gaps.Min(), 0, 0.01f);
    }

    /// <summary>
    /// A bullet can be in the scene without being in flight, so only live ones that are drawn count
    /// as shots.
    /// </summary>
    private static List<Bullet> Shots() => Scenes.FindAll<Bullet>().FindAll(shot => shot.IsLive && shot.myRenderer.Enabled);

    /// <summary>Opens a scene in which nothing comes uninvited: the meteors stay off the screen and the pick-ups hidden.</summary>
    /// <summary>A control faded as a whole looks like a player who is out: only its face clears, and a ring in the player's colour stays.</summary>
    [Fact]
    public void A_control_with_a_meteor_under_it_clears_its_face_and_keeps_its_ring()
    {
        Open(Meteors, 3);
        var (covered, free) = (_match.Manager.inputs[0].Node, _match.Manager.inputs[1].Node);
        Rock.Node.Teleport(Camera.Main!.ScreenToWorld(covered.Position));
        _driver.Wait(1);

        var ring = covered.Children.Single(child => child.Name == "Ring");
        Assert.Equal(1, covered.Alpha);
        Assert.True(ring.Alpha > 0.95f, $"the ring shows at {ring.Alpha}");
        Assert.All(covered.Children.Where(child => child != ring), face => Assert.True(face.Alpha < 0.5f));
        // On a control with nothing under it the separate ring is invisible; it appears only as
        // the face clears.
        Assert.Equal(0, free.Children.Single(child => child.Name == "Ring").Alpha, 0.01f);
        Assert.All(free.Children.Where(child => child.Name != "Ring"), face => Assert.Equal(1, face.Alpha, 0.01f));
    }

    /// <summary>
    /// The changes are made between opening the scene and Started, so that they hold through the
    /// countdown too. By default the ufo is 1000 seconds away, longer than any test here plays.
    /// </summary>
    private SpaceShip[] Open(int scene, int players, float ufoAfter = 1000)
    {
        _match = MatchSetup.Of(scene, players).Open(_driver);
        _manager = Driver.Find<SpaceWarManager>();
        _manager.ufoSpawnTime = ufoAfter;
        _manager.ExpectUfo();
        foreach (var meteor in _manager.meteors) meteor.direction = Vector2.Zero;
        foreach (var item in Scenes.FindAll<ItemActivator>()) item.StopRoutines();
        return [.. _match.Started().Manager.Players.Cast<SpaceShip>()];
    }

    /// <summary>
    /// Open has stopped the item's own routine, so it is switched on by hand. Item and ship then
    /// meet in the middle, and two ticks let the touch take effect.
    /// </summary>
    private void Take(SpaceShip ship, string tag)
    {
        var item = Scenes.FindAll<ItemActivator>().Single(item => item.Node.Tag == tag);
        item.isEnable = true;
        item.Node.Teleport(Vector2.Zero);
        ship.Node.Teleport(Vector2.Zero);
        _driver.Tick(2);
    }

    /// <summary>
    /// The key is down for a single tick, enough for one shot; the wait then gives it time to reach
    /// a target a few units away.
    /// </summary>
    private void ShootRight(SpaceShip ship)
    {
        ship.Node.Teleport(Vector2.Zero);
        ship.Node.Rotation = -90;
        Input.SetKey(Key.W, true);
        _driver.Tick();
        Input.SetKey(Key.W, false);
        _driver.Wait(0.45f);
    }
}
