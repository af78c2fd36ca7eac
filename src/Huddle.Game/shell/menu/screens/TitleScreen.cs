/*
 * Builds the title page and, along with it, the panels that its tray opens: the wheel, the
 * achievements, the history and the settings. The shop is taken from the menu, so it has to exist
 * before Build runs, whereas the page for the player count is looked up only on a click. Both mode
 * buttons go through Enter, and tray buttons share TrayButton, with extra handlers added where a
 * click must do more than open a panel.
 */
using GameAchievement;
using HuddleAnalytics;
using WheelSpin;

namespace Huddle.Game;

/// <summary>The first page: the two ways to play, above a tray of everything else. Both rows centre themselves.</summary>
internal static class TitleScreen
{
    private const float TraySize = 88, TrayGap = 64;
    private static readonly Vector2 ModeSize = new(420, 100);

    public static Node Build(MenuScene menu)
    {
        var page = menu.Page("Title screen", isFirst: true);
        TitleScenery.Build(page);
        TitleProgress.Build(menu, page);
        AddModes(menu, page.Child("Modes", new Vector2(0, 6)));
        AddTray(menu, page.Child("Tray", new Vector2(0, -118)));
        return page;
    }

    private static void AddModes(MenuScene menu, Node row)
    {
        row.Add(new GridLayout(ModeSize, new Vector2(28)));
        ModeButton(row, "Quick game", MenuTexts.QuickGame, Icons.Play, Palette.Orange,
            () => Enter(HuddleAnalyticEvent.FastGame, menu.Series.ResetChampionship));
        ModeButton(row, "Championship", ChampionshipTexts.Title, MenuArt.Cup, Palette.Green,
            () => Enter(HuddleAnalyticEvent.Championship, menu.Series.SetChampionship));

        // The mode is set before the page opens, because that page checks Championship.IsOn as it
        // is shown to decide whether one player may be chosen.
        void Enter(HuddleAnalyticEvent opened, Action setMode)
        {
            menu.Start.InvokeEvent((int)opened);
            setMode();
            menu.PlayerCount.Active = true;
        }
    }

    private static void AddTray(MenuScene menu, Node tray)
    {
        var start = menu.Start;
        tray.Add(new GridLayout(new Vector2(TraySize), new Vector2(TrayGap)));
        TrayButton(tray, "Shop", MenuTexts.Shop, MenuArt.Bag, menu.Shop)
            .Clicked.Add(start, () => start.InvokeEvent((int)HuddleAnalyticEvent.UserOpenedStore));

        var freeSpin = TrayButton(tray, "Wheel", WheelPanel.ShortTitle, RewardArt.SmallWheel, WheelPanel.Build(menu))
            .Node.Badge("Free spin");
        freeSpin.Text = "!";
        // The condition sits on the label's parent, so that the whole badge comes and goes and not
        // just its mark.
        freeSpin.Node.Parent!.Add(new ShownWhile(() => WheelSpinner.HasFreeSpin));

        // This button is made without a panel, since the achievements screen needs the button's
        // badge before it can be built. The click is wired once both exist.
        var achievements = TrayButton(tray, "Achievements", AchievementsScreen.Title, RewardArt.Medal);
        var tiers = AchievementsScreen.Build(menu, achievements.Node.Badge("Waiting rewards"));
        achievements.Clicked.Add(start, () => tiers.Active = true);

        TrayButton(tray, "History", HistoryScreen.Title, RewardArt.Scroll, HistoryScreen.Build(menu));
        TrayButton(tray, "Settings", MenuTexts.Settings, MenuArt.Gear, SettingsPanel.Build(menu));

        var review = TrayButton(tray, "Review", MenuTexts.Review, MenuArt.Heart);
        // The address is read at the click, not when the page is built.
        review.Clicked.Add(start, () => start.OpenUrl(start.links.Review));
        start.reviewButton = review.Node;
    }

    private static void ModeButton(Node row, string name, string caption, Picture icon, Color fill, Action onClick)
    {
        row.SlabButton(name, Vector2.Zero, ModeSize, fill, onClick, out var face);
        var emblem = face.Image(icon, new Vector2(-152, 0), 68).Node;
        emblem.Add(new Animator().OnShow(Motion.Loop(1).Scale(emblem, 0.92f, 1.08f, 0.92f)));
        face.Title(caption, new Vector2(40, 2), 46, 296);
    }

    /// <summary>
    /// Without a panel to open, the click does nothing by itself and the caller adds its own
    /// handler to Clicked.
    /// </summary>
    private static Button TrayButton(Node row, string name, string caption, Picture icon, Node? opens = null)
    {
        var button = row.IconButton(name, icon, Vector2.Zero, TraySize, () => opens?.Active = true, Palette.Cream);
        // Buttons stand 88 + 64 = 152 apart, so a caption of 146 leaves 6 between neighbours.
        button.Node.Title(caption, new Vector2(0, -72), 21, TraySize + TrayGap - 6);
        return button;
    }
}
