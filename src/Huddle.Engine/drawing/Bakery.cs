using SkiaSharp;

namespace Huddle.Engine;

/// <summary>
/// Bakes pictures into images and keeps them, with the colour filters that tint them. A scene that lasts, such as the menu,
/// would otherwise keep an image of everything that it ever showed at every size that it had: so beyond a budget, the images
/// drawn longest ago are let go, and the filters are made afresh.
/// </summary>
internal sealed class Bakery : IDisposable
{
    private const int LargestSide = 4096;

    /// <summary>Tints and fills are a handful in most scenes; a fading colour makes one a frame.</summary>
    private const int MostFilters = 256;

    private readonly Dictionary<(Picture, Color, int Width), BakedImage> _images = [];
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> _filters = [];
    private readonly List<KeyValuePair<(Picture, Color, int Width), BakedImage>> _byAge = [];
    private int _frame;
    private bool _hasBaked;

    /// <summary>The bytes of images kept between frames. What the last frame drew is kept whatever it costs.</summary>
    public long Budget { get; set; } = long.MaxValue;

    /// <summary>The bytes of the images kept now.</summary>
    public long Bytes { get; private set; }

    public BakedImage Bake(Picture picture, Color colour, float pixelWidth)
    {
        var size = picture.Bounds.Size;
        var width = (int)Math.Clamp(MathF.Round(pixelWidth), 1, LargestSide * MathF.Min(1, size.X / size.Y));
        if (_images.TryGetValue((picture, colour, width), out var image))
        {
            image.LastDrawn = _frame;
            return image;
        }

        var height = Math.Max(1, (int)MathF.Round(width * size.Y / size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var painter = new Painter(this);
        var toPixels = Matrix3x2.CreateTranslation(-picture.Bounds.Min.X, -picture.Bounds.Max.Y)
            * Matrix3x2.CreateScale(width / size.X, -height / size.Y);
        painter.Begin(surface.Canvas, toPixels, width / size.X);
        picture.Trace(painter, colour);
        image = new BakedImage(surface.Snapshot()) { LastDrawn = _frame };
        (Bytes, _hasBaked) = (Bytes + image.Bytes, true);
        return _images[(picture, colour, width)] = image;
    }

    public SKColorFilter? Filter(Color tint)
    {
        var key = tint.ToSkia().WithAlpha(255);
        return key == SKColors.White ? null : Cached(key, SKBlendMode.Modulate);
    }

    /// <summary>Turns every pixel into one colour, keeping only how opaque it is: the picture's silhouette.</summary>
    public SKColorFilter Fill(Color colour) => Cached(colour.ToSkia().WithAlpha(255), SKBlendMode.SrcIn);

    /// <summary>Called before each frame, when nothing that the last one drew is still in use.</summary>
    public void NextFrame()
    {
        if (_hasBaked && Bytes > Budget)
            LetGoOfOldest();
        if (_filters.Count > MostFilters)
            EmptyFilters();
        (_hasBaked, _frame) = (false, _frame + 1);
    }

    public void Empty()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        _images.Clear();
        Bytes = 0;
        EmptyFilters();
    }

    public void Dispose() => Empty();

    /// <summary>Down to three quarters of the budget, so that the next few bakes do not each sort the images again.</summary>
    private void LetGoOfOldest()
    {
        _byAge.AddRange(_images);
        _byAge.Sort(static (a, b) => a.Value.LastDrawn.CompareTo(b.Value.LastDrawn));
        foreach (var (key, image) in _byAge)
        {
            if (Bytes <= Budget / 4 * 3 || image.LastDrawn == _frame)
                break;
            _images.Remove(key);
            Bytes -= image.Bytes;
            image.Dispose();
        }

        _byAge.Clear();
    }

    private void EmptyFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private SKColorFilter Cached(SKColor colour, SKBlendMode mode)
    {
        if (!_filters.TryGetValue((colour, mode), out var filter))
            _filters[(colour, mode)] = filter = SKColorFilter.CreateBlendMode(colour, mode);
        return filter;
    }
}
