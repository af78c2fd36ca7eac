/*
 * Builds the colour page and the avatar page along the same lines: cards with slots, sockets,
 * tokens, a hint and a finish button. A token that meets a slot is held by it, the selector shows
 * the finish button when all slots in play are filled, and that button copies the choices into the
 * players' records before moving on. Each slot also gets the full list of tokens, from which it
 * can restore an earlier choice.
 */
namespace Huddle.Game;

/// <summary>The pages for colours and for avatars: a palette in the middle, and each player's card in that player's corner.</summary>
internal static class SetupScreens
{
    /// <summary>The radius within which a token meets a slot.</summary>
    public const float TokenReach = 24;

    private const float ColourSize = 122;
    private static readonly Vector2 PaletteCentre = new(0, 14), PaletteSize = new(640, 464);
    private static readonly int[] ColourRows = [3, 4, 3];

    public static void Build(MenuScene menu)
    {
        var colourPage = menu.Start.colorPicker = menu.Page("Colours");
        var avatarPage = menu.Page("Avatars");
        // The avatar page already exists here because the colours' finish button opens it, and the
        // colour slots are kept for the way back.
        var colourSlots = BuildColours(menu, colourPage, avatarPage);
        BuildAvatars(menu, avatarPage, () => BackToColours(menu, colourSlots));
    }

    private static PlayerSetter[] BuildColours(MenuScene menu, Node page, Node nextPage)
    {
        page.Header(SetupTexts.Colours, () => menu.PlayerCount.Active = true);
        var slots = Slots(menu, page, onAvatar: false, menu.Start.colors, SetupTexts.DragColour);
        menu.Selector.colorFinishButton = FinishButton(page, "Colours done", SetupTexts.Next, () =>
        {
            // Choices are copied before the next page opens, since a slot that is switched off
            // returns its token and has nothing left to copy.
            Array.ForEach(slots, slot => slot.InitColor());
            nextPage.Active = true;
        });

        // Each row is centred by its own count: the row of 3 starts at x = -148 and y = 152, the
        // row of 4 at x = -222 and y = 14.
        var places = ColourRows.SelectMany((count, row) => Enumerable.Range(0, count)
            .Select(column => PaletteCentre + new Vector2((column - (count - 1) / 2f) * 148, (1 - row) * 138)));
        var (sockets, tray) = (page.Child("Sockets"), page.Child("Tokens"));
        // Zip stops at the shorter side, so a colour beyond the ten places would get no token.
        // ToArray runs the query once; enumerating it again would build a second set of nodes.
        var tokens = Enum.GetValues<PlayerColor>().Where(colour => colour != PlayerColor.Default).Zip(places, (colour, at) =>
        {
            AddSocket(sockets, at, size: 100, radius: 50);
            return ColourToken(tray, colour, at);
        }).ToArray();
        Array.ForEach(tokens, Other.Ads.Locks.AddTo);
        Array.ForEach(slots, slot => slot.colors = tokens);
        AddHint(page, slots, tray);
        return slots;
    }

    private static ColorPicker ColourToken(Node tray, PlayerColor colour, Vector2 at)
    {
        var node = tray.Child(colour.ToString(), at, new Vector2(ColourSize));
        node.Add(new Sprite(ControlArt.ButtonIn(colour)));
        node.Add(new DragObject());
        node.Add(new CircleCollider(TokenReach) { IsTrigger = true });
        return node.Add(new ColorPicker { color = colour, buttonSprite = ControlArt.ButtonIn(colour) });
    }

