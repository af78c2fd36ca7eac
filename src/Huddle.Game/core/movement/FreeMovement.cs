using MobileJoystick;

namespace Movement;

/// <summary>Moves where the stick points, and turns the body's x axis along the way that it goes.</summary>
public sealed class FreeMovement(Joystick mobileInput, Body body, Animator? animator, float speed, float rotSpeed) : IMovement
{
    private const string MoveParameter = "Move";

    public float Speed { get; set; } = speed;

    /// <summary>The share of the remaining turn that is made each second.</summary>
    public float RotSpeed { get; set; } = rotSpeed;

    public void Movement()
    {
        body.Velocity = mobileInput.Direction * Speed * Clock.Step;
        animator?.Set(MoveParameter, body.Velocity != Vector2.Zero);
    }

    public void Rotation(Node transform)
    {
        // A body stopped dead by a wall has no heading to turn to.
        if (mobileInput.Direction.Normalized() == Vector2.Zero || body.Velocity.Normalized() == Vector2.Zero)
            return;
        transform.Rotation += Geometry.Turn(transform.Rotation, body.Velocity.Angle()) * Math.Clamp(RotSpeed * Time.Delta, 0, 1);
    }
}
