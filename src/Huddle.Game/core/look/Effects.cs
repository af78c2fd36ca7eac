namespace Huddle.Game;

/// <summary>The puffs, stars and blasts that every game tells its hits with. Sizes suit the usual view.</summary>
public static class Effects
{
    private static readonly GameArt Folder = new("core/look/effects");

    /// <summary>An outlined cloud in <c>currentColor</c>.</summary>
    public static readonly Picture Cloud = Folder["cloud"];

    /// <summary>A soft cloud without an outline, in <c>currentColor</c>.</summary>
    public static readonly Picture Smoke = Folder["smoke"];

    public static readonly Picture Star = Folder["star"];
    public static readonly Picture Spark = Folder["spark"];
    public static readonly Picture Ring = Folder["ring"];
    public static readonly Picture Chip = Folder["chip"];
    public static readonly Picture Fireball = Folder["fireball"];

    /// <summary>A soft patch to put on the ground under a figure.</summary>
    public static readonly Picture Shadow = Folder["shadow"];

    /// <summary>The skin of a shield's bubble, which goes over its figure (see <see cref="Cover"/>).</summary>
    public static readonly Picture Bubble = Folder["bubble"];

    /// <summary>The inside of a shield's bubble, which goes under its figure.</summary>
    public static readonly Picture BubbleFill = Folder["bubble-fill"];

    public static readonly ParticleStyle Puff = new(Smoke, 0.55f)
    {
        Count = 6,
        Speed = (1, 3),
        Drag = 4,
        Life = (0.3f, 0.5f),
        Scale = (0.6f, 1.1f),
        Spin = 90,
        FadeFrom = 0.3f,
    };

    public static readonly ParticleStyle Stars = new(Star, 0.5f)
    {
        Count = 7,
        Speed = (3, 6),
        Drag = 4,
        Life = (0.45f, 0.7f),
        Scale = (1, 0.5f),
        Spin = 360,
        Colours = [Palette.Gold],
    };

    public static readonly ParticleStyle Sparkle = new(Spark, 0.5f)
    {
        Count = 8,
        Speed = (2, 5),
        Drag = 5,
        Life = (0.3f, 0.55f),
        Colours = [Color.White, Color.Hex(0xfff0a0)],
    };

    public static readonly ParticleStyle Shockwave = new(Ring, 2.4f) { Life = (0.35f, 0.35f), Scale = (0.3f, 1.3f), FadeFrom = 0.2f };

    /// <summary>For the canvas: it is measured in screen units.</summary>
    public static readonly ParticleStyle Confetti = new(Chip, 24)
    {
        Count = 60,
        Speed = (350, 950),
        Spread = 130,
        Drag = 2,
        Gravity = new Vector2(0, -650),
        Life = (1.4f, 2.2f),
        Scale = (1, 0.8f),
        Spin = 600,
        FadeFrom = 0.8f,
        Colours = [Palette.Gold, Palette.Green, Palette.Orange, Palette.Of(PlayerColor.Blue), Palette.Of(PlayerColor.Pink)],
    };

    private static readonly ParticleStyle Flash = new(Fireball, 2.2f) { Life = (0.42f, 0.42f), Scale = (0.6f, 1.15f), Spin = 40 };

    private static readonly ParticleStyle Soot = new(Cloud, 0.8f)
    {
        Count = 7,
        Speed = (2.5f, 4.5f),
        Drag = 3.5f,
        Life = (0.5f, 0.9f),
        Scale = (1, 0.35f),
        Spin = 120,
        Colours = [Color.Hex(0x8b87a0), Color.Hex(0xd9dbe8)],
    };

    /// <summary>One burst in the world, above the figures.</summary>
    public static void Play(this ParticleStyle style, Vector2 at, float rotation = 0) =>
        Particles.Burst(style, at, Orders.Effects, rotation);

    /// <summary>The same particles, larger or smaller in size and in reach.</summary>
    public static ParticleStyle Scaled(this ParticleStyle style, float factor) => style with
    {
        Width = style.Width * factor,
        Speed = (style.Speed.Min * factor, style.Speed.Max * factor),
        Area = style.Area * factor,
    };

    /// <summary>A fireball with soot and a jolt of the camera.</summary>
    public static void Explode(Vector2 at, float size = 1)
    {
        Shockwave.Scaled(size * 1.3f).Play(at);
        Soot.Scaled(size).Play(at);
        Flash.Scaled(size).Play(at);
        Camera.Main?.Shake(7 * size);
    }
}
