/*
 * Checks contacts, movement, casts and path finding on small scenes whose outcome can be worked
 * out by hand. Thing builds a named node with a collider, an optional body and an Ear, which
 * writes each contact into Heard with its own node named first. Tests then advance the stage with
 * Tick, at sixty ticks to the second, and compare either the contacts heard or the positions and
 * speeds reached. The order of the lines in Heard is part of what is checked.
 */
namespace Huddle.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// A null body leaves the collider without any Body, and even two such colliders must notice
    /// each other, in the world as on the canvas.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(BodyType.Kinematic, null, false)]
    [InlineData(BodyType.Static, BodyType.Kinematic, false)]
    [InlineData(BodyType.Dynamic, BodyType.Dynamic, false)]
    [InlineData(null, null, true)]
    public void Triggers_work_between_any_two_colliders(BodyType? zoneBody, BodyType? guestBody, bool onCanvas)
    {
        var root = onCanvas ? Scenes.Canvas : Scenes.World;
        Thing("zone", new BoxCollider(4, 4) { IsTrigger = true }, default, zoneBody, root);
        var guest = Thing("guest", new CapsuleCollider(1, 3), default, guestBody, root);
        Tick(3);
        AssertHeard("zone meets guest, guest meets zone");

        // The zone reaches to x = 2 and the upright capsule is 1 wide, so at x = 3 its near side
        // is at 2.5, clear of the zone.
        guest.Teleport(new Vector2(3, 0));
        Tick(3);
        AssertHeard("zone leaves guest, guest leaves zone");

        // Turned on its side the capsule reaches back in, and shrunk it falls short again.
        guest.Rotation = 90;
        Tick();
        // Lying down, the capsule of length 3 reached from x = 3 to 1.5, inside the zone. At half
        // scale it reaches only to 2.25.
        guest.Scale = new Vector2(0.5f);
        Tick();
        AssertHeard("zone meets guest, guest meets zone, zone leaves guest, guest leaves zone");
    }

    [Fact]
    public void Being_switched_off_or_destroyed_is_no_exit_and_coming_back_is_an_entry()
    {
        Thing("zone", new CircleCollider(2) { IsTrigger = true });
        var guest = Thing("guest", new CircleCollider(1), body: BodyType.Dynamic);
        Tick();
        Heard.Clear();
        guest.Active = false;
        // Off and on again within one tick is heard as a second meeting with no leaving before it,
        // and the destruction that follows adds no line either.
        guest.Active = true;
        Tick();
        guest.Destroy();
        Tick(3);
        AssertHeard("zone meets guest, guest meets zone");
    }

    [Fact]
    public void Both_sides_hear_though_the_first_switches_off_and_a_pick_up_hears_last()
    {
        Thing("pick-up", new CircleCollider(1) { IsTrigger = true }).Require<Ear>().IsPickUp = true;
        var taker = Thing("taker", new CircleCollider(1));
        // The taker switches itself off in the middle of the meeting, and the pick-up must still
        // hear of it. The pick-up was built first, so its coming second in the list is due to
        // IsPickUp.
        taker.Require<Ear>().OnMeeting = () => taker.Active = false;
        Tick(3);
        AssertHeard("taker meets pick-up, pick-up meets taker");
    }

    [Fact]
    public void A_landing_is_told_once_and_a_squash_does_not_repeat_it()
    {
        Thing("ground", new BoxCollider(20, 2), new Vector2(0, -1));
        var faller = Thing("faller", new CapsuleCollider(3, 1), new Vector2(0, 2), BodyType.Dynamic);
        faller.Require<Body>().GravityScale = 1;
        Tick(90);
        // The negative width mirrors the faller as a squash animation would, and the contact with
        // the ground must count as the same one throughout.
        faller.Scale = new Vector2(-1.1f, 1.1f);
        Tick(30);
        AssertHeard("ground hits faller, faller hits ground");
        // The ground's top is at 0 and the capsule is 1 high, so at 1.1 times its height its
        // centre rests at 0.55.
        Assert.Equal(0.55f, faller.Position.Y, 0.03f);

        // Both things are on layer 0. Once that layer no longer meets itself, the faller drops
        // through the ground it was resting on.
        Physics.SetLayersMeet(0, 0, false);
        Tick(60);
        Assert.True(faller.Position.Y < -2);
    }

    [Fact]
    public void A_force_lasts_one_step_and_mass_does_not_depend_on_shape()
    {
        var body = Thing("slab", new BoxCollider(7, 3), body: BodyType.Dynamic).Require<Body>();
        body.Mass = 2;
        body.AddForce(new Vector2(240, 0));
        Tick(10);
        // A force of 240 on a mass of 2 accelerates by 120, which over one step of 1/60 second
        // gives a speed of 2. Had it lasted all ten ticks, the speed would be 20.
        Assert.Equal(2, body.Velocity.X, 0.001f);

        var pebble = Thing("pebble", new CircleCollider(0.2f), new Vector2(5, 0), BodyType.Dynamic).Require<Body>();
        pebble.Mass = 2;
        Tick(90);
        // The slab at speed 2 runs into a resting pebble of equal mass, and they go on together at
        // half the speed. If mass followed area, the far larger slab would hardly slow down.
        Assert.Equal(1, body.Velocity.X, 0.01f);
        Assert.Equal(1, pebble.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_child_with_a_body_is_carried_by_its_parent()
    {
        var raft = Scenes.World.Child("raft").Add(new Body { Type = BodyType.Kinematic, Velocity = Vector2.UnitX });
        var rider = raft.Node.Child("rider").Add(new Body { Velocity = Vector2.UnitY });
        Tick(60);
        // In one second the raft moves 1 to the right and the rider adds its own 1 upwards, which
        // puts it at (1, 1) in the world.
        Assert.Equal(0, rider.Node.Position.DistanceTo(Vector2.One), 0.001f);
    }

    [Fact]
    public void Casts_find_the_nearest_collider_of_their_layers()
    {
        Thing("far", new BoxCollider(2, 2), new Vector2(9, 0)).Layer = 1;
        Thing("aside", new CircleCollider(1), new Vector2(5, 1.5f)).Layer = 1;
        Thing("other layer", new CircleCollider(1), new Vector2(2, 0));
        Thing("trigger", new CircleCollider(0.5f) { IsTrigger = true }, new Vector2(3, 0)).Layer = 1;
        var layers = LayerMask.Of(1);

        // The box at x = 9 is 2 wide, so its near face is at 8. The nearer circles do not count:
        // one is on another layer, one is a trigger and one lies above the ray.
        Assert.Equal(8, Physics.RayCast(default, Vector2.UnitX, 20, layers)!.Value.Distance, 0.03f);
        Assert.Null(Physics.RayCast(default, Vector2.UnitX, 7, layers));
        // The circle at height 1.5 with radius 1 comes down to 0.5. A box 1.2 high reaches up to
        // 0.6 and touches it, where the thin ray passes beneath.
        Assert.Equal("aside", Physics.BoxCast(default, new Vector2(1.2f), Vector2.UnitX, 20, layers)?.Collider.Node.Name);
        Physics.CastsHitTriggers = true;
        Assert.Equal("trigger", Physics.RayCast(default, Vector2.UnitX, 20, layers)?.Collider.Node.Name);
    }

    [Fact]
    public void An_agent_goes_round_a_wall_and_through_a_gap_once_it_opens()
    {
        Thing("wall", new BoxCollider(1, 8), new Vector2(0, -1)).Layer = 1;
        // The wall covers heights -5 to 3 and the crate 3 to 5, so together they close the grid
        // from edge to edge. With the crate gone, a gap 2 high is left for a walker 0.9 across.
        var crate = Thing("crate", new BoxCollider(1, 2), new Vector2(0, 4));
        crate.Layer = 1;
        var target = Scenes.World.Child("target", new Vector2(3, -3));
        var walker = Thing("walker", new CircleCollider(0.45f), new Vector2(-3, -3), BodyType.Dynamic);
        var grid = new NavGrid(Rect.Around(default, new Vector2(10)), 0.5f, LayerMask.Of(1));
        walker.Add(new PathAgent(grid) { Target = target, MaxSpeed = 4 });
        Tick(300);
        // With no way through, the walker must stay on its own side.
        Assert.True(walker.Position.X < 0);

        crate.Active = false;
        Tick(300);
        Assert.Equal(0, walker.Position.DistanceTo(target.Position), 0.2f);
    }

    [Fact]
    public void An_agent_winds_round_one_corner_after_another_without_stopping()
    {
        // Two walls from opposite sides make a zigzag; each wall end is a corner that a body can hang on.
        Thing("low wall", new BoxCollider(0.6f, 7.5f), new Vector2(-1.5f, -1.25f)).Layer = 1;
        // The low wall leaves its opening above 2.5 and this one below -2.5, so the walker has to
        // climb nearly the full height and come down again.
        Thing("high wall", new BoxCollider(0.6f, 7.5f), new Vector2(1.5f, 1.25f)).Layer = 1;
        var target = Scenes.World.Child("target", new Vector2(3.5f, -3.5f));
        var walker = Thing("walker", new CircleCollider(0.45f), new Vector2(-3.5f, -3.5f), BodyType.Dynamic);
        var grid = new NavGrid(Rect.Around(default, new Vector2(10)), 0.5f, LayerMask.Of(1));
        walker.Add(new PathAgent(grid) { Target = target, MaxSpeed = 4 });

        var (seconds, last) = (0, walker.Position);
        // The count goes up only while the target is still out of reach. A walker that never
        // arrives leaves the loop with 13, which the range below rejects.
        while (walker.Position.DistanceTo(target.Position) > 0.2f && seconds++ < 12)
        {
            Tick(Clock.TicksPerSecond);
            // At a top speed of 4, covering less than 1 in a whole second means that the walker is
            // caught on a corner.
            Assert.True(walker.Position.DistanceTo(last) > 1, $"stuck at {walker.Position} after {seconds} s");
            last = walker.Position;
        }

        Assert.InRange(seconds, 5, 9);
    }

    [Fact]
    public void An_agent_catches_up_with_a_slower_runner()
    {
        var runner = Scenes.World.Child("runner", new Vector2(-10, 0));
        runner.Add(new Body { Velocity = new Vector2(4, 0) });
        var hunter = Thing("hunter", new CircleCollider(0.45f), new Vector2(-12, 0), BodyType.Dynamic);
        var grid = new NavGrid(Rect.Around(default, new Vector2(30, 4)), 0.5f, LayerMask.Of(1));
        hunter.Add(new PathAgent(grid) { Target = runner, MaxSpeed = 5 });
        // The hunter starts 2 behind and gains 1 each second, so it draws level after about two
        // seconds and must then keep to the runner for the other three.
        Tick(300);
        Assert.Equal(0, hunter.Position.DistanceTo(runner.Position), 0.15f);
    }

    /// <summary>
    /// Builds a node that reports its contacts. It is placed in the world unless a parent is given,
    /// and has no Body unless a type is given.
    /// </summary>
    private Node Thing(string name, Collider collider, Vector2 at = default, BodyType? body = null, Node? parent = null)
    {
        var node = (parent ?? Scenes.World).Child(name, at);
        if (body is { } type)
            node.Add(new Body { Type = type });
        node.Add(collider);
        node.Add(new Ear(Heard));
        return node;
    }

    private sealed class Ear(List<string> heard) : Component
    {
        public bool IsPickUp { get; set; }
        public Action? OnMeeting { get; set; }

        protected override bool HearsContactsLast => IsPickUp;

        protected override void OnTriggerEnter(Collider other)
        {
            heard.Add($"{Node} meets {other.Node}");
            // Called after the line is written, so a meeting is on record even when the action
            // switches the node off.
            OnMeeting?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Node} leaves {other.Node}");

        protected override void OnCollisionEnter(Collision collision) => heard.Add($"{Node} hits {collision.Node}");
    }
}
