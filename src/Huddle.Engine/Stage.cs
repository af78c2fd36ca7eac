namespace Huddle.Engine;

/// <summary>
/// One run of a program on the engine. It needs no display and no sound device: whoever owns it feeds
/// <see cref="Input"/>, calls <see cref="Tick"/> sixty times a second and, if it likes, draws and listens.
/// One stage exists at a time; <see cref="Current"/> reaches its services.
/// </summary>
public sealed class Stage : IDisposable
{
    public Stage(Action<int> buildScene, KeyValueStore store, IDevice device, int seed)
    {
        Running?.Dispose();
        Running = this;
        Store = store;
        Device = device;
        Rng = new SeededRandom(seed);
        CosmeticRng = new SeededRandom(~seed);
        Scenes = new SceneDirector(buildScene);
    }

    internal static Stage? Running { get; private set; }

    public Clock Time { get; } = new();
    public InputRouter Input { get; } = new();
    public Mixer Audio { get; } = new();
    public Diagnostics Log { get; } = new();
    public SceneDirector Scenes { get; }
    public KeyValueStore Store { get; }
    public IDevice Device { get; }

    internal SeededRandom Rng { get; }
    internal SeededRandom CosmeticRng { get; }
    internal PhysicsWorld Physics { get; set; } = new();
    internal LifeCycle LifeCycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    public void Tick()
    {
        Time.Advance();
        LifeCycle.StartNewcomers();
        Input.Dispatch();
        if (Time.Scale > 0)
        {
            LifeCycle.PhysicsStep();
            Physics.Step(Time.Delta);
            LifeCycle.StartNewcomers();
            Physics.TellContacts();
        }

        LifeCycle.FrameStep();
        Scheduler.RunDue();
        LifeCycle.StartNewcomers();
        LifeCycle.DestroyDoomed();
        Scenes.ChangeIfAsked();
        Store.EndTick();
    }

    public void Dispose()
    {
        if (Running != this)
            return;
        Scenes.DestroyEverything();
        Running = null;
    }
}
