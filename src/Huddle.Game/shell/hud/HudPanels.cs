namespace Huddle.Game;

/// <summary>Lays out the heads-up display: its panels here, its banners in <see cref="HudBanners"/>.</summary>
internal static class HudPanels
{
    /// <summary>Where the draw card's line stands, and where it rises to over a lone player's "how near" line.</summary>
    public const float DrawLineY = -58, DrawLineOverNearY = -14;

    /// <summary>Kept between a card and the top bar, and between a card's foot and the edge of the screen.</summary>
    public const float UnderTopBarGap = 14;

    public static GameUi Build(MatchPlan plan, Node topBar)
    {
        var root = Scenes.Canvas.Child("GameUi");
        var ui = root.Add(new GameUi
        {
            drawIcon = Icons.Draw,
            redTeam = Icons.Team.In(Palette.Of(PlayerColor.Red)),
            blueTeam = Icons.Team.In(Palette.Of(PlayerColor.Blue)),
            coinCount = plan.CoinPrize,
            addCoinSfx = UiSounds.Coins,
            roundWinLocal = HudTexts.RoundResult,
            level = MatchScene.IsAlone ? plan.Game.LevelOf(Scenes.Index) : 0,
        });
        topBar.IconButton("Pause", Icons.Pause, Vector2.Zero, 56, () => ui.PauseGame(true), Palette.Cream);

        HudBanners.AddStart(root, plan, ui.level);
        HudBanners.AddRounds(ui);
        AddWinPanel(ui, hasNextLevel: ui.level is 1 or 2);
        ui.losePanel = Ending(ui, "Lose panel", HudTexts.Loss, Palette.Of(PlayerColor.Red), Icons.Sad, HudTexts.LossLine);
        AddDrawPanel(ui);
        AddPausePanel(ui, plan);
        foreach (var panel in (Node[])[ui.winPanel, ui.losePanel, ui.drawPanel, ui.pausePanel])
            FitUnderTopBar(panel, UnderTopBarGap);

        ui.championshipPanel = ChampionshipBoard.Build(ui);
        return ui;
    }

    /// <summary>
    /// Stands a panel's card between the top bar and the foot of the screen, so that its heading covers neither the pause
    /// button nor the clock and its foot stays on the screen: every result card as it is built, and again one that grows,
    /// as hangman's does. A card too tall for that room shrinks, and its dimmed backdrop with it, grown to fill the screen
    /// still.
    /// </summary>
    /// <param name="gap">Kept between the card and the bar, and between its foot and the edge of the screen.</param>
    public static void FitUnderTopBar(Node panel, float gap)
    {
        var card = panel.Children.Single(child => child.Name == "Card");
        var rise = card.Children.Aggregate(card.Size.Y / 2, (top, child) => MathF.Max(top, child.LocalPosition.Y + child.Size.Y / 2));
        var drop = card.Size.Y / 2 + card.Require<Slab>().Lip;
        var (ceiling, floor) = (MatchScene.BarFoot - gap, gap - Screen.Height / 2);
        var scale = MathF.Min(1, (ceiling - floor) / (rise + drop));
        (panel.Scale, panel.Size) = (new Vector2(scale), Screen.Size / scale);
        var y = MathF.Min(MathF.Max(card.LocalPosition.Y, floor / scale + drop), ceiling / scale - rise);
        card.LocalPosition = new Vector2(card.LocalPosition.X, y);
    }

    private static void AddWinPanel(GameUi ui, bool hasNextLevel)
    {
        ui.winPanel = ui.Node.Modal("Win panel", new Vector2(680, 520), out var card);
        card.LocalPosition = new Vector2(0, -16);
        var rays = card.Image(Icons.Rays, new Vector2(-150, 92), 290).Node;
        card.Heading(HudTexts.Victory, Palette.Green);
        ui.winnerSprite = card.Image(null, new Vector2(-150, 96), 180);
        ui.winnerName = card.Title("", new Vector2(-150, -32), 42, 310);
        ui.winnerLine = card.Text("", new Vector2(-150, -76), 26, 330);
        AddPrize(ui, card.Child("Prize", new Vector2(165, 70)));
        ui.levelStar = AddLevelStar(card.Child("Level star", new Vector2(16, 150), new Vector2(96)));
        var exits = Exits(ui, card, restartIsMain: !hasNextLevel);
        if (hasNextLevel)
            Exit(exits, "Next level", Icons.Next, HudTexts.Next, ui.NextLevel, isMain: true);

        var confetti = card.Child("Confetti", new Vector2(0, 200)).Add(new Particles(Effects.Confetti));
        var portrait = ui.winnerSprite.Node;
        ui.winPanelAnim = rays.Add(new Animator()
            .OnShow(Motion.Loop(14).Eased(Ease.Linear).Turn(rays, 0, -360))
            .On("Play", Motion.Loop(1.3f).Turn(portrait, 0, 7, 0, -7, 0).Scale(portrait, 1, 1.1f, 1, 1.1f, 1))
            .On("Play", Motion.Do(confetti.Burst)));
    }

