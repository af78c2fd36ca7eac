namespace Huddle.Tests;

public sealed class MatchTests : StandInMatch
{
    [Theory]
    [InlineData(2, 1, "12 win|12 end 1")]
    [InlineData(3, 0, "12 win|12 end 0")]
    [InlineData(4, 1, "12 win|12 end 1")]
    [InlineData(3, 2, "11 draw|11 end none")]
    [InlineData(4, 3, "11 draw|11 end none")]
    public void Three_rounds_end_in_a_win_or_a_draw(int players, int lastRoundWinner, string ending)
    {
        Open(players);
        // Slots 0 and 1 take a round each, so the third decides: slot 0 or 1 then has two wins and
        // the match, while slot 2 leaves three players with one win each and a draw.
        Array.ForEach([0, 1, lastRoundWinner], PlayRound);

        // A win is announced a second after the last round, at 12, but a draw at once, at 11.
        Assert.Equal(
            $"0 spawn|3 started {players}|3 round to 0|5 restart 2|6.7 round|7 round to 1|9 restart 3|10.7 round|"
            + $"11 round to {lastRoundWinner}|{ending}",
            string.Join('|', Events));
        var isWon = ending.Contains("win");
        Assert.Equal((isWon, !isWon), (Ui.winPanel.Active, Ui.drawPanel.Active));
        Assert.Equal((1, 1), (Store.GetInt("GamePlayed"), Store.GetInt("AchievementPlayGames")));
        Assert.Equal(["""{"event":"Game_Completed","Level":"Tanks"}"""], Driver.Analytics);
        // Only a win writes a history record, here number 0. After a draw the reads fall back to
        // their defaults, so -1 means that no record number was stored.
        Assert.Equal(
            isWon ? (0, "Tanks", $"Player {lastRoundWinner + 1}", lastRoundWinner) : (-1, "", "", 0),
            (Store.GetInt("statisticId", -1), Store.GetString("GameIcon0", int.MaxValue),
                Store.GetString("WinnerName0", int.MaxValue), Store.GetInt("WinnerIcon0")));
    }

    [Fact]
    public void A_lone_player_loses_at_the_first_death_and_can_restart_from_the_frozen_scene()
    {
        Open(1);
        Game.Players[0].Kill();
        // Back is pressed after the loss to show that it opens no pause over the result.
        Driver.PressKey(Key.Back);
        Assert.Equal(("3 lose", 0f, false), (Events[^1], Time.Scale, Ui.pausePanel.Active));
        Assert.Equal((1, 0, 0), (Store.GetInt("GamePlayed"), GameHistory.Count, Driver.Analytics.Count));

        // The scene stands still at time scale 0, yet the restart button must work and set the
        // scale back to 1.
        Driver.Wait(0.5f);
        Driver.Tap("Restart");
        Assert.Equal(("0 spawn", 1f), (Events[^1], Time.Scale));
    }

    [Theory]
    [InlineData("win")]
    [InlineData("late win")]
    [InlineData("draw")]
    [InlineData("lose")]
    public void The_first_result_stands(string first)
    {
        Open(1);
        var player = Game.Players[0];
        var endings = new Dictionary<string, Action>
        {
            ["win"] = () => Game.WinLevel("Key", 1),
            ["late win"] = () => Game.WinLevel("Key", 1, announceAfter: 1),
            ["draw"] = () => Game.SetDraw(Tie.EveryoneLost),
            ["lose"] = Game.GameOver,
            ["death"] = player.Kill,
            ["round"] = () => Game.SetRoundWinner(player),
        };
        // The chosen ending comes first, then all six, itself included, so a repeat is tried as
        // well as each rival.
        endings[first]();
        foreach (var ending in endings.Values)
            ending();
        // Long enough for the late win, which is announced a second after it is decided but must
        // already keep the others out.
        Driver.Wait(3);

        var isWon = first.EndsWith("win");
        Assert.Single(Events, line => line.EndsWith("win") || line.EndsWith("draw") || line.EndsWith("lose"));
        // Five coins and one history record show that the win paid out once; the game is counted
        // once whatever the result.
        Assert.Equal((isWon ? 5 : 0, isWon ? 1 : 0, 1), (Store.GetInt("Coins"), GameHistory.Count, Store.GetInt("GamePlayed")));
        Assert.Equal(isWon, LevelKeys.IsWon("Key", 1));
    }

    [Fact]
    public void A_victory_without_a_winner_is_a_loss()
    {
        Open(2);
        // The cast names the overload for a player, since SetWinner also takes a slot record.
        Game.SetWinner((Player?)null);
        Assert.Equal(("3 lose", 0), (Events[^1], Store.GetInt("Coins")));
    }

    [Fact]
    public void A_decided_round_cannot_be_won_again_until_the_next_starts()
    {
        Open(2);
        Game.SetRoundWinner(Game.Players[0]);
        Game.SetRoundWinner(Game.Players[1]);
        // After 3 seconds the second round is laid out, so the count is 2, but it starts only 3.7
        // seconds after the win. The third call therefore still counts for nothing.
        Driver.Wait(3);
        Game.SetRoundWinner(Game.Players[1]);
        Assert.Equal((1, 0, 2), (Game.Players[0].WinCount, Game.Players[1].WinCount, Game.CurrentRoundCount));
    }

