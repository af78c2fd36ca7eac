using System.Diagnostics;
using Huddle.Desktop;

namespace Huddle.Playtest;

/// <summary>
/// How fast each scene loads, plays and draws, with as many players as it takes and with one. The bots' own time is left
/// out.
/// </summary>
internal static class BenchVerb
{
    private const float LeastSpeed = 50;
    private const float LeastMedianSpeed = 100;
    /// <summary>The garbage that a tick may leave in any scene, and over the median scene.</summary>
    private const float MostBytesPerTick = 1024;
    private const float MostMedianBytesPerTick = 250;
    private const float MostFrameRatio = 2;
    private const float MostLoadSeconds = 0.25f;

    /// <summary>Below this the machine, not a scene, would set the frame ratios, and they would say little.</summary>
    private const double LeastBaselineFramesPerSecond = 60;
    private const int PlayedSeconds = 40;

    public static bool Run(Options options)
    {
        Warmup.TurnOn();
        var precompiler = Precompiler.Start();
        GameWindow? opened = null;
        var failed = options.Has("window") && !WholeProgramBench.Start(out opened) ? 1 : 0;
        using var window = opened;
        var setups = options.Setups()
            .GroupBy(setup => (setup.Scene, setup.Game, setup.Players == 1)).Select(ways => ways.Last()).ToList();

        // A player has always spent some seconds in the menu before any game, so what is done by then is no game's cost.
        ShowMenu(window);
        precompiler.Join();
        Warmup.WaitUntilDone();
        Console.WriteLine($"menu ready: code and art prepared {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s after the start");
        if (options.Has("soak"))
            return SoakBench.Run(options, setups, window ?? throw new PlaytestFailure("bench --soak needs --window.")) && failed == 0;
        if (window != null)
        {
            var rate = 1000 / Baseline.FrameMilliseconds(window);
            var fast = rate >= LeastBaselineFramesPerSecond;
            failed += fast ? 0 : 1;
            Console.WriteLine($"{(fast ? "ok  " : "FAIL")} baseline: {rate:0} frames a second, at least {LeastBaselineFramesPerSecond:0}");
        }

        var (speeds, garbage) = (new List<double>(), new List<double>());
        foreach (var setup in setups)
        {
            var load = LoadSeconds(setup, window);

            // The first playing is for the compiler's sake.
            Play(setup);
            var (speed, bytes) = Play(setup);
            var (typical, worst) = window == null ? (0, 0) : FrameMilliseconds(setup, window);
            var ratio = window == null ? 0 : typical / Baseline.FrameMilliseconds(window);
            var passes = speed >= LeastSpeed && bytes <= MostBytesPerTick && ratio <= MostFrameRatio && load <= MostLoadSeconds;
            failed += passes ? 0 : 1;
            speeds.Add(speed);
            garbage.Add(bytes);
            var figures = $"{speed,6:0} x real time  {bytes,5:0} B/tick  load {load * 1000,4:0} ms";
            var frames = window == null ? "" : $"  frame {ratio:0.00} x baseline, worst {worst:0} ms";
            Console.WriteLine($"{(passes ? "ok  " : "FAIL")} {setup} seed 1  {figures}{frames}");
        }

        speeds.Sort();
        garbage.Sort();
        var (median, medianBytes) = (speeds[speeds.Count / 2], garbage[garbage.Count / 2]);
        if (!options.Has("scenes"))
        {
            var typical = median >= LeastMedianSpeed && medianBytes <= MostMedianBytesPerTick;
            failed += (typical ? 0 : 1) + (WholeProgramBench.Memory(setups, window) ? 0 : 1);
            Console.WriteLine($"{(typical ? "ok  " : "FAIL")} median scene: {median:0} x real time, at least {LeastMedianSpeed:0}; " +
                $"{medianBytes:0} B/tick, at most {MostMedianBytesPerTick:0}");
        }

        Console.WriteLine($"bench: {setups.Count} rows, {failed} failed; slowest {speeds[0]:0} x, median {median:0} x, " +
            $"{medianBytes:0} B/tick, most {garbage[^1]:0} B/tick");
        return failed == 0;
    }

    /// <summary>One frame, in the window if there is one.</summary>
    public static void DrawFrame(Driver driver, GameWindow? window)
    {
        if (window == null)
            driver.Draw().Dispose();
        else
            window.TimeOneFrame();
    }

    private static void ShowMenu(GameWindow? window)
    {
        using var driver = new Driver();
        driver.Wait(1);
        DrawFrame(driver, window);
    }

    /// <summary>From asking for the scene to the end of its first frame.</summary>
    private static double LoadSeconds(MatchSetup setup, GameWindow? window)
    {
        using var driver = new Driver();
        driver.Stage.Audio.HasListener = true;
        var clock = Stopwatch.StartNew();
        setup.Open(driver);
        DrawFrame(driver, window);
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

    /// <summary>Frames spread over a stretch of play. The worst shows what a picture costs when it is first used.</summary>
    private static (double Typical, double Worst) FrameMilliseconds(MatchSetup setup, GameWindow window)
    {
        using var driver = new Driver();
        var match = setup.Open(driver, bots: true).Started();
        var frames = new List<double>();
        do
            frames.Add(window.TimeOneFrame().TotalMilliseconds);
        while (frames.Count < 40 && match.PlayOut(match.Seconds + 0.3f) == Outcome.Playing);

        // The first bakes the whole scene, which is part of loading it.
        return (frames.Order().ElementAt(frames.Count / 2), frames.Skip(1).DefaultIfEmpty().Max());
    }
}
