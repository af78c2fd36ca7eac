/*
 * Adds finished games to the stored total and achievement progress, called through the GameEnd and
 * GameLose signals of GameManager.
 */
using GameAchievement;
using HuddleAnalytics;

namespace Huddle.Game;

/// <summary>The count of all games ever finished.</summary>
internal static class GamesPlayed
{
    public static void CountEnded()
    {
        Store.Increase(StoreKeys.GamePlayed);
        GameAnalytics.gameAnalytics.GameComplete(Catalog.OpenedGame);
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.PlayGames);
    }

    /// <summary>
    /// A loss raises GameLose without GameEnd, so it is not counted twice.
    /// </summary>
    public static void CountLost()
    {
        Store.Increase(StoreKeys.GamePlayed);
        AchievementsHandler.instance.IncreaseAchievement(AchievementEnum.PlayGames);
    }
}
