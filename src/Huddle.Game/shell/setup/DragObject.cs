namespace Huddle.Game;

/// <summary>Makes a token follow the pointer that grabs it, and go home when it is let go.</summary>
public sealed class DragObject : PointerTarget
{
    private Pointer? _eventData;
    private bool _wasLetGo;

    public bool IsDrag { get; set; }
    public Vector2 StartPos { get; set; }

    /// <summary>Ends a drag at once.</summary>
    public void GoHome()
    {
        (IsDrag, _wasLetGo) = (false, false);
        Node.Teleport(StartPos);
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        (_eventData, IsDrag, _wasLetGo) = (pointer, true, false);
        Node.BringToFront();
    }

    // The token stays for one step where it was let go, or a quick flick would never reach its slot.
    protected override void OnPointerUp(Pointer pointer)
    {
        if (!IsDrag || pointer != _eventData)
            return;
        (IsDrag, _wasLetGo) = (false, true);
        Node.Position = pointer.Position;
    }

    protected override void OnFrame()
    {
        if (IsDrag)
            Node.Position = _eventData!.Position;
        else if (_wasLetGo)
            GoHome();
    }

    protected override void OnDisable()
    {
        if (IsDrag || _wasLetGo)
            GoHome();
    }
}
