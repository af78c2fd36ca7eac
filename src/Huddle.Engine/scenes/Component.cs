using System.Reflection;

namespace Huddle.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. Its life, in order:
/// <see cref="OnCreate"/> once, when its node is first active;
/// <see cref="OnEnable"/> each time it is switched on;
/// <see cref="OnStart"/> once, before its first step;
/// then each tick <see cref="OnPhysicsStep"/>, its contacts and <see cref="OnFrame"/>;
/// <see cref="OnDisable"/> each time it is switched off;
/// <see cref="OnDestroy"/> once, after which nothing of it runs again.
/// </summary>
public abstract class Component
{
    private static readonly Dictionary<Type, (bool Steps, bool Frames)> KindHooks = [];

    private bool _isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs only while its node is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node of the running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>When a scene loads, lower numbers are created first. Equal numbers keep the order of the tree.</summary>
    protected internal virtual int CreateOrder => 0;

    /// <summary>When a scene loads, lower numbers start first. Equal numbers keep the order of creation.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>A pick-up hears of a contact after everyone else, so that its toucher still sees it live.</summary>
    protected internal virtual bool HearsContactsLast => false;

    internal bool HasStarted { get; private set; }
    internal int RoutineGeneration { get; private set; }

    /// <summary>Calls once after a span of game time, even if the node is switched off meanwhile.</summary>
    public void After(float seconds, Action call) => Current.Engine.Scheduler.Call(this, call, seconds, null);

    /// <summary>Calls after <paramref name="first"/> seconds and then at every interval, for the component's life.</summary>
    public void Every(float interval, Action call, float first) => Current.Engine.Scheduler.Call(this, call, first, interval);

    /// <summary>Runs a routine up to its first wait now and the rest later. Switching the node off ends it.</summary>
    public void Run(IEnumerator<Wait> routine)
    {
        if (Node.IsActive)
            Current.Engine.Scheduler.Run(this, routine);
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Destroys this component at the end of the tick and leaves its node.</summary>
    public void Remove() => Current.Engine.LifeCycle.Doom(this);

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Whether a kind of component has a physics step and a frame of its own, or from a kind that it comes from, rather
    /// than the empty ones here. Worked out once for each kind, which never changes.
    /// </summary>
    internal static (bool Steps, bool Frames) Hooks(Type kind)
    {
        if (!KindHooks.TryGetValue(kind, out var hooks))
            KindHooks[kind] = hooks = (IsOwn(kind, nameof(OnPhysicsStep)), IsOwn(kind, nameof(OnFrame)));
        return hooks;
    }

    private static bool IsOwn(Type kind, string hook) =>
        kind.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    internal void Create()
    {
        if (_isCreated || !Node.IsActive)
            return;
        _isCreated = true;
        Current.Engine.LifeCycle.Admit(this);
        OnCreate();
    }

    internal void Refresh()
    {
        if (!Node.IsActive)
            StopRoutines();
        var shouldLive = _isCreated && Enabled && Node.IsActive && !IsDestroyed;
        if (shouldLive == IsLive)
            return;
        IsLive = shouldLive;
        if (!IsLive)
        {
            OnDisable();
            return;
        }

        if (!HasStarted)
            Current.Engine.LifeCycle.QueueStart(this);
        OnEnable();
    }

    internal void Start()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        OnStart();
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_isCreated)
            OnDestroy();
    }
}
