using System.Globalization;

namespace Huddle.Tests;

public sealed class HudTests : StandInMatch
{
    /// <summary>
    /// The last tie reported through IsDraw, set by the listener that OpenWatchingDraws adds. It
    /// stays null while no draw is reported, and AssertDrawPanel then expects no draw panel.
    /// </summary>
    private Tie? _drawn;

    [Theory]
    [InlineData("en", "Round 2/3", "Final round!")]
    [InlineData("ru", "Раунд 2/3", "Финальный раунд!")]
    public void Rounds_are_announced_in_the_language_of_the_device(string language, string second, string third)
    {
        Open(2, language: language);
        // Player 1 wins both rounds here, yet a third is still announced: a lead of two to nothing
        // does not end the match early. Each pass takes four seconds from the kill: the winner's
        // name is up after one, the banner after three, and the banner is gone after four.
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
        // While the advertisement runs, the buttons beneath it cannot be tapped, so the driver's
        // tap must fail.
        Assert.Throws<PlaytestFailure>(() => Driver.Tap("Home"));
        Driver.Tap("Close advertisement");
        Driver.Wait(5);
        // Closing the advertisement after four seconds pays nothing, even once five more have
        // passed: the purse holds 5 coins. The full showing below then makes it 5 + 50 = 55.
        Assert.Equal(5, Store.GetInt("Coins"));

        Driver.Tap("Bonus");
        Driver.Wait(6.5f);
        Assert.Equal((55, "55", "+50"), (Store.GetInt("Coins"), Ui.coinTxt.Text, Ui.addCoinText.Text));
        // With the bonus paid, its button is gone, so it cannot be claimed a second time.
        Assert.Empty(Driver.Showing("Bonus"));
    }

    /// <summary>
    /// The level doubles as the scene number. A lone player who wins level 2 goes on to scene 3
    /// with the menu flag at 0, while one who wins level 3 gets no such button and leaves through
    /// Games, to scene 0 with the flag at 1.
    /// </summary>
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
        // With waits off, the match is handed over at the start of its countdown, so the first
        // tick still shows 3.
        Open(players, language: language, waits: false);
        var (goal, control) = language == "en" ? ("Win", "Press") : ("Победи", "Жми");
        Driver.Tick();
        // Superset takes the expected texts first and lets other texts stand on the screen beside
        // them.
        Assert.Superset(new HashSet<string> { title, goal, control, "3" }, Driver.Texts().ToHashSet());
        foreach (var count in (string[])["2", "1"])
        {
            Driver.Wait(1);
            Assert.Contains(count, Driver.Texts());
        }

