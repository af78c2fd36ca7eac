/*
 * Pins down when the engine calls a component's steps and what survives switching off, destruction
 * and frozen time. Components write into the Heard list of EngineTest as their steps run, the test
 * advances the stage with Tick, and AssertHeard compares the whole list in order and empties it.
 * Each assertion therefore covers only what happened since the last one. Sixty ticks make one
 * second, which the delays and tick counts below rely on.
 */
namespace Huddle.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_scene_is_created_enabled_announced_and_started_in_phases()
    {
        // The listener's owner sits under Scenes.Kept so that it outlives the change of scene that
        // Load makes and can still hear it.
        Scenes.Loaded.Add(Scenes.Kept.Add(new Animator()), _ => Heard.Add("loaded"));
        Probe asleep = null!;
        Load(() =>
        {
            Scenes.World.Child("a").Add(new Probe(Heard));
            Scenes.World.Child("boss").Add(new Probe(Heard, isBoss: true));
            asleep = Scenes.Canvas.Child("asleep").Add(new Probe(Heard));
            // Switched off while the scene is being built, the probe misses the whole first round
            // of steps, creation included, and goes through them when it is switched on.
            asleep.Node.Active = false;
        });
        // The boss has CreateOrder -1 and StartOrder 1, so it is created and enabled before a,
        // though added after it, and started last. The announcement falls between the enabling and
        // the starting.
        AssertHeard("boss create, a create, boss enable, a enable, loaded, a start, boss start");

        asleep.Node.Active = true;
        AssertHeard("asleep create, asleep enable");
        Tick();
        AssertHeard("asleep start");
    }

    [Fact]
    public void A_copy_is_created_at_once_and_starts_before_its_first_step()
    {
        var copy = Scenes.Spawn(() => new Node("copy").Add(new Probe(Heard)), Vector2.One);
        // Spawn has already created and enabled the copy by now, but its first frame waits for a
        // tick, so the action is set in time.
        copy.Frame = () => Heard.Add("frame");
        AssertHeard("copy create, copy enable");
        Tick();
        AssertHeard("copy start, frame");
    }

    [Fact]
    public void Nothing_of_a_destroyed_component_runs_again()
    {
        var signal = new Signal();
        var parent = Scenes.World.Child("parent");
        var probe = parent.Child("probe").Add(new Probe(Heard));
        var leaver = parent.Child("leaver");
        Sole<Probe>.Claim(probe);
        signal.Add(probe, () => Heard.Add("handler"));
        probe.After(0.1f, () => Heard.Add("call"));
        probe.Every(0.1f, () => Heard.Add("repeat"), first: 0.1f);
        probe.Run(Steps(0.1f));
        // One tick is far short of the 0.1 seconds, or six ticks, that the call, the repeat and
        // the routine wait for. It lets the probe start, and the clearing then drops what was
        // heard up to here.
        Tick();
        Heard.Clear();

        parent.Destroy();
        // Destruction takes effect at the next tick, so a child moved out from under the parent
        // before then is spared.
        leaver.SetParent(null);
        Assert.False(probe.IsDestroyed);
        // Half a second is long enough for the call, the repeat and the routine's second step to
        // have been heard, had any of them survived.
        Tick(30);
        signal.Raise();
        AssertHeard("probe disable, probe destroy");
        Assert.Null(Sole<Probe>.OrNull);
        Assert.False(leaver.IsDestroyed);
    }

    [Fact]
    public void Switching_off_ends_routines_but_not_delayed_calls()
    {
        var owner = Scenes.World.Child("owner").Add(new Animator());
        owner.After(0.1f, () => Heard.Add("call"));
        owner.Run(Steps(0.1f));
        // Run carries the routine to its first wait at once, without a tick.
        AssertHeard("first step");
        owner.Node.Active = false;
        // Switching the node back on does not resume the routine: "second step" never comes, while
        // the delayed call still does.
        owner.Node.Active = true;
        Tick(30);
        AssertHeard("call");
    }

    [Fact]
    public void Frozen_time_stops_waits_and_bodies_but_not_panels()
    {
        var body = Scenes.World.Child("body").Add(new Body { Velocity = Vector2.UnitX });
        var panel = Scenes.Canvas.Child("panel");
        panel.Add(new Animator().OnShow(Motion.Once(0.5f).Fade(panel, 0, 1)));
        body.After(0.5f, () => Heard.Add("call"));
        Time.Scale = 0;
        Tick(60);
        // After a second at scale 0 the body has not moved, yet the half-second fade on the canvas
        // has finished.
        Assert.Equal((Vector2.Zero, 1f), (body.Node.Position, panel.Alpha));

        Time.Scale = 1;
        // The delay of 0.5 seconds is 30 ticks, none of them used up while time was frozen: 29
        // pass in silence and the next one brings the call.
        Tick(29);
        AssertHeard("");
        Tick();
        AssertHeard("call");
    }

    [Fact]
    public void A_repeating_call_does_not_drift()
    {
        var calls = 0;
        Scenes.World.Add(new Animator()).Every(0.07f, () => calls++, first: 0.07f);
        // An interval of 0.07 seconds is 4.2 ticks, so calls cannot all be equally far apart.
        // Seven seconds must still hold 100 calls; rounding each interval up to 5 ticks would give
        // only 84.
        Tick(7 * 60);
        Assert.Equal(100, calls);
    }

    [Fact]
    public void An_animator_raises_events_each_lap_rests_when_released_and_reports_unknown_names()
    {
        Log.ErrorWritten += Heard.Add;
        var node = Scenes.World.Child("walker");
        var animator = node.Add(new Animator().While("Move", Motion.Loop(1).Turn(node, 5, 90).At(0.5f, () => Heard.Add("step"))));
        animator.Speed = 2;
        animator.Set("Move", true);
        // At double speed 50 ticks play about 1.67 seconds of the one-second loop, which passes
        // its halfway mark twice, at 0.5 and at 1.5.
        Tick(50);
        AssertHeard("step, step");
        animator.Set("Move", false);
        // Releasing the state puts the node back at 5, the turn's first angle, without waiting for
        // a tick.
        Assert.Equal(5, node.Rotation);
        animator.Trigger("Jump");
        AssertHeard("The animator of walker has no trigger \"Jump\".");
    }

    [Fact]
    public void An_idle_scene_allocates_nothing()
    {
        Load(() =>
        {
            Scenes.World.Child("Camera").Add(new Camera(5));
            ArenaProps.Walls(Rect.Around(Vector2.Zero, new Vector2(6)));
            Scenes.World.Child("zone").Add(new CircleCollider(9) { IsTrigger = true });
            var box = Scenes.World.Child("box");
            box.Add(new Body { GravityScale = 1 });
            box.Add(new BoxCollider(1, 1));
            var look = box.Child("look");
            look.Add(new Animator().OnShow(Motion.Loop(1).Turn(look, 0, 360))).Every(0.1f, () => { }, first: 0);
            look.Add(new Particles(Effects.Puff with { Life = (1, 1) }) { Rate = 20, IsEmitting = true });
            Scenes.Canvas.TextButton("button", "Hello", Vector2.Zero, new Vector2(100), null);
        });
        // Five seconds of warm-up let the box fall and the particles reach a steady number, so
        // that growing buffers and first-time work are not counted in the ten seconds measured
        // after it.
        Tick(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Tick(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Each_kind_takes_the_steps_that_it_has_of_its_own_or_from_a_kind_that_it_comes_from()
    {
        Scenes.World.Child("walker").Add(new Walker(Heard));
        Scenes.World.Child("runner").Add(new Runner(Heard));
        Scenes.World.Child("faller").Add(new Faller(Heard));
        Scenes.World.Child("still").Add(new Animator());
        Tick();
        Heard.Clear();
        Tick();
        // The physics step comes before the frames, so the faller is heard first though it was
        // added last. Runner declares no step and takes OnFrame from Walker; the plain Animator
        // adds nothing.
        AssertHeard("faller falls, walker walks, runner walks");
    }

    private IEnumerator<Wait> Steps(float pause)
    {
        Heard.Add("first step");
        yield return Wait.Seconds(pause);
        Heard.Add("second step");
    }

    private class Walker(List<string> heard) : Component
    {
        protected override void OnFrame() => heard.Add($"{Node} walks");
    }

    private sealed class Runner(List<string> heard) : Walker(heard);

    private sealed class Faller(List<string> heard) : Component
    {
        protected override void OnPhysicsStep() => heard.Add($"{Node} falls");
    }

    /// <summary>
    /// Writes down each step of its life except the frame, which is heard only if a test sets
    /// Frame. The boss flag shifts it ahead in creation and behind in starting.
    /// </summary>
    private sealed class Probe(List<string> heard, bool isBoss = false) : Component
    {
        public Action? Frame { get; set; }

        protected override int CreateOrder => isBoss ? -1 : 0;
        protected override int StartOrder => isBoss ? 1 : 0;

        protected override void OnCreate() => heard.Add($"{Node} create");
        protected override void OnEnable() => heard.Add($"{Node} enable");
        protected override void OnStart() => heard.Add($"{Node} start");
        protected override void OnFrame() => Frame?.Invoke();
        protected override void OnDisable() => heard.Add($"{Node} disable");
        protected override void OnDestroy() => heard.Add($"{Node} destroy");
    }
}
