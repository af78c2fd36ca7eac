using System.Diagnostics;
using Huddle.Desktop;

namespace Huddle.Playtest;

/// <summary>
/// A long evening in one process: tour after tour of every scene, each followed by random input on the menu, all drawn in
/// the real window. What a tour leaves in memory must level off: from the second tour to the last, resident memory may grow
/// by no more than <see cref="MostGrowth"/>. The first tour is left out, because it bakes and compiles for the first time.
/// It ends after so many tours or minutes, whichever comes first, but never before three tours.
/// </summary>
internal static class SoakBench
{
    private const double MostGrowth = 0.05;
    private const int LeastTours = 3;
    private const float PlayedSeconds = 4;
    private const float MenuSeconds = 90;

    /// <summary>Ticks between two random deeds: faster than the monkey's, like hands hammering at the window.</summary>
    private const int MostTicksBetweenDeeds = 5;

    /// <summary>A frame is drawn every this many ticks: often enough that every animation is seen at many of its sizes.</summary>
    private const int TicksPerFrame = 2;

    public static bool Run(Options options, List<MatchSetup> setups, GameWindow window)
    {
        var (tours, minutes) = (options.Count("tours", 20), options.Count("minutes", 30));
        if (tours < LeastTours)
            throw new PlaytestFailure($"--tours must be at least {LeastTours}: the second tour is measured against the last.");
        using var driver = new Driver(options.Number("seed", 1));
        var dice = new SeededRandom(driver.Seed + 91);
        var clock = Stopwatch.StartNew();
        var resident = new List<long>();
        for (var tour = 1; tour <= tours && (tour <= LeastTours || clock.Elapsed.TotalMinutes < minutes); tour++)
        {
            foreach (var setup in setups)
                Play(setup, driver, window);
            Romp(driver, dice, window);

            // The game writes these to a file of capped length; the driver keeps them for the checks of other verbs.
            driver.Analytics.Clear();
            var (megabytes, managed) = Measure(driver, window);
            resident.Add(megabytes);
            Console.WriteLine($"     tour {tour,2} at {clock.Elapsed.TotalMinutes,5:0.0} min: {megabytes} MB resident, {managed} MB managed");
        }

        var (second, last) = (resident[1], resident[^1]);
        var growth = (double)(last - second) / second;
        var passes = growth <= MostGrowth;
        Console.WriteLine($"{(passes ? "ok  " : "FAIL")} soak: {resident.Count} tours in {clock.Elapsed.TotalMinutes:0.0} min, "
            + $"{second} MB after the second, {last} MB after the last: {growth * 100:+0.0;-0.0} %, at most {MostGrowth * 100:0} %");
        return passes;
    }

    private static void Play(MatchSetup setup, Driver driver, GameWindow window)
    {
        var match = setup.Open(driver, bots: true);
        for (var ticks = 0; match.Outcome == Outcome.Playing && match.Seconds < PlayedSeconds; ticks++)
        {
            driver.Tick();
            if (ticks % TicksPerFrame == 0)
                window.TimeOneFrame();
        }
    }

    /// <summary>What the monkey does, on the menu and wherever it leads.</summary>
    private static void Romp(Driver driver, SeededRandom dice, GameWindow window)
    {
        driver.Bots.Clear();
        Scenes.Load(Catalog.MenuScene);
        driver.Tick();
        for (var end = Time.Tick + (long)(MenuSeconds * Clock.TicksPerSecond); Time.Tick < end;)
        {
            MonkeyVerb.Act(driver, dice);
            for (var ticks = dice.Int(1, MostTicksBetweenDeeds + 1); ticks > 0; ticks -= TicksPerFrame)
            {
                driver.Tick(Math.Min(ticks, TicksPerFrame));
                window.TimeOneFrame();
            }
        }
    }

    private static (long Resident, long Managed) Measure(Driver driver, GameWindow window)
    {
        Scenes.Load(Catalog.MenuScene);
        driver.Wait(1);
        window.TimeOneFrame();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        return (Environment.WorkingSet >> 20, GC.GetTotalMemory(forceFullCollection: true) >> 20);
    }
}
