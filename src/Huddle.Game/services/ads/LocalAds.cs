namespace Ads;

/// <summary>Advertising without a network: a notice stands for consent, and an advertisement shows off one of our games.</summary>
public sealed class LocalAds : Component, IAdService
{
    public const string NoticeSeenKey = "AdNoticeSeen";
    public const int AdSeconds = 5;

    private (Node Panel, Label Countdown)? _card;
    private int _ticksLeft;

    public event Action? RewardedCompleted;

    public void RequestConsent(Action completed)
    {
        if (Store.GetInt(NoticeSeenKey) != 0)
        {
            completed();
            return;
        }

        PopupQueue.Enqueue(this, PopupRank.AdNotice, () => AdPanels.Notice(Node, () =>
        {
            Store.SetInt(NoticeSeenKey, 1);
            completed();
        }));
    }

    public void ShowRewarded()
    {
        Close();
        _card = AdPanels.Card(Node, CosmeticRng.Pick(Catalog.Games), Close);
        _ticksLeft = AdSeconds * Clock.TicksPerSecond;
    }

    // Whoever asked for the advertisement has gone with the scene.
    protected override void OnStart() => Scenes.Loaded.Add(this, _ => Close());

    // Counted in ticks, because game time may be frozen beneath the card.
    protected override void OnFrame()
    {
        if (_card is not { } card)
            return;
        if (_ticksLeft % Clock.TicksPerSecond == 0)
            card.Countdown.Text = (_ticksLeft / Clock.TicksPerSecond).ToString();
        var isWatched = --_ticksLeft == 0;
        if (Input.TakeBack() || isWatched)
            Close();
        if (isWatched)
            RewardedCompleted?.Invoke();
    }

    private void Close()
    {
        _card?.Panel.Destroy();
        _card = null;
    }
}
