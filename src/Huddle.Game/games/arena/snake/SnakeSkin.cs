using System.Runtime.InteropServices;

namespace Snake;

/// <summary>Draws a snake's head and segments as one body that tapers to its tip and breaks only where it wraps.</summary>
internal sealed class SnakeSkin(SnakeHead snake, Color colour) : Visual
{
    private const float Girth = 0.62f;
    private const float OutlineWidth = 0.13f;
    private const int TaperLength = 4;
    private const float MinimumTipStep = 0.02f;

    /// <summary>Neighbours farther apart than this are on opposite edges of the screen.</summary>
    private const float LongestLink = 2;

    private static readonly Vector2 ShadowShift = new(0.06f, -0.12f);

    private readonly List<Vector2> _spine = [];
    private readonly List<Vector2> _run = [];
    private readonly List<(Vector2 At, float Width)> _tip = [];
    private readonly List<Vector2> _outline = [];

    /// <summary>How far the head has come towards the next tail step, from 0 to 1.</summary>
    private float _progress;

    /// <summary>1 at rest; more while a meal goes down.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>Across the body, its outline included.</summary>
    public float Width => (Girth + OutlineWidth) * snake.Node.Scale.X * Swell;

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
    /// The body goes as one line through its even links and one outline round its tapering tip. Two shapes cost a fraction
    /// of a line a link, and leave no darker spots where a faint shadow would overlap itself.
    /// </summary>
    private void DrawLinks(Painter painter, Vector2 shift, float girth, float extra, Color fill)
    {
        const int Pieces = 3;
        _run.Clear();
        _tip.Clear();
        for (var i = 1; i < _spine.Count; i++)
        {
            if (!IsLinked(i))
            {
                PaintBody(painter, girth + extra, fill);
                continue;
            }

            var (from, to) = (_spine[i - 1] + shift, _spine[i] + shift);
            if (_spine.Count - i > TaperLength + 1)
            {
                if (_run.Count == 0)
                    _run.Add(from);
                _run.Add(to);
                continue;
            }

            // A last link that has all but drawn in gives points on top of each other, which have no course to go by.
            for (var piece = _tip.Count == 0 ? 0 : 1; piece <= Pieces; piece++)
            {
                var at = Vector2.Lerp(from, to, (float)piece / Pieces);
                if (_tip.Count == 0 || at.DistanceTo(_tip[^1].At) > MinimumTipStep)
                    _tip.Add((at, girth * Taper(i - 1 + (float)piece / Pieces) + extra));
            }
        }

        PaintBody(painter, girth + extra, fill);
    }

    private void PaintBody(Painter painter, float width, Color fill)
    {
        if (_run.Count > 1)
            painter.Polygon(CollectionsMarshal.AsSpan(_run), default, new Stroke(fill, width), closed: false);
        if (_tip.Count > 1)
            PaintTip(painter, fill, roundStart: _run.Count < 2);
        _run.Clear();
        _tip.Clear();
    }

    /// <summary>
    /// The tip goes as one outline for each straight stretch, with a disc where two stretches meet and at the end. An outline
    /// round a bend would fold over itself on the inside.
    /// </summary>
    private void PaintTip(Painter painter, Color fill, bool roundStart)
    {
        const float StraightEnough = 0.985f;
        if (roundStart)
            painter.Circle(_tip[0].At, _tip[0].Width / 2, fill);
        for (var first = 0; first < _tip.Count - 1;)
        {
            var course = Vector2.Normalize(_tip[first + 1].At - _tip[first].At);
            var last = first + 1;
            while (last + 1 < _tip.Count && Vector2.Dot(Vector2.Normalize(_tip[last + 1].At - _tip[last].At), course) > StraightEnough)
                last++;

            var across = new Vector2(-course.Y, course.X);
            _outline.Clear();
            for (var k = first; k <= last; k++)
                _outline.Add(_tip[k].At + across * (_tip[k].Width / 2));
            for (var k = last; k >= first; k--)
                _outline.Add(_tip[k].At - across * (_tip[k].Width / 2));
            painter.Polygon(CollectionsMarshal.AsSpan(_outline), fill);
            painter.Circle(_tip[last].At, _tip[last].Width / 2, fill);
            first = last;
        }
    }
}
