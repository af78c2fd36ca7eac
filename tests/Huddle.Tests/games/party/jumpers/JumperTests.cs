/*
 * Plays jumper levels through a simulated Driver and checks leaping, landing, dying, counting and
 * the change of round. A test first calls Open, which starts the match, stores it in _match and
 * hands back the first player's frog. It then acts through the key helpers Hold and Release, or
 * puts a frog straight onto a chosen piece with DropOn, and reads the result from the frog's body,
 * its parent node or the match. Landing is recognised by parenting: a frog that rides a piece has
 * that piece's node as its parent.
 */
using GameAchievement;
using Jumpers;

namespace Huddle.Tests;

public sealed class JumperTests : IDisposable
{
    private const int FirstLevel = 62;

    private readonly Driver _driver = new();
    private Match _match = null!;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(1.5f)] // past the cap
    public void A_leap_is_as_strong_as_its_charge_and_leaves_the_frog_its_own_size(float hold)
    {
        // Holding W for 1.5 charges to the cap, so that row expects maxJumpForce where the shorter
        // holds expect minJumpForce plus forceAddRate times the hold. The scale is read before the
        // release because the figure is stretched only while charging.
        var frog = Open(1);
        Hold(hold);
        Assert.True(frog.figure.Scale.X > 1);
        Release();

        var speed = MathF.Min(frog.minJumpForce + frog.forceAddRate * hold, frog.maxJumpForce) * Clock.Step;
        var velocity = frog.Node.Require<Body>().Velocity;
        Assert.Equal(speed, velocity.X, 0.1f);
        Assert.Equal(speed * frog.jumpHeight, velocity.Y, 0.7f);
        Assert.Equal(Vector2.One, frog.figure.Scale);
    }

    [Fact]
    public void A_release_in_the_air_does_not_jump_and_spends_the_charge()
    {
        var frog = Open(1);
        var body = frog.Node.Require<Body>();
        frog.Node.Teleport(frog.Node.Position + new Vector2(0, 6));
        Hold(0.4f);
        Release();
        Assert.True(body.Velocity is { X: 0, Y: < 0 });

        // Leaving Scenes.World as parent marks the landing. The next short press must give the
        // bare minimum force; a charge kept from the release in the air would add 0.4 times
        // forceAddRate.
        _driver.WaitUntil(() => frog.Node.Parent != Scenes.World);
        _driver.PressKey(Key.W);
        Assert.Equal(frog.minJumpForce * Clock.Step, body.Velocity.X, 0.1f);
    }

    [Fact]
    public void A_frog_stops_dead_where_it_lands_and_rides_until_it_is_carried_out_of_view()
    {
        var frog = Open(1);
        var perch = Perches()[0].Node;
        // The sideways speed of 7 is there to be lost: the seat must stay within 0.5 of the
        // perch's middle and then not shift by 0.01 on any tick until the frog dies.
        DropOn(frog, perch, new Vector2(7, -10));
        _driver.Wait(0.3f);
        var seat = frog.Node.LocalPosition;
        Assert.InRange(seat.X, 0, 0.5f);
        while (!frog.IsDead)
        {
            Assert.Same(perch, frog.Node.Parent);
            Assert.True(seat.DistanceTo(frog.Node.LocalPosition) < 0.01f);
            _driver.Tick();
        }

        Assert.InRange(frog.Node.Position.X, -13.5f, -12.8f);
        Assert.Equal(Outcome.Lost, _match.Outcome);
    }

    [Fact]
    public void A_frog_may_land_on_a_perch_that_is_still_coming_into_view_but_not_beside_it()
    {
        var frog = Open(1);
        // Perches come sorted by x, so this is the nearest one whose middle lies more than 1
        // beyond the right half of the usual view.
        var perch = Perches().First(perch => perch.Node.Position.X > MatchPlan.UsualView.X / 2 + 1).Node;
        DropOn(frog, perch);
        Assert.False(frog.IsDead);

        frog.Node.Teleport(perch.Position - new Vector2(0, 2));
        _driver.WaitUntil(() => frog.IsDead, 1);
    }

    [Fact]
    public void Only_landings_on_other_ground_count_and_the_goal_wins_the_level()
    {
        var frog = Open(1);
        var manager = Driver.Find<JumperManager>();
        manager.maxGroundJumpCount = 3;
        var perches = Perches();
        // A landing counts when the ground differs from the last one, not when it is new: perch 0
        // scores, its repeat does not, perch 1 scores, and perch 0 scores again as the third.
        foreach (var (perch, text) in ((int, string)[])[(0, "1/3"), (0, "1/3"), (1, "2/3"), (0, "3/3")])
        {
            Assert.False(LevelKeys.IsWon("JumperLvl", 1));
            DropOn(frog, perches[perch].Node);
            Assert.Equal(text, manager.jumpCountTxt.Text);
        }

        Assert.Equal(Outcome.Won, _match.Outcome);
        Assert.True(LevelKeys.IsWon("JumperLvl", 1));
        var counter = AchievementsHandler.instance.achievementsObjects.achievementsLists
            .First(list => list.achievement == AchievementEnum.JumperJumpCount);
        Assert.Equal(5, Store.GetInt(counter.prefKey)); // the jetty and the repeat count too
    }

    [Fact]
    public void Riders_outlive_a_replaced_piece_and_the_next_round_begins_as_the_first_did()
    {
        var frog = Open(2);
        var rival = _match.Player<Jumper>(1);
        var layout = Layout();
        var doomed = Perches()[0].Node;
        DropOn(frog, doomed);
        DropOn(rival, doomed);

        // The edge comes to the piece, so that its riders are still in view.
        var edge = Driver.Showing("Edge")[0];
        var home = edge.Position;
        edge.Teleport(doomed.Position);
        _driver.Tick();
        // The edge goes home after a single tick, so that it takes this one piece and does not
        // stay in the middle of the course.
        edge.Teleport(home);
        Assert.True(doomed.IsDestroyed);
        Assert.False(frog.IsDestroyed || rival.IsDestroyed);

        rival.Kill();
        _driver.WaitUntil(() => !frog.IsFrozen);
        _driver.Wait(0.3f);
        // The pieces have drifted for 0.3 by now, hence the wide tolerance. Widths are compared
        // again on their own below, as 0.8 would hide a changed width.
        Assert.All(Layout().Zip(layout), pair => Assert.True(pair.First.DistanceTo(pair.Second) < 0.8f));
        Assert.Equal(layout.Select(piece => piece.Y), Layout().Select(piece => piece.Y), (a, b) => MathF.Abs(a - b) < 0.01f);
        // Both must stand on a piece marked isPlatform, the kind that Perches leaves out.
        Assert.All([frog, rival], jumper => Assert.True(jumper.Node.Parent!.Require<GroundMovement>().isPlatform));
    }

    /// <summary>
    /// Searches the scene on each call and sorts from left to right, so index 0 is the leftmost
    /// perch at that moment. A list kept across ticks can hold destroyed pieces.
    /// </summary>
    private static List<GroundMovement> Perches() =>
        [.. Scenes.FindAll<GroundMovement>().Where(piece => !piece.isPlatform).OrderBy(piece => piece.Node.Position.X)];

    /// <summary>The x and the width of each perch.</summary>
    private static List<Vector2> Layout() =>
        Perches().ConvertAll(perch => new Vector2(perch.Node.Position.X, perch.Node.Require<BoxCollider>().Size.X));

    private Jumper Open(int players)
    {
        _match = MatchSetup.Of(FirstLevel, players).Open(_driver).Started();
        _driver.Tick();
        return _match.Player<Jumper>(0);
    }

    /// <summary>
    /// Leaves W down on return, so the charge goes on growing until Release lifts the key and runs
    /// the tick in which the frog reacts.
    /// </summary>
    private void Hold(float seconds)
    {
        Input.SetKey(Key.W, true);
        _driver.Wait(seconds);
    }

    private void Release()
    {
        Input.SetKey(Key.W, false);
        _driver.Tick();
    }

    /// <summary>
    /// Sets the velocity even when none is given, which clears what the frog had. One tick runs
    /// before the wait because a frog that already rides this ground could otherwise meet the
    /// condition without landing again.
    /// </summary>
    private void DropOn(Jumper frog, Node ground, Vector2 velocity = default)
    {
        frog.Node.Teleport(ground.Position + new Vector2(0, 0.3f));
        frog.Node.Require<Body>().Velocity = velocity;
        _driver.Tick();
        _driver.WaitUntil(() => frog.Node.Parent == ground, 1);
    }
}
