namespace MobileJoystick;

public enum AxisOptions { Both = 0, Horizontal = 1, Vertical = 2 }

/// <summary>A stick: a handle inside a round base. Each part of <see cref="Direction"/> lies between -1 and 1.</summary>
public class Joystick : MobileButton
{
    public required Node background;

    /// <summary>A child of <see cref="background"/>.</summary>
    public required Node handle;

    private Vector2 _input;

    /// <summary>How far the handle travels, as a share of the base's radius.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    /// <summary>Pushes up to this share of the radius count as none.</summary>
    public float DeadZone { get; set => field = MathF.Abs(value); }

    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? Snap(_input.X, _input.Y) : _input.X;
    public float Vertical => SnapY ? Snap(_input.Y, _input.X) : _input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public float Radius => background.Size.X / 2;

    protected override bool KeepsDrags => true;

    internal override void FollowKeys(KeyFinger finger, Vector2 pressed)
    {
        base.FollowKeys(finger, pressed);
        finger.Move(background.Position + finger.Push.Normalized() * Radius);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!Node.IsOnCanvas)
            Log.Error("The Joystick is not placed inside a canvas");
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected override void OnDrag(Pointer pointer)
    {
        var push = background.ToLocal(pointer.Position) / Radius;
        push *= new Vector2(AxisOptions == AxisOptions.Vertical ? 0 : 1, AxisOptions == AxisOptions.Horizontal ? 0 : 1);
        _input = HandleInput(push);
        handle.LocalPosition = _input * Radius * HandleRange;
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        handle.LocalPosition = _input = Vector2.Zero;
    }

    /// <summary>The stick's value for a push, which is measured in radii from the middle of the base.</summary>
    protected virtual Vector2 HandleInput(Vector2 push) =>
        push.Length() <= DeadZone ? Vector2.Zero : push.Length() > 1 ? push.Normalized() : push;

    // Within 22.5 degrees of the other axis, this one snaps to nothing.
    private float Snap(float value, float other) =>
        MathF.Abs(other) > _input.Length() * MathF.Cos(MathF.PI / 8) ? 0 : MathF.Sign(value);
}
