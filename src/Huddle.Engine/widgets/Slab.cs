namespace Huddle.Engine;

/// <summary>Fills its node with a rounded plate, which may stand on a darker lip.</summary>
public sealed class Slab(Color fill, float radius = 0) : Visual
{
    private const float LipShade = 0.35f;

    public Color Fill { get; set; } = fill;
    public Stroke Outline { get; set; }

    /// <summary>How far the lip shows below the plate.</summary>
    public float Lip { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Lip > 0)
            painter.Box(new Vector2(0, -Lip), Node.Size, Fill.Mix(Outline.Color with { A = Fill.A }, LipShade), radius, Outline);
        painter.Box(Vector2.Zero, Node.Size, Fill, radius, Outline);
    }
}