    // A dim star that fills in with gold, as the level's star on the menu will now show.
    private static Node AddLevelStar(Node star)
    {
        star.Image(MenuArt.DimStar, Vector2.Zero, star.Size.X);
        var gold = star.Image(MenuArt.Star, Vector2.Zero, star.Size.X).Node;
        star.Add(new Animator().OnShow(Motion.Once(1.4f).Eased(Ease.Pop).Scale(gold, 0, 0, 0, 1).Turn(gold, 0, 0, -30, 0)));
        star.Active = false;
        return star;
    }

    private static void AddPrize(GameUi ui, Node prize)
    {
        var (coinAt, purseAt) = (new Vector2(-66, 6), new Vector2(-59, 88));
        ui.coinTxt = prize.CoinPill(new Vector2(0, purseAt.Y));
        ui.addCoinText = prize.Title("", new Vector2(38, 8), 56, 130);
        ui.addCoinText.Color = Palette.Gold;
        var flying = prize.Image(Icons.Coin, coinAt, 50).Node;
        prize.Image(Icons.Coin, coinAt, 68);
        ui.coinAnim = prize.Add(new Animator().On("Play", Motion.Once(1.25f)
            .Move(flying, coinAt, coinAt, coinAt, new Vector2(-104, 50), purseAt, purseAt)
            .Scale(ui.addCoinText.Node, 0.4f, 1.3f, 1, 1, 1, 1)
            .Scale(ui.coinTxt.Node.Parent!, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1.16f, 1)));

        ui.coin2x = prize.SlabButton("Bonus", new Vector2(0, -88), new Vector2(230, 72), Palette.Green, null, out var face);
        face.Image(Icons.Ad, new Vector2(-74, 0), 54);
        ui.earnCountText = face.Title("", new Vector2(5, 0), 36, 92);
        face.Image(Icons.Coin, new Vector2(80, 0), 42);
    }

    private static Node Ending(GameUi ui, string name, Phrase title, Color fill, Picture picture, Phrase line)
    {
        var panel = ui.Node.Modal(name, new Vector2(580, 520), out var card);
        card.Heading(title, fill);
        Wobbling(card.Image(picture, new Vector2(0, 108), 180));
        card.Text(line, new Vector2(0, -10), 32, 500);
        ui.goalLine = card.Text("", new Vector2(0, -56), 28, 500);
        ui.goalLine.Color = Palette.Violet;
        Exits(ui, card, restartIsMain: true);
        return panel;
    }

    // Who tied, over what they tied on; or, when everyone lost, the sad face over saying so.
    private static void AddDrawPanel(GameUi ui)
    {
        ui.drawPanel = ui.Node.Modal("Draw panel", new Vector2(660, 520), out var card);
        var sound = Motion.Do(() => Audio.Play(ui.lostHeading.Active ? MatchSounds.Loss : MatchSounds.Draw));
        ui.drawPanel.Require<Animator>().OnShow(sound);
        ui.drawHeading = card.Heading(HudTexts.Draw, Palette.Violet).Node.Parent!;
        ui.lostHeading = card.Heading(HudTexts.Loss, Palette.Of(PlayerColor.Red)).Node.Parent!;
        ui.drawSides = new SidesRow(
            card, new Vector2(0, 68), width: 600, widestPitch: 280, faceSize: 112, nameSize: 28, counts: false);
        ui.drawFigure = Wobbling(card.Image(Icons.Sad, new Vector2(0, 96), 170));
        ui.drawLine = card.Text("", new Vector2(0, DrawLineY), 36, 580);
        ui.drawNearLine = card.Text("", new Vector2(0, -60), 28, 500);
        ui.drawNearLine.Color = Palette.Violet;
        Exits(ui, card, restartIsMain: true);
    }

    private static Sprite Wobbling(Sprite figure)
    {
        figure.Node.Add(new Animator().OnShow(Motion.Loop(2.4f).Turn(figure.Node, -4, 4, -4)));
        return figure;
    }

    private static void AddPausePanel(GameUi ui, MatchPlan plan)
    {
        ui.pausePanel = ui.Node.Modal("Pause panel", new Vector2(830, 470), out var card);
        card.Heading(HudTexts.Paused, Palette.Violet);
        HudBanners.AddBriefing(card.Child("Briefing", new Vector2(0, 66), HudBanners.BriefingSize), plan, plan.Game.Title);
        Exit(Exits(ui, card, restartIsMain: false), "Resume", Icons.Play, HudTexts.Resume, () => ui.PauseGame(false), isMain: true);
    }

    /// <summary>The row of ways out at the foot of a card.</summary>
    private static Node Exits(GameUi ui, Node card, bool restartIsMain)
    {
        var row = card.Child("Exits", new Vector2(0, 112 - card.Size.Y / 2));
        row.Add(new GridLayout(new Vector2(96), new Vector2(40, 0)));
        Exit(row, "Home", Icons.Home, HudTexts.Home, ui.ReturnHome, isMain: false);
        Exit(row, "Games", Icons.Grid, HudTexts.Games, ui.GoToGames, isMain: false);
        Exit(row, "Restart", Icons.Restart, HudTexts.Restart, ui.RestartGame, restartIsMain);
        return row;
    }

    private static void Exit(Node row, string name, Picture icon, Phrase caption, Action leave, bool isMain) =>
        row.IconButton(name, icon, Vector2.Zero, 96, leave, isMain ? Palette.Orange : Palette.Violet)
            .Node.Text(caption, new Vector2(0, -78), 22, 126);
}
