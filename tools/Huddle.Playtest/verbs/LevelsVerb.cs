/*
 * Makes one job for each set-up that has a level, which only a lone player's has. A job plays its
 * level over the same seeds twice, with a bot and idle, and passes both counts of wins to the
 * level bar, whose fault becomes the failed row. Each play also checks the stars, and a mismatch
 * fails the job at once, whatever the counts.
 */
namespace Huddle.Playtest;

/// <summary>Every level must be winnable by a bot, and not by doing nothing.</summary>
internal static class LevelsVerb
{
    /// <summary>
    /// A match still undecided after this long counts as not won.
    /// </summary>
    private const float BotPatience = 600;
    private const float IdlePatience = 240;

    public static List<Job> Jobs(Options options)
    {
        var seeds = options.Seeds(LevelBar.Seeds);
        return [.. options.Setups().Where(setup => setup.Level > 0).Select(setup => new Job($"{setup}", () => Judge(setup, seeds)))];
    }

    private static string Judge(MatchSetup setup, int[] seeds)
    {
        var botWins = seeds.Count(seed => Job.WithSeed(seed, driver => Wins(driver, setup, bot: true)));
        var idleWins = seeds.Count(seed => Job.WithSeed(seed, driver => Wins(driver, setup, bot: false)));
        var row = $"level {setup.Level}  bot {botWins}/{seeds.Length}  idle {idleWins}/{seeds.Length}";
        return LevelBar.Fault(setup.Level, botWins, idleWins, seeds.Length) is { } fault
            ? throw new PlaytestFailure($"{row}: {fault} (from seed {seeds[0]})")
            : row;
    }

    private static bool Wins(Driver driver, MatchSetup setup, bool bot)
    {
        var won = setup.Open(driver, bot).PlayOut(bot ? BotPatience : IdlePatience) == Outcome.Won;
        int[] stars = [.. Enumerable.Range(1, setup.Game.Levels.Length).Where(level => LevelKeys.IsWon(setup.Game.LevelKey!, level))];
        // Winning level 2 must light exactly [2], and not winning must light none, so this needs a
        // store without earlier wins.
        if (!stars.SequenceEqual(won ? [setup.Level] : []))
            throw new PlaytestFailure($"the level was {(won ? "" : "not ")}won, but the stars lit are [{string.Join(", ", stars)}]");
        return won;
    }
}
