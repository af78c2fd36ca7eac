/*
 * Runs the advertising, analytics and achievement code and checks what each lets through. The
 * advertising test passes time through a Driver and taps the notice, then starts a second Driver
 * on the same store to see what was remembered. The analytics test plugs in SlowService, which
 * holds on to the readiness callback and records event names, so the test itself decides when
 * analytics becomes ready. The achievement test compares the store keys built from the tier and
 * level tables.
 */
using Ads;
using GameAchievement;
using HuddleAnalytics;

namespace Huddle.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void Advertisements_wait_for_the_notice_and_reward_only_the_latest_request_once()
    {
        using var driver = new Driver(buildScene: _ => { });
        var (ads, rewards) = (AdManager.adManager, new List<string>());
        driver.Wait(1);
        ads.ShowRewardedAdFor(ads, () => rewards.Add("too early"));
        driver.Wait(6);
        driver.Tap("Accept notice");

        ads.ShowRewardedAdFor(ads, () => rewards.Add("replaced"));
        ads.ShowRewardedAdFor(ads, () => rewards.Add("latest"));
        driver.Wait(6);
        // This call brings no callback of its own, so a reward still held from the earlier request
        // would put a second "latest" in the list.
        ads.ShowRewardedAd();
        driver.Wait(6);
        Assert.Equal(["latest"], rewards);
        Assert.Equal(2, driver.Analytics.Count(line => line.Contains("Rewarded_Ad")));

        using var restarted = new Driver(store: driver.Stage.Store, buildScene: _ => { });
        restarted.Wait(1);
        Assert.Empty(Driver.Showing("Ad notice"));
    }

    [Fact]
    public void Until_analytics_is_ready_only_a_completed_game_is_sent()
    {
        var service = new SlowService();
        using var stage = new Stage(_ => { }, new KeyValueStore(), new FakeDevice("en"), seed: 1);
        var analytics = Scenes.Kept.Add(new GameAnalytics(service));
        analytics.OpenGame("Tanks");
        analytics.GameComplete("Tanks");
        Assert.Equal("Tanks", Catalog.OpenedGame);

        // Adding GameAnalytics must already have called CheckDependencies, or Answer is still null
        // and this throws.
        service.Answer!(0);
        analytics.InvokeEvent((HuddleAnalyticEvent)6);
        analytics.InvokeEvent(HuddleAnalyticEvent.TanksChampionship);
        Assert.Equal(["up", "Opened_tanks_championship"], service.Sent);
    }

    [Fact]
    public void Every_achievement_has_three_tiers_and_keys_of_its_own()
    {
        using var driver = new Driver();
        var lists = AchievementTiers.All.achievementsLists;
        var withThreeTiers = lists.Where(list => list.achievements.Count == 3).Select(list => list.achievement);
        var withLevels = Catalog.Games.Where(game => game.LevelKey != null);
        Assert.Equal(Enum.GetValues<AchievementEnum>(), withThreeTiers);
        // Keys are a name joined to a number, so different names can still collide: "A" with 10
        // and "A1" with 0 both give "A10".
        Assert.Distinct([
            .. lists.Select(list => list.prefKey),
            .. from list in lists from tier in list.achievements select list.prefKey + tier.progressCompleteCount,
            .. from game in withLevels from level in Enumerable.Range(1, 3) select game.LevelKey + level,
        ]);

        // With no lists to look in, the increase must neither throw nor write a key.
        new AchievementsHandler(new AchievementsObjects([])).IncreaseAchievement(AchievementEnum.BirdFly);
        Assert.False(Store.Has("AchievementBirdFly"));
    }

    private sealed class SlowService : IAnalyticsService
    {
        public Action<int>? Answer { get; private set; }
        public List<string> Sent { get; } = [];
        public string LevelUpEvent => "up";
        public string LevelParameter => "level";
        public string AdImpressionEvent => "ad";

        public void CheckDependencies(Action<int> answer) => Answer = answer;

        public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) => Sent.Add(name);
    }
}
