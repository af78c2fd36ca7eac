using HexBoardGame.UI;

namespace Hexagonal_game;

/// <summary>Lays out what stands round the board: a card for each seat, the turn, two buttons and the tutorial.</summary>
internal sealed class HexHud
{
    private static readonly Vector2 CardSize = new(224, 138);
    private static readonly Vector2 CardCorner = (Screen.Size - CardSize) / 2 - new Vector2(20, 24);

    private bool _cardsArePlaced;

    /// <summary>Where the cards on the left end, on the canvas.</summary>
    public static float CardsInnerEdge => -CardCorner.X + CardSize.X / 2;

    public HexHud(MatchScene match)
    {
        // Under the top bar, so that the pause button is never out of reach.
        Root = match.Hud.Child("Board widgets");
        Root.SetSiblingIndex(0);
        EmptyPanel = Root.Child("Empty panel", size: Screen.Size);
        EmptyPanel.Add(new PointerTarget());
        for (var seat = 0; seat < PlayerSlots.Count; seat++)
            AddCard(seat);

        Turn = match.AddCounter(null, 360);
        var plate = Turn.Node.Parent!;
        plate.Add(new PointerTarget());
        plate.Require<Slab>().Fill = Palette.Cream;
        plate.Text(HexTexts.Turn, new Vector2(-112, 0), 28, 100);
        (Turn.Node.LocalPosition, Turn.Node.Size) = (new Vector2(52, 0), new Vector2(220, 0));
        TurnPop = Turn.Node.Add(new Animator().On("Play", Motion.Once(0.35f).Scale(Turn.Node, 0.5f, 1.25f, 1)));

        SettingsButton = Root.IconButton("Settings", HexArt.Gear, new Vector2(590, 44), 68, null, Palette.Violet);
        var help = Root.IconButton("Help", HexArt.Help, new Vector2(590, -44), 68, null, Palette.Violet);
        Tutorial = HexTutorial.Add(Root);
        help.Clicked.Add(Tutorial, () => Tutorial.content.Active = true);
    }

    public Node Root { get; }
    public Node EmptyPanel { get; }
    public Label Turn { get; }
    public Animator TurnPop { get; }
    public Button SettingsButton { get; }
    public UiTutorial Tutorial { get; }
    public Label[] Names { get; } = new Label[PlayerSlots.Count];
    public Label[] Counts { get; } = new Label[PlayerSlots.Count];
    public Sprite[] Skulls { get; } = new Sprite[PlayerSlots.Count];

    /// <summary>
    /// Puts each card in the corner nearest to its seat's start pieces on the first board. A later board, turned or of
    /// another shape, starts its pieces elsewhere, but the cards keep their corners: players look for their own where it was.
    /// </summary>
    public void PlaceCards(HexTileMap tileMap)
    {
        if (_cardsArePlaced)
            return;
        _cardsArePlaced = true;
        foreach (var pieces in StartPieces.For(HexagonalManager.Seated).GroupBy(piece => piece.Seat))
        {
            var side = pieces.Aggregate(Vector2.Zero, (sum, piece) => sum + tileMap.CellToWorld(piece.Cell));
            var corner = new Vector2(side.X < 0 ? -1 : 1, side.Y < 0 ? -1 : 1);
            Names[(int)pieces.Key].Node.Parent!.Teleport(corner * CardCorner);
        }
    }

    private void AddCard(int seat)
    {
        var color = PlayerSlots.Settings[seat].playerColor;
        var card = Root.Child($"Seat {(Provider)seat}");
        card.Active = false;
        var halo = TurnLight.AddHalo(card, new Vector2(0, -5), CardSize + new Vector2(24, 34), color, 38);
        card.Plate("Plate", default, CardSize).Add(new PointerTarget());

        var jelly = card.Child("Jelly", new Vector2(-50, -33));
        jelly.Add(new Sketch(painter => HexArt.PaintPiece(painter, default, 64, color, HexArt.Face)));
        Names[seat] = card.Title("", new Vector2(0, 37), 40, CardSize.X - 24);
        Counts[seat] = card.Title("", new Vector2(40, -32), 50, 100);
        Skulls[seat] = card.Image(HexArt.Skull, jelly.LocalPosition, 70);
        Skulls[seat].Node.PopsIn().Active = false;
        card.Add(new TurnLight(() => Names[seat].Underline, halo));
    }
}
