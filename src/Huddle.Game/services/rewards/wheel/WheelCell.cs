namespace WheelSpin;

/// <summary>One sector of the wheel. Its node lies on the sector's middle line.</summary>
public sealed class WheelCell : Component
{
    public required int rewardCount;
    public required Label moneyText;

    protected override void OnStart() => moneyText.Text = rewardCount.ToString();
}
