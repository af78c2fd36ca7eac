namespace Huddle.Engine;

/// <summary>
/// One line of typed text, shown in a centred label. A tap begins typing; Enter submits and ends it. The whole text may be
/// selected, by Ctrl+A or by whoever begins the typing, and then what is typed next replaces it and Backspace clears it.
/// </summary>
public sealed class TextField(Label label, int maxLength) : PointerTarget
{
    private const int BlinkTicks = 30;
    private const float SelectionAlpha = 0.3f;

    public string Text
    {
        get => label.Text;
        set => (label.Text, IsSelected) = (value, false);
    }

    public bool IsFocused => Input.Focus == this;

    /// <summary>The whole text is selected, shown by a tint over it.</summary>
    public bool IsSelected { get; private set; }

    public Signal<string> Submitted { get; } = new();

    /// <summary>Typing begins: the field may select its text here, for a text that is only standing in.</summary>
    public Signal Entered { get; } = new();

    /// <summary>Raised whenever typing ends, after <see cref="Submitted"/> if it ended with Enter.</summary>
    public Signal Left { get; } = new();

    public void SelectAll() => IsSelected = Text.Length > 0;

    protected override void OnCreate() => label.Node.Add(new Sketch(DrawCaret));

    protected override void OnDisable()
    {
        if (IsFocused)
            Input.SetFocus(null);
    }

    protected internal override void OnPointerClick(Pointer pointer) => Input.SetFocus(this);

    internal void OnFocus() => Entered.Raise();

    internal void OnBlur()
    {
        IsSelected = false;
        Left.Raise();
    }

    internal void OnText(string typed)
    {
        foreach (var letter in typed)
        {
            if (char.IsControl(letter) || char.IsSurrogate(letter) || !Typeface.Font.ContainsGlyph(letter))
                continue;
            if (IsSelected)
                Text = "";
            if (Text.Length < maxLength)
                Text += letter;
        }
    }

    internal void OnKey(Key key)
    {
        if (key == Key.SelectAll)
            SelectAll();
        if (key == Key.Backspace && Text.Length > 0)
            Text = IsSelected ? "" : Text[..^1];
        if (key == Key.Enter)
            Submitted.Raise(Text);
        if (key is Key.Enter or Key.Back)
            Input.SetFocus(null);
    }

    private void DrawCaret(Painter painter)
    {
        var size = label.FontSize;
        if (IsSelected)
            painter.Box(Vector2.Zero, new Vector2(label.DrawnWidth + size / 4, size * 1.2f), label.Color with { A = SelectionAlpha });
        if (IsFocused && Time.Tick / BlinkTicks % 2 == 0)
            painter.Box(new Vector2(label.DrawnWidth / 2 + size / 8, 0), new Vector2(size / 10, size), label.Color);
    }
}
