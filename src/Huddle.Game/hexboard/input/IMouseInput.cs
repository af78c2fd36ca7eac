namespace Tools.Input.Mouse;

public enum DragDirection { None, Down, Left, Top, Right }

/// <summary>What pointers do to one node, as actions that anyone may add to or replace.</summary>
public interface IMouseInput
{
    /// <summary>On the canvas.</summary>
    Vector2 MousePosition { get; }

    /// <summary>Which way the pointer has gone since this was last read. Any sideways movement wins.</summary>
    DragDirection Direction { get; }

    bool IsTracking { get; }
    Action<Pointer> OnPointerClick { get; set; }
    Action<Pointer> OnPointerDown { get; set; }
    Action<Pointer> OnPointerUp { get; set; }
    Action<Pointer> OnBeginDrag { get; set; }
    Action<Pointer> OnDrag { get; set; }
    Action<Pointer> OnEndDrag { get; set; }
    Action<Pointer> OnDrop { get; set; }
    Action OnPointerEnter { get; set; }
    Action OnPointerExit { get; set; }

    void StartTracking();

    void StopTracking();
}