    private static void BuildAvatars(MenuScene menu, Node page, Action back)
    {
        page.Header(SetupTexts.Avatars, back);
        var slots = Slots(menu, page, onAvatar: true, menu.Start.avatars, SetupTexts.DragAvatar);
        // Runs after the cards are built, because the text fields are gathered from the page. They
        // are paired with the settings by position, so their order has to be that of the slots.
        page.Add(new NameSelector { settings = PlayerSlots.Settings, names = [.. page.GetAll<TextField>()] });
        menu.Selector.avatarFinishButton = FinishButton(page, "Avatars done", SetupTexts.Play, () =>
        {
            Array.ForEach(slots, slot => slot.InitAvatar());
            menu.Selector.SetActiveGamePanel();
        });

        const int Columns = 6;
        var (sockets, tray) = (page.Child("Sockets"), page.Child("Tokens"));
        var tokens = AvatarOffer.All.Select(offer =>
        {
            // Id 8 gives row 1 and column 2, which lands at x = -51 and y = 69. The offsets centre
            // 6 columns and 4 rows, so the grid suits ids 0 to 23, and a gap in the ids leaves a
            // gap on the page.
            var (row, column) = Math.DivRem(offer.Id, Columns);
            var at = PaletteCentre + new Vector2((column - (Columns - 1) / 2f) * 102, (1.5f - row) * 110);
            AddSocket(sockets, at, size: 84, radius: 18);
            return AvatarTokens.InSelector(tray, offer, at, menu.Shop);
        }).ToArray();
        Array.ForEach(slots, slot => slot.avatars = tokens);

        // A locked avatar swaps the tray for the shop. Coming back sets the tokens up afresh, and then sorts them.
        tray.Child("Sorter").Add(new AvatarSorter { setters = slots, avatars = tokens });
        menu.Shop.Require<Shop>().Closed.Add(menu.Selector, () => tray.Active = true);
        AddHint(page, slots, tray);
    }

    private static PlayerSetter[] Slots(MenuScene menu, Node page, bool onAvatar, Node[] switches, string instruction)
    {
        page.Plate("Palette", PaletteCentre, PaletteSize, radius: 36);
        var hint = page.Title(instruction, new Vector2(0, -286), 30, PaletteSize.X);
        var slots = Enumerable.Range(0, PlayerSlots.Count)
            .Select(slot => SlotCard.Build(page, slot, onAvatar, menu.Selector)).ToArray();
        // The instruction shares its place with the finish button, so it has to vanish once no
        // live slot is empty.
        hint.Node.Add(new ShownWhile(() => Array.Exists(slots, static slot => slot.IsLive && slot.IsEmpty)));
        // Fills the array that the caller passed in, which belongs to the start object, with each
        // card's slot node at its player's index.
        foreach (var slot in slots)
            switches[slot.playerId] = slot.Node;
        return slots;
    }

    private static Button FinishButton(Node page, string name, string caption, Action finish)
    {
        var holder = page.Child("Finish", new Vector2(0, -286));
        var button = holder.TextButton(name, caption, Vector2.Zero, new Vector2(380, 84), finish);
        // The pulse is on the holder, which stays active while the button inside is hidden until
        // the selector switches it on.
        holder.Add(new Animator().OnShow(Motion.Loop(1).Scale(holder, 1, 1.05f, 1)));
        button.Node.Active = false;
        return button;
    }

    /// <summary>The hollow that shows where a token has been taken from.</summary>
    private static void AddSocket(Node parent, Vector2 at, float size, float radius) =>
        parent.Child("Socket", at, new Vector2(size)).Add(new Slab(Palette.Ink.Faded(0.1f), radius));

    /// <summary>
    /// Takes only the tokens already under the tray, so it must be called after they are made.
    /// </summary>
    private static void AddHint(Node page, PlayerSetter[] slots, Node tray) =>
        page.Child("Hint").Add(new DragHint(slots, [.. tray.GetAll<DragObject>()]));

    // Opening the page empties the slots and their records, so the colours are put back afterwards.
    private static void BackToColours(MenuScene menu, PlayerSetter[] slots)
    {
        // Saved first, because a colour slot clears its record's picture when it is switched on.
        // The record's colour is not cleared, and SetButtonColor uses it to find the token, but
        // skips a slot whose picture is null.
        var pictures = Array.ConvertAll(slots, slot => slot.mySettings.buttonSprite);
        PlayerCountScreen.Choose(menu, PlayerSlots.InPlay);
        // This has to follow Choose, which clears the selector's sets: restoring a colour adds the
        // player's id again, so the finish button can return without a new drag.
        foreach (var slot in slots.Take(PlayerSlots.InPlay))
        {
            slot.mySettings.buttonSprite = pictures[slot.playerId];
            slot.SetButtonColor();
        }
    }
}
