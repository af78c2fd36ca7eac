namespace Huddle.Game;

/// <summary>Huddle's widgets. Each call adds one under a node, at a place measured from that node's middle.</summary>
public static class Ui
{
    public static readonly Stroke Outline = new(Palette.Ink, 4);

    private const float ButtonLip = 7;

    /// <summary>White type with an ink outline. It shrinks to stay within <paramref name="width"/>, if that is given.</summary>
    public static Label Title(this Node parent, string text, Vector2 at, float size, float width = 0) =>
        parent.Child("Title", at, new Vector2(width, 0)).Add(new Label(text, size)
        {
            Outline = new Stroke(Palette.Ink, MathF.Max(size / 9, 2.5f)),
            Lip = size >= 44 ? size / 12 : 0,
        });

    /// <summary>Ink type, for light plates. Given a height too, it wraps.</summary>
    public static Label Text(this Node parent, string text, Vector2 at, float size, float width = 0, float height = 0) =>
        parent.Child("Text", at, new Vector2(width, height)).Add(new Label(text, size) { Color = Palette.Ink, Wraps = height > 0 });

    /// <summary>
    /// Writes a label in a colour, keeping its letters apart from their outline: an outline too near the colour turns to
    /// ink or white, whichever is farther, so that no letter fills in.
    /// </summary>
    public static void Paint(this Label label, Color colour)
    {
        label.Color = colour;
        if (label.Outline.Width > 0 && Perceived.Contrast(colour, label.Outline.Color) < Perceived.LeastOutlineContrast)
        {
            var lighter = Perceived.Contrast(colour, Color.White) > Perceived.Contrast(colour, Palette.Ink);
            label.Outline = label.Outline with { Color = lighter ? Color.White : Palette.Ink };
        }
    }

    /// <summary>Keeps a label showing a number that lives elsewhere.</summary>
    public static void Follow(this Label label, Func<int> number) => label.Node.Add(new NumberFollower(label, number));

    /// <summary>A picture that fits a square.</summary>
    public static Sprite Image(this Node parent, Picture? picture, Vector2 at, float size) =>
        parent.Child("Image", at, new Vector2(size)).Add(new Sprite(picture));

    /// <summary>An outlined slab on a lip; cream unless told otherwise.</summary>
    public static Node Plate(this Node parent, string name, Vector2 at, Vector2 size, Color? fill = null, float radius = 28)
    {
        var node = parent.Child(name, at, size);
        node.Add(new Slab(fill ?? Palette.Cream, radius) { Outline = Outline, Lip = MathF.Min(10, size.Y / 8) });
        return node;
    }

    public static Node KeyCap(this Node parent, string caption, Vector2 at, float size)
    {
        var cap = parent.Child("Key", at, new Vector2(size));
        cap.Add(new Slab(Palette.Cream, size / 4) { Outline = Outline with { Width = 3 }, Lip = size / 9 });
        cap.Text(caption, Vector2.Zero, size * 0.6f);
        return cap;
    }

    /// <summary>
    /// A panel, switched off, that dims the screen and takes every tap. It returns the panel; things go on its
    /// <paramref name="card"/>, which pops in whenever the panel is switched on.
    /// </summary>
    public static Node Modal(this Node parent, string name, Vector2 cardSize, out Node card)
    {
        var panel = parent.Child(name, size: Screen.Size);
        panel.Active = false;
        panel.Add(new Slab(Palette.Ink.Faded(0.62f)));
        panel.Add(new PointerTarget());
        panel.Add(new Animator().OnShow(Motion.Once(0.18f).Fade(panel, 0, 1)));
        card = panel.Plate("Card", Vector2.Zero, cardSize, radius: 36).PopsIn();
        return panel;
    }

    /// <summary>
    /// A coloured banner with a title, across the top edge of a card. A fill on which neither the white letters nor their
    /// ink outline would stand out is deepened, keeping its hue, until the letters do.
    /// </summary>
    public static Label Heading(this Node card, string text, Color fill)
    {
        var size = new Vector2(MathF.Min(card.Size.X - 110, 520), 84);
        var title = card.Plate("Heading", new Vector2(0, card.Size.Y / 2), size, fill, 30).Title(text, new Vector2(0, 2), 48, size.X - 50);
        if (!Perceived.Reads(title.Color, title.Outline, fill))
            title.Node.Parent!.Get<Slab>()!.Fill = Perceived.ReadableOn(fill, title.Color);
        return title;
    }

