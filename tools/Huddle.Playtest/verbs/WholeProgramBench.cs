using System.Diagnostics;
using Huddle.Desktop;

namespace Huddle.Playtest;

/// <summary>The figures of no one scene: how soon the menu shows, and what a tour of every scene leaves in memory.</summary>
internal static class WholeProgramBench
{
    private const double MostStartSeconds = 1.5;
    public const long MostMegabytes = 400;

    /// <summary>The native allocator wanders by a few megabytes either way from one tour to the next.</summary>
    private const long SlackMegabytes = 4;

    /// <summary>Opens the window and the menu as the game does, and times it from the start of this process.</summary>
    public static bool Start(out GameWindow window)
    {
        using var driver = GameWindow.OpenWhile(OpenMenu, out window);
        window.TimeOneFrame();
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        return Report(seconds <= MostStartSeconds, $"first menu frame after {seconds:0.00} s");
    }

    public static bool Memory(List<MatchSetup> setups, GameWindow? window)
    {
        using var driver = new Driver();
        var (_, second, third) = (Tour(), Tour(), Tour());
        var passes = third <= MostMegabytes && third <= second + SlackMegabytes;
        return Report(passes, $"memory {second} MB after a second tour, {third} MB after a third");

        long Tour()
        {
            foreach (var setup in setups)
            {
                setup.Open(driver, bots: true).PlayOut(6);
                BenchVerb.DrawFrame(driver, window);
            }

            Scenes.Load(Catalog.MenuScene);
            driver.Wait(1);
            BenchVerb.DrawFrame(driver, window);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            GC.WaitForPendingFinalizers();
            return Environment.WorkingSet >> 20;
        }
    }

    private static Driver OpenMenu()
    {
        var driver = new Driver();
        driver.Tick();
        return driver;
    }

    private static bool Report(bool passes, string figure)
    {
        Console.WriteLine($"{(passes ? "ok  " : "FAIL")} {figure}");
        return passes;
    }
}
