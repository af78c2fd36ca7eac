/*
 * Builds the page on which the number of players is chosen, with one card for each entry of
 * Groups. A click on a card runs Choose, which gives the count to the start object first and only
 * then lets the selector begin its set-up. The set-up pages call Choose too, when they step back
 * to the colours.
 */
namespace Huddle.Game;

internal static class PlayerCountScreen
{
    private static readonly Vector2 CardSize = new(276, 400);
    private static readonly Color[] Skies = [Color.Hex(0xffd9c2), Color.Hex(0xa5dfff), Color.Hex(0xffc6dc), Color.Hex(0xd9ccff)];
    private static readonly Color Grass = Color.Hex(0x8fdc7a);

    // Where the friends' feet are on each card, slot by slot, and how wide they are.
    private static readonly (float Width, Vector2[] Feet)[] Groups =
    [
        (190, [new(0, -100)]),
        (132, [new(-56, -96), new(56, -96)]),
        (124, [new(-54, -112), new(54, -112), new(0, -34)]),
        (120, [new(-52, -114), new(52, -114), new(48, -32), new(-48, -32)]),
    ];

    public static Node Build(MenuScene menu)
    {
        var page = menu.Page("Player count");
        page.Header(MenuTexts.HowMany, () => menu.Title.Active = true);
        var row = page.Child("Counts", new Vector2(0, -30));
        row.Add(new GridLayout(CardSize, new Vector2(24)));

        // Nobody can hold a championship alone.
        page.Require<Animator>().OnShow(Motion.Do(() => row.Children[0].Active = !Championship.IsOn));
        // Cards join the row in the order of Groups, so the child at index 0, hidden above during
        // a championship, is the card for one player.
        foreach (var (index, (width, feet)) in Groups.Index())
        {
            var (title, note) = (MenuTexts.Counts[index], MenuTexts.CountNotes[index]);
            var count = index + 1;
            var stage = row.ChoiceCard($"Players {count}", CardSize, (Skies[index], Grass), title, note, () => Choose(menu, count));
            foreach (var (slot, spot) in feet.Index().Reverse())
                stage.HoppingFriend(slot, spot, width);
        }

        return page;
    }

    public static void Choose(MenuScene menu, int count)
    {
        menu.Start.SetPlayerCount(count);
        menu.Selector.InitPlayerCount();
    }
}
