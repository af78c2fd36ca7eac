using HexBoardGame.UI;

namespace Hexagonal_game;

/// <summary>Lays out what stands round the board: a card for each seat, the turn, two buttons and the tutorial.</summary>
internal sealed class HexHud
{
    private static readonly Vector2 CardSize = new(224, 138);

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
        var tutorial = HexTutorial.Add(Root);
        help.Clicked.Add(tutorial, () => tutorial.content.Active = true);
    }

    public Node Root { get; }
    public Node EmptyPanel { get; }
    public Label Turn { get; }
    public Animator TurnPop { get; }
    public Button SettingsButton { get; }
    public Label[] Names { get; } = new Label[PlayerSlots.Count];
    public Label[] Counts { get; } = new Label[PlayerSlots.Count];
    public Sprite[] Skulls { get; } = new Sprite[PlayerSlots.Count];

    private void AddCard(int seat)
    {
        var color = PlayerSlots.Settings[seat].playerColor;
        var card = Root.Child($"Seat {(Provider)seat}", PlayerSlots.Corner(seat) * ((Screen.Size - CardSize) / 2 - new Vector2(20, 24)));
        card.Active = false;
        var halo = card.Child("Halo", new Vector2(0, -5), CardSize + new Vector2(24, 34));
        halo.Add(new Slab(Palette.Of(color), 38) { Outline = new Stroke(Color.White, 5) });
        card.Plate("Plate", default, CardSize).Add(new PointerTarget());

        var jelly = card.Child("Jelly", new Vector2(-50, -33));
        jelly.Add(new Sketch(painter => HexArt.PaintPiece(painter, default, 64, color, HexArt.Face)));
        Names[seat] = card.Title("", new Vector2(0, 37), 40, CardSize.X - 24);
        Counts[seat] = card.Title("", new Vector2(40, -32), 50, 100);
        Skulls[seat] = card.Image(HexArt.Skull, jelly.LocalPosition, 70);
        Skulls[seat].Node.PopsIn().Active = false;

        var animator = card.Add(new Animator().While(TurnLight.Moving, Motion.Loop(0.7f)
            .Scale(halo, 1, 1.025f, 1)
            .Move(jelly, jelly.LocalPosition, jelly.LocalPosition + new Vector2(0, 5), jelly.LocalPosition)));
        card.Add(new TurnLight(Names[seat], halo, animator));
    }

    /// <summary>Lights a card up while its name is underlined, which is how the rules mark the seat to move.</summary>
    private sealed class TurnLight(Label name, Node halo, Animator animator) : Component
    {
        public const string Moving = "Moving";

        protected override void OnStart() => OnFrame();

        protected override void OnFrame() => animator.Set(Moving, halo.Active = name.Underline);
    }
}
