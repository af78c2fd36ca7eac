namespace Huddle.Game;

/// <summary>What the menu's screens have in common, beyond the widgets of <see cref="Ui"/>.</summary>
internal static class MenuWidgets
{
    /// <summary>The height of the row that holds the back button, a page's title and the coins.</summary>
    public const float TopRow = 306;

    /// <summary>Puts a title and a back button along the top of a screen.</summary>
    public static Label Header(this Node screen, string title, Action back)
    {
        screen.IconButton("Back", MenuArt.Back, new Vector2(-572, TopRow + 2), 66, back);
        return screen.Title(title, new Vector2(0, TopRow), 50, 660);
    }

    /// <summary>A count in the header, beside the back button, on a dark plate as the game's other counts are.</summary>
    public static Label HeaderCount(this Node screen, Picture icon)
    {
        var plate = screen.Plate("Count", new Vector2(-387, TopRow), new Vector2(260, 56), Palette.Night, 28);
        plate.Image(icon, new Vector2(-100, 0), 40);
        return plate.Title("", new Vector2(22, 0), 26, 196);
    }

    /// <summary>A small line of the header, beside the back button.</summary>
    public static Label HeaderNote(this Node screen, float size = 26)
    {
        var note = screen.Title("", new Vector2(-367, TopRow), size, 300);
        note.Align = Align.Left;
        return note;
    }

    /// <summary>A view that scrolls, with its bar, filling a page below the header.</summary>
    public static ScrollView ScrollingArea(this Node page, string name)
    {
        const float BarWidth = 10, Track = 560, Fade = 56;
        var size = new Vector2(1180, 612);
        var view = page.Child(name, new Vector2(0, (size.Y - Screen.Height) / 2), size);
        var scroll = view.Add(new ScrollView(view.Child("Content")) { FadeDepth = Fade });
        page.Child("Scroll bar", new Vector2(612, view.LocalPosition.Y)).Add(new Sketch(painter =>
        {
            if (scroll.MaxOffset <= 0)
                return;
            var length = MathF.Max(4 * BarWidth, Track * size.Y / scroll.Content.Size.Y);
            var y = (Track - length) * (0.5f - scroll.Offset / scroll.MaxOffset);
            painter.Box(Vector2.Zero, new Vector2(BarWidth, Track), Palette.Ink.Faded(0.35f), BarWidth);
            painter.Box(new Vector2(0, y), new Vector2(BarWidth, length), Palette.Cream, BarWidth);
        }));
        return scroll;
    }

    /// <summary>Brings one of the cells of a scrolling grid as near to the middle of the view as it will go.</summary>
    public static void ScrollTo(this ScrollView view, Node cell)
    {
        // On a page that has only just opened the cells may not be in their places yet.
        view.Content.Require<GridLayout>().Arrange();
        view.Offset = view.MaxOffset / 2 - cell.LocalPosition.Y;
    }

    /// <summary>A tall button with a title and a note under a little stage. It returns the stage, for a picture to go on.</summary>
    public static Node ChoiceCard(
        this Node row, string name, Vector2 size, (Color Sky, Color Ground) stage, Phrase title, Phrase note, Action choose)
    {
        row.SlabButton(name, Vector2.Zero, size, Palette.Cream, choose, out var face);
        var window = face.Child("Window", new Vector2(0, 52), size - new Vector2(28, 132));
        window.Add(new Sprite(GameCell.Window(window.Size, stage.Sky, stage.Ground)));
        face.Text(title, new Vector2(0, 78 - size.Y / 2), 42, size.X - 34);
        face.Text(note, new Vector2(0, 34 - size.Y / 2), 22, size.X - 34).Color = Palette.Violet;
        return window;
    }

    /// <summary>A red dot on a button's corner, for a label that says what waits behind it.</summary>
    public static Label Badge(this Node button, string name)
    {
        var dot = button.Plate(name, button.Size / 2 - new Vector2(4), new Vector2(38), Palette.Of(PlayerColor.Red), 19);
        dot.Add(new Animator().OnShow(Motion.Loop(1).Scale(dot, 1, 1.15f, 1)));
        return dot.Title("", Vector2.Zero, 23, 30);
    }

    /// <summary>A cross on a card's top right corner.</summary>
    public static Button CloseButton(this Node card, Action close) =>
        card.IconButton("Close", Icons.Close, card.Size / 2 - new Vector2(22, 18), 68, close);
}
