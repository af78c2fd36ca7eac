/*
 * Draws a health bar in three layers, rim, white trail and coloured fill, from a Value that its
 * owner sets; OnFrame moves the trail towards it.
 */
namespace Soldiers;

/// <summary>A bar that stays level above a figure. It reddens as it empties, and what was just lost drains away in white.</summary>
public sealed class HealthBar : Visual
{
    private const float DrainPerSecond = 0.5f;
    private static readonly Vector2 Size = new(1.1f, 0.16f);
    private static readonly Vector2 Rim = new(0.11f);

    /// <summary>Across its rim.</summary>
    public static float Width => Size.X + Rim.X;
    private float _draining;

    public float MaxValue { get; set; } = 1;
    public float Value { get; set; }

    private float Share => Math.Clamp(Value / MaxValue, 0, 1);

    public static HealthBar Above(Node figure)
    {
        var node = figure.Child("Health", new Vector2(0, 1.32f));
        node.Order = Orders.Effects;
        node.Add(new Upright());
        return node.Add(new HealthBar());
    }

    /// <summary>
    /// A gain shows at once, while a loss drains at 0.5 a second: a fall from 1 to 0.6 leaves white
    /// for 0.8 seconds.
    /// </summary>
    protected override void OnFrame() => _draining = MathF.Max(Share, _draining - DrainPerSecond * Time.Delta);

    protected override void Draw(Painter painter)
    {
        painter.Box(Vector2.Zero, Size + Rim, Palette.Ink, 1);
        Fill(painter, _draining, Color.White);
        Fill(painter, Share, Share > 0.6f ? Palette.Green : Share > 0.3f ? Palette.Gold : Palette.Of(PlayerColor.Red));
    }

    /// <summary>
    /// Shifts the centre so that the left end stays put: a share of 0.5 is 0.55 wide, centred at
    /// -0.275, and spans -0.55 to 0.
    /// </summary>
    private static void Fill(Painter painter, float share, Color colour) =>
        painter.Box(new Vector2(Size.X * (share - 1) / 2, 0), Size with { X = Size.X * share }, colour, 1);
}
