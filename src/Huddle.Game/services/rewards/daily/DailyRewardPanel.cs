/*
 * Builds the daily reward's panel for the menu and wires up its parts. Build makes the card and an
 * empty row, and hands Cell to the handler, which calls it for each prize when it starts and then
 * fills in the texts and marks. Both buttons end in the handler, which stores the next day and
 * hides the panel. The view waits outside the panel and opens it through the popup queue.
 */
using Other.Daily_Rewards;

namespace Daily_Rewards;

internal static class DailyRewardPanel
{
    /// <summary>
    /// The index is the day, counted from 0, and the length is the cycle. Seven cells take 7 * 136
    /// + 6 * 18 = 1060 of the card's 1130; an eighth would need 1214.
    /// </summary>
    private static readonly int[] Prizes = [10, 15, 20, 30, 40, 60, 100];
    private static readonly Vector2 CellSize = new(136, 200);

    private static readonly Phrase Title = new("Daily reward", "Награда дня");
    private static readonly Phrase Hint = new("Collect it each day and it grows!", "Забирай каждый день — и она растёт!");
    private static readonly Phrase Collect = new("Collect", "Забрать");

    public static void Build(MenuScene menu)
    {
        var panel = menu.Panel("Daily reward", Title, new Vector2(1130, 480), out var card);
        card.Text(Hint, new Vector2(0, 152), 28, 900);
        var days = card.Child("Days", new Vector2(0, 6));
        days.Add(new GridLayout(CellSize, new Vector2(18, 0)));

        var handler = panel.Add(new DailyRewardHandler { rewardCount = Prizes, spawnContent = days, dailyRewardCell = Cell });
        card.TextButton("Collect daily reward", Collect, new Vector2(0, -168), new Vector2(320, 80), handler.CollectReward);
        card.CloseButton(handler.CloseDailyReward);
        // The view sits on the menu's start node, not on the panel, because it has to run while
        // the panel is still hidden.
        menu.Start.Node.Add(new DailyRewardView { dailyReward = panel });
    }

    private static DailyRewardCell Cell(Node parent, int day)
    {
        var isLast = day == Prizes.Length - 1;
        var cell = parent.Child("Day", size: CellSize);
        // Reaches 10 past the cell on either side, which stays within the gap of 18 to the next
        // cell.
        var border = cell.Child("Today", new Vector2(0, -4), CellSize + new Vector2(20, 28));
        border.Add(new Slab(Palette.Gold, 30) { Outline = Ui.Outline });
        border.Add(new Animator().OnShow(Motion.Loop(1).Scale(border, 1, 1.04f, 1)));

        var face = cell.Plate("Face", Vector2.Zero, CellSize, isLast ? Palette.Orange : Palette.Violet, 22);
        // Fades in from 0 on the first day to 1 on the seventh; the 6 is the last index of Prizes
        // and must follow its length.
        face.Image(Icons.Rays, new Vector2(0, 2), 124).Tint = Color.White.Faded(day / 6f);
        // Two days of single coins, four of piles, then the chest, growing from 62 to 104.
        face.Image(isLast ? RewardArt.Chest : day < 2 ? Icons.Coin : RewardArt.CoinPile, new Vector2(0, 2), 62 + day * 7);
        var dayText = face.Title("", new Vector2(0, 74), 26, 120);
        var moneyText = face.Title("", new Vector2(0, -70), 34, 120);
        moneyText.Color = Palette.Gold;

        var collected = cell.Child("Collected", size: CellSize);
        collected.Add(new Slab(Palette.Ink.Faded(0.45f), 22));
        collected.Image(RewardArt.Tick, Vector2.Zero, 84);
        return cell.Add(new DailyRewardCell
        {
            border = border,
            collectedMark = collected,
            dayCountText = dayText,
            moneyCountText = moneyText,
        });
    }
}
