namespace Archer;

/// <summary>A bar in the world that fills its node from the left, and shades from one colour to another as it does.</summary>
public sealed class Gauge(Color low, Color high) : Visual
{
    private const float Rim = 0.06f;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public float Value { get; set; }
    public float Share => Math.Clamp((Value - Min) / (Max - Min), 0, 1);

    protected override void Draw(Painter painter)
    {
        var size = Node.Size;
        painter.Box(Vector2.Zero, size + new Vector2(Rim * 2), Palette.Ink, size.Y, new Stroke(Palette.Cream, Rim / 2));
        painter.Box(new Vector2(size.X * (Share - 1) / 2, 0), size with { X = size.X * Share }, low.Mix(high, Share), size.Y);
    }
}
