namespace Huddle.Game;

/// <summary>One player's card on the championship board. Its parts are switched off, to pop in as the board comes to them.</summary>
internal sealed class BoardCard
{
    public static readonly Vector2 Size = new(252, 340);

    private static readonly Vector2 BadgeSize = new(86, 56);
    private static readonly Vector2 TagAt = new(0, 190);
    private const float TagRadius = 33;

    private readonly Particles _fireworks;

    public BoardCard(Node row, int slot, Particles fireworks)
    {
        _fireworks = fireworks;
        Node = row.Child("Player card", size: Size);
        Node.Active = false;
        var plate = Node.Plate("Plate", Vector2.Zero, Size).PopsIn();
        var window = plate.Child("Window", new Vector2(0, 62), new Vector2(224, 190));
        window.Add(new Slab(Palette.Of(PlayerSlots.Settings[slot].playerColor), 18) { Outline = Ui.Outline with { Width = 3 } });
        window.Image(Icons.Rays, Vector2.Zero, 186);

        Avatar = Hidden(window.Image(null, Vector2.Zero, 156));
        Name = Hidden(plate.Title("", new Vector2(0, -62), 32, 224));
        Score = Hidden(plate.Text("", new Vector2(-36, -118), 64, 140));
        Added = Hidden(AddBadge(plate));
        Cup = Hidden(plate.Image(null, new Vector2(92, 20), 120));
        Tag = AddTag(plate, ChampionshipTexts.Champion);
        GameWon = AddTag(plate, "");

        // The tag tells of the game just played, so that it is not taken for the lead of the series.
        Animator = Node.Add(new Animator()
            .On("RoundWin", Motion.Do(() =>
                (GameWon.Text, GameWon.Node.Active) = (ChampionshipTexts.WonGame.Format(Championship.championship.CurrentGameIndex), true)))
            .On("RoundWin", Motion.Once(1.2f).Scale(plate, 1, 1.12f, 1.04f, 1.12f, 1.06f).At(0.15f, LaunchOverCard))
            .On("GameWin", Motion.Loop(0.9f).Scale(plate, 1.06f, 1.14f, 1.06f).Turn(Cup.Node, -8, 8, -8)
                .At(0, () => Audio.Play(ChampionshipSounds.Firework, 0.5f))
                .At(0.2f, LaunchAnywhere).At(0.5f, LaunchAnywhere).At(0.8f, LaunchAnywhere)));
    }

    public Node Node { get; }
    public Sprite Avatar { get; }
    public Sprite Cup { get; }
    public Label Name { get; }
    public Label Score { get; }

    /// <summary>The points of the game just played, on a badge beside the total.</summary>
    public Label Added { get; }
    public Label Tag { get; }

    /// <summary>Over the winner of the game just played: "Won game 2".</summary>
    public Label GameWon { get; }
    public Animator Animator { get; }

    // Gold on a dark pill over the card's top rim, which reads wherever the backdrop behind it is light or dark. It
    // stands low enough to clear the board's title while the champion's card swells, and its words keep to the pill's
    // straight part, clear of its round ends.
    private static Label AddTag(Node plate, string text)
    {
        var pill = plate.Plate("Tag", TagAt, new Vector2(270, 2 * TagRadius), Palette.Night, TagRadius);
        return Hidden(pill.Add(new Label(text, 40) { Color = Palette.Gold, Outline = new Stroke(Palette.Ink, 4.5f), Inset = TagRadius }));
    }

    private static Label AddBadge(Node plate)
    {
        var badge = plate.Child("Points won", new Vector2(70, -116), BadgeSize);
        badge.Add(new Slab(Palette.Green, BadgeSize.Y / 2) { Outline = Ui.Outline with { Width = 3 }, Lip = 5 });
        return badge.Add(new Label("", 36) { Outline = new Stroke(Palette.Ink, 4) });
    }

    private static T Hidden<T>(T visual) where T : Visual
    {
        visual.Node.PopsIn().Active = false;
        return visual;
    }

    // Just over the tag, behind which the sparks rise and fall.
    private void LaunchOverCard() => Launch(Node.Position + TagAt + new Vector2(0, TagRadius));

    private void LaunchAnywhere() => Launch(CosmeticRng.Within(new Vector2(1100, 360)) + new Vector2(0, 130));

    private void Launch(Vector2 at)
    {
        _fireworks.Node.Teleport(at);
        _fireworks.Burst();
    }
}
