/*
 * Lays out the achievements page and connects it to the component that fills it. Build makes the
 * page with an empty one-column list, then hands Row to an AchievementsView as the factory for its
 * rows. That view hangs on the start menu's node and not on the page, so it can keep the badge up
 * to date while the page is hidden. Showing the page scrolls to a reward that waits to be
 * collected.
 */
namespace GameAchievement;

internal static class AchievementsScreen
{
    public static readonly Phrase Title = new("Achievements", "Достижения");

    private static readonly Phrase Collect = new("Collect", "Забрать");
    private static readonly Vector2 RowSize = new(1080, 104);

    /// <param name="badge">The count on the button that opens the screen.</param>
    public static Node Build(MenuScene menu, Label badge)
    {
        var page = menu.Page("Achievements screen");
        page.Header(Title, () => menu.Title.Active = true);
        var view = page.ScrollingArea("Tiers");
        var rows = view.Content;
        rows.Add(new GridLayout(RowSize, new Vector2(20), columns: 1) { Padding = new Vector2(0, 20) });

        // The badge's parent is passed as the panel to switch on and off, so the whole badge
        // disappears with its count when nothing waits.
        menu.Start.Node.Add(new AchievementsView
        {
            completeAchievementCount = [page.HeaderNote()],
            achievementsObjects = AchievementTiers.All,
            achievementCellPrefab = Row,
            achievementCellSpawnContent = rows,
            openRewardPanel = badge.Node.Parent!,
            openRewardCount = badge,
        });
        // Runs at each showing and not once in Build, since the rows do not exist yet here and the
        // waiting rewards change as they are collected.
        page.Require<Animator>().OnShow(Motion.Do(() => ShowWaitingReward(view)));
        return page;
    }

    // What the badge promised may lie many rows down.
    private static void ShowWaitingReward(ScrollView view)
    {
        // Takes the first match in the list's order; with nothing waiting, the scroll position
        // stays as it was.
        if (view.Content.GetAll<AchievementCell>().Find(cell => cell.RewardNotCollected) is { } waiting)
            view.ScrollTo(waiting.Node);
    }

    private static AchievementCell Row(Node parent)
    {
        // The position is zero because the list's grid layout places the rows.
        var row = parent.Plate("Tier", Vector2.Zero, RowSize);
        var text = row.Text("", new Vector2(-130, 22), 30, 580);
        text.Align = Align.Left;

        var bar = row.Child("Progress", new Vector2(-130, -23), new Vector2(580, 30));
        // Disabled as it only holds the progress value; the sketch below reads its share to draw
        // the bar.
        var progress = bar.Add(new Slider(0, 1) { Enabled = false });
        bar.Add(new Slab(Palette.Night, 15) { Outline = Ui.Outline with { Width = 3 } });
        bar.Add(new Sketch(painter =>
        {
            // The 8 leaves a margin of 4 on each side. At half progress the fill is (580 - 8) *
            // 0.5 = 286 wide, and its centre at (286 - 580) / 2 + 4 = -143 keeps the left edge at
            // -286, 4 inside the bar, so it grows rightwards only.
            var filled = new Vector2((bar.Size.X - 8) * progress.Share, bar.Size.Y - 8);
            var fill = progress.Share < 1 ? Palette.Orange : Palette.Green;
            painter.Box(new Vector2((filled.X - bar.Size.X) / 2 + 4, 0), filled, fill, 11);
        }));

        row.Image(Icons.Coin, new Vector2(214, 0), 52);
        // No click action is given here; the button is handed to the cell below. The tick shares
        // its place in the row.
        var button = row.SlabButton("Collect", new Vector2(428, 3), new Vector2(184, 64), Palette.Orange, null, out var face);
        return row.Add(new AchievementCell
        {
            achievementIcon = row.Image(null, new Vector2(-480, 0), 84),
            backgroundImage = row.Require<Slab>(),
            achievementText = text,
            collectText = face.Title(Collect, Vector2.Zero, 30, 156),
            collectedBackgroundColor = Color.Hex(0xcdf0c4),
            rewardEarnedPanel = row.Image(RewardArt.Tick, new Vector2(428, 0), 76).Node.PopsIn(),
            earnRewardButton = button,
            achievementProgressBar = progress,
            progressText = bar.Title("", Vector2.Zero, 20),
            rewardText = row.Text("", new Vector2(280, 0), 34, 76),
        });
    }
}
