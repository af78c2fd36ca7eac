namespace GameAchievement;

/// <summary>Counts towards achievements. It only counts: tiers are looked at, and paid, on the achievements screen.</summary>
public sealed class AchievementsHandler(AchievementsObjects asset) : Component
{
    public readonly AchievementsObjects achievementsObjects = asset;

    public static AchievementsHandler instance => Sole<AchievementsHandler>.Instance;

    public void IncreaseAchievement(AchievementEnum achievementEnum)
    {
        if (achievementsObjects.achievementsLists.FirstOrDefault(list => list.achievement == achievementEnum) is { } first)
            Store.Increase(first.prefKey);
    }

    protected override void OnCreate() => Sole<AchievementsHandler>.Claim(this);
}
