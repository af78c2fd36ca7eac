namespace Daily_Rewards;

/// <summary>The daily reward's panel. Collecting moves the cycle on a day; closing without puts it back to the first.</summary>
public sealed class DailyRewardHandler : Component
{
    public const string DateKey = "DailyRewardCollectDate";

    private const string DayKey = "CurrentRewardDay";

    private static readonly Phrase Day = new("Day ", "День ");

    public required IReadOnlyList<int> rewardCount;
    public required Node spawnContent;

    /// <summary>Adds the cell of a day, counted from 0, under a parent.</summary>
    public required Func<Node, int, DailyRewardCell> dailyRewardCell;

    private int _currentReward;

    public void CollectReward()
    {
        StartUi.startUi.AddCoin(rewardCount[_currentReward]);
        Finish(nextDay: (_currentReward + 1) % rewardCount.Count);
    }

    public void CloseDailyReward() => Finish(nextDay: 0);

    protected override void OnStart()
    {
        var stored = Store.GetInt(DayKey);
        _currentReward = stored >= 0 && stored < rewardCount.Count ? stored : 0;
        foreach (var (day, coins) in rewardCount.Index())
        {
            var cell = dailyRewardCell(spawnContent, day);
            cell.dayCountText.Text = $"{Day}{day + 1}";
            cell.moneyCountText.Text = $"+{coins}";
            cell.border.Active = day == _currentReward;
            cell.collectedMark.Active = day < _currentReward;
        }
    }

    private void Finish(int nextDay)
    {
        Store.SetInt(DayKey, nextDay);
        StoredDate.SetToday(DateKey);
        Node.Active = false;
    }
}
