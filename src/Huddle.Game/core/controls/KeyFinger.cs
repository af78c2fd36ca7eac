namespace Huddle.Game;

/// <summary>Makes a slot's four keys act as one finger on its control, and on nothing else.</summary>
internal sealed class KeyFinger(MobileButton control, int slot) : Component
{
    private readonly SlotKeys _keys = SlotKeys.Of(slot);
    private readonly int _pointerId = -1 - slot;

    public bool IsDown { get; private set; }

    /// <summary>The sum of the directions of the keys that are held.</summary>
    public Vector2 Push { get; private set; }

    /// <summary>Presses the control or a piece of it, unless a panel lies over it.</summary>
    public void Press(PointerTarget target, Vector2 at)
    {
        if (Pointers.TargetAt(at) != target)
            return;
        Input.Pointers.PressOn(target, _pointerId, at);
        IsDown = true;
    }

    public void Move(Vector2 to) => Input.Pointers.Move(_pointerId, to);

    protected override void OnStart() => Input.KeyChanged.Add(this, OnKey);

    private void OnKey(Key key)
    {
        var (changed, push, anyHeld) = (Vector2.Zero, Vector2.Zero, false);
        foreach (var direction in Geometry.Sides)
        {
            if (_keys.For(direction) == key)
                changed = direction;
            if (Input.IsHeld(_keys.For(direction)))
                (push, anyHeld) = (push + direction, true);
        }

        if (changed == Vector2.Zero)
            return;
        Push = push;
        if (anyHeld)
        {
            control.FollowKeys(this, Input.IsHeld(key) ? changed : Vector2.Zero);
            return;
        }

        Input.Pointers.Release(_pointerId, mayClick: true);
        IsDown = false;
    }
}
