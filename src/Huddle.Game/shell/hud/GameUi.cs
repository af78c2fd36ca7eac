using Ads;
using HuddleGame.GUI;

namespace Huddle.Game;

/// <summary>
/// The display over a match. It announces what the <see cref="GameManager"/> decides, pays the prize, and carries the
/// ways out of the scene. It never changes the course of a game.
/// </summary>
public sealed class GameUi : Component
{
    private const string StartAnimation = "StartAnimation";
    private const string Play = "Play";
    private const int BonusFactor = 10;
    private const float RoundWinnerSeconds = 1.5f;
    private const float SecondsBeforeDrawPanel = 2;

    public required Picture drawIcon, redTeam, blueTeam;
    public required int coinCount;
    public required Clip addCoinSfx;
    public required Phrase roundWinLocal;

    /// <summary>The lone player's level, from 1 to 3, or 0 outside the levels.</summary>
    public int level;

    public Node championshipPanel = null!, pausePanel = null!, drawPanel = null!, losePanel = null!;
    public Node roundPanel = null!, finalRound = null!, roundWinnerPanel = null!, roundVeil = null!;
    public Label roundTxtPanel = null!, roundWinText = null!, roundWinnerName = null!, roundCount = null!, roundLine = null!;
    public Sprite roundWinnerSprite = null!;
    public Node roundTally = null!, drawHeading = null!, lostHeading = null!;
    public Sprite drawFigure = null!;
    public Label drawLine = null!;

    /// <summary>Under a lone player's "everyone lost": how near they came.</summary>
    public Label drawNearLine = null!;
    internal SidesRow tallySides = null!, drawSides = null!;

    public Node winPanel = null!;
    public Animator winPanelAnim = null!, coinAnim = null!;
    public Label winnerName = null!, winnerLine = null!, earnCountText = null!, coinTxt = null!, addCoinText = null!;
    public Sprite winnerSprite = null!;

    /// <summary>The star that a level won earns, which fills in beside the coins.</summary>
    public Node levelStar = null!;
    public Label goalLine = null!;
    public Button coin2x = null!;

    private GameManager _match = null!;

    /// <summary>
    /// Refused once the match is decided, so that no result can be paused over: not the win, the loss or the draw, nor the
    /// card of the round that settles it, nor the wait before a panel comes, nor the championship's board.
    /// </summary>
    public void PauseGame(bool pause)
    {
        if (_match.IsDecided || championshipPanel.Active)
            return;
        Time.Scale = pause ? 0 : 1;
        pausePanel.Active = pause;
    }

    public void RestartGame() => Scenes.Load(Scenes.Index);

    public void NextLevel() => Scenes.Load(Scenes.Index + 1);

    public void GoToGames()
    {
        Store.SetInt(StoreKeys.GameMenu, 1);
        ReturnHome();
    }

    public void ReturnHome() => Scenes.Load(Catalog.MenuScene);

    /// <param name="doubleCount">Pays the bonus instead of the prize, and takes its button away.</param>
    public void AddCoin(bool doubleCount)
    {
        var amount = doubleCount ? coinCount * BonusFactor : coinCount;
        if (doubleCount)
            coin2x.Node.Active = false;
        addCoinText.Text = $"+{amount}";
        Store.Increase(StoreKeys.Coins, amount);
        coinAnim.Trigger(Play);
        After(1, () =>
        {
            AddCoinSfx();
            SetCoinText();
        });
    }

    protected override void OnStart()
    {
        _match = GameManager.instance;
        earnCountText.Text = $"+{coinCount * BonusFactor}";
        championshipPanel.BringToFront();
        coin2x.Clicked.Add(this, AdManager.adManager.ShowRewardedInterstitial);
        AdManager.adManager.InterstitialShowed.Add(this, () => AddCoin(true));

        _match.GameWin.Add(this, SetWinPanelActive);
        _match.GameLose.Add(this, SetActiveLosePanel);
        _match.IsDraw.Add(this, tie => After(SecondsBeforeDrawPanel, () => SetActiveDrawPanel(tie)));
        _match.RoundRestarting.Add(this, AnnounceRound);
        _match.RoundStart.Add(this, () => finalRound.Active = roundPanel.Active = roundTally.Active = false);
        _match.RoundEnd.Add(this, AnnounceRoundWinner);
        Node.Require<Animator>().Trigger(StartAnimation);
    }

    protected override void OnFrame()
    {
        if (Input.TakeBack())
            PauseGame(!pausePanel.Active);
    }

