namespace Huddle.Engine;

/// <summary>A factory that puts one copy of something together, on a node that is in no scene yet.</summary>
public delegate T Template<out T>() where T : Component;

/// <summary>Holds the running scene and changes it. A scene is a method that lays nodes out under the two roots.</summary>
public sealed class SceneDirector
{
    private readonly Action<int> _build;
    private int? _next;

    internal SceneDirector(Action<int> build)
    {
        _build = build;
        Kept.SpreadActivity(true, []);
    }

    /// <summary>The root of what the camera sees.</summary>
    public Node World { get; private set; } = new("World");

    /// <summary>The root of the widgets: <see cref="Screen.Size"/> units, the origin in the middle, y up.</summary>
    public Node Canvas { get; private set; } = new("Canvas");

    /// <summary>A second canvas, above the first, whose nodes outlive scenes.</summary>
    public Node Kept { get; } = new("Kept");

    public int Index { get; private set; } = -1;

    /// <summary>Raised with the scene's index once its components are created and enabled, before they start.</summary>
    public Signal<int> Loaded { get; } = new();

    /// <summary>Changes to a scene at the end of this tick.</summary>
    public void Load(int index) => _next = index;

    /// <summary>Puts a new copy of a template into the scene. It is created and enabled at once and starts later.</summary>
    public T Spawn<T>(Template<T> template, Vector2 position, float rotation = 0, Node? parent = null) where T : Component
    {
        var copy = template();
        Place(copy.Node, position, rotation, parent);
        return copy;
    }

    /// <summary>Puts a node that is in no scene yet at a place in the world (or on the canvas, by its parent).</summary>
    public Node Place(Node node, Vector2 position, float rotation = 0, Node? parent = null)
    {
        parent ??= World;
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = rotation - parent.Rotation;
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>Every such component in the scene and among the kept nodes, active or not. It walks the whole tree.</summary>
    public List<T> FindAll<T>() where T : class => [.. World.GetAll<T>(), .. Canvas.GetAll<T>(), .. Kept.GetAll<T>()];

    internal void ChangeIfAsked()
    {
        if (_next is { } index)
            ChangeTo(index);
    }

    internal void DestroyEverything()
    {
        DestroyScene();
        Kept.DestroyNow();
    }

    private void ChangeTo(int index)
    {
        _next = null;
        var stage = Current.Engine;
        DestroyScene();
        stage.LifeCycle.ForgetDestroyed();
        stage.Physics = new PhysicsWorld();

        (World, Canvas, Index) = (new Node("World"), new Node("Canvas"), index);
        _build(index);
        stage.LifeCycle.Open([World, Canvas], () => Loaded.Raise(index));
    }

    private void DestroyScene()
    {
        World.DestroyNow();
        Canvas.DestroyNow();
    }
}
