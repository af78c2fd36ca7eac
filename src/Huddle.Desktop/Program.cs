using System.Runtime.ExceptionServices;
using Huddle.Game;

namespace Huddle.Desktop;

internal static class Program
{
    private const int LogBytes = 256 * 1024;

    private static Exception? _spareThreadError;

    private static int Main()
    {
        // Left alone, an exception on a spare thread would end the process with no save and no log.
        ExceptionHandling.SetUnhandledExceptionHandler(error =>
        {
            Interlocked.CompareExchange(ref _spareThreadError, error, null);
            return true;
        });
        Warmup.TurnOn();
        Precompiler.Start();

        // From the very start, and until the closing save is on the disk.
        using var signals = new EndSignals();
        try
        {
            using var folder = DataFolder.Claim();
            return Play(folder, signals);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int Play(DataFolder folder, EndSignals signals)
    {
        // Disposed of last, whatever happens, which is what saves it.
        using var store = new KeyValueStore(new SaveFile(folder.Path, Console.Error.WriteLine));
        try
        {
            var device = new DesktopDevice();
            var analytics = new CappedFile(folder.File("analytics.jsonl"), LogBytes);
            var stage = GameWindow.OpenWhile(() => OpenMenu(store, device, analytics), out var window);
            using (window)
                window.Run(stage, stage.Tick, () => device.WantsToQuit || signals.IsRaised || _spareThreadError != null);
            if (_spareThreadError != null)
                ExceptionDispatchInfo.Throw(_spareThreadError);
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            var log = folder.File("crash.log");
            new CappedFile(log, LogBytes).Append($"{DateTime.Now:s} {error}");
            Console.Error.WriteLine($"Huddle has stopped: {error.Message} The details are in {log}.");
            return 2;
        }
    }

    private static Stage OpenMenu(KeyValueStore store, IDevice device, CappedFile analytics)
    {
        var stage = HuddleApp.Start(store, device, analytics.Append, Random.Shared.Next());
        stage.Log.ErrorWritten += Console.Error.WriteLine;

        // The music begins in this first tick, before the sound device is open.
        stage.Audio.HasListener = true;
        stage.Tick();
        return stage;
    }
}
