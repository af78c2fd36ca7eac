/*
 * Fills the save with numbers far out of range, or with huge texts and long histories, then walks
 * the menus as a player would. The first test writes the numbers before the walk begins, plays one
 * match and visits each screen. The second times how fast the history opens.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using GameAchievement;

namespace Huddle.Tests;

/// <summary>A save that can be read, but whose numbers make no sense.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private static readonly string[] Keys =
    [
        "PlayerCount", "Coins", "GamePlayed", "GameMenu", "statisticId", "WinnerIcon0", "CurrentRewardDay", "AvatarAd19",
        "PinkWatchTime", "TankLvl1", "Player0", "spiderTimeGame", "RocketWarZombieMode",
        .. AchievementTiers.All.achievementsLists.Select(list => list.prefKey),
    ];

    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(int.MinValue, 1, 0)]
    [InlineData(-7, 1, 0)]
    [InlineData(int.MaxValue, 4, 1)]
    public void Every_screen_opens_a_game_is_played_and_no_record_is_lost(int number, int players, float volume)
    {
        GameHistory.Add("Race", "Ann", 0, PlayerColor.Red);
        // The record is added first, so the bad numbers land on top of a history that already
        // holds Ann.
        Array.ForEach(Keys, key => Store.SetInt(key, number));
        Store.SetFloat(AudioManager.MusicVolumeKey, number);
        Store.SetFloat(AudioManager.SoundVolumeKey, number);
        var walk = new MenuWalk(_driver).SkipFirstStart();
        // Out-of-range numbers are expected at the nearest limit: -7 gives volume 0 and one
        // player, int.MaxValue gives volume 1 and four players. The music source stands at 0.8 of
        // the master volume.
        Assert.Equal((volume, volume * 0.8f), (Audio.MasterVolume, Driver.Find<AudioManager>().Node.Require<AudioSource>().Volume));
        Assert.Equal(players > 1, MenuWalk.Shows("Hexagons"));

        walk.TapCell("Tanks").Tap("Level 1");
        Assert.Equal(players, GameManager.instance.Players.Count);
        GameManager.instance.SetWinner(GameManager.instance.Players[0]);
        _driver.Wait(1);
        Assert.DoesNotContain(Driver.Texts(), IsNegative);
        walk.Tap("Home");
        Assert.DoesNotContain(Driver.Texts(), IsNegative);
        foreach (var screen in new[] { "Shop", "Achievements", "History" })
        {
            walk.Tap(screen);
            _driver.CheckDrawing();
            walk.Tap("Back");
        }

        // Ann's record outlived the damage, and the match won above added its own row after hers.
        Assert.Equal(["Ann", "Player 1"], Scenes.FindAll<HuddleAnalytics.StatisticCell>().Select(row => row.playerName.Text));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10_000)]
    public void The_winners_open_at_once_with_a_ten_megabyte_text_or_ten_thousand_records(int records)
    {
        for (var number = 0; number < records; number++)
            GameHistory.Add("Race", "Ann", 0, PlayerColor.Red);
        var huge = new string('W', 10_000_000);
        foreach (var key in new[] { "GameIcon0", "DateTime0", "WinnerName0" })
            Store.SetString(key, huge);

        // A second driver on the same store has to read the texts back from the save.
        using var restarted = new Driver(store: Store);
        var walk = new MenuWalk(restarted).SkipFirstStart();
        // The clock starts after the first-start steps, so only opening and drawing the history
        // counts towards the half second.
        var clock = Stopwatch.StartNew();
        walk.Tap("History");
        restarted.Draw().Dispose();
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 0.5);

        var oldest = Scenes.FindAll<HuddleAnalytics.StatisticCell>().MaxBy(row => row.Node.Position.Y)!;
        // The ten-million-letter name must arrive cut to the longest name allowed, not whole.
        Assert.Equal(NameSelector.LongestName, oldest.playerName.Text.Length);
        Assert.InRange(oldest.date.Text.Length, 1, 32);
    }

    /// <summary>A count on the screen below 0, such as "-500" coins.</summary>
    private static bool IsNegative(string text) => Regex.IsMatch(text, @"-\d");
}
