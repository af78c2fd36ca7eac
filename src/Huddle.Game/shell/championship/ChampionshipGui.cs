using HuddleGame.GUI;

namespace Huddle.Game;

/// <summary>
/// The board between the games of a series. It counts the players up, names the game's winner and, after the last game,
/// hands out the cups. It only shows what the <see cref="Championship"/> has worked out. Arrays are by slot.
/// </summary>
public sealed class ChampionshipGui : Component
{
    private const float SecondsBetweenCups = 1.5f;

    public required Node pausePanel, victoryPanel;
    public required Label roundCountTxt;
    public required Clip winSfx, scoreSfx, cupSfx, firework;
    public required Node[] playerPanels;
    public required Sprite[] playersAvatar, cups;
    public required Label[] playersScoreTxt, winnerPanelText, playerNames;

    /// <summary>The points of the game just played, beside each total.</summary>
    public required Label[] roundScoreTxt;
    public required Animator[] scoreAddAnimation;

    /// <summary>First place, second, third.</summary>
    public required Picture[] cupSprites;

    private bool _roundWinnerInitEnd;

    private static Championship Series => Championship.championship;
    private static IReadOnlyList<Player> Players => GameManager.instance.Players;

    protected override void OnEnable()
    {
        Time.Scale = 1;
        victoryPanel.Active = pausePanel.Active = false;
        Series.ChampionshipEnd.Add(this, winners => Run(InitCups(winners)));
        roundCountTxt.Text = Series.ChampionshipIsEnd
            ? ""
            : ChampionshipTexts.GameOfSeries.Format(Series.CurrentGameIndex, Series.MaxGameIndex);
        Run(InitPlayerScore());
    }

    private IEnumerator<Wait> InitPlayerScore()
    {
        for (var slot = 0; slot < Players.Count; slot++)
            playerPanels[slot].Active = true;
        foreach (var (slot, player) in Players.Index())
        {
            yield return Wait.Seconds(0.3f);
            playersAvatar[slot].Picture = player.startSprite;
            playersAvatar[slot].Node.Active = true;
            yield return Wait.Seconds(0.2f);
            ColorHelper.SetTextColor(playerNames[slot], player.color);
            Show(playerNames[slot], player.myName);
            yield return Wait.Seconds(0.5f);
            Audio.Play(scoreSfx);
            Show(playersScoreTxt[slot], $"{Championship.TotalOf(player)}");
            Show(roundScoreTxt[slot], $"+{Series.RoundScores[player.PlayerId]}");
        }

        yield return Wait.Seconds(1);
        if (!Series.ChampionshipIsEnd)
            AnnounceGame();
        yield return Wait.Seconds(0.5f);
        _roundWinnerInitEnd = true;
    }

    private void AnnounceGame()
    {
        if (!Series.IsDraw)
        {
            // A side of two wins together.
            var winner = Players[Series.winnerIndex];
            foreach (var player in new[] { winner, winner.companion }.OfType<Player>())
                scoreAddAnimation[GameManager.instance.SlotOf(player)].Trigger("RoundWin");
            Audio.Play(firework);
            return;
        }

        InitDraw();
    }

    private void InitDraw()
    {
        foreach (var (slot, player) in Players.Index())
        {
            if (player.WinCount == Players.Max(other => other.WinCount))
                Show(winnerPanelText[slot], HudTexts.Draw);
        }
    }

    private IEnumerator<Wait> InitCups(IReadOnlyList<int> winners)
    {
        yield return Wait.Until(() => _roundWinnerInitEnd);

        // The cups are for the totals: what the last game added has been told, and each total takes the middle of its card.
        foreach (var (added, total) in roundScoreTxt.Zip(playersScoreTxt))
        {
            added.Node.Active = false;
            total.Node.LocalPosition = total.Node.LocalPosition with { X = 0 };
        }

        foreach (var (slot, cup) in Cups.For(Series.Scores))
        {
            cups[slot].Picture = cupSprites[cup];
            cups[slot].Node.Active = true;
            Audio.Play(cupSfx);
            yield return Wait.Seconds(SecondsBetweenCups);
        }

        foreach (var slot in winners)
            Show(winnerPanelText[slot], winners.Count > 1 ? HudTexts.Draw : winnerPanelText[slot].Text);
        if (winners is [var champion])
        {
            GameManager.instance.SetStatistic(true, Players[champion]);
            scoreAddAnimation[champion].Trigger("GameWin");
        }

        Audio.Play(winSfx);
        yield return Wait.Seconds(winSfx.Length + 1);
        Series.ReturnHome();
    }

    private static void Show(Label label, string text) => (label.Text, label.Node.Active) = (text, true);
}
