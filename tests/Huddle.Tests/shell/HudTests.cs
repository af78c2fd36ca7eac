namespace Huddle.Tests;

public sealed class HudTests : StandInMatch
{
    [Theory]
    [InlineData("en", "Round 2/3", "Final round!")]
    [InlineData("ru", "Раунд 2/3", "Финальный раунд!")]
    public void Rounds_are_announced_in_the_language_of_the_device(string language, string second, string third)
    {
        Open(2, language: language);
        foreach (var banner in (string[])[second, third])
        {
            Game.Players[0].Kill();
            Driver.Wait(1);
            Assert.Contains(Game.Players[1].myName, Driver.Texts());
            Driver.Wait(2);
            Assert.Contains(banner, Driver.Texts());
            Driver.Wait(1);
            Assert.DoesNotContain(banner, Driver.Texts());
        }
    }

    [Fact]
    public void The_bonus_is_paid_once_and_only_for_a_whole_advertisement()
    {
        Open(2);
        Game.SetWinner(Game.Players[0]);
        Driver.Wait(1);
        Driver.Tap("Bonus");
        Driver.Wait(4);
        Assert.Throws<PlaytestFailure>(() => Driver.Tap("Home"));
        Driver.Tap("Close advertisement");
        Driver.Wait(5);
        Assert.Equal(5, Store.GetInt("Coins"));

        Driver.Tap("Bonus");
        Driver.Wait(6.5f);
        Assert.Equal((55, "55", "+50"), (Store.GetInt("Coins"), Ui.coinTxt.Text, Ui.addCoinText.Text));
        Assert.Empty(Driver.Showing("Bonus"));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, false)]
    [InlineData(2, 1, false)]
    public void Only_a_lone_player_on_the_first_two_levels_is_offered_the_next(int players, int level, bool isOffered)
    {
        Open(players, scene: level);
        Game.SetWinner(Game.Players[0]);
        Driver.Wait(1);
        Assert.Equal(isOffered, Driver.Showing("Next level").Count == 1);
        Driver.Tap(isOffered ? "Next level" : "Games");
        Assert.Equal(isOffered ? (level + 1, 0) : (0, 1), (Scenes.Index, Store.GetInt("GameMenu")));
    }

    [Theory]
    [InlineData("en", 2, "Tanks", "Go!")]
    [InlineData("ru", 2, "Танки", "Вперёд!")]
    [InlineData("en", 1, "Tanks · Level 1", "Go!")]
    [InlineData("ru", 1, "Танки · Уровень 1", "Вперёд!")]
    public void The_start_shows_the_game_its_goal_and_control_and_counts_down(
        string language, int players, string title, string go)
    {
        Open(players, language: language, waits: false);
        var (goal, control) = language == "en" ? ("Win", "Press") : ("Победи", "Жми");
        Driver.Tick();
        Assert.Superset(new HashSet<string> { title, goal, control, "3" }, Driver.Texts().ToHashSet());
        foreach (var count in (string[])["2", "1"])
        {
            Driver.Wait(1);
            Assert.Contains(count, Driver.Texts());
        }

        Driver.Wait(1);
        Assert.Contains(go, Driver.Texts());
        Assert.DoesNotContain(goal, Driver.Texts());
        Driver.Wait(0.6f);
        Assert.DoesNotContain(go, Driver.Texts());
        Assert.True(Game.Players[0].StartGame);
    }

    public static TheoryData<string, string> EndingsAndExits { get; } = new(
        from ending in (string[])["win", "draw", "lose"]
        from exit in (string[])["Home", "Games", "Restart"]
        select (ending, exit));

    [Theory]
    [MemberData(nameof(EndingsAndExits))]
    public void Every_ending_offers_home_the_games_and_another_go(string ending, string exit)
    {
        Open(2);
        Action end = ending switch { "win" => () => Game.SetWinner(Game.Players[1]), "draw" => Game.SetDraw, _ => Game.GameOver };
        end();
        Driver.Wait(3);
        Driver.Tap(exit);
        var (scene, gameMenu) = exit == "Restart" ? (1, 0) : (0, exit == "Games" ? 1 : 0);
        Assert.Equal((scene, gameMenu, 1f), (Scenes.Index, Store.GetInt("GameMenu"), Time.Scale));
    }

    [Theory]
    [InlineData("draw", true)]
    [InlineData("win", false)]
    [InlineData("lose", false)]
    public void The_back_key_pauses_over_a_draw_but_not_over_a_win_or_a_loss(string ending, bool pauses)
    {
        Open(2);
        Action end = ending switch { "win" => () => Game.SetWinner(Game.Players[1]), "draw" => Game.SetDraw, _ => Game.GameOver };
        end();
        Driver.Wait(3);
        var before = Time.Scale;
        Driver.PressKey(Key.Back);
        Assert.Equal((pauses, pauses ? 0 : before), (Ui.pausePanel.Active, Time.Scale));
        Driver.PressKey(Key.Back);
        Assert.Equal((false, before), (Ui.pausePanel.Active, Time.Scale));
    }

    [Fact]
    public void Pausing_holds_the_countdown()
    {
        Open(2, waits: false);
        Driver.Tap("Pause");
        Driver.Wait(10);
        Assert.False(Game.Players[0].StartGame);
        Driver.Tap("Resume");
        Assert.Equal(3, Driver.WaitUntil(() => Game.Players[0].StartGame), 0.05f);
    }
}
