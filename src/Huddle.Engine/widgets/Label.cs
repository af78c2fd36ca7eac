using SkiaSharp;

namespace Huddle.Engine;

public enum Align { Left = -1, Centre = 0, Right = 1 }

/// <summary>Shows its text literally, and shrinks it until it fits its node's size. A side of zero sets no limit.</summary>
public sealed class Label(string text, float fontSize) : Visual
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.94f;
    private const int MostKeptWidths = 4096;

    /// <summary>The width of each line measured lately, at a font size of one.</summary>
    private static readonly Dictionary<string, float> KeptWidths = [];

    private readonly List<(SKTextBlob? Blob, float Width)> _lines = [];
    private (string? Text, float FontSize, Vector2 Box) _shapedFor;
    private float _drawnSize;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;
    public Color Color { get; set; } = Color.White;

    /// <summary>The outline, by its width outside the letters at the full font size.</summary>
    public Stroke Outline { get; set; }

    /// <summary>How far the outline is repeated below the text, which makes a title stand on a lip.</summary>
    public float Lip { get; set; }

    /// <summary>Room kept clear at each side, for a label that shares its node with the plate it sits on.</summary>
    public float Inset { get; set; }

    public Align Align { get; set; }
    public bool Underline { get; set; }

    /// <summary>Whether lines break between words before the text shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>The font size at which the text fits its node, as it is drawn.</summary>
    public float FittedSize
    {
        get
        {
            if (_shapedFor != (Text, FontSize, Node.Size))
                Shape();
            return _drawnSize;
        }
    }

    /// <summary>The width of the last line as it was last drawn.</summary>
    internal float DrawnWidth => _lines.Count == 0 ? 0 : _lines[^1].Width * _drawnSize;

    protected override void OnDestroy() => ClearLines();

    protected internal override void Draw(Painter painter)
    {
        var shrunk = FittedSize / FontSize;
        var outline = Outline with { Width = Outline.Width * shrunk };
        var y = ((_lines.Count - 1) * LineHeight - Typeface.CapHeight) * _drawnSize / 2;
        foreach (var (blob, unitWidth) in _lines)
        {
            var width = unitWidth * _drawnSize;
            var start = new Vector2(LineStart(width), y);
            y -= LineHeight * _drawnSize;
            if (blob == null)
                continue;
            if (Lip > 0)
                painter.Text(blob, start - new Vector2(0, Lip * shrunk), _drawnSize, default, outline);
            painter.Text(blob, start, _drawnSize, Color, outline);
            if (Underline)
            {
                var middle = start + new Vector2(width / 2, -0.2f * _drawnSize);
                painter.Box(middle, new Vector2(width, 0.1f * _drawnSize), Color, _drawnSize);
            }
        }
    }

    /// <summary>
    /// What one line would cover around the node, outline and lip included, were the label to show it unshrunk: the room
    /// to keep for a text that it is yet to show.
    /// </summary>
    public Rect Covers(string line)
    {
        var unit = FontSize / Typeface.Size;
        var width = Typeface.Font.MeasureText(line, out var ink) * unit;
        var baseline = new Vector2(LineStart(width), -Typeface.CapHeight * FontSize / 2);
        var rim = new Vector2(Outline.Width);
        var (low, high) = (new Vector2(ink.Left, -ink.Bottom) * unit, new Vector2(ink.Right, -ink.Top) * unit);
        return new Rect(baseline + low - rim - new Vector2(0, Lip), baseline + high + rim);
    }

    /// <summary>Where a line of this width starts, from the node's middle, as the label aligns it.</summary>
    private float LineStart(float width) => ((int)Align * (Node.Size.X - width) - width) / 2;

    /// <summary>The largest size, up to <paramref name="fontSize"/>, at which a line of text fits <paramref name="width"/>.</summary>
    public static float SizeToFit(string line, float fontSize, float width) => MathF.Min(fontSize, width / UnitWidth(line));

    public static float WidthOf(string line, float fontSize) => UnitWidth(line) * fontSize;

    // Measuring is most of what fitting a text costs. The same lines are measured at every step by which a text shrinks,
    // and again whenever a scene is built anew, so each width is kept; past a bound the memo starts afresh, since texts
    // such as scores and clocks never repeat.
    private static float UnitWidth(string line)
    {
        if (KeptWidths.TryGetValue(line, out var width))
            return width;
        if (KeptWidths.Count == MostKeptWidths)
            KeptWidths.Clear();
        return KeptWidths[line] = Typeface.Font.MeasureText(line) / Typeface.Size;
    }

    private void Shape()
    {
        _shapedFor = (Text, FontSize, Node.Size);
        var box = new Vector2(Node.Size.X > 0 ? Node.Size.X - 2 * Inset : float.MaxValue, Node.Size.Y > 0 ? Node.Size.Y : float.MaxValue);
        var lines = Break(box.X / (_drawnSize = FontSize));
        while (lines.Max(UnitWidth) * _drawnSize > box.X || ((lines.Count - 1) * LineHeight + 1) * _drawnSize > box.Y)
            lines = Break(box.X / (_drawnSize *= ShrinkStep));
        ClearLines();
        _lines.AddRange(lines.Select(line => (SKTextBlob.Create(line, Typeface.Font), UnitWidth(line))));
    }

    private List<string> Break(float unitWidth)
    {
        var lines = new List<string>();
        foreach (var paragraph in Text.Split('\n'))
        {
            var words = Wraps ? paragraph.Split(' ') : [paragraph];
            lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                if (UnitWidth($"{lines[^1]} {word}") <= unitWidth)
                    lines[^1] += " " + word;
                else
                    lines.Add(word);
            }
        }

        return lines;
    }

    private void ClearLines()
    {
        _lines.ForEach(line => line.Blob?.Dispose());
        _lines.Clear();
    }
}
