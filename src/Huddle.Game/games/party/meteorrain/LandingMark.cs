namespace MeteorRain;

/// <summary>A meteor's shadow on the ground, which grows and darkens as the meteor comes down.</summary>
internal sealed class LandingMark(Node meteor, float width) : Visual
{
    protected override bool IgnoresPose => true;

    protected override void Draw(Painter painter)
    {
        var nearness = Math.Clamp((Valley.SkyY - meteor.Position.Y) / (Valley.SkyY - Valley.GroundY), 0, 1);
        var size = new Vector2(width, width * 0.26f) * float.Lerp(0.5f, 1.2f, nearness);
        painter.Ellipse(new Vector2(meteor.Position.X, Valley.GroundY), size, Palette.Ink.Faded(0.12f + nearness * 0.35f));
    }
}
