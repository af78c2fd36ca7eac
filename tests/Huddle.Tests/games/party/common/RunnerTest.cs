namespace Huddle.Tests;

/// <summary>What the tests of the games that run from left to right have in common.</summary>
public abstract class RunnerTest : IDisposable
{
    protected const int Chickens = 59, Birds = 55, BirdAlone = 65, Turtles = 71;

    /// <summary>A key of each slot.</summary>
    protected static readonly Key[] Keys = [Key.W, Key.Up, Key.I, Key.T];

    protected Driver Driver { get; } = new();

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Match Start(int scene, int players) => MatchSetup.Of(scene, players).Open(Driver).Started();

    /// <summary>Lays a trigger with a tag over a player for a tick.</summary>
    protected void Touch(Player player, string tag)
    {
        var node = Scenes.Place(new Node("Trigger") { Tag = tag }, player.Node.Position);
        node.Add(new CircleCollider(0.1f) { IsTrigger = true });
        node.Destroy();
        Driver.Tick();
    }
}
