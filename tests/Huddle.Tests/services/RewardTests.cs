/*
 * Walks through the menu to test what a player earns and keeps: daily rewards, the wheel, unlocks,
 * achievements and the history of winners. The saved store is the state that links everything:
 * tests plant values in it before the menu loads and read coins and counters back from it. Restart
 * replaces the driver but carries the store over, as closing and reopening the game would, while
 * ReloadMenu stays in the same run and moves the device's date.
 */
using HuddleGame.GUI;
using GameAchievement;
using HuddleAnalytics;
using WheelSpin;

namespace Huddle.Tests;

public sealed class RewardTests : IDisposable
{
    private Driver _driver = new();

    private static int Coins => Store.GetInt("Coins");
    /// <summary>
    /// Built on each use, because Restart swaps the driver and a kept walk would go on steering the
    /// old one.
    /// </summary>
    private MenuWalk Walk => new(_driver);

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_daily_reward_comes_once_a_date_grows_wraps_and_is_reset_by_closing()
    {
        Walk.ThroughFirstStart();
        ReloadMenu(daysLater: 0);
        Assert.False(MenuWalk.Shows("Daily reward"));

        // The first prize, 10, was already collected during the first start.
        var prizes = new List<int> { Coins };
        // Nine days away cost nothing, and a clock set back by a day counts as a new date and pays
        // as well. What matters is that the date differs from the last one collected. After the
        // seventh prize, 100, the series starts again at 10.
        foreach (var daysLater in (int[])[1, 9, -1, 1, 1, 1, 1, 1])
            prizes.Add(CollectDaily(daysLater));
        Assert.Equal([10, 15, 20, 30, 40, 60, 100, 10, 15], prizes);

        // With this value stored, the next load offers no reward although the date is new. The
        // load after it, on the same date, does offer one.
        Store.SetInt("GameMenu", 1);
        ReloadMenu(daysLater: 1);
        Assert.False(MenuWalk.Shows("Daily reward"));
        ReloadMenu(daysLater: 0);
        Walk.Tap("Close");
        // Coins is read before CollectDaily runs. Closing paid nothing, so the total is still 300,
        // and the next day pays 10 where the series would have gone on to 20.
        Assert.Equal((prizes.Sum(), 10), (Coins, CollectDaily(daysLater: 1)));
    }

    /// <summary>
    /// The cycle has seven prizes, so 7 and -1 fall just outside 0 to 6. One date is not a number,
    /// the other has too many digits for a 64-bit integer. Either way the first prize and a free
    /// spin must be on offer.
    /// </summary>
    [Theory]
    [InlineData(7, "not a date")]
    [InlineData(-1, "99999999999999999999999")]
    public void A_damaged_day_or_date_reads_as_the_first_day_and_as_no_date(int day, string date)
    {
        Walk.SkipFirstStart();
        Store.SetInt("CurrentRewardDay", day);
        Store.SetString("DailyRewardCollectDate", date);
        Store.SetString("OldDateTime", date);
        Assert.Equal((10, true), (CollectDaily(daysLater: 0), WheelSpinner.HasFreeSpin));
    }

    [Fact]
    public void The_wheel_is_free_once_a_day_and_pays_the_sector_at_the_top()
    {
        Walk.SkipFirstStart();
        var paid = new HashSet<int>();
        for (var spin = 0; spin < 12; spin++)
        {
            var before = Coins;
            Walk.Tap("Wheel", "Spin");
            // The date does not change inside the loop, so only the first spin is free and the
            // others go through an advertisement.
            Assert.Equal(spin > 0, MenuWalk.Shows("Advertisement"));
            _driver.WaitUntil(() => !MenuWalk.Shows("Wheel panel"));
            // The sector standing highest when the panel has closed is the one under the pointer,
            // and its prize must be exactly what was paid.
            Assert.Equal(Scenes.FindAll<WheelCell>().MaxBy(sector => sector.Node.Position.Y)!.rewardCount, Coins - before);
            paid.Add(Coins - before);
        }

        // Twelve spins must produce at least four different prizes, which a wheel that favours one
        // sector would not.
        Assert.True(paid.Count > 3);
    }

    [Fact]
    public void The_wheel_shows_the_sector_it_stopped_on_as_the_prize_before_the_panel_closes()
    {
        Walk.SkipFirstStart().Tap("Wheel", "Spin");
        var pointer = Driver.Find<WheelPointer>();
        _driver.WaitUntil(() => pointer.prizeCaption.Enabled);
        var top = Scenes.FindAll<WheelCell>().MaxBy(sector => sector.Node.Position.Y)!;
        Assert.Equal((true, $"+{top.rewardCount}"), (MenuWalk.Shows("Wheel panel"), pointer.prizeText.Text));
        _driver.Wait(1);
        Assert.True(MenuWalk.Shows("Wheel panel"));
    }

