using System.Diagnostics;

namespace Huddle.Playtest;

/// <summary>One row of a long run.</summary>
/// <param name="Run">Returns what it measured, or throws.</param>
internal sealed record Job(string Name, Func<string> Run)
{
    /// <summary>Runs with one seed, and makes any failure name it.</summary>
    public static T WithSeed<T>(int seed, Func<Driver, T> play)
    {
        try
        {
            using var driver = new Driver(seed, seed % 2 == 0 ? "ru" : "en");
            return play(driver);
        }
        catch (Exception error)
        {
            throw new PlaytestFailure($"seed {seed}: {(error is PlaytestFailure ? error.Message : error)}");
        }
    }
}

/// <summary>Spreads jobs over the cores. A process holds one stage at a time, so the workers are copies of this program.</summary>
internal static class Batch
{
    private const string Passed = "ok  ";
    private const string Failed = "FAIL";

    /// <summary>The file to start a copy of this program from.</summary>
    public static string ThisProgram { get; } =
        Path.ChangeExtension(typeof(Batch).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);

    public static bool Run(Options options, List<Job> jobs)
    {
        var workers = Math.Min(options.Count("jobs", Environment.ProcessorCount), jobs.Count);
        if (options.Has("worker"))
        {
            for (var i = options.Number("worker", 0); i < jobs.Count; i += workers)
                Console.WriteLine(Row(jobs[i]));
            return true;
        }

        var (done, passed) = (0, 0);
        var processes = Enumerable.Range(0, workers).Select(worker => Start(options, worker, line =>
        {
            lock (jobs)
            {
                passed += line.StartsWith(Passed) ? 1 : 0;
                Console.WriteLine(line.StartsWith(Passed) || line.StartsWith(Failed) ? $"[{++done,3}/{jobs.Count}] {line}" : line);
            }
        })).ToList();
        processes.ForEach(process => process.WaitForExit());

        // A worker that crashed has left rows unsaid, and those count as failed.
        Console.WriteLine($"{options.Verb}: {passed} passed, {jobs.Count - passed} failed");
        return passed == jobs.Count && passed > 0;
    }

    private static string Row(Job job)
    {
        try
        {
            return $"{Passed} {job.Name}  {job.Run()}";
        }
        catch (PlaytestFailure failure)
        {
            return $"{Failed} {job.Name}  {failure.Message}";
        }
    }

    private static Process Start(Options options, int worker, Action<string> onLine)
    {
        string[] arguments = [.. options.Arguments, "--worker", $"{worker}"];
        var process = Process.Start(new ProcessStartInfo(ThisProgram, arguments) { RedirectStandardOutput = true })!;
        process.OutputDataReceived += (_, output) =>
        {
            if (output.Data != null)
                onLine(output.Data);
        };
        process.BeginOutputReadLine();
        return process;
    }
}