    [Fact]
    public void A_team_that_takes_two_rounds_through_different_members_wins()
    {
        Open(4, language: "ru");
        // Pairs slot 0 with 3 and slot 1 with 2.
        foreach (var (slot, player) in Game.Players.Index())
            player.companion = Game.Players[3 - slot];
        foreach (var slot in (int[])[0, 1, 2])
        {
            Game.SetRoundWinner(Game.Players[slot]);
            Driver.Wait(4);
        }

        // No member has two wins, but slots 1 and 2 have them together. The end names slot 1,
        // though slot 2 took the last round.
        Assert.Equal([1, 1, 1, 0], Game.Players.Select(player => player.WinCount));
        Assert.Equal(("12 end 1", "Синяя команда"), (Events[^1], Ui.winnerName.Text));
    }

    [Fact]
    public void A_player_who_falls_while_the_next_round_is_laid_out_starts_it_out_of_play()
    {
        Open(3);
        Game.Players[1].Kill();
        Game.Players[2].Kill();
        // This leads to 5.5, between the new layout at 5 and the start at 6.7.
        Driver.Wait(2.5f);
        Game.Players[1].Kill();
        Driver.Wait(1.5f);
        // One more death ends the round at 7, which shows that the fall at 5.5 was kept: only two
        // were still standing.
        Game.Players[2].Kill();
        Driver.Wait(0.5f);
        Assert.Equal(["3 round to 0", "5 restart 2", "6.7 round", "7 round to 0"], Events[2..]);
    }

    [Fact]
    public void Counted_late_two_deaths_of_one_moment_leave_the_round_without_a_winner()
    {
        Open(2);
        // With this set the round is judged at 3.1 and not at 3, so both deaths are in before a
        // winner is sought.
        Game.roundEndWaitFrame = true;
        Game.Players[0].Kill();
        Game.Players[1].Kill();
        Driver.Wait(1);
        Assert.Equal(("3.1 round to none", "Draw"), (Events[^1], Ui.roundWinnerName.Text));
    }

    /// <summary>Points given in no slot's order, near the corners or in a triangle: each player takes the one by its control.</summary>
    [Theory]
    [InlineData(4, "-10,5 10,-5 -10,-5 10,5", "-10,-5 10,-5 10,5 -10,5")]
    [InlineData(3, "0,5 8,-3 -8,-3 -10,5", "-8,-3 8,-3 0,5")]
    [InlineData(2, "3,0 -3,0 0,0 0,0", "-3,0 3,0")]
    public void Starts_by_control_give_each_player_the_point_by_its_own_control_in_every_round(
        int players, string points, string expected)
    {
        Open(players, plan => plan with { Spawns = [.. Points(points).Select(at => new Spot(at))], StartsByControl = true });
        // Slots run lower left, lower right, upper right, upper left. Three players take (-8,-3),
        // (8,-3) and (0,5), and the spare point (-10,5) stays empty.
        Assert.Equal(Points(expected), Game.Players.Select(player => player.Node.Position));
        PlayRound(0);
        Assert.Equal(Points(expected), Game.Players.Select(player => player.Node.Position));

        static Vector2[] Points(string text) =>
            [.. text.Split(' ').Select(point => point.Split(',').Select(float.Parse).ToArray()).Select(xy => new Vector2(xy[0], xy[1]))];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_record_wins_with_a_history_record_outside_a_championship_and_no_game_end(bool inChampionship)
    {
        Open(2, plan => plan with { Players = [] });
        if (inChampionship)
            Scenes.World.Add(new Championship { isChampionship = true });
        // With 9 as the last record number, a win outside a championship must write number 10;
        // inside one the number stays 9 and nothing is written under 10.
        Store.SetInt("statisticId", 9);
        Game.SetWinner(Game.playerSetting[1]);

        Assert.Equal(["3 win"], Events);
        Assert.Equal((0, "Player 2"), (Store.GetInt("GamePlayed"), Ui.winnerName.Text));
        Assert.Equal(
            inChampionship ? (9, "", "", "", 0) : (10, "Tanks", "17.05.2030", "Player 2", 1),
            (Store.GetInt("statisticId"), Store.GetString("GameIcon10", int.MaxValue),
                Store.GetString("DateTime10", int.MaxValue), Store.GetString("WinnerName10", int.MaxValue),
                Store.GetInt("WinnerIcon10")));
    }

    [Fact]
    public void A_timer_rounds_up_and_ends_once()
    {
        Open(2, waits: false);
        var timer = Scenes.Canvas.Add(new Timer { timeRemaining = 65.5f, timeText = new Label("", 20) });
        var ends = 0;
        timer.TimeEnd.Add(timer, () => ends++);
        Driver.Tick();
        // Just under 65.5 seconds are left, which round up to 66 and show as 01:06.
        Assert.Equal("01:06", timer.timeText.Text);
        // About 0.2 seconds remain, which still show as 00:01, and the end has not been told.
        Driver.Wait(65.3f);
        Assert.Equal(("00:01", 0), (timer.timeText.Text, ends));
        Driver.Wait(2);
        Assert.Equal(1, ends);
    }
}
