using HuddleAnalytics;

namespace Ads;

/// <summary>What the rest of the game asks for an advertisement.</summary>
public sealed class AdManager : Component
{
    public static AdManager adManager => Sole<AdManager>.Instance;

    /// <summary>Raised once for a completed <see cref="ShowRewardedAd"/>, and then cleared.</summary>
    public Signal RewardCollected { get; } = new();

    /// <summary>Raised for each completed <see cref="ShowRewardedInterstitial"/>.</summary>
    public Signal InterstitialShowed { get; } = new();

    /// <summary>Shows an advertisement that rewards this requester and no earlier one.</summary>
    public void ShowRewardedAdFor(Component requester, Action reward)
    {
        RewardCollected.Clear();
        RewardCollected.Add(requester, reward);
        ShowRewardedAd();
    }

    public void ShowRewardedAd() => MediationAds.instance.ShowRewarded(OnRewardEarned);

    public void ShowRewardedInterstitial()
    {
        MediationAds.instance.ShowRewarded(InterstitialShowed.Raise);
        GameAnalytics.gameAnalytics.InterstitialAd();
    }

    protected override void OnCreate() => Sole<AdManager>.Claim(this);

    private void OnRewardEarned()
    {
        RewardCollected.Raise();
        RewardCollected.Clear();
        GameAnalytics.gameAnalytics.RewardedAd();
    }
}
