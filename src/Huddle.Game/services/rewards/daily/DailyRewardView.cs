using Daily_Rewards;

namespace Other.Daily_Rewards;

/// <summary>Offers the daily reward when the menu opens on a new date, unless the players are on their way to the grid.</summary>
public sealed class DailyRewardView : Component
{
    public required Node dailyReward;

    protected override void OnStart()
    {
        if (Store.GetInt(StoreKeys.GameMenu) != 0 || StoredDate.IsToday(DailyRewardHandler.DateKey))
            return;
        PopupQueue.Enqueue(this, PopupRank.DailyReward, () =>
        {
            dailyReward.Active = true;
            return dailyReward;
        });
    }
}
