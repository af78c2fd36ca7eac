using Huddle.Game;

namespace Huddle.Desktop;

internal static class Program
{
    private const int AnalyticsBytes = 256 * 1024;

    private static int Main()
    {
        Warmup.TurnOn();
        try
        {
            using var folder = DataFolder.Claim();
            return Play(folder);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int Play(DataFolder folder)
    {
        // Disposed of last, whatever happens, which is what saves it.
        using var store = new KeyValueStore(new SaveFile(folder.Path, Console.Error.WriteLine));
        try
        {
            var device = new DesktopDevice();
            var analytics = new CappedFile(folder.File("analytics.jsonl"), AnalyticsBytes);
            var stage = HuddleApp.Start(store, device, analytics.Append, Random.Shared.Next());
            stage.Log.ErrorWritten += Console.Error.WriteLine;
            using var window = new GameWindow();
            window.Run(stage, stage.Tick, () => device.WantsToQuit);
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            var log = folder.File("crash.log");
            new CappedFile(log, AnalyticsBytes).Append($"{DateTime.Now:s} {error}");
            Console.Error.WriteLine($"Huddle has stopped: {error.Message} The details are in {log}.");
            return 2;
        }
    }
}
