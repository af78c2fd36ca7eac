namespace Huddle.Game;

/// <summary>Lays out the slot machine of the random series.</summary>
internal static class RevealScreen
{
    private const int MostGames = 8;
    private const int IconsInARoll = 6;

    private static readonly Vector2 CellSize = new(232, 214), WindowSize = new(210, 154);

    public static Node Build(MenuScene menu, List<GameSelector> games)
    {
        var screen = menu.Cover("Reveal screen");
        MenuScene.Header(screen, ChampionshipTexts.Random, () =>
        {
            screen.Active = false;
            menu.Series.StartChampionship();
        });
        var row = screen.Child("Reels", new Vector2(0, 16));
        var layout = row.Add(new GridLayout(CellSize, new Vector2(24, 30)));
        screen.Require<Animator>().OnShow(Motion.Do(() => layout.Columns = PlayerSlots.InPlay == 3 ? 3 : 4));

        var icons = games.ConvertAll(game => game.gameIco);
        var reels = Enumerable.Range(0, MostGames).Select(place => new Reel(row, [.. icons.Skip(place * 2).Concat(icons).Take(IconsInARoll)])).ToArray();
        var gui = screen.Add(new RandomGameSelectorGui
        {
            cells = [.. reels.Select(reel => reel.Animator)],
            cellsImage = [.. reels.Select(reel => reel.Icon)],
            cellsText = [.. reels.Select(reel => reel.Number)],
            slotMachineSfx = ChampionshipSounds.SlotMachine,
            randomButton = screen.TextButton("Draw again", ChampionshipTexts.DrawAgain, new Vector2(-170, -290), new Vector2(300, 80), null, Palette.Cream),
            startButton = screen.TextButton("Start series", ChampionshipTexts.Start, new Vector2(170, -290), new Vector2(300, 80), null),
        });
        gui.randomButton.Clicked.Add(gui, gui.NewRandom);
        gui.startButton.Clicked.Add(gui, gui.StartGame);
        gui.Revealed.Add(gui, revealed => reels[revealed.Place].Show(revealed.Game.Game));
        return screen;
    }

    private sealed class Reel
    {
        private readonly Slab _window;
        private readonly Label _title;

        public Reel(Node row, Picture[] icons)
        {
            var cell = row.Child("Reel", size: CellSize);
            var plate = cell.Plate("Plate", Vector2.Zero, CellSize).PopsIn();
            _window = plate.Child("Window", new Vector2(0, 19), WindowSize).Add(new Slab(Palette.Night, 18) { Outline = Ui.Outline with { Width = 3 } });
            _title = plate.Text("", new Vector2(0, -82), 23, 210);
            Icon = _window.Node.Image(null, Vector2.Zero, 132);
            Number = plate.Title("", new Vector2(-80, 68), 44);
            Number.Color = Palette.Gold;
            Animator = cell.Add(new Animator()
                .OnShow(Motion.Do(() => (_window.Fill, _title.Text) = (Palette.Night, "")))
                .While("Play", Motion.Loop(0.5f).Frames(Icon, icons))
                .While("Play", Motion.Loop(0.5f / IconsInARoll).Move(Icon.Node, Vector2.Zero, new(0, -14), new(0, 14), Vector2.Zero))
                .On("Stop", Motion.Once(0.3f).Scale(Icon.Node, 1, 1.25f, 1)));
        }

        public Animator Animator { get; }
        public Sprite Icon { get; }
        public Label Number { get; }

        public void Show(GameEntry game)
        {
            (_window.Fill, _title.Text) = (game.Card.Sky, game.Title);
            Animator.Trigger("Stop");
        }
    }
}
