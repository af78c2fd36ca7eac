using System.Reflection;
using SkiaSharp;

namespace Huddle.Engine;

/// <summary>The one typeface: Inter Bold, taken out of the resource bundle of the package that carries it.</summary>
internal static class Typeface
{
    /// <summary>All text is shaped at this size and scaled when it is drawn.</summary>
    public const float Size = 64;

    /// <summary>The height of a capital, as a share of the size.</summary>
    public const float CapHeight = 0.727f;

    public static SKFont Font { get; } =
        new(Load(), Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static SKTypeface Load()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var bundle = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);

        // The index: its length, a version, a count, then path, offset and size of each file. Offsets count from its end.
        var filesStart = sizeof(int) + bundle.ReadInt32();
        bundle.ReadInt32();
        for (var left = bundle.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (bundle.ReadString(), bundle.ReadInt32(), bundle.ReadInt32());
            if (path != "/Assets/Inter-Bold.ttf")
                continue;
            bundle.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(bundle.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException("The typeface package holds no Inter Bold.");
    }
}