    /// <summary>Makes a node spring up each time it is switched on.</summary>
    public static Node PopsIn(this Node node)
    {
        node.Add(new Animator().OnShow(Motion.Once(0.28f).Eased(Ease.Pop).Scale(node, 0.6f, 1)));
        return node;
    }

    /// <summary>A button that sinks when pressed. Things go on its <paramref name="face"/>. Tests find it by its name.</summary>
    public static Button SlabButton(
        this Node parent, string name, Vector2 at, Vector2 size, Color fill, Action? onClick, out Node face)
    {
        var node = parent.Child(name, at, size);
        var radius = MathF.Min(26, size.Y * 0.3f);
        node.Child("Lip", new Vector2(0, -ButtonLip), size).Add(new Slab(fill.Mix(Palette.Ink, 0.35f), radius) { Outline = Outline });
        face = node.Child("Face", size: size);
        face.Add(new Slab(fill, radius) { Outline = Outline });
        node.Add(new Animator().While(Button.Pressed, Motion.Once(0.04f).Move(face, Vector2.Zero, new Vector2(0, 1 - ButtonLip))));

        var button = node.Add(new Button());
        button.Clicked.Add(button, () => Audio.Play(UiSounds.Click));
        if (onClick != null)
            button.Clicked.Add(button, onClick);
        return button;
    }

    /// <summary>Orange, for the main action, unless told otherwise.</summary>
    public static Button TextButton(
        this Node parent, string name, string text, Vector2 at, Vector2 size, Action? onClick, Color? fill = null)
    {
        var button = parent.SlabButton(name, at, size, fill ?? Palette.Orange, onClick, out var face);
        var (fontSize, width) = (MathF.Min(42, size.Y * 0.46f), size.X - 32);
        if (fill == Palette.Cream)
            face.Text(text, Vector2.Zero, fontSize, width);
        else
            face.Title(text, Vector2.Zero, fontSize, width);
        return button;
    }

    public static Button IconButton(
        this Node parent, string name, Picture icon, Vector2 at, float size, Action? onClick, Color? fill = null)
    {
        var button = parent.SlabButton(name, at, new Vector2(size), fill ?? Palette.Orange, onClick, out var face);
        face.Image(icon, Vector2.Zero, size * 0.72f);
        return button;
    }

    public static Slider Slider(
        this Node parent, string name, Vector2 at, float width, float min, float max, bool wholeNumbers = false)
    {
        var node = parent.Child(name, at, new Vector2(width, 56));
        var slider = node.Add(new Slider(min, max) { WholeNumbers = wholeNumbers });
        node.Add(new Sketch(painter =>
        {
            const float Thickness = 22;
            var filled = slider.Travel * slider.Share;
            var knob = new Vector2(filled - slider.Travel / 2, 0);
            painter.Box(Vector2.Zero, new Vector2(slider.Travel + Thickness, Thickness), Palette.Night, Thickness, Outline);
            var bar = new Vector2(filled + Thickness, Thickness);
            painter.Box(knob - new Vector2(filled / 2, 0), bar, Palette.Gold, Thickness, Outline);
            painter.Picture(ControlArt.ButtonIn(PlayerColor.Orange), knob, 54);
        }));
        return slider;
    }

    /// <summary>A dark pill with a coin and a number.</summary>
    public static Label CoinPill(this Node parent, Vector2 at)
    {
        var pill = parent.Child("Coins", at, new Vector2(176, 56));
        pill.Add(new Slab(Palette.DeepViolet.Mix(Palette.Ink, 0.4f), 28) { Outline = Outline });
        pill.Image(Icons.Coin, new Vector2(-59, 0), 50);
        return pill.Title("0", new Vector2(22, 0), 32, 104);
    }

    private sealed class NumberFollower(Label label, Func<int> number) : Component
    {
        private int? _shown;

        protected override void OnFrame()
        {
            if (_shown != number())
                label.Text = $"{_shown = number()}";
        }
    }
}
