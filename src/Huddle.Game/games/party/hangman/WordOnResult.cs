namespace Hang_man;

/// <summary>
/// Keeps the word in sight once the result comes up. The panel that names the winner, or the draw, would cover it; so the
/// word's plate moves onto that panel, into the room under its card, and is shrunk only as far as it must be to fit there.
/// </summary>
internal sealed class WordOnResult : Component
{
    /// <summary>Between the plate and the card above it, and between the plate and the edge of the screen.</summary>
    private const float Gap = 5;

    private Node[] _panels = [];

    protected override void OnStart()
    {
        var ui = Scenes.FindAll<GameUi>().Single();
        _panels = [ui.winPanel, ui.drawPanel];
    }

    protected override void OnFrame()
    {
        if (_panels.FirstOrDefault(panel => panel.Active) is not { } panel)
            return;
        var card = panel.Children.Single(child => child.Name == "Card");
        var cardBottom = card.Position.Y - card.Size.Y / 2 - card.Require<Slab>().Lip;
        var room = cardBottom + Screen.Height / 2 - 2 * Gap;
        var lip = Node.Require<Slab>().Lip;
        var fit = MathF.Min(1, room / (Node.Size.Y + lip));

        Node.SetParent(panel);
        Node.Position = new Vector2(0, cardBottom - Gap - fit * Node.Size.Y / 2);
        Node.Add(new Animator().OnShow(Motion.Once(0.28f).Eased(Ease.Pop).Value(grow => Node.Scale = new Vector2(grow * fit), 0.6f, 1)));

        // A match has one result, so once the word is on its panel there is nothing left to watch for.
        Remove();
    }
}
