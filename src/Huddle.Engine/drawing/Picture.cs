using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Huddle.Engine;

/// <summary>
/// Something to show that is sharp at any size: an SVG file or a painting in code. It is baked into an image once for
/// each colour and pixel size. Its origin is the point that sits on the node and that it turns about.
/// </summary>
public abstract class Picture
{
    /// <summary>The picture's extent round its origin, in its own units, y up.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>A still painting, such as a backdrop, on a rectangle centred on the origin.</summary>
    public static Picture Painted(Vector2 size, Action<Painter> paint) => new Painting(size, paint);

    /// <summary>The widest that the picture can be drawn inside a box.</summary>
    public float WidthWithin(Vector2 box) => MathF.Min(box.X, box.Y * Bounds.Size.X / Bounds.Size.Y);

    /// <summary>This picture with its <c>currentColor</c> fixed, for whoever takes a picture but no colour.</summary>
    public Picture In(Color colour) => new Coloured(this, colour);

    /// <summary>Draws the picture in its own units, without baking.</summary>
    internal abstract void Trace(Painter painter, Color colour);

    private sealed class Painting(Vector2 size, Action<Painter> paint) : Picture
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, size);

        internal override void Trace(Painter painter, Color colour) => paint(painter);
    }

    private sealed class Coloured(Picture picture, Color fixedColour) : Picture
    {
        public override Rect Bounds => picture.Bounds;

        internal override void Trace(Painter painter, Color colour) => picture.Trace(painter, fixedColour);
    }
}

/// <summary>A folder of SVG files embedded in an assembly under their paths.</summary>
public class ArtFolder(Assembly assembly, string path)
{
    public Picture this[string name] => new SvgPicture(assembly, $"{path}/{name}.svg");
}

internal sealed partial class SvgPicture : Picture
{
    private const string ColourWord = "currentColor";

    private static readonly Lock Parser = new();

    private readonly string _text;
    private readonly bool _takesColour;
    private readonly ConcurrentDictionary<Color, SKPicture> _parsed = [];

    public SvgPicture(Assembly assembly, string path)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path));
        _text = reader.ReadToEnd();
        _takesColour = _text.Contains(ColourWord);
        var numbers = ViewBox().Match(_text).Groups[1].Value.Split(' ');
        var box = Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture));
        Bounds = new Rect(new Vector2(box[0], -box[1] - box[3]), new Vector2(box[0] + box[2], -box[1]));
        Warmup.Queue(() => Parse(Color.White));
    }

    public override Rect Bounds { get; }

    internal override void Trace(Painter painter, Color colour) => painter.Replay(Parse(colour), Bounds);

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    // Only the recording is kept: the document behind it is many times larger.
    private SKPicture Parse(Color colour) => _parsed.GetOrAdd(_takesColour ? colour : Color.White, key =>
    {
        var rgb = (uint)key.ToSkia() & 0xFFFFFF;
        lock (Parser)
            return SKSvg.CreateFromSvg(_text.Replace(ColourWord, $"#{rgb:x6}")).Picture!;
    });
}
