namespace Cats;

/// <summary>
/// Draws a cat's arm from its shoulder to its paw, on the node where the paw rests. The paw is back within a tenth of a
/// second, too soon for the eye, so the drawn one springs back a little after it.
/// </summary>
internal sealed class CatArm(Cat cat, Node shoulder, Color fur) : Visual
{
    private const float ReturnSeconds = 0.16f;
    private const float Thickness = 0.52f;
    private const float InkWidth = 0.17f;

    /// <summary>From 0 at rest to 1 in the middle.</summary>
    private float _reach;

    protected override bool IgnoresPose => true;

    protected override void OnFrame() =>
        _reach = cat.Node.Position == Vector2.Zero ? 1 : MathF.Max(0, _reach - Time.Delta / ReturnSeconds);

    protected override void Draw(Painter painter)
    {
        var paw = Node.Position * (1 - Ease.In(_reach));
        var thickness = Thickness * (1 - 0.15f * _reach);
        painter.Line(shoulder.Position, paw, new Stroke(Palette.Ink, thickness + InkWidth));
        painter.Line(shoulder.Position, paw, new Stroke(fur, thickness));
        painter.Picture(CatArt.Paw, paw, 1.15f, (paw - shoulder.Position).Angle(), scale: new Vector2(1 + 0.45f * _reach));
    }
}
