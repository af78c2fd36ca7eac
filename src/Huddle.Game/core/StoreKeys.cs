namespace Huddle.Game;

/// <summary>The keys of the store that more than one part of the game uses.</summary>
public static class StoreKeys
{
    public const string PlayerCount = "PlayerCount";
    public const string Coins = "Coins";

    /// <summary>1 while the players are on their way from a game back to the grid.</summary>
    public const string GameMenu = "GameMenu";

    /// <summary>The <see cref="GameEntry.Name"/> of the game last opened from the grid.</summary>
    public const string GameName = "GameName";

    public const string GamePlayed = "GamePlayed";

    /// <summary>1 once a lone player has won every level.</summary>
    public const string AllLevelComplete = "AllLevelComplete";

    /// <summary>1 once every achievement is completed.</summary>
    public const string AllAchievementsCompleted = "AllAchievementsCompleted";

    /// <summary>1 when rocket war was opened as its zombie variant.</summary>
    public const string RocketWarZombieMode = "RocketWarZombieMode";

    /// <summary>1 when the spiders were opened in their timed mode.</summary>
    public const string SpiderTimeGame = "spiderTimeGame";
}
