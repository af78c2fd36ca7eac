namespace Huddle.Playtest;

/// <summary>
/// Records what a match sounds like while bots play it, and checks that the mix never clips and never falls silent.
/// </summary>
internal static class ListenVerb
{
    private const int SamplesPerTick = Mixer.SampleRate / Clock.TicksPerSecond;
    private const int WindowSamples = Mixer.SampleRate / 10;

    /// <summary>Quieter than this over a tenth of a second is heard as silence.</summary>
    private const float SilentLoudness = 0.003f;

    /// <summary>Games have effects but no music, so the lull between two rounds of a quiet game is about this long.</summary>
    private const float MostSilentSeconds = 6;

    /// <summary>Longer than any match lasts, so that one which never ends still gives a recording.</summary>
    private const float MostMatchSeconds = 300;

    public static bool Run(Options options)
    {
        using var driver = options.NewDriver();
        driver.Stage.Audio.HasListener = true;
        var setup = options.Setup();
        var samples = new List<float>();
        var tick = new float[SamplesPerTick];
        var match = setup.Open(driver, bots: true);
        while (match.Outcome == Outcome.Playing && match.Seconds < MostMatchSeconds)
        {
            driver.Tick();
            driver.Stage.Audio.Mix(tick);
            samples.AddRange(tick);
        }

        var peak = samples.Max(MathF.Abs);
        var clipped = samples.Count(sample => MathF.Abs(sample) >= 1);
        var silence = LongestSilenceSeconds(samples);
        var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
        if (options.Text("out") is { } path)
            WriteWave(path, samples);

        var passes = clipped == 0 && silence <= MostSilentSeconds;
        Console.WriteLine($"{(passes ? "ok  " : "FAIL")} {setup} seed {driver.Seed}  {match.Seconds:0} s, peak {peak:0.000}, " +
            $"{clipped} clipped samples, loudness {loudness:0.000}, longest silence {silence:0.0} s (at most {MostSilentSeconds:0})");
        return passes;
    }

    private static float LongestSilenceSeconds(List<float> samples)
    {
        var (longest, run) = (0, 0);
        for (var start = 0; start + WindowSamples <= samples.Count; start += WindowSamples)
        {
            var sum = 0f;
            for (var i = start; i < start + WindowSamples; i++)
                sum += samples[i] * samples[i];
            run = MathF.Sqrt(sum / WindowSamples) < SilentLoudness ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest * (float)WindowSamples / Mixer.SampleRate;
    }

    /// <summary>Sixteen-bit mono.</summary>
    private static void WriteWave(string path, List<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Count * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
