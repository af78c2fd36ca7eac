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

    // A key that was already held when the scene began, or when a panel went away, counts without being pressed again.
    protected override void OnFrame()
    {
        if (!IsDown && ReadKeys())
            control.FollowKeys(this, Push.LengthSquared() == 1 ? Push : Vector2.Zero);
    }

    private void OnKey(Key key)
    {
        var direction = Array.Find(Geometry.Sides, side => _keys.For(side) == key);
        if (direction == Vector2.Zero)
            return;
        if (ReadKeys())
        {
            control.FollowKeys(this, Input.IsHeld(key) ? direction : Vector2.Zero);
            return;
        }

        Input.Pointers.Release(_pointerId, mayClick: true);
        IsDown = false;
    }

    /// <summary>Brings <see cref="Push"/> up to date, and says whether any of the keys is held.</summary>
    private bool ReadKeys()
    {
        var anyHeld = false;
        Push = Vector2.Zero;
        foreach (var direction in Geometry.Sides)
        {
            if (Input.IsHeld(_keys.For(direction)))
                (Push, anyHeld) = (Push + direction, true);
        }

        return anyHeld;
    }
}
