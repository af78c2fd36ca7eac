namespace GameAchievement;

public enum AchievementEnum
{
    PlayGames = 0,
    SnakeEat = 1,
    SpiderKill = 2,
    ArchersBalls = 3,
    TankKills = 4,
    JumperJumpCount = 5,
    SpaceWarMeteorDestroy = 6,
    RocketWarBoxDestroy = 7,
    RaceLapCount = 8,
    BirdFly = 9,
    TurtleClick = 10,
}

/// <summary>One tier: it is reached when its type's counter is at least <paramref name="progressCompleteCount"/>.</summary>
public sealed record Achievement(
    Picture icon, int progressCompleteCount, int achievementCoins, string achievementText, string ruAchievementText);

/// <summary>The tiers of one type, and the key of its counter.</summary>
public sealed record AchievementsList(string prefKey, AchievementEnum achievement, IReadOnlyList<Achievement> achievements);

public sealed record AchievementsObjects(IReadOnlyList<AchievementsList> achievementsLists);
