using System.Diagnostics;
using Huddle.Desktop;

namespace Huddle.Playtest;

/// <summary>How fast each scene loads, plays and draws, with as many players as it takes and with one. The bots' own time is left out.</summary>
internal static class BenchVerb
{
    private const float LeastSpeed = 50;
    private const float MostBytesPerTick = 4096;
    private const float MostFrameRatio = 2;
    private const float MostLoadSeconds = 0.25f;
    private const int PlayedSeconds = 40;

    public static bool Run(Options options)
    {
        var setups = options.Setups().GroupBy(setup => (setup.Scene, setup.Game, setup.Players == 1)).Select(ways => ways.Last()).ToList();
        Warmup.TurnOn();
        using var window = options.Has("window") ? new GameWindow() : null;
        ShowMenu();
        if (window != null)
            Console.WriteLine($"baseline: {1000 / Baseline.FrameMilliseconds(window):0} frames a second");

        var (speeds, failed) = (new List<double>(), 0);
        foreach (var setup in setups)
        {
            var load = LoadSeconds(setup, window);

            // The first playing is for the compiler's sake.
            Play(setup);
            var (speed, bytes) = Play(setup);
            var ratio = window == null ? 0 : FrameMilliseconds(setup, window) / Baseline.FrameMilliseconds(window);
            var passes = speed >= LeastSpeed && bytes <= MostBytesPerTick && ratio <= MostFrameRatio && load <= MostLoadSeconds;
            failed += passes ? 0 : 1;
            speeds.Add(speed);
            Console.WriteLine($"{(passes ? "ok  " : "FAIL")} {setup} seed 1  {speed,6:0} x real time  {bytes,5:0} B/tick  load {load * 1000,4:0} ms"
                + (window == null ? "" : $"  frame {ratio:0.00} x baseline"));
        }

        speeds.Sort();
        Console.WriteLine($"bench: {setups.Count - failed} passed, {failed} failed; slowest {speeds[0]:0} x, median {speeds[speeds.Count / 2]:0} x; "
            + $"memory {Environment.WorkingSet >> 20} MB");
        return failed == 0;
    }

    // A player has always spent some seconds in the menu before any game, so what is done by then is no game's cost.
    private static void ShowMenu()
    {
        Precompiler.Start().Join();
        using var driver = new Driver();
        driver.Wait(1);
        driver.Draw().Dispose();
    }

    /// <summary>From asking for the scene to the end of its first frame.</summary>
    private static double LoadSeconds(MatchSetup setup, GameWindow? window)
    {
        using var driver = new Driver();
        driver.Stage.Audio.HasListener = true;
        var clock = Stopwatch.StartNew();
        setup.Open(driver);
        if (window == null)
            driver.Draw().Dispose();
        else
            window.TimeOneFrame();
        return clock.Elapsed.TotalSeconds;
    }

    private static (double Speed, double BytesPerTick) Play(MatchSetup setup)
    {
        using var driver = new Driver();
        var match = setup.Open(driver, bots: true);
        var (spent, bytes, ticks) = (TimeSpan.Zero, 0L, 0);
        for (; match.Outcome == Outcome.Playing && match.Seconds < PlayedSeconds; ticks++)
        {
            driver.Bots.ForEach(bot => bot.Tick());
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            driver.Stage.Tick();
            spent += Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (ticks * Clock.Step / spent.TotalSeconds, (double)bytes / ticks);
    }

    /// <summary>The median of frames spread over a stretch of play.</summary>
    private static double FrameMilliseconds(MatchSetup setup, GameWindow window)
    {
        using var driver = new Driver();
        var match = setup.Open(driver, bots: true).Started();
        var frames = new List<double>();
        do
            frames.Add(window.TimeOneFrame().TotalMilliseconds);
        while (frames.Count < 40 && match.PlayOut(match.Seconds + 0.3f) == Outcome.Playing);
        return frames.Order().ElementAt(frames.Count / 2);
    }
}
