namespace Daily_Rewards;

/// <summary>One day of the cycle.</summary>
public sealed class DailyRewardCell : Component
{
    /// <summary>Shown on the current day.</summary>
    public required Node border;

    /// <summary>Shown on the days before it.</summary>
    public required Node collectedMark;

    public required Label moneyCountText, dayCountText;
}
