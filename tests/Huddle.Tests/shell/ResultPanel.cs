using HuddleGame.GUI;

namespace Huddle.Tests;

/// <summary>Reads what a panel of the heads-up display shows, and how well it reads.</summary>
internal static class ResultPanel
{
    /// <summary>The sides in its row, each as a name and a face, in the row's order.</summary>
    public static List<(string Name, Picture? Face)> Sides(Node panel) =>
        [.. Under(panel).Where(node => node.IsActive && node.Name.StartsWith("Side ", StringComparison.Ordinal))
            .Select(cell => (Under(cell).Select(node => node.Get<Label>()).OfType<Label>().First().Text,
                Under(cell).Select(node => node.Get<Sprite>()).OfType<Sprite>().First().Picture))];

    /// <summary>Every text that it shows, in the order of its tree.</summary>
    public static List<string> Texts(Node panel) =>
        [.. Shown(panel).Select(label => label.Text)];

    /// <summary>
    /// Every word on the panel reads: its letters 3:1 apart from their outline, and 4.5:1 against the plate that is drawn
    /// under it, as <see cref="Perceived.Legibility"/> measures. The figures are the rule's own, written out here so that
    /// a rule loosened in the code still fails. Returns how many labels it measured.
    /// </summary>
    /// <param name="backdrop">What a label over no slab stands on, such as the championship board's painting.</param>
    public static int AssertEveryWordReads(Node panel, string what, Color? backdrop = null)
    {
        var labels = Shown(panel).Where(label => label.Text != "").ToList();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var plate = Plate(label, backdrop);
            var (apart, against) = Perceived.Legibility(label.Color, label.Outline, plate);
            Assert.True(apart >= 3 && against >= 4.5f,
                $"{what}: '{label.Text}' measures {apart:0.0}:1 from its outline and {against:0.0}:1 against its plate");
        }

        return labels.Count;
    }

    /// <summary>
    /// The rule that every word on screen keeps, in the player's own shade; and an outline that the plate swallows, which
    /// stands nothing off it and only thins the letters, is not drawn.
    /// </summary>
    public static void AssertNameReads(Label label, PlayerColor colour, Color plate)
    {
        var (apart, against) = Perceived.Legibility(label.Color, label.Outline, plate);
        Assert.True(apart >= 3 && against >= 4.5f && Perceived.Reads(label.Color, label.Outline, plate),
            $"'{label.Text}' in {colour} measures {apart:0.00}:1 from its outline and {against:0.00}:1 against its plate");
        if (label.Outline.Width > 0)
        {
            var halo = Perceived.Contrast(label.Outline.Color, plate);
            Assert.True(halo >= 3, $"'{label.Text}' in {colour} has an outline {halo:0.00}:1 from its plate");
        }

        Assert.Equal(ColorHelper.GetTextColor(colour, plate), label.Color);
    }

    /// <summary>The fill of the topmost solid slab that is drawn under the middle of a label, its own node's included.</summary>
    public static Color Plate(Label label, Color? backdrop = null)
    {
        var drawn = Drawn(Scenes.Canvas).ToList();
        var at = label.Node.Position;
        for (var index = drawn.IndexOf(label.Node); index >= 0; index--)
        {
            var node = drawn[index];
            var half = node.Size * node.WorldScale / 2;
            if (node.Get<Slab>() is { IsLive: true, Fill.A: > 0.99f } slab
                && MathF.Abs(at.X - node.Position.X) < half.X && MathF.Abs(at.Y - node.Position.Y) < half.Y)
                return slab.Fill;
        }

        return backdrop ?? throw new InvalidOperationException($"Nothing is drawn under '{label.Text}'.");
    }

    private static IEnumerable<Label> Shown(Node panel) =>
        Under(panel).Prepend(panel).Where(node => node.IsActive).Select(node => node.Get<Label>()).OfType<Label>()
            .Where(label => label.IsLive);

    /// <summary>The canvas in the order in which it is drawn: each node before its children.</summary>
    private static IEnumerable<Node> Drawn(Node node) => node.Children.SelectMany(Drawn).Prepend(node);

    private static IEnumerable<Node> Under(Node node) => node.Children.SelectMany(child => Under(child).Prepend(child));
}
