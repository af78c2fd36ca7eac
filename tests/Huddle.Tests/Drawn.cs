using SkiaSharp;

namespace Huddle.Tests;

/// <summary>What a picture or a widget takes of the screen, as the tests of how things look measure it.</summary>
internal static class Drawn
{
    /// <summary>How many pixels of the picture, drawn at a width, are exactly each of the colours.</summary>
    public static int[] PixelsOf(Picture picture, int width, params Color[] colours)
    {
        using var bitmap = Renderer.Rasterise(picture, width);
        var pixels = bitmap.Pixels;
        return [.. colours.Select(colour => pixels.Count(pixel => pixel == Exactly(colour)))];
    }

    /// <summary>What a widget covers on the canvas, at its own scale.</summary>
    public static Rect Box(Node node) => Rect.Around(node.Position, node.Size * node.WorldScale);

    /// <summary>What a banner covers on the canvas at its place's scale, as it stands once it has popped in.</summary>
    public static Rect Settled(Node panel) => Rect.Around(panel.Position, panel.Size * panel.Parent!.WorldScale);

    private static SKColor Exactly(Color colour) =>
        new((byte)MathF.Round(colour.R * 255), (byte)MathF.Round(colour.G * 255), (byte)MathF.Round(colour.B * 255));
}
