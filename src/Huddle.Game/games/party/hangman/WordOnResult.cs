namespace Hang_man;

/// <summary>
/// Keeps the word in sight once the result comes up. The panel that names the winner, or says that the word was not found,
/// would cover it; so its card grows at the foot by a strip, under the ways out, and the word's plate moves into that strip,
/// a little smaller than on the board and shrunk further only as far as the card's width asks. The card then stands clear
/// of the top bar and the foot of the screen.
/// </summary>
internal sealed class WordOnResult : Component
{
    /// <summary>Round the plate on the card.</summary>
    private const float Gap = 14;

    /// <summary>On the card the word makes room for the panel's own lines.</summary>
    private const float MostScale = 0.8f;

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
        var lip = Node.Require<Slab>().Lip;
        var fit = MathF.Min(MostScale, (card.Size.X - 2 * Gap) / Node.Size.X);
        Lengthen(card, fit * (Node.Size.Y + lip) + Gap);
        HudPanels.FitUnderTopBar(panel, HudPanels.UnderTopBarGap);

        Node.SetParent(card, keepWorldPose: false);
        Node.LocalPosition = new Vector2(0, Gap - card.Size.Y / 2 + fit * (lip + Node.Size.Y / 2));
        Node.Add(new Animator().OnShow(Motion.Once(0.28f).Eased(Ease.Pop).Value(grow => Node.Scale = new Vector2(grow * fit), 0.6f, 1)));

        // A match has one result, so once the word is on its panel there is nothing left to watch for.
        Remove();
    }

    // Adds a strip at the card's foot, leaving all that is on the card where it stands.
    private static void Lengthen(Node card, float strip)
    {
        card.Size += new Vector2(0, strip);
        card.LocalPosition -= new Vector2(0, strip / 2);
        foreach (var child in card.Children)
            child.LocalPosition += new Vector2(0, strip / 2);
    }
}
