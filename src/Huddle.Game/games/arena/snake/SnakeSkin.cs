using System.Runtime.InteropServices;

namespace Snake;

/// <summary>Draws a snake's head and segments as one body that tapers to its tip and breaks only where it wraps.</summary>
internal sealed class SnakeSkin(SnakeHead snake, Color colour) : Visual
{
    private const float Girth = 0.62f;
    private const float OutlineWidth = 0.13f;
    private const int TaperLength = 4;

    /// <summary>Neighbours farther apart than this are on opposite edges of the screen.</summary>
    private const float LongestLink = 2;

    private static readonly Vector2 ShadowShift = new(0.06f, -0.12f);

    private readonly List<Vector2> _spine = [];
    private readonly List<Vector2> _run = [];

    /// <summary>How far the head has come towards the next tail step, from 0 to 1.</summary>
    private float _progress;

    /// <summary>1 at rest; more while a meal goes down.</summary>
    public float Swell { get; set; } = 1;

    protected override bool IgnoresPose => true;

    protected override void Draw(Painter painter)
    {
        TraceSpine(painter.Blend);
        var girth = Girth * snake.Node.Scale.X * Swell;
        DrawLinks(painter, ShadowShift, girth, OutlineWidth, Palette.Ink.Faded(0.07f));
        DrawLinks(painter, Vector2.Zero, girth, OutlineWidth, Palette.Ink);
        DrawLinks(painter, Vector2.Zero, girth, 0, colour.Mix(Palette.Ink, 0.18f));
        DrawLinks(painter, new Vector2(-0.03f, 0.05f), girth, -0.13f, colour);

        // The spots keep their distance from the head, so that they glide with it rather than jump with the segments.
        var spot = snake.HasSuperPower ? Palette.Gold : colour.Mix(Color.White, 0.55f);
        for (var i = 1; i < _spine.Count - 1; i++)
        {
            if (IsLinked(i))
                painter.Circle(Vector2.Lerp(_spine[i], _spine[i - 1], i == 1 ? 0 : _progress), girth * Taper(i) * 0.2f, spot);
        }
    }

    private void TraceSpine(float blend)
    {
        _spine.Clear();
        var lag = snake.IsPlaying ? snake.speed * Time.Delta * (1 - blend) : 0;
        if (snake.head.Active)
            _spine.Add(snake.Node.Position - snake.head.Up * lag);
        for (var i = 0; i < snake.Tails.Count; i++)
            _spine.Add(snake.Tails[i].Position);
        if (_spine.Count < 3 || !snake.IsPlaying)
            return;
        var lead = _spine[0] - _spine[1];
        _progress = MathF.Min((MathF.Abs(lead.X) + MathF.Abs(lead.Y)) / (snake.speed * snake.tailUpdateRate), 1);
        if (IsLinked(_spine.Count - 1))
            _spine[^1] = Vector2.Lerp(_spine[^1], _spine[^2], _progress);
    }

    private bool IsLinked(int index) => _spine[index].DistanceTo(_spine[index - 1]) < LongestLink;

    private float Taper(float index) => float.Lerp(0.4f, 1, Math.Clamp((_spine.Count - 1 - index - _progress) / TaperLength, 0, 1));

    /// <summary>
    /// The even part of the body goes as one line through its links, which costs a fraction of a line a link and leaves
    /// no darker spots where a faint shadow would overlap itself. The tapering tip goes piece by piece.
    /// </summary>
    private void DrawLinks(Painter painter, Vector2 shift, float girth, float extra, Color fill)
    {
        const int Pieces = 3;
        var even = new Stroke(fill, girth + extra);
        _run.Clear();
        for (var i = 1; i < _spine.Count; i++)
        {
            var tapers = _spine.Count - i <= TaperLength + 1;
            if (!IsLinked(i) || tapers)
                PaintRun(painter, even);
            if (!IsLinked(i))
                continue;
            if (!tapers)
            {
                if (_run.Count == 0)
                    _run.Add(_spine[i - 1] + shift);
                _run.Add(_spine[i] + shift);
                continue;
            }

            var (from, step) = (_spine[i - 1] + shift, (_spine[i] - _spine[i - 1]) / Pieces);
            for (var piece = 0; piece < Pieces; piece++)
            {
                var width = girth * Taper(i - 1 + (float)piece / Pieces) + extra;
                painter.Line(from + step * piece, from + step * (piece + 1), new Stroke(fill, width));
            }
        }

        PaintRun(painter, even);
    }

    private void PaintRun(Painter painter, Stroke stroke)
    {
        if (_run.Count > 1)
            painter.Polygon(CollectionsMarshal.AsSpan(_run), default, stroke, closed: false);
        _run.Clear();
    }
}
