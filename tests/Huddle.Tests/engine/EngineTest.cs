namespace Huddle.Tests;

/// <summary>A bare stage, without the game.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly Stage _stage;
    private Action _build = () => { };

    protected EngineTest()
    {
        _stage = new Stage(_ => _build(), new KeyValueStore(), new FakeDevice("en"), seed: 1);
        Load(() => { });
    }

    /// <summary>What the probes have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        _stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Load(Action build)
    {
        _build = build;
        Scenes.Load(0);
        Tick();
    }

    protected void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            _stage.Tick();
    }

    /// <summary>Asserts what has been heard since the last time, as one line.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Heard));
        Heard.Clear();
    }
}
