/*
 * Turns the protected pointer callbacks of PointerTarget into the replaceable actions of
 * IMouseInput, through which UiTileMapInputHandler listens for clicks. Drags are followed by
 * pointer id, so several pointers can drag at once without mixing their begin and end.
 */
namespace Tools.Input.Mouse;

/// <summary>Passes on what pointers, the right mouse button among them, do to its node in the world.</summary>
public sealed class UiMouseInputProvider : PointerTarget, IMouseInput
{
    private readonly HashSet<int> _dragging = [];
    private Vector2 _prevPosition;

    public Vector2 MousePosition => Current.Input.Pointers.LastPosition;
    public bool IsTracking { get; private set; }

    /// <summary>
    /// Reading this moves the mark it measures from, so a second read with no movement between
    /// gives None. A move of (1, -5) gives Right, since X is tested first. The first read measures
    /// from (0, 0).
    /// </summary>
    public DragDirection Direction
    {
        get
        {
            var way = (MousePosition - _prevPosition).Normalized();
            _prevPosition = MousePosition;
            return way switch
            {
                { X: > 0 } => DragDirection.Right,
                { X: < 0 } => DragDirection.Left,
                { Y: > 0 } => DragDirection.Top,
                { Y: < 0 } => DragDirection.Down,
                _ => DragDirection.None,
            };
        }
    }

    /// <summary>
    /// The empty delegates let an action be called before anyone has added to it. They are explicit
    /// because the overrides below bear the same names, so only the interface, through Actions,
    /// reaches them.
    /// </summary>
    Action<Pointer> IMouseInput.OnPointerClick { get; set; } = delegate { };
    Action<Pointer> IMouseInput.OnPointerDown { get; set; } = delegate { };
    Action<Pointer> IMouseInput.OnPointerUp { get; set; } = delegate { };
    Action<Pointer> IMouseInput.OnBeginDrag { get; set; } = delegate { };
    Action<Pointer> IMouseInput.OnDrag { get; set; } = delegate { };
    Action<Pointer> IMouseInput.OnEndDrag { get; set; } = delegate { };
    Action<Pointer> IMouseInput.OnDrop { get; set; } = delegate { };
    Action IMouseInput.OnPointerEnter { get; set; } = delegate { };
    Action IMouseInput.OnPointerExit { get; set; } = delegate { };

    protected override bool TakesSecondary => true;

    private IMouseInput Actions => this;

    public void StartTracking() => IsTracking = true;

    public void StopTracking() => IsTracking = false;

    protected override void OnCreate()
    {
        // Pointers reach the world only through a camera.
        if (Camera.Main == null)
            throw new InvalidOperationException($"{GetType().FullName} needs a main camera");
    }

    protected override void OnPointerClick(Pointer pointer) => Actions.OnPointerClick(pointer);

    protected override void OnPointerDown(Pointer pointer) => Actions.OnPointerDown(pointer);

    protected override void OnDrag(Pointer pointer)
    {
        // Add is true only for the first drag event of a press, so the begin comes once, just
        // before that drag.
        if (_dragging.Add(pointer.Id))
            Actions.OnBeginDrag(pointer);
        Actions.OnDrag(pointer);
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        Actions.OnPointerUp(pointer);
        // A press that never dragged ends here. Removing the id also lets the pointer's next drag
        // begin anew.
        if (!_dragging.Remove(pointer.Id))
            return;
        // A drop counts only over this same target, and comes before the end of the drag.
        if (Pointers.TargetAt(pointer.Position) == this)
            Actions.OnDrop(pointer);
        Actions.OnEndDrag(pointer);
    }

    protected override void OnPointerEnter() => Actions.OnPointerEnter();

    protected override void OnPointerExit() => Actions.OnPointerExit();
}
