namespace Ads;

/// <summary>Gets consent, then shows rewarded advertisements. Only the latest request can be rewarded.</summary>
public sealed class MediationAds(IAdService service) : Component
{
    private IAdService? _manager;
    private Action? _lastAction;

    public static MediationAds instance => Sole<MediationAds>.Instance;

    /// <summary>Does nothing, and is not remembered, before consent has been given.</summary>
    public void ShowRewarded(Action complete)
    {
        if (_manager == null)
            return;
        _manager.RewardedCompleted -= _lastAction;
        _manager.RewardedCompleted += _lastAction = complete;
        _manager.ShowRewarded();
    }

    protected override void OnCreate() => Sole<MediationAds>.Claim(this);

    protected override void OnStart() => service.RequestConsent(Init);

    private void Init() => _manager = service;
}
