/*
 * Plays the menu through taps, drags and keys, then reads the result from the scene, the store,
 * the analytics lines and the device. xUnit builds the class anew for each case, so each starts
 * with a fresh Driver and a MenuWalk over it, and Dispose ends that driver. Saved progress has to
 * be in the store before the walk first lets the menu run. A restart is played by a second Driver
 * that is given the first one's Store.
 */
using static Huddle.Tests.MenuWalk;

namespace Huddle.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly MenuWalk _walk;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the driver exists by the time the
    /// walk takes it.
    /// </summary>
    public MenuTests() => _walk = new MenuWalk(_driver);

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_new_player_goes_from_an_empty_store_to_a_match_and_back_to_the_grid(int players)
    {
        // The lists hold four players and are cut to the count: one player leaves Green, avatar 7
        // and "Маша". Slots 1 and 2 are not renamed, so their default names are expected.
        var colours = new[] { PlayerColor.Green, PlayerColor.Red, PlayerColor.Yellow, PlayerColor.Blue }[..players];
        var avatars = new[] { 7, 0, 5, 2 }[..players];
        var names = new[] { "Маша", "Player 2", "Player 3", "Jo" }[..players];
        _walk.ThroughFirstStart().Tap("Quick game").PickColours(colours).Rename(0, names[0]);
        if (players == 4)
            _walk.Rename(3, names[3]);
        _walk.PickAvatars(avatars).TapCell("BlockTanks").Tap("Level 2");

        Assert.Equal(11, Scenes.Index);
        Assert.Equal(colours, GameManager.instance.Players.Select(player => player.color));
        Assert.Equal(avatars, GameManager.instance.Players.Select(player => player.avatarId));
        Assert.Equal(names, GameManager.instance.Players.Select(player => player.myName));

        _walk.Tap("Pause", "Games");
        Assert.True(Shows("Game grid"));
        Assert.False(Shows("Story screen") || Shows("Age question"));
        // This flag makes the menu open on the grid. It must be back at 0 once the grid has shown,
        // or a later visit to the menu would land there too.
        Assert.Equal(0, Store.GetInt(StoreKeys.GameMenu));
        // The count of levels and its analytics line belong to a lone player, so with four players
        // both must be absent.
        Assert.Equal(players == 1, Driver.Texts().Exists(text => text.StartsWith("Levels Complete 0 of")));
        Assert.Equal(players == 1, _driver.Analytics.Exists(line => line.Contains("Levels_completed_by_one_player")));
    }

    [Fact]
    public void The_first_start_shows_one_panel_at_a_time_and_the_back_key_adds_none()
    {
        string[] panels = ["Story screen", "Age question", "Ad notice", "Daily reward", "Exit question"];
        _driver.WaitUntil(() => Shows("Close story"), mostSeconds: 8);
        // Each panel is paired with the button that closes it. On the first four, the back key
        // must change nothing; on the fifth pass no panel is left, so the same key brings up the
        // exit question.
        foreach (var (panel, button) in panels.Zip(["Close story", "Confirm age", "Accept notice", "Collect daily reward", "Quit"]))
        {
            _driver.PressKey(Key.Back);
            _driver.Wait(0.4f);
            // Comparing the whole filtered list fails both when the panel is missing and when a
            // second one shows beside it.
            Assert.Equal([panel], panels.Where(Shows));
            _walk.Tap(button);
        }

        Assert.True(_driver.Device.HasQuit);
    }

    [Fact]
    public void The_story_enlarges_one_picture_at_a_time_and_hands_the_music_back()
    {
        _walk.SkipFirstStart().Tap("Settings", "Story");
        var (story, theme) = (Driver.Find<ScrollPictures>(), Driver.Find<AudioManager>().Node.Require<AudioSource>());
        var tune = story.Node.Require<AudioSource>();
        _driver.WaitUntil(() => Shows("Close story"));
        _walk.Tap("Picture 1", "Picture 6");
        // Picture 1 was enlarged first and has to be back at 1 once picture 6 stands at 1.2.
        Assert.Equal([1, 1, 1, 1, 1, 1.2f], story.imageAnimators.Select(picture => picture.Node.Scale.X));
        Assert.Equal((true, false), (tune.IsPlaying, theme.IsPlaying));

        // Tapped through the driver because the walk would wait 0.4 seconds more, and the one
        // second measured next would come out near 0.6.
        _driver.Tap("Close story");
        Assert.Equal(1, _driver.WaitUntil(() => !tune.IsPlaying), 0.1f);
        Assert.True(theme.IsPlaying);
    }

    [Fact]
    public void Every_cell_on_offer_leads_to_its_own_scene_at_every_player_count()
    {
        _walk.SkipFirstStart();
        foreach (var (players, game) in from players in new[] { 1, 2, 3 } from game in Catalog.Games select (players, game))
        {
            // The store is filled before the scene loads, so that the menu opens straight on the
            // grid for this player count.
            Store.SetInt(StoreKeys.PlayerCount, players);
            Store.SetInt(StoreKeys.GameMenu, 1);
            Store.SetInt(game.Name + "WatchTime", 3);
            Scenes.Load(Catalog.MenuScene);
            _driver.Tick(3);
            var scenes = players == 1 ? game.Levels : game.Maps;
            // A cell is expected only if the game has scenes for this count. Of the counts 1, 2
            // and 3, a game for even players only is offered at 2 alone.
            Assert.Equal(scenes.Length > 0 && !(game.EvenPlayersOnly && players != 2), Shows(game.Name));
            if (!Shows(game.Name))
                continue;

            _walk.TapCell(game.Name);
            // A game with a single scene opens from its cell. With more, a panel asks first, and
            // level 3 must lead to the last scene in the list.
            if (scenes.Length > 1)
                _driver.Tap("Level 3");
            Assert.Equal((scenes[^1], game.Name), (Scenes.Index, Catalog.OpenedGame));
            if (game.Mode is { } mode)
                Assert.Equal(mode.Value, Store.GetInt(mode.Key, -1));
        }
    }

    [Fact]
    public void The_way_back_to_the_grid_ends_with_the_next_game_and_with_the_run()
    {
        _walk.SkipFirstStart().ToGrid(2).TapCell("Football");
        var football = Scenes.Index;

        // Back to the grid and straight into the game again, quicker than the menu clears the way back.
        foreach (var button in new[] { "Pause", "Games", "Football" })
            _driver.Tap(button);
        // The flag must be down although the game was entered before the menu had time to settle.
        Assert.Equal((football, 0), (Scenes.Index, Store.GetInt(StoreKeys.GameMenu)));
        _walk.Tap("Pause", "Home");
        Assert.True(Shows("Title screen") && !Shows("Game grid"));

        // Closed in the moment that the grid came back: the next start opens the title all the same.
        _walk.Tap("Quick game").SetUp(2).TapCell("Football");
        _driver.Tap("Pause");
        _driver.Tap("Games");
        // Shows that the run ends with the flag still up; otherwise the restart below could pass
        // on a flag already cleared.
        Assert.Equal(1, Store.GetInt(StoreKeys.GameMenu));
        using var restarted = new Driver(store: Store);
        restarted.Wait(1);
        Assert.True(Shows("Title screen") && !Shows("Game grid"));
    }

    [Fact]
    public void The_grid_comes_back_with_the_last_game_in_reach()
    {
        _walk.SkipFirstStart().ToGrid(3).TapCell("MeteorRain").Tap("Level 1", "Pause", "Games");
        // The range is the part of the screen where the cell can be tapped without scrolling.
        Assert.InRange(Driver.Showing("MeteorRain").Single().Position.Y, -260, 140);

        // Tap is used rather than TapCell, so the cell is reached with no scrolling. Leaving by
        // Home instead of Games must then open the grid from its top.
        _walk.Tap("MeteorRain", "Level 1", "Pause", "Home").ToGrid(3);
        Assert.Equal(0, Driver.Showing("Games").Single().Require<ScrollView>().Offset);
    }

    [Fact]
    public void A_hidden_cell_comes_back_and_a_championship_keeps_the_level_panels_shut()
    {
        _walk.SkipFirstStart().ToGrid(3);
        Assert.False(Shows("FlagTanks"));
        _walk.Tap("Back").SetUp(2);
        // Set by hand on a grid reached through the quick game, so that the flag alone makes the
        // difference between the two taps on the cell.
        Championship.championship.isChampionship = true;
        _walk.TapCell("FlagTanks");
        Assert.False(Shows("Levels"));

        Championship.championship.isChampionship = false;
        _walk.TapCell("FlagTanks").Tap("Random map");
        // The map is drawn at random, so any of the three scenes will do; both ends of the range
        // count.
        Assert.InRange(Scenes.Index, 13, 15);
    }

    [Fact]
    public void Won_levels_show_as_stars_a_badge_and_a_crown()
    {
        // Two wins for Tanks and three for BoxTanks make the total of 5, and only BoxTanks has all
        // its levels, which gives the one crown.
        foreach (var key in new[] { "TankLvl1", "TankLvl3", "BoxTankLvl1", "BoxTankLvl2", "BoxTankLvl3" })
            Store.SetInt(key, 1);
        _walk.SkipFirstStart();
        var menu = StartUi.startUi;
        Assert.Contains($"Levels Complete 5 of {3 * Catalog.Games.Count(game => game.LevelKey != null)}", Driver.Texts());
        Assert.Equal((true, "1", false), (menu.crownPn.IsActive, menu.crownCountText.Text, Shows("Cup") || menu.AllLevelComplete()));

        _walk.ToGrid(1);
        var (two, three) = (Cell("Tanks"), Cell("BoxTanks"));
        // The stars stand for particular levels: wins in 1 and 3 leave the middle one dark, where
        // a mere count would light the first two.
        Assert.Equal([true, false, true], two.achievements.Select(star => star.IsLive));
        // A game won in part shows its number of wins, and one won in full shows the crown in its
        // place. With no win, the whole panel is hidden.
        Assert.Equal(("2", true, false), (two.levelComplete.Text, two.levelComplete.IsLive, two.crown.IsActive));
        Assert.Equal((false, true), (three.levelComplete.IsLive, three.crown.IsActive));
        Assert.False(Cell("TimeTanks").levelCompletePanel.IsActive);

        static GameSelector Cell(string game) => Driver.Showing(game).Single().Require<GameSelector>();
    }

    [Fact]
    public void Winning_every_level_brings_the_cup_for_good_and_the_fireworks_once()
    {
        // Games without a level key give null, which OfType drops.
        foreach (var key in Catalog.Games.Select(game => game.LevelKey).OfType<string>())
            Array.ForEach([1, 2, 3], level => LevelKeys.MarkWon(key, level));
        _walk.SkipFirstStart();
        _driver.Wait(1);
        Assert.True(StartUi.startUi.allLevelCompleteCup.IsActive && Shows("Burst"));

        Scenes.Load(Catalog.MenuScene);
        // Waits longer than the first visit did, so fireworks that started again would have had
        // time to show.
        _driver.Wait(1.4f);
        Assert.True(StartUi.startUi.allLevelCompleteCup.IsActive && !Shows("Burst"));
    }

    /// <summary>The balance shows the old total while the coins fly to it, and counts up to the new one as they land.</summary>
    [Fact]
    public void The_balance_counts_up_as_the_granted_coins_land()
    {
        _walk.SkipFirstStart();
        var (coins, balance) = (StartUi.startUi.addMoneyParticle, StartUi.startUi.coinsTxt);
        Store.SetInt(StoreKeys.Coins, 100);
        // Brings the label to 100 first, since writing to the store does not go through the menu's
        // own AddCoin.
        StartUi.startUi.UpdateCoinText();
        StartUi.startUi.AddCoin(40);
        // The first coin lands one lifetime after the start. The last one leaves when the emission
        // ends and needs a lifetime more.
        var (firstLands, lastLands) = (coins.Lifetime, coins.Lifetime + coins.Duration);
        var shown = new List<(float Seconds, int Coins)>();
        // Records the label at each tick, before the clock moves on, until 0.2 seconds after the
        // last landing.
        for (var tick = 0; tick * Clock.Step < lastLands + 0.2f; tick++, _driver.Tick())
            shown.Add((tick * Clock.Step, int.Parse(balance.Text)));

        Assert.All(shown.Where(one => one.Seconds < firstLands - 0.05f), one => Assert.Equal(100, one.Coins));
        // A jump straight from 100 to 140 would satisfy the checks on both ends, so a value in
        // between has to be seen.
        Assert.Contains(shown, one => one.Coins is > 100 and < 140);
        Assert.All(shown.Where(one => one.Seconds > lastLands + 0.05f), one => Assert.Equal(140, one.Coins));
        // Equal to its own sorted copy, the list can hold no step down.
        Assert.Equal(shown.Select(one => one.Coins).Order(), shown.Select(one => one.Coins));
    }

    [Fact]
    public void The_coin_button_pays_only_for_a_whole_advertisement()
    {
        _walk.SkipFirstStart().Tap("Free coins", "Close advertisement");
        // Gives a late payment time to arrive before the balance is read.
        _driver.Wait(6);
        Assert.Equal(0, Store.GetInt(StoreKeys.Coins));

        _walk.WatchAd("Free coins");
        Assert.Equal(15, Store.GetInt(StoreKeys.Coins));
        Assert.True(Shows("Coins granted") && Shows("Particle"));
        _driver.Wait(2);
        Assert.False(Shows("Coins granted") || Shows("Particle"));

        // A panel that opens while the notice is up is not covered by it, nor by its coins.
        _walk.WatchAd("Free coins").Tap("History");
        Assert.True(Shows("History screen"));
        Assert.False(Shows("Coins granted") || Shows("Particle"));
    }

    [Fact]
    public void Volumes_survive_a_restart()
    {
        _walk.SkipFirstStart().Tap("Settings", "Music", "Sound");
        using var restarted = new Driver(store: Store);
        restarted.Tick();
        // A tap lands on the middle of a slider. Half of the music slider is a volume of 0.4 on
        // the theme's source, so a share and a volume are not the same number.
        Assert.Equal((0.5f, 0.4f), (Audio.MasterVolume, Driver.Find<AudioManager>().Node.Require<AudioSource>().Volume));
        Assert.Equal((0.5f, 0.5f), (StartUi.startUi.soundSlider.Share, StartUi.startUi.musicSlider.Share));
    }

    [Fact]
    public void Only_web_addresses_are_opened_and_buttons_without_one_are_hidden()
    {
        // The next test stores the same count and is offered the review button, so here its
        // absence comes from the missing address.
        Store.SetInt(StoreKeys.GamePlayed, 10);
        _walk.SkipFirstStart().Tap("Settings");
        Assert.False(Shows("Review") || Shows("Community"));
        string[] addresses = ["", "/bin/sh", "file:///bin/sh", "javascript:alert(1)", "example.org", "https://example.org/a"];
        foreach (var address in addresses)
            StartUi.startUi.OpenUrl(address);
        // The whole list is compared: the empty text, the path, the file and script addresses and
        // the bare host must leave no trace.
        Assert.Equal([new Uri("https://example.org/a")], _driver.Device.OpenedLinks);
    }

    [Fact]
    public void A_button_with_a_web_address_is_offered_and_opens_it()
    {
        // Covers an address of each kind: https and http are accepted, ftp is not, and the button
        // "And one more" is given none.
        var links = new LinkSettings(Community: "https://example.org/c", OtherGame: "ftp://example.org/g", Review: "http://example.org/r");
        // Only the menu scene is built with these links; every other index goes to the catalogue
        // as usual.
        using var driver = new Driver(buildScene: index =>
        {
            if (index == Catalog.MenuScene)
                MenuScene.Build(links);
            else
                Catalog.BuildScene(index);
        });
        Store.SetInt(StoreKeys.GamePlayed, 10);
        // A new walk is needed, as the field's walk drives the other driver.
        new MenuWalk(driver).SkipFirstStart().Tap("Settings");
        Assert.Equal((true, false, false), (Shows("Community"), Shows("More games"), Shows("And one more")));

        new MenuWalk(driver).Tap("Community", "Close", "Review");
        Assert.Equal([new Uri(links.Community), new Uri(links.Review)], driver.Device.OpenedLinks);
    }

    /// <summary>
    /// Both ages lie halfway: 12.5 goes down to 12 and 13.5 up to 14. Rounding halves up would give
    /// 13 for the first, and cutting off the fraction 13 for the second.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12")]
    [InlineData(13.5f, "14")]
    public void The_age_rounds_halves_to_even(float age, string shown)
    {
        _driver.WaitUntil(() => Shows("Close story"));
        _walk.Tap("Close story");
        // Set directly, since a drag could hardly stop on an exact half.
        Driver.Showing("Age").Single().Require<Slider>().Value = age;
        Assert.Contains(shown, Driver.Texts());
        _walk.Tap("Confirm age");
        Assert.Contains(_driver.Analytics, line => line.Contains("Rules_and_User_Age") && line.Contains(shown));
    }

    /// <summary>
    /// At 0 the reference width is kept and the size of 10 becomes 5, as the view is twice as wide
    /// for its height as 640 by 720. At 0.5 the result lies midway, at 7.5, and 3 counts as 1,
    /// which keeps the reference height and the 10.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.5f, 7.5f)]
    [InlineData(3, 10)]
    public void The_camera_blends_between_the_reference_width_and_height(float widthOrHeight, float size)
    {
        _walk.SkipFirstStart();
        var camera = Scenes.World.Child("Fitted").Add(new Camera(10));
        camera.Node.Add(new CameraConstantWidth { DefaultResolution = new Vector2(640, 720), WidthOrHeight = widthOrHeight });
        _driver.Tick();
        Assert.Equal(size, camera.OrthographicSize, 0.001f);
        // Half of 90 degrees has a tangent of 1; divided by the aspect of 2 that is 0.5, whose
        // angle of 26.57 degrees doubles to 53.13.
        Assert.Equal(53.13f, CameraConstantWidth.CalcVerticalFov(90, 2), 0.01f);
    }

    [Fact]
    public void The_tunes_do_not_clip_and_the_theme_lasts_half_a_minute()
    {
        Assert.True(MenuMusic.Theme.Length >= 30);
        // The peak must stay below 1, where samples clip, and above 0.2, so that a nearly silent
        // tune fails too.
        Assert.All([MenuMusic.Theme, MenuMusic.Story], tune => Assert.InRange(tune.Samples.Max(MathF.Abs), 0.2f, 0.9f));
    }
}
