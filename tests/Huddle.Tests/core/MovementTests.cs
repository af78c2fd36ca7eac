/*
 * Checks the two ways a figure is steered: by one button that drives while held and turns while
 * free, and by a stick that moves it along its push. Each test takes a figure from Figure, sends
 * touches through Input, and calls Driver.Tick so that the control takes them in. Step then runs
 * the movement once, after which the body's velocity, the node's rotation and the animator's flag
 * are read.
 */
using MobileJoystick;
using Movement;

namespace Huddle.Tests;

public sealed class MovementTests : StandInMatch
{
    private const float Speed = 200, Turn = 90;

    [Fact]
    public void One_button_drives_ahead_while_held_and_spins_the_other_way_after_each_press()
    {
        Open(1);
        var (button, node, body, animator) = Figure();
        var movement = new RotationMovement(button, animator, body, Speed, Turn);

        Input.Press(1, button.Node.Position);
        Driver.Tick();
        var heading = node.LocalRotation;
        Step(movement, node);
        Step(movement, node);
        // The first press sets the spin to -90, but the heading holds while the button is down.
        Assert.Equal((-Turn, heading, true), (movement.RotationSpeed, node.LocalRotation, animator.Get("Move")));
        Assert.Equal(0, body.Velocity.DistanceTo(node.Up * Speed * Clock.Step), 0.001f);

        Input.Release(1);
        Driver.Tick();
        // The release alone stops the body, before the movement runs again.
        Assert.Equal(Vector2.Zero, body.Velocity);
        Step(movement, node);
        Assert.Equal((Vector2.Zero, false), (body.Velocity, animator.Get("Move")));
        // One step turns by the frame's time, while the velocity above is scaled by Clock.Step.
        Assert.Equal(heading - Turn * Time.Delta, node.LocalRotation, 0.001f);

        // A press within a tick of the release would be taken for the desktop telling the click twice.
        Driver.Tick();
        Input.Press(1, button.Node.Position);
        Driver.Tick();
        Assert.Equal(Turn, movement.RotationSpeed);
    }

    [Fact]
    public void A_stick_moves_along_its_push_and_stops_dead_when_let_go()
    {
        Open(1, plan => plan with { Control = Controls.Stick });
        var (control, node, body, animator) = Figure();
        var stick = (Joystick)control;
        var movement = new FreeMovement(stick, body, animator, Speed, 5);

        Input.Press(1, stick.Node.Position);
        // Pushed to twice the radius, the stick must still give no more than full speed.
        Input.Move(1, stick.Node.Position + new Vector2(0, stick.Radius * 2));
        Driver.Tick();
        Step(movement, node);
        Assert.Equal(0, body.Velocity.DistanceTo(Vector2.UnitY * Speed * Clock.Step), 0.001f);
        Assert.True(animator.Get("Move"));
        // The angle left to 90 degrees: 90 would mean no turn yet, 0 a snap to the heading.
        Assert.True(Geometry.Turn(node.Rotation, 90) is > 0 and < 90, "The body turns some of the way to its heading.");

        Input.Release(1);
        Driver.Tick();
        var heading = node.Rotation;
        Step(movement, node);
        Assert.Equal((Vector2.Zero, false, heading), (body.Velocity, animator.Get("Move"), node.Rotation));
    }

    // In the engine's order: the physics step, then the frame.
    private static void Step(IMovement movement, Node node)
    {
        movement.Movement();
        movement.Rotation(node);
    }

    private (MobileButton Control, Node Node, Body Body, Animator Animator) Figure()
    {
        var node = Scenes.World.Child("Figure", new Vector2(-8, 0));
        // The plan given to Open decides the kind of control, so the stick test can cast it to
        // Joystick.
        return (Game.inputs[0], node, node.Add(new Body()), node.Add(new Animator().While("Move", Motion.Once(0.2f))));
    }
}
