namespace Ads;

/// <summary>
/// Where advertisements come from. A network's client could take the place of <see cref="LocalAds"/>, as long as it
/// calls back on the game's thread.
/// </summary>
public interface IAdService
{
    /// <summary>Raised when a rewarded advertisement has been watched to its end.</summary>
    event Action RewardedCompleted;

    void RequestConsent(Action completed);

    void ShowRewarded();
}
