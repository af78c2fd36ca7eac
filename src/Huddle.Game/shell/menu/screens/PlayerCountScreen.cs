namespace Huddle.Game;

internal static class PlayerCountScreen
{
    private static readonly Vector2 CardSize = new(276, 400), WindowSize = new(248, 268);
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
        MenuScene.Header(page, MenuTexts.HowMany, () => menu.Title.Active = true);
        var row = page.Child("Counts", new Vector2(0, -30));
        row.Add(new GridLayout(CardSize, new Vector2(24)));

        // Nobody can hold a championship alone.
        page.Require<Animator>().OnShow(Motion.Do(() => row.Children[0].Active = !Championship.IsOn));
        foreach (var (index, (width, feet)) in Groups.Index())
        {
            row.SlabButton($"Players {index + 1}", Vector2.Zero, CardSize, Palette.Cream, () => Choose(menu, index + 1), out var face);
            var window = face.Child("Window", new Vector2(0, 52), WindowSize);
            window.Add(new Sprite(GameCell.Window(WindowSize, Skies[index], Grass)));
            foreach (var (slot, spot) in feet.Index().Reverse())
                window.HoppingFriend(slot, spot, width);
            face.Text(MenuTexts.Counts[index], new Vector2(0, -122), 42, 240);
            face.Text(MenuTexts.CountNotes[index], new Vector2(0, -166), 21, 244).Color = Palette.Violet;
        }

        return page;
    }

    public static void Choose(MenuScene menu, int count)
    {
        menu.Start.SetPlayerCount(count);
        menu.Selector.InitPlayerCount();
    }
}
