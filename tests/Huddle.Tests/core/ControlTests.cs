using Fingerpad.Scripts.Joysticks;
using MobileJoystick;
using TactileNamespace;

namespace Huddle.Tests;

public sealed class ControlTests : StandInMatch
{
    [Fact]
    public void Four_players_hold_their_own_buttons_by_key_and_finger_until_focus_is_lost()
    {
        Open(4);
        Input.SetKey(Key.S, true);
        Input.SetKey(Key.Left, true);
        Input.SetKey(Key.Right, true);
        Input.Press(7, Game.inputs[2].Node.Position);
        Driver.Tick();
        // The second player held two keys, and letting go of one must not release the button while
        // the other is down. The first is held by S, the third by finger 7, and the fourth by
        // nothing.
        Input.SetKey(Key.Left, false);
        Driver.Tick();
        Assert.Equal([true, true, true, false], Game.inputs.Select(button => button.IsPressed));

        Input.LoseFocus();
        Driver.Tick();
        Assert.DoesNotContain(Game.inputs, button => button.IsPressed);
    }

    [Fact]
    public void A_press_within_one_tick_is_seen_and_keys_do_not_reach_under_a_panel()
    {
        Open(2);
        var button = Game.inputs[0];
        Events.Clear();
        // The handlers note IsPressed as they run, which fixes the order: the flag is still false
        // when the down event comes and still true when the up event comes.
        button.PointerDown.Add(button, () => Events.Add($"down {button.IsPressed}"));
        button.OnCursorUp.Add(button, () => Events.Add($"up {button.IsPressed}"));
        button.OnClick.Add(button, () => Events.Add("click"));
        Input.SetKey(Key.W, true);
        // Down and up both arrive before the tick. The button still has to count as pressed after
        // it, or a quick tap would be lost to code that looks once a tick.
        Input.SetKey(Key.W, false);
        Driver.Tick();
        Assert.True(button.IsPressed);

        // Back opens a panel, so the W after it must add nothing: the list below holds the events
        // of the first press alone.
        Driver.PressKey(Key.Back);
        Driver.PressKey(Key.W);
        Assert.Equal(["down False", "up True", "click"], Events);
    }

    [Fact]
    public void A_key_held_through_a_restart_pushes_the_new_stick()
    {
        Open(1, plan => plan with { Control = Controls.Stick });
        Input.SetKey(Key.D, true);
        // D went down before the restart and no new key event follows, so the new stick has to
        // find out for itself that the key is held. The stick is read from Game.inputs only
        // afterwards, to get the new one.
        Ui.RestartGame();
        Driver.Tick(3);
        Assert.Equal(Vector2.UnitX, ((Joystick)Game.inputs[0]).Direction);
    }

    /// <summary>
    /// With a dead zone of 0.2, a push of 0.1 gives nothing, 0.5 is reported as it is, and 3 is cut
    /// to length 1. Snapping makes each axis 0 or full: at 80 degrees the sideways part is only
    /// about 0.09 and becomes 0, while at 45 both become 1. The horizontal stick drops the upward
    /// part.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, false, 90, 0.1f, 0, 0)]
    [InlineData(AxisOptions.Both, false, 90, 0.5f, 0, 0.5f)]
    [InlineData(AxisOptions.Both, false, 180, 3, -1, 0)]
    [InlineData(AxisOptions.Both, true, 45, 0.5f, 1, 1)]
    [InlineData(AxisOptions.Both, true, 80, 0.5f, 0, 1)]
    [InlineData(AxisOptions.Horizontal, true, 70, 0.9f, 1, 0)]
    public void A_stick_reports_its_push(AxisOptions axes, bool snaps, float angle, float radii, float x, float y)
    {
        Open(1, plan => plan with { Control = Controls.Stick });
        var stick = (Joystick)Game.inputs[0];
        (stick.AxisOptions, stick.SnapX, stick.SnapY, stick.DeadZone) = (axes, snaps, snaps, 0.2f);
        Input.Press(1, stick.Node.Position);
        Input.Move(1, stick.Node.Position + Geometry.Direction(angle) * radii * stick.Radius);
        Driver.Tick();
        Assert.Equal(0, stick.Direction.DistanceTo(new Vector2(x, y)), 0.001f);
    }