    [Fact]
    public void A_locked_colour_opens_after_its_advertisements_and_stays_open()
    {
        // The advertisement is closed early here. It must neither hand out the colour nor count,
        // as the 1/2 after the first full viewing confirms.
        Walk.SkipFirstStart().Tap("Quick game", "Players 1").Drop("Pink", 0).Tap("Close advertisement");
        Assert.False(MenuWalk.Shows("Colours done"));
        Walk.WatchAd("Pink lock");
        Assert.Contains("1/2", Driver.Texts());

        // The count survives a restart, so the second viewing completes the pair, and after
        // another restart the colour can be picked without one.
        Restart().Tap("Quick game", "Players 1").WatchAd("Pink lock");
        Restart().Tap("Quick game").PickColours(PlayerColor.Pink);
        Assert.Equal((PlayerColor.Pink, 2), (PlayerSlots.Settings[0].playerColor, Store.GetInt("PinkWatchTime")));
    }

    [Fact]
    public void A_locked_game_is_scrolled_past_freely_and_opens_after_its_advertisement()
    {
        Walk.SkipFirstStart().ToGrid(2).ScrollTo("SpaceMeteors");
        var cell = Driver.Showing("SpaceMeteors").Single();
        // The drag starts on the locked cell itself. It has to count as scrolling and not as the
        // tap that would bring up the advertisement.
        _driver.Drag(cell.Position, cell.Position + new Vector2(0, 40));
        Assert.False(MenuWalk.Shows("Advertisement"));

        Walk.WatchAd("SpaceMeteors lock");
        Restart().ToGrid(2).TapCell("SpaceMeteors").Tap("Level 1");
        Assert.Equal(19, Scenes.Index);
    }

    [Fact]
    public void A_tier_is_paid_once_and_the_badge_and_summary_keep_up()
    {
        Store.SetInt("AchievementPlayGames", 57);
        Walk.SkipFirstStart();
        var view = Driver.Find<AchievementsView>();
        // Two tiers have been reached at 57 games, and both still wait to be collected.
        Assert.Equal((true, "2"), (view.openRewardPanel.IsActive, view.openRewardCount.Text));

        Walk.Tap("Achievements", "Collect");
        // Collecting lowers the badge from 2 to 1, but the summary counts tiers reached, paid or
        // not, and stays at 2 of 33.
        Assert.Equal((20, "1", "Complete 2/33"), (Coins, view.openRewardCount.Text, view.completeAchievementCount[0].Text));
        // 57 games played shows the first tier's row as reached, not as "57/5".
        Assert.Contains("5/5", Driver.Texts());
        Assert.DoesNotContain("57/5", Driver.Texts());

        Restart().Tap("Achievements", "Collect");
        // The second tier adds 50 to the 20 already saved. The first was not paid again after the
        // restart, and with nothing left to collect the badge disappears.
        Assert.Equal((70, false, false), (Coins, MenuWalk.Shows("Collect"), Driver.Find<AchievementsView>().openRewardPanel.Active));
        Assert.False(Store.Has("AllAchievementsCompleted"));
    }

    [Fact]
    public void Reaching_every_tier_unlocks_an_avatar()
    {
        foreach (var list in AchievementTiers.All.achievementsLists)
            Store.SetInt(list.prefKey, list.achievements[^1].progressCompleteCount);
        Walk.SkipFirstStart().Tap("Shop");
        Assert.True(Driver.Find<Shop>().avatar.Single(avatar => avatar.achievementAvatar).isBought);
    }

    [Fact]
    public void The_history_shows_any_of_ten_thousand_records_with_a_handful_of_rows()
    {
        for (var number = 0; number < 10_000; number++)
            GameHistory.Add(number == 9_999 ? "championship" : number == 0 ? "Tanks" : "Gone", $"Name {number}", number, PlayerColor.Gray);
        Walk.SkipFirstStart().Tap("History");
        var rows = Scenes.FindAll<StatisticCell>();
        var top = rows.MaxBy(row => row.Node.Position.Y)!;
        // Rows are built for what fits on the screen, not for each record.
        Assert.InRange(rows.Count, 6, 8);
        Assert.Equal(("Name 0", Catalog.Games[0].Icon, AvatarArt.ById[0]), Shown(top));

        // An offset far too large must stop at the end of the list. The same row objects found
        // before the scroll now show the last records, so rows are reused.
        Driver.Find<GameStatistic>().cellContent.Offset = float.MaxValue;
        _driver.Tick(2);
        var bottom = rows.MinBy(row => row.Node.Position.Y)!;
        Assert.Equal(("Name 9999", MenuArt.Cup, Icons.Logo), Shown(bottom));
        Assert.InRange(bottom.Node.Position.Y, -Screen.Height / 2, -250);

        static (string, Picture?, Picture?) Shown(StatisticCell row) =>
            (row.playerName.Text, row.gameIcon.Picture, row.playerAvatar.Picture);
    }

