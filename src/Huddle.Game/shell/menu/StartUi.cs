using Ads;
using HuddleAnalytics;

namespace Huddle.Game;

/// <summary>Brings the menu up and answers most of its buttons. Each screen's builder hands it the widgets that it owns.</summary>
public sealed partial class StartUi : Component
{
    public const string AgeConfirmedKey = "AgeConfirmed";
    private const string FirstStartKey = "FirstStart";
    private const float GameMenuKeptSeconds = 0.3f;

    public readonly List<Node> allPanels = [];
    public readonly Node[] colors = new Node[PlayerSlots.Count];
    public readonly Node[] avatars = new Node[PlayerSlots.Count];
    public required int rewardCount;
    public required Clip coinAdSfx;
    public required LinkSettings links;
    public ScrollPictures scrollPictures = null!;
    public UIParticleSystem addMoneyParticle = null!;
    public Node addMoneyPanel = null!, agePanel = null!, gameChoosePanel = null!, colorPicker = null!, Pn_Exit = null!;
    public Label addMoneyText = null!, ageText = null!, coinsTxt = null!;
    internal CoinCount coinBalance = null!;
    public Slider musicSlider = null!, soundSlider = null!;
    public Button showAdButton = null!;

    public static StartUi startUi => Sole<StartUi>.Instance;

    // Before the rest of the menu, which may grant coins or read the level count as it starts.
    protected override int StartOrder => -1;

    /// <summary>The one way in which the menu grants coins.</summary>
    public void AddCoin(int coinCount)
    {
        Audio.Play(coinAdSfx);
        addMoneyText.Text = $"+{coinCount}";

        // Off first, so that a notice which is still up begins again.
        addMoneyPanel.Active = false;
        addMoneyPanel.Active = true;
        addMoneyParticle.Play();
        Store.Increase(StoreKeys.Coins, coinCount);

        // Each coin flies for its lifetime, and they set off one after another for the stream's length.
        coinBalance.CountUp(addMoneyParticle.Lifetime, addMoneyParticle.Duration);
    }

    public void AddRewardCoin() => AddCoin(rewardCount);

    public void UpdateCoinText() => coinBalance.Show();

    /// <summary>Opens the colour set-up with an empty slot for each player.</summary>
    public void SetPlayerCount(int playerCount)
    {
        statistic[LevelsLine].Node.Active = playerCount == 1;
        Store.SetInt(StoreKeys.PlayerCount, playerCount);
        colorPicker.Active = true;
        for (var slot = 0; slot < colors.Length; slot++)
        {
            // A slot clears itself whenever it is switched on.
            colors[slot].Active = true;
            colors[slot].Active = false;
            colors[slot].Active = avatars[slot].Active = slot < playerCount;
        }
    }

    public void ChangeAgeValue(Slider slider) => ageText.Text = $"{AgeOn(slider)}";

    public void ConfirmAge(Slider slider)
    {
        Store.SetInt(AgeConfirmedKey, 1);
        GameAnalytics.gameAnalytics.SetRulesAndAge(true, AgeOn(slider));
    }

    public void InvokeEvent(int enumValue) => GameAnalytics.gameAnalytics.InvokeEvent((HuddleAnalyticEvent)enumValue);

    public void OpenCommunityUrl() => OpenUrl(links.Community);

    public void OpenGame() => OpenUrl(links.OtherGame);

    public void OpenGame2() => OpenUrl(links.SecondOtherGame);

    public void OpenUrl(string url)
    {
        if (LinkSettings.WebAddress(url) is { } address)
            Device.OpenLink(address);
    }

    public void QuitGame() => Device.Quit();

    protected override void OnStart()
    {
        Sole<StartUi>.Claim(this);
        Time.Scale = 1;
        showAdButton.Clicked.Add(this, () => AdManager.adManager.ShowRewardedAdFor(this, AddRewardCoin));
        Store.SetInt(FirstStartKey, 1);
        musicSlider.Value = Store.GetFloat(AudioManager.MusicVolumeKey, musicSlider.Max);
        soundSlider.Value = Store.GetFloat(AudioManager.SoundVolumeKey, 1);
        SetAchievements();
        InitGameStatistic();
        UpdateCoinText();
        if (Store.GetInt(StoreKeys.GameMenu) != 0)
            ReopenGrid();
        After(GameMenuKeptSeconds, () => Store.SetInt(StoreKeys.GameMenu, 0));
        QueueFirstStartPanels();
    }

    protected override void OnFrame()
    {
        if (Input.TakeBack() && !PopupQueue.IsShowing && !allPanels.Exists(static panel => panel.Active))
            Pn_Exit.Active = true;
    }

    private static int AgeOn(Slider slider) => (int)MathF.Round(slider.Value, MidpointRounding.ToEven);

    private void QueueFirstStartPanels()
    {
        if (!Store.Has(ScrollPictures.ShownKey))
        {
            PopupQueue.Enqueue(this, PopupRank.Story, () =>
            {
                scrollPictures.ShowHistory();
                return scrollPictures.historyPanel;
            });
        }

        if (Store.GetInt(AgeConfirmedKey) == 0)
        {
            PopupQueue.Enqueue(this, PopupRank.Age, () =>
            {
                agePanel.Active = true;
                return agePanel;
            });
        }
    }
}