    private static void Show(Side winner, Label name, Sprite portrait)
    {
        (name.Text, portrait.Picture) = (winner.Name, winner.Picture);
        ColorHelper.SetTextColor(name, winner.Color);
    }

    private void SetCoinText() => coinTxt.Text = Store.GetCount(StoreKeys.Coins).ToString();

    private void AddCoinSfx() => Audio.Play(addCoinSfx);

    private void SetActiveLosePanel()
    {
        goalLine.Text = _match.Goal is { } goal ? HudTexts.Reached(goal) : "";
        losePanel.Active = true;
    }

    private void PlayWinAnim() => winPanelAnim.Trigger(Play);

    private void DisableRoundWinnerPanel() => roundWinnerPanel.Active = roundVeil.Active = false;

    private void UpdateRoundText() => roundWinText.Text = roundWinLocal.Format(_match.CurrentRoundCount);

    // A draw names who tied and on what; when everyone lost, the panel says that instead, or to a lone player what their
    // lost level would. The championship's board tells of a draw itself.
    private void SetActiveDrawPanel(Tie tie)
    {
        drawSides.Show([.. tie.Slots.Select(DescribeSlot).Distinct()]);
        drawFigure.Node.Active = lostHeading.Active = tie.IsEveryoneLost;
        drawHeading.Active = !tie.IsEveryoneLost;
        drawLine.Text = !tie.IsEveryoneLost ? HudTexts.Tied(tie)
            : _match.PlayerCount == 1 ? HudTexts.LossLine : HudTexts.EveryoneLost;
        drawNearLine.Text = tie.Near is { } near ? HudTexts.Reached(near) : "";

        // Room for how near it came is made by raising the line, as on the lost level's card.
        drawLine.Node.LocalPosition = new Vector2(0, tie.Near == null ? HudPanels.DrawLineY : HudPanels.DrawLineOverNearY);
        drawPanel.Active = !championshipPanel.Active;
    }

    private void SetWinPanelActive()
    {
        SetCoinText();
        roundWinnerPanel.Active = roundVeil.Active = finalRound.Active = roundTally.Active = false;
        winPanel.Active = true;
        After(1, PlayWinAnim);
        AddCoin(false);
        if (_match.WinnerPlayer is { } player)
            Show(Describe(player), winnerName, winnerSprite);
        else if (_match.WinnerPlayerSetting is { } slot)
            Show(Describe(slot), winnerName, winnerSprite);
        winnerLine.Text = _match.Margin is { } margin ? HudTexts.Won(margin)
            : level > 0 ? HudTexts.LevelComplete.Format(level) : "";
        levelStar.Active = level > 0;
    }

    private void AnnounceRound(int round)
    {
        (_match.RoundCount == _match.CurrentRoundCount ? finalRound : roundPanel).Active = true;
        roundTxtPanel.Text = $"{HudTexts.Round} {round}/{_match.RoundCount}";
        var sides = _match.Players.DistinctBy(Describe).ToList();
        tallySides.Show([.. sides.Select(Describe)], [.. sides.Select(_match.RoundsWon)]);
        roundTally.Active = true;
    }

    private void AnnounceRoundWinner(Player? winner)
    {
        if (winner == null)
        {
            (roundWinnerName.Text, roundWinnerSprite.Picture) = (HudTexts.Draw, drawIcon);
            roundWinnerName.Paint(Palette.Ink);
        }
        else
        {
            Show(Describe(winner), roundWinnerName, roundWinnerSprite);
        }

        roundLine.Text = _match.RoundMargin is { } margin ? HudTexts.Won(margin) : "";
        roundCount.Text = _match.CurrentRoundCount.ToString();
        UpdateRoundText();
        roundWinnerPanel.Active = true;
        roundVeil.Active = !MatchScene.IsAlone && !OnScreen.AnyFigureInSight();
        After(RoundWinnerSeconds, DisableRoundWinnerPanel);
    }

    private static Side Describe(PlayerSetting slot) => new(slot.playerName, slot.playerColor, slot.playerAvatar);

    /// <summary>A player with a companion is shown as their team, after the side of the screen that the two play on.</summary>
    private Side Describe(Player player) =>
        player.companion == null ? new(player.myName, player.color, player.startSprite)
        : PlayerSlots.IsOnRight(_match.SlotOf(player)) ? new(HudTexts.BlueTeam, PlayerColor.Blue, blueTeam)
        : new(HudTexts.RedTeam, PlayerColor.Red, redTeam);

    private Side DescribeSlot(int slot) =>
        slot < _match.Players.Count ? Describe(_match.Players[slot]) : Describe(_match.playerSetting[slot]);
}
