using System.Runtime.InteropServices;
using SkiaSharp;

namespace Huddle.Engine;

/// <summary>Draws shapes, pictures and text in the units of whatever is being drawn, y up.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKColor[] FadeOpacity = [SKColors.Transparent, SKColors.Black, SKColors.Black, SKColors.Transparent];

    private readonly Bakery _bakery;
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _line =
        new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _image = new();
    private readonly SKPaint _fadeMask = new() { BlendMode = SKBlendMode.DstIn };
    private SKCanvas _canvas = null!;

    internal Painter(Bakery bakery) => _bakery = bakery;

    /// <summary>How far the drawing is between the last two ticks, for visuals that move things of their own.</summary>
    public float Blend { get; internal set; } = 1;

    /// <summary>From the units being drawn to pixels.</summary>
    internal Matrix3x2 Transform { get; set; }

    /// <summary>Pixels for each unit at a scale of one: what pictures are baked for.</summary>
    internal float Density { get; set; }

    internal Color Tint { get; set; } = Color.White;

    /// <summary>A rectangle, with round corners if given a radius.</summary>
    public void Box(Vector2 centre, Vector2 size, Color fill, float radius = 0, Stroke stroke = default)
    {
        Aim(Transform);
        var rect = ToSkia(Rect.Around(centre, size));
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        if (fill.A > 0)
            _canvas.DrawRoundRect(rect, radius, radius, Fill(fill));
        if (stroke.Width > 0)
            _canvas.DrawRoundRect(rect, radius, radius, Line(stroke));
    }

    public void Ellipse(Vector2 centre, Vector2 size, Color fill, Stroke stroke = default)
    {
        Aim(Transform);
        var rect = ToSkia(Rect.Around(centre, size));
        if (fill.A > 0)
            _canvas.DrawOval(rect, Fill(fill));
        if (stroke.Width > 0)
            _canvas.DrawOval(rect, Line(stroke));
    }

    public void Circle(Vector2 centre, float radius, Color fill, Stroke stroke = default) =>
        Ellipse(centre, new Vector2(radius * 2), fill, stroke);

    public void Line(Vector2 from, Vector2 to, Stroke stroke)
    {
        Aim(Transform);
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, Line(stroke));
    }

    /// <summary>A polygon, or with <paramref name="closed"/> off a line through the points.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color fill, Stroke stroke = default, bool closed = true)
    {
        Aim(Transform);
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        using var path = builder.Detach();
        if (fill.A > 0)
            _canvas.DrawPath(path, Fill(fill));
        if (stroke.Width > 0)
            _canvas.DrawPath(path, Line(stroke));
    }

    /// <summary>A rectangle that shades from its top to its bottom. It is meant for paintings, which are drawn once.</summary>
    public void Gradient(Vector2 centre, Vector2 size, Color top, Color bottom)
    {
        Aim(Transform);
        var rect = ToSkia(Rect.Around(centre, size));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Bottom), new SKPoint(0, rect.Top), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        _canvas.DrawRect(rect, paint);
    }

    /// <param name="width">The width that the picture is baked for: keep it steady.</param>
    /// <param name="colour">What <c>currentColor</c> stands for.</param>
    /// <param name="tint">Multiplies the whole picture.</param>
    /// <param name="scale">Stretches the baked picture: free to change at every frame.</param>
    /// <param name="fill">Paints the picture's silhouette in this one colour, in place of the picture.</param>
    public void Picture(Picture picture, Vector2 at, float width, float rotation = 0, Color? colour = null, Color? tint = null,
        Vector2? scale = null, Color? fill = null)
    {
        var unit = width / picture.Bounds.Size.X;
        var place = Matrix3x2.CreateScale((scale ?? Vector2.One) * new Vector2(unit, -unit));
        if (rotation != 0)
            place *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        place.Translation = at;
        Aim(place * Transform);

        var (min, max) = picture.Bounds;
        var target = new SKRect(min.X, -max.Y, max.X, -min.Y);
        if (_canvas.QuickReject(target))
            return;
        var shade = Tint * (tint ?? Color.White);
        _image.Color = Color.White.Faded(shade.A).ToSkia();
        _image.ColorFilter = fill is { } flat ? _bakery.Fill(flat * shade) : _bakery.Filter(shade);
        _bakery.Bake(picture, colour ?? Color.White, width * Density).Draw(_canvas, target, _image);
    }

    /// <summary>Keeps what <paramref name="paint"/> draws inside a rounded rectangle.</summary>
    public void Inside(Vector2 centre, Vector2 size, float radius, Action<Painter> paint)
    {
        BeginClip(Rect.Around(centre, size), radius);
        paint(this);
        EndClip();
    }

    public void Dispose()
    {
        _fill.Dispose();
        _line.Dispose();
        _image.Dispose();
        _fadeMask.Dispose();
    }

    internal void Begin(SKCanvas canvas, Matrix3x2 transform, float density) =>
        (_canvas, Transform, Density, Tint) = (canvas, transform, density, Color.White);

    internal void BeginClip(Rect area, float radius = 0)
    {
        _canvas.Save();
        Aim(Transform);
        if (radius == 0)
        {
            _canvas.ClipRect(ToSkia(area));
            return;
        }

        using var rounded = new SKRoundRect(ToSkia(area), radius);
        _canvas.ClipRoundRect(rounded, antialias: true);
    }

    internal void EndClip() => _canvas.Restore();

    /// <summary>A clip whose contents fade out towards its top and bottom edges, by <see cref="EndFadingClip"/>.</summary>
    internal void BeginFadingClip(Rect area)
    {
        BeginClip(area);
        _canvas.SaveLayer(ToSkia(area), null);
    }

    /// <param name="above">How deep the fade at the top edge is, in the units of the area; the same below.</param>
    internal void EndFadingClip(Rect area, float above, float below)
    {
        Aim(Transform);
        var rect = ToSkia(area);
        float[] stops = [0, above / rect.Height, 1 - below / rect.Height, 1];
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Bottom), new SKPoint(0, rect.Top), FadeOpacity, stops, SKShaderTileMode.Clamp);
        _fadeMask.Shader = shader;
        _canvas.DrawRect(rect, _fadeMask);
        _fadeMask.Shader = null;
        _canvas.Restore();
        _canvas.Restore();
    }

    internal bool CanSee(Rect area)
    {
        Aim(Transform);
        return !_canvas.QuickReject(ToSkia(area));
    }

    internal void Text(SKTextBlob text, Vector2 baseline, float size, Color fill, Stroke stroke)
    {
        var unit = size / Typeface.Size;
        Aim(Matrix3x2.CreateScale(unit, -unit) * Matrix3x2.CreateTranslation(baseline) * Transform);
        if (stroke.Width > 0)
            _canvas.DrawText(text, 0, 0, Line(stroke with { Width = stroke.Width * 2 / unit }));
        if (fill.A > 0)
            _canvas.DrawText(text, 0, 0, Fill(fill));
    }

    internal void Replay(SKPicture recording, Rect bounds)
    {
        var stretch = bounds.Size / new Vector2(recording.CullRect.Width, -recording.CullRect.Height);
        Aim(Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(bounds.Min.X, bounds.Max.Y) * Transform);
        _canvas.DrawPicture(recording);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private void Aim(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKPaint Fill(Color colour)
    {
        _fill.Color = (colour * Tint).ToSkia();
        return _fill;
    }

    private SKPaint Line(Stroke stroke)
    {
        _line.Color = (stroke.Color * Tint).ToSkia();
        _line.StrokeWidth = stroke.Width;
        return _line;
    }
}
