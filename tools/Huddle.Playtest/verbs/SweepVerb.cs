namespace Huddle.Playtest;

/// <summary>Bots play every scene to its result, at every player count that it allows.</summary>
internal static class SweepVerb
{
    private const float ShortestTypical = 20;
    private const float LongestTypical = 180;

    /// <summary>So many standard deviations above a fair share of the wins is no longer luck.</summary>
    private const float MostLuck = 3.5f;

    public static List<Job> Jobs(Options options)
    {
        var seeds = options.Seeds(3);
        return options.Setups().ConvertAll(setup => new Job($"{setup}", () => Sweep(setup, seeds)));
    }

    private static string Sweep(MatchSetup setup, int[] seeds)
    {
        var results = seeds.Select(seed => Job.WithSeed(seed, driver => Play(driver, setup, draws: seed == seeds[0]))).ToList();
        var lengths = results.Select(result => result.Seconds).Order().ToList();
        var typical = lengths[lengths.Count / 2];
        var wins = Enumerable.Range(0, setup.Players).Select(slot => results.Count(result => result.Winner == slot)).ToList();
        var unwon = seeds.Length - wins.Sum();
        var row = $"{typical,4:0} s ({lengths[0]:0}-{lengths[^1]:0})  wins {string.Join('/', wins)}, {unwon} unwon";
        if (setup.Players > 1 && typical is < ShortestTypical or > LongestTypical)
            throw Failure($"a typical match must last {ShortestTypical} to {LongestTypical} s");

        // One against two has no fair share to go by; and a team's win goes to one of its slots.
        if (setup.Game.HasTwoSides && setup.Players % 2 != 0)
            return row;
        var fair = setup.Game.HasTwoSides ? 0.5f : 1f / setup.Players;
        if (wins.Max() > wins.Sum() * fair + MostLuck * MathF.Sqrt(wins.Sum() * fair * (1 - fair)))
            throw Failure("one slot is favoured");
        return row;

        PlaytestFailure Failure(string reason) => new($"{row}: {reason} (from seed {seeds[0]})");
    }

    private static (float Seconds, int Winner) Play(Driver driver, MatchSetup setup, bool draws)
    {
        var match = setup.Open(driver, bots: true);
        for (var moment = 5; draws && moment < 30 && match.PlayOut(moment) == Outcome.Playing; moment += 8)
            driver.CheckDrawing();
        if (match.PlayOut() == Outcome.Playing)
            throw new PlaytestFailure($"the match had not ended after {match.Seconds:0} s");

        // Whatever is still flying or pending after the result must do no harm either, nor move a number on screen.
        var (result, shown) = ((match.Seconds, match.WinnerSlot), ShownCounts());
        driver.Wait(5);
        if (draws)
            driver.CheckDrawing();
        if (ShownCounts() is var later && !later.SequenceEqual(shown))
            throw new PlaytestFailure($"the counts moved after the result, from {string.Join(' ', shown)} to {string.Join(' ', later)}");
        return result;
    }

    /// <summary>What the plates of the scores, the counters and the clock say.</summary>
    private static List<string> ShownCounts() =>
        [.. Scenes.FindAll<Label>().Where(label => label.IsLive && label.Node.Parent?.Name is "Score" or "Counter" or "Count").Select(label => label.Text)];
}
