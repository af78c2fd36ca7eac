namespace Huddle.Engine;

/// <summary>Takes every component through the life that <see cref="Component"/> describes.</summary>
internal sealed class LifeCycle
{
    // Of the components created, those whose kind has a physics step, and those whose kind has a frame, each in the order
    // of creation. Most kinds, such as pictures, texts and shapes, have neither, and a scene holds hundreds of them: every
    // tick would otherwise call them all twice for nothing.
    private readonly List<Component> _physicsSteppers = [];
    private readonly List<Component> _framers = [];
    private readonly List<Component> _newcomers = [];
    private readonly List<(Node Node, double Due)> _doomedNodes = [];
    private readonly List<Component> _doomedComponents = [];

    // Used as a stack, because a component may switch other nodes while it is being switched itself.
    private readonly List<Component> _switching = [];

    public void Admit(Component component)
    {
        var (steps, frames) = Component.Hooks(component.GetType());
        if (steps)
            _physicsSteppers.Add(component);
        if (frames)
            _framers.Add(component);
    }

    public void QueueStart(Component component) => _newcomers.Add(component);

    public void Doom(Node node, double due) => _doomedNodes.Add((node, due));

    public void Doom(Component component) => _doomedComponents.Add(component);

    public void Switch(Node node, bool parentIsActive)
    {
        var first = _switching.Count;
        node.SpreadActivity(parentIsActive, _switching);
        var end = _switching.Count;
        for (var i = first; i < end; i++)
            _switching[i].Create();
        for (var i = first; i < end; i++)
            _switching[i].Refresh();
        _switching.RemoveRange(first, end - first);
    }

    /// <summary>Brings a freshly built scene to life: create, enable, <paramref name="beforeStart"/>, start.</summary>
    public void Open(ReadOnlySpan<Node> roots, Action beforeStart)
    {
        var found = new List<Component>();
        foreach (var root in roots)
            root.SpreadActivity(true, found);
        var components = found.OrderBy(component => component.CreateOrder).ToList();
        components.ForEach(component => component.Create());
        components.ForEach(component => component.Refresh());
        DestroyDoomed();
        beforeStart();

        var starters = _newcomers.OrderBy(component => component.StartOrder).ToList();
        _newcomers.Clear();
        _newcomers.AddRange(starters);
        StartNewcomers();
    }

    public void StartNewcomers()
    {
        for (var i = 0; i < _newcomers.Count; i++)
            _newcomers[i].Start();
        _newcomers.Clear();
    }

    public void PhysicsStep()
    {
        StartNewcomers();
        for (var i = 0; i < _physicsSteppers.Count; i++)
        {
            if (_physicsSteppers[i] is { IsLive: true, HasStarted: true } component)
                component.OnPhysicsStep();
        }
    }

    public void FrameStep()
    {
        StartNewcomers();
        for (var i = 0; i < _framers.Count; i++)
        {
            if (_framers[i] is { IsLive: true, HasStarted: true } component)
                component.OnFrame();
        }
    }

    public void DestroyDoomed()
    {
        for (var i = 0; i < _doomedComponents.Count; i++)
        {
            _doomedComponents[i].Destroy();
            _doomedComponents[i].Node.Detach(_doomedComponents[i]);
        }

        // Cleared before the nodes go, since their last words may doom more components.
        var removed = _doomedComponents.Count;
        _doomedComponents.Clear();
        for (var i = 0; i < _doomedNodes.Count; i++)
        {
            if (Time.HasReached(_doomedNodes[i].Due))
                _doomedNodes[i].Node.DestroyNow();
        }

        if (_doomedNodes.RemoveAll(static doomed => doomed.Node.IsDestroyed) + removed > 0)
            ForgetDestroyed();
    }

    public void ForgetDestroyed()
    {
        _physicsSteppers.RemoveAll(static component => component.IsDestroyed);
        _framers.RemoveAll(static component => component.IsDestroyed);
    }
}
