namespace Huddle.Game;

/// <summary>
/// How an effect that covers a figure is drawn: a shield, a block of ice, a bubble. Players find their figure by its
/// colour, so no effect paints over that colour, whatever the effect and whoever's figure it covers. The body of the
/// effect goes under the figure, where it shows round it as a rim; only its outline and glints, which keep off the figure's
/// colour area, go over it.
/// </summary>
public static class Cover
{
    /// <summary>Just under the figure that it covers, and over the ground and the props.</summary>
    public const int UnderOrder = -1;

    /// <summary>Just over the figure, and under the shots.</summary>
    public const int OverOrder = 1;

    /// <summary>
    /// Adds an effect to a figure, shown until the returned node is faded out. Fade and scale that node to bring the effect
    /// in and out.
    /// </summary>
    /// <param name="under">The body of the effect, drawn under the figure.</param>
    /// <param name="over">What is drawn over the figure: an outline, a rim or glints, clear of the figure's colour area.</param>
    public static Node Add(Node figure, string name, Picture under, Picture? over, float width, Vector2 at = default)
    {
        var node = figure.Child(name, at);
        var back = node.Child("Under");
        back.Order = UnderOrder;
        back.Add(new Sprite(under, width));
        if (over != null)
        {
            var front = node.Child("Over");
            front.Order = OverOrder;
            front.Add(new Sprite(over, width));
        }

        return node;
    }
}
