using Huddle.Desktop;

namespace Huddle.Playtest;

/// <summary>One scene in the real window, for people to play or to watch the bots in.</summary>
internal static class WatchVerb
{
    public static bool Run(Options options)
    {
        Warmup.TurnOn();
        using var driver = options.NewDriver();
        driver.Stage.Log.DebugWritten += Console.WriteLine;
        using var window = new GameWindow();
        var match = options.Required("scene") == "0" ? null : options.Setup().Open(driver, options.Has("bots"));
        window.Run(driver.Stage, () => driver.Tick(), () => driver.Device.HasQuit);
        Console.WriteLine($"watch: closed; {match?.Outcome.ToString() ?? "no match"}");
        return true;
    }
}
