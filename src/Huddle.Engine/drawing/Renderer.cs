using SkiaSharp;

namespace Huddle.Engine;

/// <summary>Draws the running stage on any Skia canvas: the world by order, then the canvas and the kept nodes by tree.</summary>
public sealed class Renderer : IDisposable
{
    // Outlines, shadows and badges stick out of a widget's rectangle.
    private const float CullMargin = 40;

    /// <summary>
    /// The bakery keeps this many windows' worth of pixels between frames: a few screens of pictures that come and go,
    /// several times what any one frame draws.
    /// </summary>
    private const float WindowsKept = 8;

    private static readonly SKColor Letterbox = new(0x2b, 0x25, 0x40);

    private readonly Bakery _bakery = new();
    private readonly Painter _painter;
    private readonly List<Item> _items = [];
    private (Node? Scene, Vector2 Window, float Zoom) _bakedFor;
    private Matrix3x2 _root;
    private float _rootDensity;

    public Renderer() => _painter = new Painter(_bakery);

    /// <summary>The bytes of the baked pictures kept now.</summary>
    public long BakedBytes => _bakery.Bytes;

    /// <summary>A picture alone, as an image of the given width that the caller disposes of.</summary>
    public static SKBitmap Rasterise(Picture picture, int width)
    {
        using var bakery = new Bakery();
        return SKBitmap.FromImage(bakery.Bake(picture, Color.White, width).Image);
    }

    /// <param name="blend">How far to go from the tick before the last (0) to the last (1).</param>
    public void Draw(SKCanvas canvas, Vector2 windowSize, float blend)
    {
        var camera = Camera.Main;
        var subject = (Scenes.World, windowSize, camera?.Zoom ?? 0);
        if (_bakedFor != subject)
            _bakery.Empty();
        _bakedFor = subject;
        _bakery.Budget = (long)(windowSize.X * windowSize.Y * sizeof(uint) * WindowsKept);
        _bakery.NextFrame();

        var screen = Screen.ToWindow(windowSize);
        var density = Screen.Density(windowSize);
        canvas.Clear(Letterbox);
        _painter.Begin(canvas, screen, density);
        _painter.Blend = blend;
        _painter.BeginClip(Rect.Around(Vector2.Zero, Screen.Size));
        if (camera != null)
            DrawWorld(camera, screen, density);
        (_root, _rootDensity) = (screen, density);
        DrawWidgets(Scenes.Canvas, screen, 1, isClipped: false);
        DrawWidgets(Scenes.Kept, screen, 1, isClipped: false);
        _painter.EndClip();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _bakery.Dispose();
    }

    private void DrawWorld(Camera camera, Matrix3x2 screen, float density)
    {
        // A shaken picture is enlarged just enough that its edges stay off the screen.
        var cover = 1 + 2 * camera.Jolt.Length() / Screen.Height;
        _root = Matrix3x2.CreateTranslation(-DrawnInWorld(camera.Node).Translation)
            * Matrix3x2.CreateScale(camera.Zoom * cover) * Matrix3x2.CreateTranslation(camera.Jolt) * screen;
        _rootDensity = density * camera.Zoom;
        Collect(Scenes.World, _root, 1, 0);
        _items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        foreach (var item in _items)
            Paint(item.Visual, item.Transform, item.Alpha);
        _items.Clear();
    }

    private Matrix3x2 DrawnInWorld(Node? node) =>
        node == null ? Matrix3x2.Identity : node.DrawnPose(_painter.Blend) * DrawnInWorld(node.Parent);

    private void Collect(Node node, Matrix3x2 transform, float alpha, int order)
    {
        if (!node.IsActive || (alpha *= node.Alpha) <= 0)
            return;
        transform = node.DrawnPose(_painter.Blend) * transform;
        order += node.Order;
        foreach (var component in node.Components)
        {
            if (component is Visual { IsLive: true } visual)
                _items.Add(new Item(visual, transform, alpha, order, _items.Count));
        }

        foreach (var child in node.ChildList)
            Collect(child, transform, alpha, order);
    }

    private void DrawWidgets(Node node, Matrix3x2 transform, float alpha, bool isClipped)
    {
        if (!node.IsActive || (alpha *= node.Alpha) <= 0)
            return;
        _painter.Transform = transform = node.DrawnPose(_painter.Blend) * transform;
        var area = Rect.Around(Vector2.Zero, node.Size);
        if (isClipped && node.Size != Vector2.Zero && !_painter.CanSee(area.Grown(CullMargin)))
            return;

        ScrollView? view = null;
        foreach (var component in node.Components)
        {
            view ??= component as ScrollView;
            if (component is Visual { IsLive: true } visual)
                Paint(visual, transform, alpha);
        }

        var (above, below) = view?.Fades ?? default;
        var fades = above > 0 || below > 0;
        _painter.Transform = transform;
        if (fades)
            _painter.BeginFadingClip(area);
        else if (view != null)
            _painter.BeginClip(area);
        foreach (var child in node.ChildList)
            DrawWidgets(child, transform, alpha, isClipped || view != null);
        _painter.Transform = transform;
        if (fades)
            _painter.EndFadingClip(area, above, below);
        else if (view != null)
            _painter.EndClip();
    }

    private void Paint(Visual visual, Matrix3x2 transform, float alpha)
    {
        _painter.Transform = transform = visual.IgnoresPose ? _root : transform;
        _painter.Tint = visual.Tint.Faded(alpha);

        // A node blown up well past its own size gets a finer bake; a squash or a wobble does not.
        var stretch = new Vector2(transform.M11, transform.M12).Length() / _rootDensity;
        _painter.Density = _rootDensity * (stretch > 1.45f ? 2 : 1);
        visual.Draw(_painter);
    }

    private readonly record struct Item(Visual Visual, Matrix3x2 Transform, float Alpha, int Order, int Sequence);
}
