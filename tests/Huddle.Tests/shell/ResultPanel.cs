namespace Huddle.Tests;

/// <summary>Reads what a panel of the heads-up display shows.</summary>
internal static class ResultPanel
{
    /// <summary>The sides in its row, each as a name and a face, in the row's order.</summary>
    public static List<(string Name, Picture? Face)> Sides(Node panel) =>
        [.. Under(panel).Where(node => node.IsActive && node.Name.StartsWith("Side ", StringComparison.Ordinal))
            .Select(cell => (Under(cell).Select(node => node.Get<Label>()).OfType<Label>().First().Text,
                Under(cell).Select(node => node.Get<Sprite>()).OfType<Sprite>().First().Picture))];

    /// <summary>Every text that it shows, in the order of its tree.</summary>
    public static List<string> Texts(Node panel) =>
        [.. Under(panel).Where(node => node.IsActive).Select(node => node.Get<Label>()).OfType<Label>().Select(label => label.Text)];

    private static IEnumerable<Node> Under(Node node) => node.Children.SelectMany(child => Under(child).Prepend(child));
}
