namespace Huddle.Engine;

/// <summary>One line of typed text, shown in a centred label. A tap begins typing; Enter submits and ends it.</summary>
public sealed class TextField(Label label, int maxLength) : PointerTarget
{
    private const int BlinkTicks = 30;

    public string Text { get => label.Text; set => label.Text = value; }
    public bool IsFocused => Input.Focus == this;

    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised whenever typing ends, after <see cref="Submitted"/> if it ended with Enter.</summary>
    public Signal Left { get; } = new();

    protected override void OnCreate() => label.Node.Add(new Sketch(DrawCaret));

    protected override void OnDisable()
    {
        if (IsFocused)
            Input.SetFocus(null);
    }

    protected internal override void OnPointerClick(Pointer pointer) => Input.SetFocus(this);

    internal void OnBlur() => Left.Raise();

    internal void OnText(string typed)
    {
        foreach (var letter in typed)
        {
            if (Text.Length < maxLength && !char.IsControl(letter) && !char.IsSurrogate(letter) && Typeface.Font.ContainsGlyph(letter))
                Text += letter;
        }
    }

    internal void OnKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        if (key == Key.Enter)
            Submitted.Raise(Text);
        if (key is Key.Enter or Key.Back)
            Input.SetFocus(null);
    }

    private void DrawCaret(Painter painter)
    {
        var size = label.FontSize;
        if (IsFocused && Time.Tick / BlinkTicks % 2 == 0)
            painter.Box(new Vector2(label.DrawnWidth / 2 + size / 8, 0), new Vector2(size / 10, size), label.Color);
    }
}