    [Fact]
    public void A_win_is_kept_in_the_winner_s_colour_and_the_winners_screen_writes_each_name_in_it_readably()
    {
        Walk.SkipFirstStart();
        PlayerColor[] seats = [PlayerColor.Black, PlayerColor.Gray, PlayerColor.Brown, PlayerColor.Purple];
        // Seat by seat colours are given, so the winner below, the second seat, is gray.
        var match = (MatchSetup.Of(44, 4) with { Colours = seats }).Open(_driver).Started();
        match.Manager.SetWinner(match.Manager.Players[1]);
        Assert.Equal(PlayerColor.Gray, GameHistory.Read(0).Colour);

        var colours = Enum.GetValues<PlayerColor>().Where(colour => colour != PlayerColor.Default).ToArray();
        foreach (var colour in colours)
            GameHistory.Add("Sumo", colour.ToString(), 0, colour);

        // One kept before colours were, and one whose colour was edited into nonsense: both in ink.
        var (old, damaged) = (GameHistory.Count, GameHistory.Count + 1);
        // The stored id is that of the newest record. Raising it to old makes the handwritten
        // record, which has no colour key, part of the history, and the next Add takes the number
        // after it.
        Store.SetInt("statisticId", old);
        Store.SetString("GameIcon" + old, "Sumo");
        Store.SetString("WinnerName" + old, "Old");
        GameHistory.Add("Sumo", "Damaged", 0, (PlayerColor)99);
        Assert.Equal(PlayerColor.Default, GameHistory.Read(damaged).Colour);

        ReloadMenu(daysLater: 0);
        Walk.Tap("History");
        var names = new Dictionary<string, (Color, Stroke)>();
        // Only the rows in view exist, so names are gathered at the top and again at the bottom.
        // The dictionary absorbs any row seen twice.
        foreach (var offset in (float[])[0, float.MaxValue])
        {
            Driver.Find<GameStatistic>().cellContent.Offset = offset;
            _driver.Tick(2);
            foreach (var name in Scenes.FindAll<StatisticCell>().Select(row => row.playerName))
                names[name.Text] = (name.Color, name.Outline);
        }

        Assert.Equal(ColorHelper.GetTextColor(PlayerColor.Gray), names["Player 2"].Item1);
        foreach (var colour in colours)
        {
            var (shade, outline) = names[colour.ToString()];
            Assert.Equal(ColorHelper.GetTextColor(colour), shade);
            // The name together with its outline must stand out from the cream row, so a pale
            // colour may rely on its outline.
            Assert.True(Perceived.Reads(shade, outline, Palette.Cream), $"{colour} does not read on its row");
        }

        Assert.All(["Old", "Damaged"], name => Assert.Equal(Palette.Ink, names[name].Item1));
    }

    [Fact]
    public void The_achievements_open_on_a_reward_that_waits()
    {
        Store.SetInt("AchievementBirdFly", 100);
        Walk.SkipFirstStart().Tap("Achievements", "Collect");
        // Collect is tapped without choosing a category first, so the panel must have opened where
        // the reward is. The paid mark is stored under the list's key followed by the tier's
        // count.
        Assert.Equal(1, Store.GetInt("AchievementBirdFly100"));
    }

    private MenuWalk Restart()
    {
        // The store is taken hold of before the driver is disposed and then handed to its
        // successor. Walk is read afterwards and so uses the new driver.
        var store = Store;
        _driver.Dispose();
        _driver = new Driver(store: store);
        return Walk.SkipFirstStart();
    }

    private void ReloadMenu(int daysLater)
    {
        // The date has to move before the scene loads, because the menu decides on the daily
        // reward as it opens. A negative number sets the clock back.
        _driver.Device.Today = _driver.Device.Today.AddDays(daysLater);
        Scenes.Load(Catalog.MenuScene);
        _driver.Wait(0.5f);
    }

    private int CollectDaily(int daysLater)
    {
        var before = Coins;
        ReloadMenu(daysLater);
        Walk.Tap("Collect daily reward");
        // Returns what was gained, not the balance, so calls can be chained on any amount of
        // coins.
        return Coins - before;
    }
}
