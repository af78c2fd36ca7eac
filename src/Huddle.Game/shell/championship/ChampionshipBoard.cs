namespace Huddle.Game;

/// <summary>Lays out the board: a card for each player, on a backdrop that hides the whole scene and takes every tap.</summary>
internal static class ChampionshipBoard
{
    private static readonly Vector2 CardSize = new(252, 340);

    private static readonly ParticleStyle Firework = new(Effects.Star, 30)
    {
        Count = 22,
        Speed = (260, 420),
        Drag = 2.5f,
        Gravity = new Vector2(0, -160),
        Life = (0.8f, 1.2f),
        Spin = 300,
        Colours = Effects.Confetti.Colours,
    };

    public static Node Build(GameUi ui)
    {
        var board = ui.Node.Child("Championship board", size: Screen.Size);
        board.Active = false;
        if (!Championship.IsOn)
            return board;

        board.Add(new PointerTarget());
        board.Add(new Sprite(MenuBackdrop.Painting));
        board.Add(new Sprite(Picture.Painted(Screen.Size, PaintBunting)));
        board.Title(ChampionshipTexts.Title, new Vector2(0, 272), 60, 700);
        var row = board.Child("Cards", new Vector2(0, -40));
        row.Add(new GridLayout(CardSize, new Vector2(40, 0)));
        var sky = board.Child("Fireworks").Add(new Particles(Firework));
        var cards = Enumerable.Range(0, PlayerSlots.Count).Select(slot => new Card(row, slot, sky)).ToList();
        board.Add(new ChampionshipGui
        {
            pausePanel = ui.pausePanel,
            victoryPanel = ui.winPanel,
            roundCountTxt = board.Title("", new Vector2(0, -296), 40, 500),
            winSfx = ChampionshipSounds.Fanfare,
            scoreSfx = ChampionshipSounds.Score,
            cupSfx = ChampionshipSounds.Cup,
            firework = ChampionshipSounds.Firework,
            playerPanels = [.. cards.Select(card => card.Node)],
            playersAvatar = [.. cards.Select(card => card.Avatar)],
            playerNames = [.. cards.Select(card => card.Name)],
            playersScoreTxt = [.. cards.Select(card => card.Score)],
            winnerPanelText = [.. cards.Select(card => card.Tag)],
            cups = [.. cards.Select(card => card.Cup)],
            scoreAddAnimation = [.. cards.Select(card => card.Animator)],
            cupSprites = MenuArt.PlaceCups,
        });
        return board;
    }

    private static void PaintBunting(Painter painter)
    {
        const int Flags = 20;
        static Vector2 Along(float flag) => new((flag / Flags - 0.5f) * Screen.Width, 358 - 44 * Ease.In(flag / Flags * 2 - 1));
        for (var flag = 0; flag < Flags; flag++)
        {
            var colour = Effects.Confetti.Colours[flag % Effects.Confetti.Colours.Length];
            painter.Line(Along(flag), Along(flag + 1), Ui.Outline);
            painter.Polygon([Along(flag + 0.12f), Along(flag + 0.88f), Along(flag + 0.5f) - new Vector2(0, 42)], colour, Ui.Outline);
        }
    }

    private sealed class Card
    {
        public Card(Node row, int slot, Particles sky)
        {
            Node = row.Child("Player card", size: CardSize);
            Node.Active = false;
            var plate = Node.Plate("Plate", Vector2.Zero, CardSize).PopsIn();
            var window = plate.Child("Window", new Vector2(0, 62), new Vector2(224, 190));
            window.Add(new Slab(Palette.Of(PlayerSlots.Settings[slot].playerColor), 18) { Outline = Ui.Outline with { Width = 3 } });
            window.Image(Icons.Rays, Vector2.Zero, 186);
            plate.Text(ChampionshipTexts.Legend, new Vector2(0, -150), 17, 220).Color = Palette.Violet;

            Avatar = Hidden(window.Image(null, Vector2.Zero, 156));
            Name = Hidden(plate.Title("", new Vector2(0, -62), 32, 224));
            Score = Hidden(plate.Text("", new Vector2(0, -112), 46, 224));
            Cup = Hidden(plate.Image(null, new Vector2(92, 0), 120));
            Tag = Hidden(plate.Title(ChampionshipTexts.Champion, new Vector2(0, 200), 44, 270));
            var winner = Hidden(plate.Title(ChampionshipTexts.Winner, new Vector2(0, 200), 44, 270));
            Tag.Color = winner.Color = Palette.Gold;

            Animator = Node.Add(new Animator()
                .On("RoundWin", Motion.Do(() => winner.Node.Active = true))
                .On("RoundWin", Motion.Once(1.2f).Scale(plate, 1, 1.12f, 1.04f, 1.12f, 1.06f).At(0.15f, () => Launch(Node.Position + new Vector2(0, 190))))
                .On("GameWin", Motion.Loop(0.9f).Scale(plate, 1.06f, 1.14f, 1.06f).Turn(Cup.Node, -8, 8, -8)
                    .At(0, () => Audio.Play(ChampionshipSounds.Firework, 0.5f))
                    .At(0.2f, LaunchAnywhere).At(0.5f, LaunchAnywhere).At(0.8f, LaunchAnywhere)));

            void LaunchAnywhere() => Launch(CosmeticRng.Within(new Vector2(1100, 360)) + new Vector2(0, 130));

            void Launch(Vector2 at)
            {
                sky.Node.Teleport(at);
                sky.Burst();
            }
        }

        public Node Node { get; }
        public Sprite Avatar { get; }
        public Sprite Cup { get; }
        public Label Name { get; }
        public Label Score { get; }
        public Label Tag { get; }
        public Animator Animator { get; }

        /// <summary>Switched off, to pop in when the board comes to it.</summary>
        private static T Hidden<T>(T visual) where T : Visual
        {
            visual.Node.PopsIn().Active = false;
            return visual;
        }
    }
}
