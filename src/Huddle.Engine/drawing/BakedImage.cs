using SkiaSharp;

namespace Huddle.Engine;

/// <summary>
/// A picture as pixels. A large one that is mostly empty, like a layer of clouds, is drawn only where it has something:
/// an empty pixel costs as much to blend as a full one.
/// </summary>
internal sealed class BakedImage : IDisposable
{
    private const int CellSize = 32;
    private const int LeastPixelsToPatch = 100_000;
    private const float MostCoverToPatch = 0.8f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKRectI> _patches = [];
    private readonly SKShader? _shader;

    public BakedImage(SKImage image)
    {
        Image = image;
        var area = image.Width * image.Height;
        if (area < LeastPixelsToPatch)
            return;
        FindPatches();
        if (_patches.Sum(patch => patch.Width * patch.Height) < area * MostCoverToPatch)
            _shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
    }

    public SKImage Image { get; }

    public long Bytes => Image.Info.BytesSize64;

    /// <summary>The number of the frame that last drew the image, by which the bakery tells what it can let go of.</summary>
    public int LastDrawn { get; set; }

    public void Draw(SKCanvas canvas, SKRect target, SKPaint paint)
    {
        if (_shader == null)
        {
            canvas.DrawImage(Image, target, Smooth, paint);
            return;
        }

        // Through a shader, neighbouring patches sample one image and so meet without a seam.
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Image.Width, target.Height / Image.Height);
        paint.Shader = _shader;
        foreach (var patch in _patches)
            canvas.DrawRect(patch, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }

    // A pixel's margin is included, because smoothing spreads each pixel into its neighbours.
    private static bool IsEmpty(SKPixmap pixels, SKRectI cell)
    {
        cell = SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), pixels.Rect);
        var bytes = pixels.GetPixelSpan();
        var (rowBytes, pixelBytes) = (pixels.RowBytes, pixels.BytesPerPixel);
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            if (bytes.Slice(y * rowBytes + cell.Left * pixelBytes, cell.Width * pixelBytes).ContainsAnyExcept((byte)0))
                return false;
        }

        return true;
    }

    /// <summary>The cells that hold something, joined into runs along each row.</summary>
    private void FindPatches()
    {
        using var pixels = Image.PeekPixels();
        for (var top = 0; top < Image.Height; top += CellSize)
        {
            for (var left = 0; left < Image.Width; left += CellSize)
            {
                var cell = SKRectI.Intersect(SKRectI.Create(left, top, CellSize, CellSize), pixels.Rect);
                if (IsEmpty(pixels, cell))
                    continue;
                if (_patches is [.., var last] && last.Top == top && last.Right == left)
                    _patches[^1] = SKRectI.Union(last, cell);
                else
                    _patches.Add(cell);
            }
        }
    }
}
