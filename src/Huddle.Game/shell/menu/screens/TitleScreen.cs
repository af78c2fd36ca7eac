using Daily_Rewards;
using GameAchievement;
using HuddleAnalytics;
using WheelSpin;

namespace Huddle.Game;

/// <summary>The first page. Its two rows of buttons centre themselves, so another way to play or another screen is one more call.</summary>
internal static class TitleScreen
{
    private const float TraySize = 88;
    private static readonly Vector2 ModeSize = new(420, 100);

    public static Node Build(MenuScene menu, Node settings)
    {
        var (page, start) = (menu.Page("Title screen", isFirst: true), menu.Start);
        TitleScenery.Build(page);
        BuildProgress(page, start);
        start.fireworks = Fireworks(menu.Effects);

        var modes = page.Child("Modes", new Vector2(0, 6));
        modes.Add(new GridLayout(ModeSize, new Vector2(28)));
        ModeButton(modes, "Quick game", MenuTexts.QuickGame, Icons.Play, Palette.Orange, () =>
        {
            start.InvokeEvent((int)HuddleAnalyticEvent.FastGame);
            menu.Series.ResetChampionship();
            menu.PlayerCount.Active = true;
        });
        ModeButton(modes, "Championship", ChampionshipTexts.Title, MenuArt.Cup, Palette.Green, () =>
        {
            start.InvokeEvent((int)HuddleAnalyticEvent.Championship);
            menu.Series.SetChampionship();
            menu.PlayerCount.Active = true;
        });

        var tray = page.Child("Tray", new Vector2(0, -118));
        tray.Add(new GridLayout(new Vector2(TraySize), new Vector2(52)));
        TrayButton(tray, "Shop", MenuTexts.Shop, MenuArt.Bag, () =>
        {
            start.InvokeEvent((int)HuddleAnalyticEvent.UserOpenedStore);
            menu.Shop.Active = true;
        });
        TrayButton(tray, "Settings", MenuTexts.Settings, MenuArt.Gear, () => settings.Active = true);
        start.reviewButton = TrayButton(tray, "Review", MenuTexts.Review, MenuArt.Heart, () => start.OpenUrl(start.links.Review));
        return page;
    }

    /// <summary>Adds the reward screens and their buttons. The history needs the grid's cells, so this comes after the grid.</summary>
    public static void AddRewards(MenuScene menu)
    {
        var tray = menu.Title.Children.First(child => child.Name == "Tray");
        var (wheel, history) = (WheelPanel.Build(menu), HistoryScreen.Build(menu));
        Node achievements = null!;
        Node[] buttons =
        [
            TrayButton(tray, "Wheel", WheelPanel.ShortTitle, RewardArt.SmallWheel, () => wheel.Active = true),
            TrayButton(tray, "Achievements", AchievementsScreen.Title, RewardArt.Medal, () => achievements.Active = true),
            TrayButton(tray, "History", HistoryScreen.Title, RewardArt.Scroll, () => history.Active = true),
        ];
        foreach (var (index, button) in buttons.Index())
            button.SetSiblingIndex(index + 1);
        achievements = AchievementsScreen.Build(menu, buttons[1]);
        DailyRewardPanel.Build(menu);

        var freeSpin = MenuScene.Badge(buttons[0], "Free spin");
        freeSpin.Text = "!";
        freeSpin.Node.Parent!.Add(new ShownWhile(() => WheelSpinner.HasFreeSpin));
    }

    private static void ModeButton(Node row, string name, string caption, Picture icon, Color fill, Action onClick)
    {
        row.SlabButton(name, Vector2.Zero, ModeSize, fill, onClick, out var face);
        var emblem = face.Image(icon, new Vector2(-152, 0), 68).Node;
        emblem.Add(new Animator().OnShow(Motion.Loop(1).Scale(emblem, 0.92f, 1.08f, 0.92f)));
        face.Title(caption, new Vector2(40, 2), 46, 296);
    }

    private static Node TrayButton(Node row, string name, string caption, Picture icon, Action onClick)
    {
        var button = row.IconButton(name, icon, Vector2.Zero, TraySize, onClick, Palette.Cream).Node;
        button.Title(caption, new Vector2(0, -72), 22, 132);
        return button;
    }

    private static void BuildProgress(Node page, StartUi start)
    {
        start.statistic[StartUi.GamesLine] = Counter(page, Icons.Logo, MenuScene.TopRow + 16, 340);
        start.statistic[StartUi.TitleLevelsLine] = Counter(page, MenuArt.Star, MenuScene.TopRow - 30, 340);
        start.crownCountText = Counter(page, MenuArt.Crown, MenuScene.TopRow - 76, 104);
        start.crownPn = start.crownCountText.Node.Parent!;

        var cup = start.allLevelCompleteCup = page.Child("Cup", new Vector2(548, 196));
        var rays = cup.Image(MenuArt.Sunburst, Vector2.Zero, 210);
        rays.Tint = Palette.Gold;
        rays.Node.Add(new Animator().OnShow(Motion.Loop(4).Eased(Ease.Linear).Turn(rays.Node, 0, 90)));
        cup.Image(MenuArt.Cup, Vector2.Zero, 104);
    }

    private static Label Counter(Node page, Picture icon, float y, float width)
    {
        var pill = page.Child("Counter", new Vector2(-614 + width / 2, y), new Vector2(width, 38));
        pill.Add(new Slab(Palette.Ink.Faded(0.4f), 19));
        pill.Image(icon, new Vector2(20 - width / 2, 1), 42);
        var label = pill.Text("", new Vector2(20, 0), 21, width - 60);
        (label.Color, label.Align) = (Color.White, Align.Left);
        return label;
    }

    private static Animator Fireworks(Node effects)
    {
        const int Bursts = 9;
        var style = Effects.Confetti with { Picture = Effects.Star, Width = 34, Count = 28, Spread = 360, Speed = (250, 600) };
        var show = Motion.Once(3.5f);
        for (var burst = 1; burst <= Bursts; burst++)
        {
            show.At((float)burst / Bursts, () =>
            {
                Particles.Burst(style, CosmeticRng.Within(new Vector2(1000, 360)) + new Vector2(0, 110), 0, parent: effects);
                Audio.Play(MenuSounds.Firework);
            });
        }

        return effects.Child("Fireworks").Add(new Animator().On("Play", show));
    }
}
