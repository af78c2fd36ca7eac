/*
 * Shows one achievement tier and pays out its reward. The owner fills in the counts, reward and
 * texts first, then calls InitAchievement and InitText, which copy them to the widgets. Whether
 * the reward was taken is kept in Store, and ShowState derives the flags and visuals from that and
 * the counts.
 */
using HuddleAnalytics;

namespace GameAchievement;

/// <summary>One tier's row: short of its threshold, reached and waiting, or collected.</summary>
public sealed class AchievementCell : Component
{
    public required Sprite achievementIcon;
    public required Slab backgroundImage;
    public required Label achievementText, collectText, progressText, rewardText;
    public required Color collectedBackgroundColor;
    public required Node rewardEarnedPanel;
    public required Button earnRewardButton;
    public required Slider achievementProgressBar;

    private string _prefKey = "";

    public string RuAchievementText { get; set; } = "";
    public string EnAchievementText { get; set; } = "";
    public int AchievementCompleteCount { get; set; }
    public int CurrentAchievementCount { get; set; }
    public int RewardCount { get; set; }
    public bool RewardNotCollected { get; private set; }

    /// <summary>Reached, whether collected or not.</summary>
    public bool IsComplete { get; private set; }

    public Signal Collected { get; } = new();

    /// <summary>
    /// The threshold is part of the key, so tiers sharing a prefix are stored apart: prefix "wins"
    /// with threshold 10 gives "wins10".
    /// </summary>
    private string CollectedKey => _prefKey + AchievementCompleteCount;

    public void InitAchievement(string prefKey)
    {
        _prefKey = prefKey;
        rewardText.Text = RewardCount.ToString();
        achievementProgressBar.Max = AchievementCompleteCount;
        achievementProgressBar.Value = CurrentAchievementCount;
        progressText.Text = Progress.Of(CurrentAchievementCount, AchievementCompleteCount);
        earnRewardButton.Clicked.Add(this, Collect);
        ShowState();
    }

    public void InitText() => achievementText.Text = new Phrase(EnAchievementText, RuAchievementText);

    /// <summary>
    /// The store is written before ShowState, which reads it back and takes the button away.
    /// Collected is raised last, so listeners find the flags already updated.
    /// </summary>
    private void Collect()
    {
        GameAnalytics.gameAnalytics.AchievementCollected();
        StartUi.startUi.AddCoin(RewardCount);
        Store.SetInt(CollectedKey, 1);
        ShowState();
        Collected.Raise();
    }

    private void ShowState()
    {
        var isCollected = Store.GetInt(CollectedKey) == 1;
        // A collected tier stays complete even if the current count is below the threshold. With a
        // threshold of 10, a count of 10 and nothing stored, it is complete and its reward is
        // waiting.
        IsComplete = isCollected || CurrentAchievementCount >= AchievementCompleteCount;
        RewardNotCollected = IsComplete && !isCollected;
        collectText.Enabled = earnRewardButton.Node.Active = RewardNotCollected;
        rewardEarnedPanel.Active = isCollected;
        if (isCollected)
            backgroundImage.Fill = collectedBackgroundColor;
    }
}
