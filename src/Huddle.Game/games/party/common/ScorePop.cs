namespace Huddle.Game;

/// <summary>A "+1" or a "-1" that floats up from where it was earned.</summary>
public static class ScorePop
{
    private const float Seconds = 0.8f;

    /// <summary>World units for each unit of type, in the usual view.</summary>
    public const float TypeScale = 0.02f;

    public static void Show(int points, Vector2 at)
    {
        var node = Scenes.Place(new Node("Points") { Order = Orders.Effects + 1, Scale = new Vector2(TypeScale) }, at);
        var label = node.Title($"{points:+0;-0}", Vector2.Zero, 46);
        label.Color = points > 0 ? Palette.Gold : Palette.Of(PlayerColor.Red);
        node.Add(new Animator().OnShow(Motion.Once(Seconds)
            .Fade(node, 1, 1, 1, 0)
            .Scale(label.Node, 0.5f, 1.2f, 1, 1, 1, 1)
            .Eased(Ease.Out).Move(node, at, at + Vector2.UnitY)));
        node.Destroy(Seconds);
    }
}