    /// <summary>
    /// The finger lands 20 to the right of the centre and moves to 220. A fixed base stays at 0, a
    /// floating one moves to the touch at 20, and a dynamic one is pulled along until it is 68
    /// behind the finger, at 152.
    /// </summary>
    [Theory]
    [InlineData(JoystickType.Fixed, 0)]
    [InlineData(JoystickType.Floating, 20)]
    [InlineData(JoystickType.Dynamic, 220 - 68)]
    public void Every_kind_of_stick_follows_a_finger_and_its_keys(JoystickType type, float baseShift)
    {
        Open(2, plan => plan with
        {
            Control = (parent, slot) => Controls.Stick(parent, slot, (setting, background, handle) => type switch
            {
                JoystickType.Fixed => new VariableJoystick { setting = setting, background = background, handle = handle },
                JoystickType.Floating => new FloatingJoystick { setting = setting, background = background, handle = handle },
                _ => new DynamicJoystick { setting = setting, background = background, handle = handle },
            }),
        });
        var (touched, keyed) = ((Joystick)Game.inputs[0], (Joystick)Game.inputs[1]);
        Assert.Superset(new HashSet<string> { "W", "A", "S", "D", "↑", "←", "↓", "→" }, Driver.Texts().ToHashSet());
        Input.Press(1, touched.Node.Position + new Vector2(20, 0));
        Input.Move(1, touched.Node.Position + new Vector2(220, 0));
        Input.SetKey(Key.Up, true);
        Input.SetKey(Key.Left, true);
        Driver.Tick();
        Assert.Equal(Vector2.UnitX, touched.Direction);
        Assert.Equal(baseShift, touched.background.LocalPosition.X, 0.01f);
        // Up and left together make a push at 135 degrees of length 1, not the longer sum of the
        // two.
        Assert.Equal(0, keyed.Direction.DistanceTo(Geometry.Direction(135)), 0.001f);

        Input.LoseFocus();
        Driver.Tick();
        // Losing the focus lets go of the keys too. Only the fixed stick keeps its base in view
        // when nobody holds it.
        Assert.Equal((Vector2.Zero, type == JoystickType.Fixed), (keyed.Direction, keyed.background.Active));
    }

    [Fact]
    public void A_pad_keeps_the_last_arrow_pressed_by_finger_or_key()
    {
        Open(1, plan => plan with { Control = Controls.Pad });
        var pad = (ButtonJoystick)Game.inputs[0];
        var directions = new List<Vector2>();
        pad.PointerDown.Add(pad, () => directions.Add(pad.Direction));
        Driver.Tap(pad.ArrowFor(Vector2.UnitX).Node.Position);
        Input.SetKey(Key.A, true);
        Driver.PressKey(Key.S);
        // A is still down when S is pressed, and the newer key wins. Letting go of S neither goes
        // back to A nor counts as a new press, so there are three directions and the pad ends up
        // released.
        Assert.Equal([new(1, 0), new(-1, 0), new(0, -1)], directions);
        Assert.False(pad.IsPressed);
    }

    [Fact]
    public void A_pad_ignores_keys_typed_in_a_pause_but_takes_the_one_still_held_when_it_ends()
    {
        Open(1, plan => plan with { Control = Controls.Pad });
        var pad = (ButtonJoystick)Game.inputs[0];
        var directions = new List<Vector2>();
        pad.PointerDown.Add(pad, () => directions.Add(pad.Direction));
        Driver.PressKey(Key.Back);
        // A is pressed and released within the pause and must leave no trace, while D stays down
        // until after it. Only D may then be reported, and only once.
        Driver.PressKey(Key.A);
        Input.SetKey(Key.D, true);
        Driver.Wait(1);
        Assert.Empty(directions);

        Driver.PressKey(Key.Back);
        Driver.Wait(1);
        Assert.Equal([Vector2.UnitX], directions);
    }

    [Fact]
    public void A_wheel_waits_for_the_start_follows_its_newest_finger_and_turns_steadily_by_key()
    {
        // The match opens without waiting for its start, so the first drag falls in the countdown
        // and must leave the wheel at 0.
        Open(1, plan => plan with { Control = (parent, slot) => Controls.Wheel(parent, slot, 0) }, waits: false);
        var wheel = (SteeringWheel)Game.inputs[0];
        // A point 50 from the wheel's centre, with 0 degrees to the right and 90 at the top.
        Vector2 Rim(float angle) => wheel.Node.Position + Geometry.Direction(angle) * 50;
        Driver.Drag(Rim(90), Rim(0));
        Assert.Equal(0, wheel.Angle);

        Driver.Wait(3);
        // From 120 down to 30 degrees is a quarter turn clockwise, which the wheel counts as plus
        // 90.
        Driver.Drag(Rim(120), Rim(30));
        Assert.Equal(90, wheel.Angle, 0.01f);

        // Finger 2 is the newer, so the move of finger 1 is ignored. Finger 2 goes from 180 to
        // 210, which is 30 anticlockwise, and 90 - 30 leaves 60. Losing the focus keeps that
        // angle.
        Input.Press(1, Rim(0));
        Input.Press(2, Rim(180));
        Input.Move(1, Rim(-60));
        Input.Move(2, Rim(210));
        Input.LoseFocus();
        Driver.Tick();
        Assert.Equal(60, wheel.Angle, 0.01f);

        Input.SetKey(Key.D, true);
        Driver.Wait(2);
        // Two seconds of D add twice the turn rate to the 60 already there. The wider tolerance
        // leaves room for a tick more or less.
        Assert.Equal(60 + 2 * wheel.keyTurnRate, wheel.Angle, 0.5f);
    }
}
