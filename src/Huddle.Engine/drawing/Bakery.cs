using SkiaSharp;

namespace Huddle.Engine;

/// <summary>Bakes pictures into images and keeps them, with the colour filters that tint them, until it is emptied.</summary>
internal sealed class Bakery : IDisposable
{
    private const int LargestSide = 4096;

    private readonly Dictionary<(Picture, Color, int Width), BakedImage> _images = [];
    private readonly Dictionary<SKColor, SKColorFilter> _filters = [];
    private readonly Dictionary<SKColor, SKColorFilter> _fills = [];

    public BakedImage Bake(Picture picture, Color colour, float pixelWidth)
    {
        var size = picture.Bounds.Size;
        var width = (int)Math.Clamp(MathF.Round(pixelWidth), 1, LargestSide * MathF.Min(1, size.X / size.Y));
        if (_images.TryGetValue((picture, colour, width), out var image))
            return image;

        var height = Math.Max(1, (int)MathF.Round(width * size.Y / size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var painter = new Painter(this);
        var toPixels = Matrix3x2.CreateTranslation(-picture.Bounds.Min.X, -picture.Bounds.Max.Y)
            * Matrix3x2.CreateScale(width / size.X, -height / size.Y);
        painter.Begin(surface.Canvas, toPixels, width / size.X);
        picture.Trace(painter, colour);
        return _images[(picture, colour, width)] = new BakedImage(surface.Snapshot());
    }

    public SKColorFilter? Filter(Color tint)
    {
        var key = tint.ToSkia().WithAlpha(255);
        if (key == SKColors.White)
            return null;
        if (!_filters.TryGetValue(key, out var filter))
            _filters[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
        return filter;
    }

    /// <summary>Turns every pixel into one colour, keeping only how opaque it is: the picture's silhouette.</summary>
    public SKColorFilter Fill(Color colour)
    {
        var key = colour.ToSkia().WithAlpha(255);
        if (!_fills.TryGetValue(key, out var filter))
            _fills[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.SrcIn);
        return filter;
    }

    public void Empty()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        foreach (var filter in _filters.Values.Concat(_fills.Values))
            filter.Dispose();
        _images.Clear();
        _filters.Clear();
        _fills.Clear();
    }

    public void Dispose() => Empty();
}
