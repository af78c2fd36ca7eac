namespace Huddle.Tests;

/// <summary>What the tests of the games on foot share.</summary>
public abstract class OnFootTest : IDisposable
{
    /// <summary>A point with open floor to its right, along the bottom of the first map of each game.</summary>
    protected static readonly Vector2 Lane = new(-8, -4.8f);

    protected Driver Play { get; } = new();
    protected Match Match { get; private set; } = null!;

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a scene and waits out the countdown.</summary>
    protected T[] Open<T>(int scene, int players, string? game = null) where T : Player
    {
        Match = MatchSetup.Of(scene, players, game).Open(Play).Started();
        return [.. Match.Manager.Players.Cast<T>()];
    }

    protected void Put(Node node, Vector2 at)
    {
        node.Teleport(at);
        Play.Tick(3);
    }

    protected void Hold(Key key, float seconds)
    {
        Input.SetKey(key, true);
        Play.Wait(seconds);
        Input.SetKey(key, false);
        Play.Tick();
    }

    protected static void StartChampionship() => Scenes.Kept.Child("Series").Add(new Championship { isChampionship = true });
}
