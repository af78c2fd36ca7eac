namespace Movement;

/// <summary>One button: hold it to drive along the body's up direction, let go to spin. Each press reverses the spin.</summary>
public sealed class RotationMovement : IMovement
{
    private const string MoveParameter = "Move";

    private readonly MobileButton _button;
    private readonly Animator _animator;
    private readonly Body _body;

    public RotationMovement(MobileButton button, Animator animator, Body body, float speed, float rotationSpeed)
    {
        (_button, _animator, _body, Speed, RotationSpeed) = (button, animator, body, speed, rotationSpeed);
        button.PointerDown.Add(body, () => RotationSpeed = -RotationSpeed);

        // The physics step comes before the frame step, and would set the body going again if it still counted as moving.
        button.OnCursorUp.Add(body, () => (body.Velocity, IsMove) = (Vector2.Zero, false));
    }

    public float Speed { get; set; }

    /// <summary>Degrees a second; the sign is the direction.</summary>
    public float RotationSpeed { get; set; }

    public bool IsMove { get; private set; }

    public void Movement()
    {
        _animator.Set(MoveParameter, IsMove);
        if (IsMove)
            _body.Velocity = _body.Node.Up * Speed * Clock.Step;
    }

    public void Rotation(Node transform)
    {
        IsMove = _button.IsPressed;
        if (!IsMove)
            transform.LocalRotation = (transform.LocalRotation + RotationSpeed * Time.Delta) % 360;
    }
}
