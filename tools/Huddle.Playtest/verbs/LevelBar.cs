namespace Huddle.Playtest;

/// <summary>
/// What a level must show over a run of seeds. Out of every 30 seeds the bot wins level 1 at least 15 times and any level at
/// least 6 times, and an idle player wins at most 3 times. The bar is a share, so that any number of seeds is judged alike.
/// </summary>
public static class LevelBar
{
    /// <summary>Enough seeds that a level which a lucky start would carry still shows.</summary>
    public const int Seeds = 30;

    private const int Out = 30;
    private const int FirstLevelBot = 15;
    private const int AnyLevelBot = 6;
    private const int MostIdle = 3;

    /// <summary>Why the level fails the bar, or null when it clears it. Counted in whole numbers, so that no share rounds.</summary>
    public static string? Fault(int level, int botWins, int idleWins, int seeds)
    {
        if (botWins * Out < (level == 1 ? FirstLevelBot : AnyLevelBot) * seeds)
            return "too hard";
        return idleWins * Out > MostIdle * seeds ? "won by doing nothing" : null;
    }
}
