/*
 * Creates a row for each tier when it starts, then derives the badge, the summary labels and the
 * all-completed flag from those rows. The list of cells is the only state: each cell raises
 * Collected when its reward is taken, which runs UpdateGui to count everything afresh. Rows are
 * made through the supplied factory, so the layout stays with the screen.
 */
namespace GameAchievement;

/// <summary>The achievements screen and its badge. Its node is always on, so the badge is right from the start.</summary>
public sealed class AchievementsView : Component
{
    private static readonly Phrase Summary = new("Complete {0}/{1}", "Завершено {0}/{1}");

    public required Label[] completeAchievementCount;
    public required AchievementsObjects achievementsObjects;

    /// <summary>Adds a row under a parent.</summary>
    public required Func<Node, AchievementCell> achievementCellPrefab;

    public required Node achievementCellSpawnContent;

    /// <summary>The badge, shown while rewards wait.</summary>
    public required Node openRewardPanel;

    public required Label openRewardCount;

    private readonly List<AchievementCell> _achievementCells = [];

    /// <summary>
    /// Must run only once all rows exist: on a partly built list, the reached tiers could equal the
    /// rows so far and store the completed flag too early.
    /// </summary>
    public void UpdateGui()
    {
        var waiting = _achievementCells.Count(cell => cell.RewardNotCollected);
        var reached = _achievementCells.Count(cell => cell.IsComplete);
        openRewardPanel.Active = waiting > 0;
        openRewardCount.Text = waiting.ToString();
        foreach (var label in completeAchievementCount)
            label.Text = Summary.Format(reached, _achievementCells.Count);
        // Compares reached tiers, whether or not their rewards are collected. The flag is only
        // ever set here, never cleared.
        if (reached == _achievementCells.Count)
            Store.SetInt(StoreKeys.AllAchievementsCompleted, 1);
    }

    /// <summary>
    /// Each cell holds both languages' texts, so the wording can change without rebuilding the
    /// rows.
    /// </summary>
    public void LanguageChanged() => _achievementCells.ForEach(cell => cell.InitText());

    protected override void OnStart()
    {
        foreach (var list in achievementsObjects.achievementsLists)
            _achievementCells.AddRange(list.achievements.Select(tier => AddRow(list.prefKey, tier)));
        UpdateGui();
    }

    /// <summary>
    /// The cell gets its counts and reward before InitAchievement is called. The stored counter is
    /// read once, here, so the row keeps the count from when it was built.
    /// </summary>
    private AchievementCell AddRow(string prefKey, Achievement tier)
    {
        var cell = achievementCellPrefab(achievementCellSpawnContent);
        cell.achievementIcon.Picture = tier.icon;
        (cell.EnAchievementText, cell.RuAchievementText) = (tier.achievementText, tier.ruAchievementText);
        (cell.AchievementCompleteCount, cell.CurrentAchievementCount) = (tier.progressCompleteCount, Store.GetCount(prefKey));
        cell.RewardCount = tier.achievementCoins;
        cell.InitAchievement(prefKey);
        cell.InitText();
        cell.Collected.Add(this, UpdateGui);
        return cell;
    }
}
