/*
 * Counts the levels won in the one-player games and shows the result as stars, crowns, counters
 * and the cup. OnStart calls SetAchievements, then InitGameStatistic, then ReopenGrid if the
 * stored GameMenu value is not 0; the order matters, because the later two read the total that the
 * first adds up in _levelComplete. The widgets and onePlayerGames have to be filled in before
 * that.
 */
using HuddleAnalytics;

namespace Huddle.Game;

// What has been won so far: stars, crowns, the cup and the counters.
public sealed partial class StartUi
{
    /// <summary>Places in <see cref="statistic"/>: the games played, the levels on the grid, the levels on the title screen.</summary>
    public const int GamesLine = 0, LevelsLine = 1, TitleLevelsLine = 2;
    private const int GamesBeforeReview = 9;

    public readonly Label[] statistic = new Label[3];
    public GameSelector[] onePlayerGames = [];
    public Node crownPn = null!, allLevelCompleteCup = null!, reviewButton = null!;
    public Label crownCountText = null!;
    public Animator fireworks = null!;

    /// <summary>
    /// Is added to and not reset, so a second run of SetAchievements would count each won level
    /// twice.
    /// </summary>
    private int _levelComplete;
    private int _allGameLevelCount;

    public bool AllLevelComplete() => Store.GetInt(StoreKeys.AllLevelComplete) == 1;

    private void SetAchievements()
    {
        foreach (var cell in onePlayerGames)
        {
            foreach (var (index, star) in cell.achievements.Index())
            {
                // The index starts at 0 and the level keys at 1, so the star at index 0 stands for
                // level 1.
                if (!LevelKeys.IsWon(cell.gameLevelSavePref!, index + 1))
                    continue;
                (star.Node.Active, star.Tint) = (true, Color.White);
                _levelComplete++;
            }

            cell.crown.Active = cell.LevelsWon == GameSelector.LevelCount;
        }
    }

    private void InitGameStatistic()
    {
        _allGameLevelCount = GameSelector.LevelCount * onePlayerGames.Length;
        foreach (var line in statistic)
            line.Text = MenuTexts.LevelsComplete.Format(_levelComplete, _allGameLevelCount);
        // Stays hidden until ReopenGrid or SetPlayerCount shows it for a single player.
        statistic[LevelsLine].Node.Active = false;

        var crowns = onePlayerGames.Count(cell => cell.LevelsWon == GameSelector.LevelCount);
        (crownPn.Active, crownCountText.Text) = (crowns > 0, $"{crowns}");

        var played = Store.GetCount(StoreKeys.GamePlayed);
        // Replaces the level count that the loop above put in this line too.
        statistic[GamesLine].Text = MenuTexts.GamesPlayed.Format(played);
        // With 9 games played the button is still hidden, with 10 it shows, provided that the
        // review link yields a web address.
        reviewButton.Active = played > GamesBeforeReview && LinkSettings.WebAddress(links.Review) != null;

        allLevelCompleteCup.Active = _levelComplete >= _allGameLevelCount;
        // The stored flag keeps the fireworks to one showing; on later starts it is 1 and just the
        // cup appears.
        if (allLevelCompleteCup.Active && Store.GetInt(StoreKeys.AllLevelComplete) == 0)
        {
            fireworks.Trigger("Play");
            Store.SetInt(StoreKeys.AllLevelComplete, 1);
        }
    }

    private void ReopenGrid()
    {
        gameChoosePanel.Active = true;
        if (!IsAlone)
            return;
        statistic[LevelsLine].Node.Active = true;
        statistic[LevelsLine].Text = MenuTexts.LevelsCompleteOnReturn.Format(_levelComplete, _allGameLevelCount);
        GameAnalytics.gameAnalytics.LevelsComplete(_levelComplete);
    }
}
