using System.Diagnostics;
using System.Text.Json;

namespace Huddle.Playtest;

/// <summary>
/// Kills a copy of this program again and again while the game in it plays at random and saves to a real folder, and
/// after each kill checks that the save opens whole and has kept everything it held before.
/// </summary>
internal static class KillVerb
{
    private const double LeastLifeSeconds = 0.4, MostLifeSeconds = 2.5;

    /// <summary>About the size of a long history, so that a write takes long enough for kills to land in it.</summary>
    private const int BallastKeys = 20_000;

    public static bool Run(Options options)
    {
        if (options.Text("folder") is { } folder)
            return PlayUntilKilled(folder, options.Number("seed", 1));

        var times = options.Count("times", 100);
        var dice = new Random(options.Number("seed", 1));
        var save = Directory.CreateTempSubdirectory("huddle-kill-").FullName;
        var file = new SaveFile(save, Console.Error.WriteLine);
        try
        {
            using (var store = new KeyValueStore(file))
            {
                for (var i = 0; i < BallastKeys; i++)
                    store.SetString($"Ballast{i}", $"a record of some length, number {i}");
            }

            var (held, changed, failures) = (0, 0, 0);
            for (var kill = 1; kill <= times; kill++)
            {
                var before = Contents(file.SavePath);
                KillAfter(save, kill, TimeSpan.FromSeconds(LeastLifeSeconds + dice.NextDouble() * (MostLifeSeconds - LeastLifeSeconds)));
                var (keys, trouble) = Open(save);
                changed += Contents(file.SavePath).SequenceEqual(before) ? 0 : 1;
                if (trouble == null && keys < held)
                    trouble = $"the save held {held} keys and now holds {keys}";
                if (trouble != null)
                {
                    failures++;
                    Console.WriteLine($"FAIL kill {kill} seed {kill}: {trouble}");
                }

                held = Math.Max(held, keys);
                if (kill % 10 == 0)
                    Console.WriteLine($"[{kill,3}/{times}] {held} keys, changed by {changed} of the runs so far");
            }

            Console.WriteLine($"kill: {times} kills, {failures} failed; the save changed in {changed} of them and holds {held} keys");
            return failures == 0 && changed > 0;
        }
        finally
        {
            Directory.Delete(save, recursive: true);
        }
    }

    private static byte[] Contents(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];

    private static void KillAfter(string save, int seed, TimeSpan life)
    {
        using var copy = Process.Start(new ProcessStartInfo(Batch.ThisProgram, ["kill", "--folder", save, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
        })!;

        // Its life is counted from when it has opened the save, not from when it was asked to start.
        copy.StandardOutput.ReadLine();
        Thread.Sleep(life);
        copy.Kill(entireProcessTree: true);
        copy.WaitForExit();
    }

    /// <summary>How many keys the save holds, and what was wrong with it, if anything.</summary>
    private static (int Keys, string? Trouble) Open(string save)
    {
        var complaints = new List<string>();
        var file = new SaveFile(save, complaints.Add);
        using (var store = new KeyValueStore(file))
        {
            using var json = File.Exists(file.SavePath) ? JsonDocument.Parse(File.ReadAllBytes(file.SavePath)) : null;
            var keys = json?.RootElement.EnumerateObject().Count() ?? 0;
            var damaged = Directory.GetFiles(save, "*.damaged-*");
            var trouble = complaints.Count > 0 ? complaints[0] : damaged.Length > 0 ? $"{damaged[0]} was put aside" : null;
            return (keys, trouble);
        }
    }

    private static bool PlayUntilKilled(string folder, int seed)
    {
        var store = new KeyValueStore(new SaveFile(folder, Console.Error.WriteLine));
        using var driver = new Driver(seed, seed % 2 == 0 ? "ru" : "en", store);
        var dice = new SeededRandom(seed);
        Console.WriteLine("playing");
        while (true)
        {
            MonkeyVerb.Act(driver, dice);
            driver.Tick(dice.Int(1, 14));
        }
    }
}
