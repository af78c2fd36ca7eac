/*
 * Turns presses, moves and releases into calls on pointer targets, and tracks hovering separately.
 * A press goes to the topmost target at its point, which keeps that pointer wherever it moves
 * until release, unless a scroll view above takes the drag over. Ids tie the calls together:
 * moving or releasing an id that is not down does nothing.
 */
namespace Huddle.Engine;

/// <summary>The pointers that are down, and what each of them is on. Its calls take effect at once.</summary>
public sealed class Pointers
{
    private const float DragThreshold = 12;

    private readonly SortedList<int, Pointer> _down = [];
    private PointerTarget? _hovered;

    /// <summary>Where the mouse or a finger was last seen.</summary>
    public Vector2 LastPosition { get; private set; }

    /// <summary>The topmost target at a point of the canvas.</summary>
    public static PointerTarget? TargetAt(Vector2 point)
    {
        if (!Rect.Around(Vector2.Zero, Screen.Size).Contains(point))
            return null;
        return Search(Scenes.Kept, point) ?? Search(Scenes.Canvas, point)
            ?? (Camera.Main is { } camera ? Search(Scenes.World, camera.ScreenToWorld(point)) : null);
    }

    /// <summary>Puts a pointer down on one target, whatever else is at that point.</summary>
    public void PressOn(PointerTarget? target, int id, Vector2 at, bool secondary = false)
    {
        // An id that is still down is released first, without a click, so its old target gets its
        // pointer-up.
        Release(id, mayClick: false);
        var pointer = _down[id] = new Pointer(id, at, secondary) { Target = target };
        target?.OnPointerDown(pointer);
    }

    public void Move(int id, Vector2 to)
    {
        if (!_down.TryGetValue(id, out var pointer))
            return;
        (pointer.Delta, pointer.Position) = (to - pointer.Position, to);
        if (pointer.Target is not { IsLive: true } target)
            return;
        // With a press at (0, 0), a move to (12, 0) stays with the target, while (13, 0) hands
        // over to the scroll view.
        if (!target.KeepsDrags && to.DistanceTo(pointer.PressedAt) > DragThreshold && target.Node.GetAbove<ScrollView>() is { } view)
        {
            target.OnPointerUp(pointer);
            pointer.Target = target = view;
            view.OnPointerDown(pointer);
        }

        target.OnDrag(pointer);
    }

    public void Release(int id, bool mayClick)
    {
        if (!_down.Remove(id, out var pointer) || pointer.Target is not { IsDestroyed: false } target)
            return;
        // Decided before the pointer-up handler runs, since that may move or remove nodes and
        // change what lies here.
        var clicks = mayClick && TargetAt(pointer.Position) == target;
        target.OnPointerUp(pointer);
        if (clicks && target.IsLive)
            target.OnPointerClick(pointer);
    }

    internal void Press(int id, Vector2 at, bool secondary)
    {
        // Brings the hovered target up to date, as the press lands on it.
        Hover(at);
        PressOn(secondary && _hovered is { TakesSecondary: false } ? null : _hovered, id, at, secondary);
    }

    internal void Hover(Vector2 at)
    {
        LastPosition = at;
        var target = TargetAt(at);
        if (target == _hovered)
            return;
        if (_hovered is { IsDestroyed: false })
            _hovered.OnPointerExit();
        (_hovered = target)?.OnPointerEnter();
    }

    internal void LiftAll()
    {
        while (_down.Count > 0)
            Release(_down.Keys[0], mayClick: false);
    }

    private static PointerTarget? Search(Node node, Vector2 point)
    {
        if (!node.IsActive)
            return null;
        var own = node.Get<PointerTarget>() is { IsLive: true } target && target.Contains(node.ToLocal(point)) ? target : null;
        // A point outside a scroll view misses its children too; under other nodes, children may
        // stick out and still be hit.
        if (own == null && node.Get<ScrollView>() != null)
            return null;
        // Later siblings win over earlier ones, and children over their parent.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (Search(node.ChildList[i], point) is { } found)
                return found;
        }

        return own;
    }
}
