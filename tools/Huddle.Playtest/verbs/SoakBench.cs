using System.Diagnostics;
using Huddle.Desktop;

namespace Huddle.Playtest;

/// <summary>
/// A long evening in one process: tour after tour of every scene, each followed by random input on the menu, all drawn in
/// the real window. Memory must level off: from the second tour to the last, what a tour leaves resident may grow by no more
/// than <see cref="MostGrowth"/>, and it must stay within the whole-program bench's ceiling. The first tour is left out of
/// the growth, because it bakes and compiles for the first time. The most that is resident during a tour is shown as well:
/// the C library gives memory back to the system only now and then. The soak ends after so many tours or minutes, whichever
/// comes first, but never before three tours.
/// </summary>
internal sealed class SoakBench(Driver driver, GameWindow window)
{
    private const double MostGrowth = 0.05;
    private const int LeastTours = 3;
    private const float PlayedSeconds = 4;
    private const float MenuSeconds = 90;

    /// <summary>Ticks between two random deeds: faster than the monkey's, like hands hammering at the window.</summary>
    private const int MostTicksBetweenDeeds = 5;

    /// <summary>A frame is drawn every this many ticks: often enough that every animation is seen at many of its sizes.</summary>
    private const int TicksPerFrame = 2;

    /// <summary>Resident memory is read every this many frames.</summary>
    private const int FramesPerReading = 30;

    private readonly SeededRandom _dice = new(driver.Seed + 91);
    private long _mostResident;
    private int _frames;

    public static bool Run(Options options, List<MatchSetup> setups, GameWindow window)
    {
        var (tours, minutes) = (options.Count("tours", 20), options.Count("minutes", 30));
        if (tours < LeastTours)
            throw new PlaytestFailure($"--tours must be at least {LeastTours}: the second tour is measured against the last.");
        using var driver = new Driver(options.Number("seed", 1));
        var soak = new SoakBench(driver, window);
        var clock = Stopwatch.StartNew();
        var (after, most) = (new List<long>(), new List<long>());
        for (var tour = 1; tour <= tours && (tour <= LeastTours || clock.Elapsed.TotalMinutes < minutes); tour++)
        {
            var (resident, managed, mostResident) = soak.Tour(setups);
            after.Add(resident);
            most.Add(mostResident);
            Console.WriteLine($"     tour {tour,2} at {clock.Elapsed.TotalMinutes,5:0.0} min: {resident} MB resident after it, "
                + $"{mostResident} MB at most during it, {managed} MB managed");
        }

        var (second, last, highest) = (after[1], after[^1], after.Max());
        var growth = (double)(last - second) / second;
        var passes = growth <= MostGrowth && highest <= WholeProgramBench.MostMegabytes;
        Console.WriteLine($"{(passes ? "ok  " : "FAIL")} soak: {after.Count} tours in {clock.Elapsed.TotalMinutes:0.0} min, "
            + $"{second} MB after the second, {last} MB after the last: {growth * 100:+0.0;-0.0} %, at most {MostGrowth * 100:0} %; "
            + $"{highest} MB after any, at most {WholeProgramBench.MostMegabytes}; {most.Max()} MB at most during any");
        return passes;
    }

    /// <summary>Every scene, then the menu; returns megabytes: resident and managed after a full collection, and the most.</summary>
    private (long Resident, long Managed, long Most) Tour(List<MatchSetup> setups)
    {
        _mostResident = 0;
        setups.ForEach(Play);
        Romp();

        // The game writes these to a file of capped length; the driver keeps them for the checks of other verbs.
        driver.Analytics.Clear();
        Scenes.Load(Catalog.MenuScene);
        driver.Wait(1);
        window.TimeOneFrame();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        return (Environment.WorkingSet >> 20, GC.GetTotalMemory(forceFullCollection: true) >> 20, _mostResident);
    }

    private void Play(MatchSetup setup)
    {
        var match = setup.Open(driver, bots: true);
        for (var ticks = 0; match.Outcome == Outcome.Playing && match.Seconds < PlayedSeconds; ticks++)
        {
            driver.Tick();
            if (ticks % TicksPerFrame == 0)
                DrawFrame();
        }
    }

    /// <summary>What the monkey does, on the menu and wherever it leads.</summary>
    private void Romp()
    {
        driver.Bots.Clear();
        Scenes.Load(Catalog.MenuScene);
        driver.Tick();
        for (var end = Time.Tick + (long)(MenuSeconds * Clock.TicksPerSecond); Time.Tick < end;)
        {
            MonkeyVerb.Act(driver, _dice);
            for (var ticks = _dice.Int(1, MostTicksBetweenDeeds + 1); ticks > 0; ticks -= TicksPerFrame)
            {
                driver.Tick(Math.Min(ticks, TicksPerFrame));
                DrawFrame();
            }
        }
    }

    private void DrawFrame()
    {
        window.TimeOneFrame();
        if (++_frames % FramesPerReading == 0)
            _mostResident = Math.Max(_mostResident, Environment.WorkingSet >> 20);
    }
}