        // Three seconds after the start the count gives way to the call to go, and the goal text
        // must leave with it. The call itself is gone 0.6 seconds later.
        Driver.Wait(1);
        Assert.Contains(go, Driver.Texts());
        Assert.DoesNotContain(goal, Driver.Texts());
        Driver.Wait(0.6f);
        Assert.DoesNotContain(go, Driver.Texts());
        Assert.True(Game.Players[0].StartGame);
    }

    /// <summary>
    /// Three endings times three exits make nine cases, so each ending is tried with each way out.
    /// </summary>
    public static TheoryData<string, string> EndingsAndExits { get; } = new(
        from ending in (string[])["win", "draw", "lose"]
        from exit in (string[])["Home", "Games", "Restart"]
        select (ending, exit));

    [Theory]
    [MemberData(nameof(EndingsAndExits))]
    public void Every_ending_offers_home_the_games_and_another_go(string ending, string exit)
    {
        Open(2);
        End(ending);
        Driver.Wait(3);
        Driver.Tap(exit);
        // Restart loads scene 1 again. Home and Games both lead to scene 0 and differ only in the
        // GameMenu flag, which is 1 for Games. The time scale must be back at 1 whichever way is
        // taken.
        var (scene, gameMenu) = exit == "Restart" ? (1, 0) : (0, exit == "Games" ? 1 : 0);
        Assert.Equal((scene, gameMenu, 1f), (Scenes.Index, Store.GetInt("GameMenu"), Time.Scale));
    }

    [Theory]
    [InlineData("win")]
    [InlineData("draw")]
    [InlineData("lose")]
    [InlineData("deciding round")]
    [InlineData("wait for the draw")]
    public void No_result_can_be_paused_over(string ending)
    {
        Open(2);
        switch (ending)
        {
            case "deciding round":
                // The third round's card is up, a moment before the win panel that it decides.
                PlayRound(1);
                // Two rounds are played out first, so that the kill below ends the third and last
                // one.
                PlayRound(1);
                Game.Players[0].Kill();
                Driver.Wait(0.5f);
                Assert.True(Ui.roundWinnerPanel.Active && !Ui.winPanel.Active);
                break;
            case "wait for the draw":
                // Half a second after the draw is set its panel is not up yet, but the match is
                // already decided, and the back key must do nothing in that gap either.
                Game.SetDraw(Tie.EveryoneLost);
                Driver.Wait(0.5f);
                Assert.False(Ui.drawPanel.Active);
                break;
            default:
                End(ending);
                Driver.Wait(3);
                break;
        }

        // An ending may have changed the time scale, so it is compared with its value just before
        // the presses and not with 1. Checking after each press catches a pause that the next
        // press would undo.
        var before = Time.Scale;
        for (var press = 0; press < 3; press++)
        {
            Driver.PressKey(Key.Back);
            Assert.Equal((false, before), (Ui.pausePanel.Active, Time.Scale));
        }
    }

    [Fact]
    public void Again_after_a_draw_and_a_few_presses_of_the_back_key_is_a_new_match_in_play()
    {
        Open(4);
        Game.SetDraw(Tie.EveryoneLost);
        // The presses fall 0.5, 1.5, 2.5 and 3.5 seconds after the draw is set, so they come both
        // before its panel is up and after. None of them may leave the new match paused or time
        // standing still.
        foreach (var wait in (float[])[0.5f, 1, 1, 1])
        {
            Driver.Wait(wait);
            Driver.PressKey(Key.Back);
        }

        Driver.Tap("Restart");
        Driver.Wait(1);
        Assert.Equal((1, 1f, false, false), (Scenes.Index, Time.Scale, Ui.pausePanel.Active, Game.IsDecided));
    }

    /// <summary>However the match ends, its card stands under the top bar and leaves the pause button and the clock whole.</summary>
    [Theory]
    [InlineData("win")]
    [InlineData("draw")]
    [InlineData("loss")]
    public void A_result_card_leaves_the_top_bar_whole(string ending)
    {
        Open(2);
        End(ending);
        Driver.Wait(3);
        var panel = ending switch { "win" => Ui.winPanel, "draw" => Ui.drawPanel, _ => Ui.losePanel };
        Assert.True(panel.Active);
        var bar = Assert.Single(Driver.Showing("Top bar")).Children.Where(piece => piece.IsActive).Select(Drawn.Box).ToList();
        // Assert.All passes on an empty list, so without this check a bar with no active pieces
        // would let the test pass without comparing anything.
        Assert.NotEmpty(bar);
        var card = panel.Children.Single(child => child.Name == "Card");
        // Nodes of no size cover nothing, so they are left out. The card itself is checked along
        // with everything below it.
        foreach (var node in Tree(card).Where(node => node.IsActive && node.Size != Vector2.Zero))
            Assert.All(bar, piece => Assert.False(Drawn.Box(node).Overlaps(piece), $"{node.Name} covers the top bar at {piece}."));
    }

    /// <summary>
    /// Gives the node itself first and then its whole subtree, each parent before its children.
    /// Inactive nodes are included, so the caller has to filter them.
    /// </summary>
    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);

    /// <summary>
    /// Any word other than "win" and "draw" ends the match in a loss, so "lose" and "loss" do the
    /// same.
    /// </summary>
    private void End(string ending)
    {
        switch (ending)
        {
            case "win":
                Game.SetWinner(Game.Players[1]);
                break;
            case "draw":
                Game.SetDraw(Tie.EveryoneLost);
                break;
            default:
                Game.GameOver();
                break;
        }
    }

    /// <summary>
    /// Each mark in roundWinners is one round: the slot that won it, or a dash for nobody. In "0 1
    /// -" slots 0 and 1 hold one round each and slot 2 none, so only the first two tie. In "- - 2"
    /// a single round is enough to win, so no tie is expected. Three dashes mean that everyone
    /// lost, not a tie on 0 rounds.
    /// </summary>
    [Theory]
    [InlineData(3, "0 1 -", "en", "0,1: 1 Rounds", "1 round each, 1 draw")]
    [InlineData(4, "3 2 -", "ru", "2,3: 1 Rounds", "По 1 раунду, 1 ничья")]
    [InlineData(2, "- 0 1", "en", "0,1: 1 Rounds", "1 round each, 1 draw")]
    [InlineData(2, "- - -", "en", "everyone lost", "Everyone lost!")]
    [InlineData(3, "- - 2", "ru", "", "")]
    public void A_draw_on_rounds_names_who_tied_and_on_how_many_rounds(
        int players, string roundWinners, string language, string tie, string line)
    {
        OpenWatchingDraws(players, language);
        foreach (var winner in roundWinners.Split(' '))
            EndRound(winner == "-" ? null : int.Parse(winner, CultureInfo.InvariantCulture));

        Assert.Equal(tie, _drawn.Said());
        AssertDrawPanel(_drawn, line);
    }

    /// <summary>
    /// Only the players level at the top tie: with "20 15 20 20" slot 1 is left out. Unlike three
    /// rounds without a winner, "0 0" is a true tie on 0 points and not a loss for everyone.
    /// </summary>
    [Theory]
    [InlineData(4, "20 15 20 20", "en", "0,2,3: 20 Points", "20 points each")]
    [InlineData(3, "2 2 0", "ru", "0,1: 2 Points", "По 2 очка")]
    [InlineData(3, "5 5 5", "ru", "0,1,2: 5 Points", "По 5 очков")]
    [InlineData(2, "0 0", "ru", "0,1: 0 Points", "По 0 очков")]
    public void A_draw_on_points_names_who_tied_and_on_how_many_points(
        int players, string scores, string language, string tie, string line)
    {
        OpenWatchingDraws(players, language);
        var points = scores.Split(' ').Select(score => int.Parse(score, CultureInfo.InvariantCulture)).ToList();
        Game.SetWinnerByScore(player => points[Game.SlotOf(player)], TieMeasure.Points);
        Driver.Wait(2.5f);

        Assert.Equal(tie, _drawn.Said());
        AssertDrawPanel(_drawn, line);
    }

    [Fact]
    public void Before_each_round_the_rounds_won_so_far_are_shown()
    {
        Open(3);
        var tallies = new List<string>();
        // Nobody wins the second round, so its tally must repeat the first: the draw adds to no
        // player's count. Each pass lasts 2.5 + 1.5 = 4 seconds, by which time the tally must be
        // hidden again.
        foreach (var winner in (int?[])[2, null])
        {
            EndRound(winner, seconds: 2.5f);
            tallies.Add(string.Join(' ', ResultPanel.Texts(Ui.roundTally)));
            Assert.Equal(
                Game.Players.Select(player => (player.myName, player.startSprite)), ResultPanel.Sides(Ui.roundTally));
            Driver.Wait(1.5f);
            Assert.False(Ui.roundTally.Active);
        }

        Assert.Equal(
            ["Rounds won Player 1 0 Player 2 0 Player 3 1", "Rounds won Player 1 0 Player 2 0 Player 3 1"], tallies);
    }

    [Theory]
    [InlineData("en", "Draw")]
    [InlineData("ru", "Ничья")]
    public void A_drawn_round_is_told_in_ink_that_reads_whether_or_not_a_round_was_won_before(string language, string draw)
    {
        Open(3, language: language);
        // The same label tells won and drawn rounds, and a won one takes a colour that goes with
        // the winner's. The draw after slot 2's win shows that the label returns to ink.
        foreach (var winner in (int?[])[null, 2, null])
        {
            EndRound(winner, seconds: 1);
            var name = Ui.roundWinnerName;
            if (winner == null)
                Assert.Equal((draw, Palette.Ink), (name.Text, name.Color));
            else
                Assert.Equal(HuddleGame.GUI.ColorHelper.GetTextColor(Game.Players[2].color), name.Color);
            var (apart, against) = Perceived.Legibility(name.Color, name.Outline, ResultPanel.Plate(name));
            // The letters must stand at least 3:1 from their outline and 4.5:1 from the plate
            // behind them. This holds for the winner's colour as well as for ink.
            Assert.True(apart >= 3 && against >= 4.5f, $"'{name.Text}' is {apart:0.0}:1 from its outline, {against:0.0}:1 on its plate");
            Driver.Wait(3);
        }
    }

    /// <summary>
    /// The count is always out of three, since all the rounds are played: "3 3 1" was settled after
    /// two rounds and still reads 2 of 3. Draws are added to the line only when there were any, and
    /// one round won is enough if the other two were drawn.
    /// </summary>
    [Theory]
    [InlineData(2, "0 1 0", "en", "2 of 3 rounds")]
    [InlineData(3, "1 - -", "ru", "1 раунд из 3, 2 ничьи")]
    [InlineData(3, "- 1 -", "en", "1 of 3 rounds, 2 draws")]
    [InlineData(2, "- 1 1", "en", "2 of 3 rounds, 1 draw")]
    [InlineData(4, "3 3 1", "ru", "2 раунда из 3")]
    public void The_win_panel_says_how_many_rounds_took_the_match(int players, string roundWinners, string language, string line)
    {
        Open(players, language: language);
        foreach (var winner in roundWinners.Split(' '))
            EndRound(winner == "-" ? null : int.Parse(winner, CultureInfo.InvariantCulture));
        // EndRound has already waited four seconds after the last round; the win panel is checked
        // one second later.
        Driver.Wait(1);

        Assert.True(Ui.winPanel.Active);
        Assert.Equal(line, Ui.winnerLine.Text);
        Assert.False(Ui.levelStar.Active);
    }

    /// <summary>
    /// The second number is the best score among the others, wherever that player sits: "30 12 28"
    /// gives 28, not slot 1's 12. In Russian the noun follows the winner's number, as in 51 очко,
    /// 22 очка and 5 очков.
    /// </summary>
    [Theory]
    [InlineData("51 50", "en", "51 points to 50")]
    [InlineData("30 12 28", "en", "30 points to 28")]
    [InlineData("3 1 0 1", "en", "3 points to 1")]
    [InlineData("51 50", "ru", "51 очко против 50")]
    [InlineData("12 22 5", "ru", "22 очка против 12")]
    [InlineData("5 0", "ru", "5 очков против 0")]
    public void The_win_panel_says_the_winners_points_and_the_next_best(string scores, string language, string line)
    {
        var points = scores.Split(' ').Select(score => int.Parse(score, CultureInfo.InvariantCulture)).ToList();
        Open(points.Count, language: language);
        Game.SetWinnerByScore(player => points[Game.SlotOf(player)], TieMeasure.Points);
        Driver.Wait(1);

        Assert.Equal(line, Ui.winnerLine.Text);
    }

    /// <summary>Each way that a game can name its winner, and the line under the winner's name that it carries.</summary>
    [Theory]
    [InlineData("a player", "3 goals to 1")]
    [InlineData("a slot's record", "3 goals to 1")]
    [InlineData("a player, announced later", "4 laps to 2")]
    [InlineData("counts by slot", "12 cells to 8")]
    [InlineData("scores by player", "46 points to 40")]
    [InlineData("what it says", "Last one standing")]
    public void Every_way_of_naming_the_winner_carries_its_line(string way, string line)
    {
        Open(3);
        // Each way makes slot 1 the winner, so "Player 2" is expected throughout. The two that
        // take numbers for all players must find both the winner and the runner-up themselves: [8,
        // 12, 3] gives 12 to 8.
        Action win = way switch
        {
            "a player" => () => Game.SetWinner(Game.Players[1], new Margin(TieMeasure.Goals, 3, 1)),
            "a slot's record" => () => Game.SetWinner(Game.playerSetting[1], new Margin(TieMeasure.Goals, 3, 1)),
            "a player, announced later" => () => Game.SetWinnerAfter(0.5f, Game.Players[1], new Margin(TieMeasure.Laps, 4, 2)),
            "counts by slot" => () => Game.SetWinnerBySlot([8, 12, 3], TieMeasure.Cells),
            "scores by player" => () => Game.SetWinnerByScore(player => Game.SlotOf(player) == 1 ? 46 : 40, TieMeasure.Points),
            _ => () => Game.SetWinner(Game.Players[1], Margin.Saying(new("Last one standing", "Последний на ногах"))),
        };
        win();
        // Long enough for the way that announces half a second late, with one more second for the
        // panel.
        Driver.Wait(1.5f);

        Assert.True(Ui.winPanel.Active);
        Assert.Equal(("Player 2", line), (Ui.winnerName.Text, Ui.winnerLine.Text));
    }

    /// <summary>A round that a game's own rule decides shows what it was won on, and only that round does.</summary>
    [Fact]
    public void A_round_won_on_a_figure_shows_it_and_the_next_round_won_by_the_last_one_left_shows_none()
    {
        Open(3);
        // The first measure is level at 16 each, so the second decides, 41 to 37, and the line
        // names both.
        Game.SetRoundWinner(Game.Players[2], Margin.Ranked((TieMeasure.Gaps, 16, 16), (TieMeasure.Flaps, 41, 37)));
        Driver.Wait(1);
        Assert.Equal(("Player 3", "16 gaps each: 41 flaps to 37"), (Ui.roundWinnerName.Text, Ui.roundLine.Text));

        Driver.Wait(4);
        // This round is won by outliving the others and carries no margin, so the line left by the
        // round before must have been emptied.
        EndRound(0, seconds: 1);
        Assert.Equal(("Player 1", ""), (Ui.roundWinnerName.Text, Ui.roundLine.Text));
    }

    [Theory]
    [InlineData("en", 1, 0, "Level 1 complete!")]
    [InlineData("en", 2, 0, "Level 2 complete!")]
    [InlineData("ru", 3, 0, "Уровень 3 пройден!")]
    [InlineData("en", 1, 1.2f, "Level 1 complete!")]
    public void A_level_won_is_named_and_its_star_fills_in_beside_the_coins(string language, int level, float announceAfter, string line)
    {
        Open(1, language: language, scene: level);
        Game.WinLevel("TankLvl", level, announceAfter);
        // Waits out the delay before the announcement, 0 or 1.2 seconds, so that the tick after it
        // catches the star just as it starts to fill. A second and a half later it must be at full
        // size.
        Driver.Wait(announceAfter);
        Driver.Tick();
        var gold = Ui.levelStar.Children[1];
        Assert.True(Ui.levelStar.IsActive);
        Assert.True(gold.Scale.X < 0.1f, "the star is already full");
        Driver.Wait(1.5f);
        Assert.Equal((line, 1f), (Ui.winnerLine.Text, gold.Scale.X));
        Assert.Equal(1, Store.GetInt($"TankLvl{level}"));
    }

    [Theory]
    [InlineData("en", 27, "27 of 29 crates")]
    [InlineData("ru", 27, "27 из 29 ящиков")]
    [InlineData("ru", 1, "1 из 21 ящика")]
    public void A_level_lost_shows_what_was_reached_against_the_goal(string language, int reached, string line)
    {
        Open(1, language: language);
        // The goal has to be set before the kill, since the loss reads it. The Russian noun agrees
        // with the goal and not with what was reached: 21 takes ящика and 29 ящиков, so the goal
        // is picked by the line's ending.
        Game.Goal = new(line.EndsWith("ящика", StringComparison.Ordinal) ? 21 : 29, () => reached,
            new("crate", "crates", "ящика", "ящиков", "ящиков"));
        Game.Players[0].Kill();
        Driver.Tick();

        Assert.True(Ui.losePanel.Active);
        Assert.Contains(line, ResultPanel.Texts(Ui.losePanel));
    }

    /// <summary>Each kind of goal other than a count reads what was reached at the loss, in the terms of its kind.</summary>
    [Theory]
    [InlineData("beat", 2, 3, "en", "2 goals to 3")]
    [InlineData("beat", 0, 5, "ru", "0 голов против 5")]
    [InlineData("beat", 3, 3, "en", "3 goals to 3")]
    [InlineData("way", 707, 0, "en", "Reached 70% of the way")]
    [InlineData("way", 999, 0, "ru", "Пройдено 99 % пути")]
    [InlineData("way", 1200, 0, "en", "Reached 99% of the way")]
    [InlineData("way", -300, 0, "en", "Reached 0% of the way")]
    [InlineData("part", 400, 0, "en", "The robot lost 40% of its health")]
    public void A_level_lost_shows_how_near_it_came_in_the_terms_of_its_goal(
        string kind, int reached, int rival, string language, string line)
    {
        Open(1, language: language);
        // The goals below capture these variables and not their values, so numbers assigned later
        // still reach them. The share is the case's number over 1000 and is rounded down: 707
        // becomes 0.707 and reads 70%. On the way to a finish it is held between 0 and 99, so 1200
        // reads 99% and a lost level is never shown as completed.
        var (score, share) = (0, 0f);
        Game.Goal = kind switch
        {
            "beat" => LevelGoal.Beat(() => score, () => rival, TieMeasure.Goals),
            "way" => LevelGoal.Way(() => share),
            _ => LevelGoal.Part(() => share, new("The robot lost {0}% of its health", "Робот потерял {0} % здоровья")),
        };

        // What counts is where the play stood when it was lost, not when the goal was set.
        (score, share) = (reached, reached / 1000f);
        Game.Players[0].Kill();
        Driver.Tick();
        Assert.True(Ui.losePanel.Active);
        Assert.Equal(line, Ui.goalLine.Text);
    }

    [Fact]
    public void Pausing_holds_the_countdown()
    {
        Open(2, waits: false);
        Driver.Tap("Pause");
        // Ten seconds would outlast the countdown three times over. As the pause came at its very
        // start, the full three seconds must still be left after Resume.
        Driver.Wait(10);
        Assert.False(Game.Players[0].StartGame);
        Driver.Tap("Resume");
        Assert.Equal(3, Driver.WaitUntil(() => Game.Players[0].StartGame), 0.05f);
    }

    /// <summary>
    /// Opens a match and listens for its draw. The listener has to be in place before the deciding
    /// round ends, or the tie goes unrecorded.
    /// </summary>
    private void OpenWatchingDraws(int players, string language)
    {
        Open(players, language: language);
        Game.IsDraw.Add(Game, tie => _drawn = tie);
    }

    /// <summary>Ends a round with a winner, or with nobody left, and waits.</summary>
    private void EndRound(int? winner, float seconds = 4)
    {
        // Set before the first kill, because the players die one after another and for a moment
        // one is left standing even in a round that nobody is to win. For a round with a winner it
        // is put back to false.
        Game.roundEndWaitFrame = winner == null;
        // With no winner, the comparison with null holds for each slot, so all the players are
        // killed.
        foreach (var player in Game.Players.Where((_, slot) => slot != winner))
            player.Kill();
        Driver.Wait(seconds);
    }

    // Each tied side by name and face over the line; everyone lost shows no side, and the sad face under a heading of loss.
    private void AssertDrawPanel(Tie? tie, string line)
    {
        Assert.Equal(tie != null, Ui.drawPanel.Active);
        if (tie == null)
            return;
        var sides = tie.Slots.Select(slot => Game.Players[slot]).Select(player => (player.myName, player.startSprite));
        // The order counts too: the sides must stand on the panel in the order of the tie's slots.
        Assert.Equal(sides, ResultPanel.Sides(Ui.drawPanel));
        Assert.Contains(line, ResultPanel.Texts(Ui.drawPanel));
        Assert.Equal((tie.IsEveryoneLost, tie.IsEveryoneLost, !tie.IsEveryoneLost),
            (Ui.drawFigure.Node.IsActive, Ui.lostHeading.IsActive, Ui.drawHeading.IsActive));
    }
}
