namespace Fingerpad.Scripts.Joysticks;

/// <summary>One arrow of the pad above it. It answers to the press, not to the click.</summary>
public sealed class PadArrow(Vector2 direction) : Button
{
    public Vector2 Direction => direction;

    protected override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        var pad = Node.GetAbove<ButtonJoystick>()!;
        if (direction.X != 0)
            pad.SetHorizontalDirection((int)direction.X);
        else
            pad.SetVerticalDirection((int)direction.Y);
    }
}
