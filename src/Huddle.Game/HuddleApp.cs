using Ads;
using GameAchievement;
using HuddleAnalytics;

namespace Huddle.Game;

/// <summary>Starts Huddle on a stage: the services that live for the whole run, and then the menu.</summary>
public static class HuddleApp
{
    /// <param name="writeAnalytics">Takes one line for each analytics event.</param>
    /// <param name="buildScene">Stands in for the catalog, for tests with scenes of their own.</param>
    public static Stage Start(
        KeyValueStore store, IDevice device, Action<string> writeAnalytics, int seed, Action<int>? buildScene = null)
    {
        var stage = new Stage(buildScene ?? Catalog.BuildScene, store, device, seed);

        // The way back to the grid is for one return within a run. Left over from a run that ended on that way, by a close
        // in the moment before the menu clears it, it would open the grid with players that this run has not set up.
        if (store.GetInt(StoreKeys.GameMenu) != 0)
            store.SetInt(StoreKeys.GameMenu, 0);

        // Scenes are laid out with their texts, so the language is settled before the first of them.
        LanguageChanger.FollowDevice();
        Keep(new PlayerSlots());
        Keep(new PopupQueue());
        Keep(new SaveNotice());
        Keep(new GameAnalytics(new LocalAnalytics(writeAnalytics)));
        Keep(new AchievementsHandler(AchievementTiers.All));
        Keep(new MediationAds(Keep(new LocalAds())));
        Keep(new AdManager());
        Scenes.Load(Catalog.MenuScene);
        return stage;
    }

    private static T Keep<T>(T service) where T : Component => Scenes.Kept.Child(typeof(T).Name).Add(service);
}
