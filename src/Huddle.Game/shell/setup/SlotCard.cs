namespace Huddle.Game;

/// <summary>One player's card in the set-up: the name, the slot, and where on the screen and the keyboard the player plays.</summary>
internal static class SlotCard
{
    private const float SlotSize = 124, SlotReach = 70, KeySize = 32;
    private static readonly Vector2 Size = new(280, 262);
    private static readonly Color Sand = Color.Hex(0xeadfc6), ScreenGlass = Color.Hex(0xd9ecff);
    private static readonly Vector2 ScreenSize = new(80, 44);

    public static PlayerSetter Build(Node page, int slot, bool onAvatar, Selector selector)
    {
        var (corner, setting) = (PlayerSlots.Corner(slot), PlayerSlots.Settings[slot]);
        var centre = new Vector2(0, -38) + corner * new Vector2(480, 153);
        var card = page.Plate($"Card {slot}", centre, Size);
        card.Active = false;
        card.Text(SetupTexts.Corners[slot], new Vector2(0, -108), 20, 250).Color = Palette.Violet;
        if (onAvatar)
            AddNameField(card, slot);
        else
            card.Add(new NameShower(card.Text("", new Vector2(0, 90), 32, 240), setting));

        // The slot is on the outer side, so that no straight drag to another card crosses it.
        var well = new Vector2(corner.X * 62, -18);
        Color Tint() => onAvatar ? Palette.Of(setting.playerColor) : Sand;
        card.Child("Well", well).Add(new Sketch(painter => painter.Circle(Vector2.Zero, SlotSize / 2 + 4, Tint(), Ui.Outline)));
        AddWhereabouts(card.Child("Controls", new Vector2(corner.X * -72, 0)), slot, () => onAvatar ? Tint() : Palette.Orange);

        var node = page.Child($"Slot {slot}", centre + well, new Vector2(onAvatar ? SlotSize - 12 : SlotSize + 8));
        (node.Active, node.Tag) = (false, PlayerSetter.Tag);
        node.Add(new Sprite(null));
        node.Add(new CardSwitch(card));
        node.Add(new CircleCollider(SlotReach) { IsTrigger = true });
        node.Add(new Animator().On(PlayerSetter.ChangeTrigger, Motion.Once(0.35f).Scale(node, 0.7f, 1.22f, 0.95f, 1)
            .At(0, () => Particles.Burst(Effects.Stars.Scaled(70), node.Position, 0, parent: Scenes.Canvas))));
        return node.Add(new PlayerSetter
        {
            mySettings = setting,
            onAvatar = onAvatar,
            selector = selector,
            playerId = slot,
            changeSfx = MenuSounds.Drop,
            emptyAvatar = MenuArt.EmptySlot,
        });
    }

    private static void AddNameField(Node card, int slot)
    {
        var box = card.Child($"Name {slot}", new Vector2(0, 91), new Vector2(252, 56));
        box.Add(new Slab(Color.White, 16) { Outline = Ui.Outline with { Width = 3 } });
        box.Image(MenuArt.Pencil, new Vector2(102, 0), 32);
        var field = box.Add(new TextField(box.Text("", new Vector2(-16, 0), 28, 196), NameSelector.LongestName));

        // Over the line that names the corner, which the card shows again once the name is kept: inside the card, the tip
        // cannot reach the card beside it.
        var tip = card.Plate("Tip", new Vector2(0, -108), new Vector2(252, 36), Palette.Gold, 18);
        tip.Text(SetupTexts.EnterKeeps, Vector2.Zero, 20, 232);
        tip.Add(new ShownWhile(() => field.IsFocused));
    }

    /// <summary>A little screen with the player's corner marked, above the player's keys.</summary>
    private static void AddWhereabouts(Node node, int slot, Func<Color> colour)
    {
        node.Child("Corner", new Vector2(0, 27)).Add(new Sketch(painter =>
        {
            var corner = PlayerSlots.Corner(slot);
            painter.Box(new Vector2(0, -30), new Vector2(14, 8), Palette.Ink);
            painter.Box(new Vector2(0, -33), new Vector2(44, 6), Palette.Ink, 3);
            painter.Box(Vector2.Zero, new Vector2(92, 56), Palette.Ink, 10);
            painter.Inside(Vector2.Zero, ScreenSize, 5, glass =>
            {
                glass.Box(Vector2.Zero, ScreenSize, ScreenGlass);
                glass.Box(corner * ScreenSize / 4, ScreenSize / 2, colour().Faded(0.6f));
            });
            painter.Circle(corner * (ScreenSize / 2 - new Vector2(11)), 8, colour(), new Stroke(Color.White, 3));
        }));
        foreach (var side in Geometry.Sides)
            node.KeyCap(SlotKeys.Of(slot).Caption(side), new Vector2(side.X * (KeySize + 3), side.Y > 0 ? -28 : -66), KeySize);
    }

    private sealed class NameShower(Label label, PlayerSetting setting) : Component
    {
        protected override void OnEnable() => label.Text = setting.playerName;
    }

    /// <summary>Switches the card on and off with its slot.</summary>
    private sealed class CardSwitch(Node card) : Component
    {
        protected override void OnEnable() => card.Active = true;

        protected override void OnDisable() => card.Active = false;
    }
}
