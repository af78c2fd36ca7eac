namespace MobileJoystick;

public enum JoystickType
{
    /// <summary>The base stays where it is.</summary>
    Fixed = 0,

    /// <summary>The base appears under the finger.</summary>
    Floating = 1,

    /// <summary>The base appears under the finger and is dragged along by it.</summary>
    Dynamic = 2,
}

/// <summary>A stick that can behave as any <see cref="MobileJoystick.JoystickType"/>.</summary>
public class VariableJoystick : Joystick
{
    private Vector2 _fixedPosition;

    /// <summary>How many radii a finger may stray before a dynamic base follows.</summary>
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1;

    public JoystickType JoystickType { get; protected set; }

    public void SetMode(JoystickType type)
    {
        JoystickType = type;
        background.Active = type == JoystickType.Fixed;
        if (type == JoystickType.Fixed)
            background.LocalPosition = _fixedPosition;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _fixedPosition = background.LocalPosition;
        SetMode(JoystickType);
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        if (JoystickType != JoystickType.Fixed)
            (background.Position, background.Active) = (pointer.Position, true);
        base.OnPointerDown(pointer);
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        background.Active = JoystickType == JoystickType.Fixed;
        base.OnPointerUp(pointer);
    }

    protected override Vector2 HandleInput(Vector2 push)
    {
        if (JoystickType == JoystickType.Dynamic && push.Length() > MoveThreshold)
            background.LocalPosition += push.Normalized() * (push.Length() - MoveThreshold) * Radius;
        return base.HandleInput(push);
    }
}

public sealed class FixedJoystick : Joystick;

public sealed class FloatingJoystick : VariableJoystick
{
    public FloatingJoystick() => JoystickType = JoystickType.Floating;
}

public sealed class DynamicJoystick : VariableJoystick
{
    public DynamicJoystick() => JoystickType = JoystickType.Dynamic;
}
