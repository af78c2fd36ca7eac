/*
 * Gives the game one method per event and passes name and parameters on to the analytics service.
 * Almost all go through Send, which checks a flag that stays false until the service's dependency
 * check answers with 0. That check starts in OnCreate, after the component has claimed its place
 * as the single instance. Menu events are named by a table indexed with the enum's values.
 */
namespace HuddleAnalytics;

/// <summary>The menu's events that carry nothing.</summary>
public enum HuddleAnalyticEvent
{
    /// <summary>
    /// The numbers index MenuEventNames, so a new member needs the next number and a name at the
    /// same position: TanksChampionship = 4 gives "Opened_tanks_championship".
    /// </summary>
    FastGame = 0,
    Championship = 1,
    UserOpenedStore = 2,
    DefaultChampionship = 3,
    TanksChampionship = 4,
    RandomChampionship = 5,
}

/// <summary>Turns moments of the game into analytics events. Until the service is ready they are dropped, not queued.</summary>
public sealed class GameAnalytics(IAnalyticsService service) : Component
{
    private static readonly string[] MenuEventNames =
    [
        "User_Opened_FastGame", "Opened_championship", "User_Opened_Store",
        "Opened_Default_championship", "Opened_tanks_championship", "Opened_random_championship",
    ];

    /// <summary>
    /// Volatile because the service may answer on another thread than the one that sends events.
    /// </summary>
    private volatile bool _canUseAnalytics;

    public static GameAnalytics gameAnalytics => Sole<GameAnalytics>.Instance;

    public void InvokeEvent(HuddleAnalyticEvent toEvent)
    {
        // An undefined value, such as a cast number, is ignored; without this check it would index
        // past the table.
        if (Enum.IsDefined(toEvent))
            Send(MenuEventNames[(int)toEvent]);
    }

    public void SetRulesAndAge(bool acceptRules, int userAge) => Send("Rules_and_User_Age", ("User_Age", userAge));

    /// <summary>Also remembers the game's name, for the history record and the completed-game event.</summary>
    public void OpenGame(string gameName)
    {
        // Stored before sending and regardless of readiness, so the name is kept even when the
        // event is dropped.
        Store.SetString(StoreKeys.GameName, gameName);
        Send("Player_Open_Game", ("Game_Name", gameName));
    }

    /// <summary>The one event that is sent whether the service is ready or not.</summary>
    public void GameComplete(string level) => service.LogEvent(service.LevelUpEvent, (service.LevelParameter, level));

    public void LevelsComplete(int count) => Send("Levels_completed_by_one_player", ("Complete_levels_Count", count));

    public void PlayerCount(int playerCount) => Send("Selected_Player_Count", ("Player_Count", playerCount));

    public void AvatarSelected(int avatarId) => Send("Selected_Avatar", ("Avatar_Id", avatarId));

    public void AvatarPurchased(int avatarId) => Send("Purchased_Avatars", ("Avatar_Id", avatarId));

    /// <summary>
    /// Shares its event name with RewardedAd, and Ad_Type tells them apart. AdManager calls this
    /// one when it requests the advertisement, but RewardedAd only after the reward was given.
    /// </summary>
    public void InterstitialAd() => Send(service.AdImpressionEvent, ("Ad_Type", "Interstitial_Ad"));

    public void RewardedAd() => Send(service.AdImpressionEvent, ("Ad_Type", "Rewarded_Ad"));

    public void AchievementCollected() => Send("AchievementCollected");

    protected override void OnCreate()
    {
        // An instance that fails to claim the place never starts the check, so its flag stays
        // false and Send drops its events.
        if (!Sole<GameAnalytics>.Claim(this))
            return;
        service.CheckDependencies(status =>
        {
            _canUseAnalytics = status == 0;
            if (status != 0)
                Log.Error($"The analytics service could not resolve all of its dependencies: {status}");
        });
    }

    private void Send(string name, params ReadOnlySpan<(string, object)> parameters)
    {
        if (_canUseAnalytics)
            service.LogEvent(name, parameters);
    }
}
