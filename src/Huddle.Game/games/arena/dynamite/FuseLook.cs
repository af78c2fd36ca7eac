/*
 * Turns the bomb's FuseLeft into looks and sound, reading the bomb without changing it. OnFrame
 * advances a beat, ticks when one is complete and moves the spark. Draw lays the cord along the
 * same curve and up to the same share, so the spark stays on its burning end.
 */
namespace Dynamite;

/// <summary>Shows how long the bomb has left: the fuse burns down, and the sticks throb and tick ever faster.</summary>
internal sealed class FuseLook : Visual
{
    private const int Segments = 10;
    private const float SlowestBeat = 1, FastestBeat = 0.14f;

    private static readonly Clip Tick = new(new Tone(Wave.Square, 1250, 0.04f, 0.08f) { Decay = 3, Brightness = 3000 });
    private static readonly ParticleStyle Sparks = Effects.Sparkle.Scaled(0.55f) with { Colours = [Palette.Gold, Palette.Orange] };

    private readonly Dynamite _bomb;
    private readonly Sprite _sticks;
    private readonly Node _spark;
    private float _beat;

    public FuseLook(Dynamite bomb, Sprite sticks, Node spark)
    {
        (_bomb, _sticks, _spark) = (bomb, sticks, spark);
        spark.Add(new Particles(Sparks) { Rate = 26, IsEmitting = true });
        spark.Add(new Sprite(Effects.Star, 0.42f) { Colour = Palette.Gold });
    }

    protected override void OnFrame()
    {
        var left = _bomb.FuseLeft;
        // A beat lasts 1 second on a full fuse, 0.57 on half of one and 0.14 at the very end.
        _beat += Time.Delta / float.Lerp(FastestBeat, SlowestBeat, left);
        // With the bomb on the chaser Carrier is null, so the sticks throb without a tick.
        if (_beat >= 1 && _bomb.Carrier is { IsPlaying: true } && !GameManager.instance.IsDecided)
            Audio.Play(Tick, pitch: 1.4f - left * 0.4f);
        _beat %= 1;
        // Strongest as a beat starts, then fading by squares. On a full fuse it starts at 0.2, a
        // scale of 1.05; at the end it starts at 1.2, a scale of 1.3.
        var throb = (1 - _beat) * (1 - _beat) * (1.2f - left);
        Node.Scale = new Vector2(1 + throb * 0.25f);
        _sticks.Tint = Color.White.Mix(Palette.Orange, MathF.Min(throb, 1) * 0.6f);
        (_spark.LocalPosition, _spark.LocalRotation) = (Along(left), _beat * 360);
    }

    protected override void Draw(Painter painter)
    {
        DrawCord(painter, new Stroke(Palette.Ink, 0.16f));
        DrawCord(painter, new Stroke(Palette.Cream, 0.07f));
    }

    private static Vector2 Along(float share) => new(0.52f + share * 0.85f, 0.17f + MathF.Sin(share * 6) * 0.13f + share * 0.15f);

    private void DrawCord(Painter painter, Stroke stroke)
    {
        var step = _bomb.FuseLeft / Segments;
        for (var i = 0; i < Segments; i++)
            painter.Line(Along(i * step), Along((i + 1) * step), stroke);
    }
}
