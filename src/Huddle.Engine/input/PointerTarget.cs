namespace Huddle.Engine;

/// <summary>
/// Makes a node's rectangle answer pointers and hide whatever lies beneath it from them. As it stands it only hides;
/// widgets override what they need. It works on the canvas and, below all of the canvas, in the world.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>Whether a drag that begins here stays here, instead of passing to a scroll view above.</summary>
    protected internal virtual bool KeepsDrags => false;

    /// <summary>Whether the right mouse button counts as a press.</summary>
    protected internal virtual bool TakesSecondary => false;

    /// <summary>Whether a point, as the node sees it, is on the target.</summary>
    protected internal virtual bool Contains(Vector2 local) => Rect.Around(Vector2.Zero, Node.Size).Contains(local);

    protected internal virtual void OnPointerDown(Pointer pointer) { }
    protected internal virtual void OnDrag(Pointer pointer) { }

    /// <summary>Follows every press: on release, when a scroll view takes over, and when the window loses focus.</summary>
    protected internal virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer was lifted on the target that it pressed.</summary>
    protected internal virtual void OnPointerClick(Pointer pointer) { }

    protected internal virtual void OnPointerEnter() { }
    protected internal virtual void OnPointerExit() { }
}
