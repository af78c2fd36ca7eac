namespace Huddle.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a pose (see Node.Pose.cs) and a list of components.
/// A node does nothing until it hangs under one of the roots of <see cref="SceneDirector"/>, which is what lets
/// a template put one together in peace.
/// </summary>
public sealed partial class Node(string name)
{
    public string Name { get; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer of this node's colliders, from 0 to 30.</summary>
    public int Layer { get; set; }

    /// <summary>In the world, higher orders are drawn later; a child adds its own to its parent's. The canvas ignores it.</summary>
    public int Order { get; set; }

    /// <summary>Fades the node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The rectangle, centred on the node, that widgets fill, fit into and are hit in.</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// Grows whenever a node anywhere joins a parent, leaves it or moves among its siblings, and whenever a component joins
    /// or leaves a node: what lists the components of a tree may keep its list for as long as this stays the same.
    /// </summary>
    public static int TreeVersion { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => ChildList;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Switched on, like everything above it, in the running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the node is measured in screen units rather than seen through the camera.</summary>
    public bool IsOnCanvas => Parent?.IsOnCanvas ?? (this == Scenes.Canvas || this == Scenes.Kept);

    internal List<Node> ChildList { get; } = [];
    internal List<Component> Components { get; } = [];

    /// <summary>Takes a component off the node, once it has been destroyed.</summary>
    internal void Detach(Component component)
    {
        Components.Remove(component);
        TreeVersion++;
    }

    public Node Child(string name, Vector2 at = default, Vector2 size = default)
    {
        var child = new Node(name) { LocalPosition = at, Size = size, Layer = Layer };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        Components.Add(component);
        TreeVersion++;
        component.Create();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and under it, active or not, in the order of the tree.</summary>
    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Empties a list and fills it with every such component on this node and under it, as the other does.</summary>
    /// <remarks>For what asks often, such as the display watching the figures, which keeps one list and leaves no garbage.</remarks>
    public void GetAll<T>(List<T> into) where T : class
    {
        into.Clear();
        Collect(into);
    }

    /// <summary>Hangs the node last under a parent; under the world when there is none.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.ChildList.Remove(this);
        Parent = parent ?? Scenes.World;
        Parent.ChildList.Add(this);
        TreeVersion++;
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale / Parent.WorldScale);
        Snap();
        RefreshActivity();
    }

    /// <summary>Moves the node among its siblings. On the canvas, later ones are drawn above earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.ChildList;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
        TreeVersion++;
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void KeepAcrossLoads() => SetParent(Scenes.Kept);

    /// <summary>Destroys the node and the children that it has by then, at the end of a tick.</summary>
    public void Destroy(float afterSeconds = 0) => Current.Engine.LifeCycle.Doom(this, Time.Now + afterSeconds);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsActive = false;
        for (var i = 0; i < Components.Count; i++)
            Components[i].Destroy();
        foreach (var child in ChildList.ToArray())
            child.DestroyNow();
        Parent?.ChildList.Remove(this);
        TreeVersion++;
    }

    /// <summary>Sets <see cref="IsActive"/> down the tree and lists the components that this concerns.</summary>
    internal void SpreadActivity(bool parentIsActive, List<Component> concerned)
    {
        var isActive = parentIsActive && Active && !IsDestroyed;
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        Snap();
        concerned.AddRange(Components);
        foreach (var child in ChildList)
            child.SpreadActivity(isActive, concerned);
    }

    private void RefreshActivity()
    {
        if (Parent != null && IsActive != (Parent.IsActive && Active))
            Current.Engine.LifeCycle.Switch(this, Parent.IsActive);
    }

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in ChildList)
            child.Collect(found);
    }
}
