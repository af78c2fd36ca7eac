/*
 * Builds the screen on which a random series is drawn: eight reels in a painted cabinet, two
 * buttons and a note. RandomGameSelectorGui gets the reels' animators, icons and numbers as
 * parallel arrays, and its Revealed event comes back here to put the drawn game on its reel. The
 * grid layout is the shared state: FitReels sets it on each showing, and the cabinet is measured
 * from it at each painting.
 */
namespace Huddle.Game;

/// <summary>Lays out the slot machine of the random series.</summary>
internal static class RevealScreen
{
    /// <summary>
    /// The reels are built once, whatever the number of players, so a revealed place must stay
    /// below this count.
    /// </summary>
    private const int MostGames = 8;
    private const float BulbPitch = 42;

    private static readonly Vector2 ButtonSize = new(300, 80);

    /// <param name="icons">What flickers past on a rolling reel.</param>
    public static Node Build(MenuScene menu, List<Picture> icons)
    {
        var screen = menu.Cover("Reveal screen");
        screen.Header(ChampionshipTexts.Lots, () =>
        {
            screen.Active = false;
            menu.Series.StartChampionship();
        });

        var machine = screen.Child("Reels", new Vector2(0, 14));
        var layout = machine.Add(new GridLayout(Reel.Size, Vector2.Zero));
        // Fitted on showing, not on building, because the number of players can differ from one
        // showing to the next.
        screen.Require<Animator>().OnShow(Motion.Do(() => FitReels(layout)));
        // Each reel starts two pictures further on, so neighbours do not flicker alike. The whole
        // list is appended so that late reels do not run short: with ten icons, the reel at place
        // 7 skips all ten and rolls from the first.
        var reels = Enumerable.Range(0, MostGames).Select(place => new Reel(machine, icons.Skip(place * 2).Concat(icons))).ToArray();
        machine.Add(new Sketch(painter => PaintCabinet(painter, Cabinet(layout))));

        var (again, start) = (new Vector2(-170, -294), new Vector2(170, -294));
        var gui = screen.Add(new RandomGameSelectorGui
        {
            cells = [.. reels.Select(reel => reel.Animator)],
            cellsImage = [.. reels.Select(reel => reel.Icon)],
            cellsText = [.. reels.Select(reel => reel.Number)],
            slotMachineSfx = ChampionshipSounds.SlotMachine,
            randomButton = screen.TextButton("Draw again", ChampionshipTexts.DrawAgain, again, ButtonSize, null, Palette.Cream),
            startButton = screen.TextButton("Start series", ChampionshipTexts.Start, start, ButtonSize, null),
            drawingNote = screen.Title(ChampionshipTexts.Drawing, new Vector2(0, start.Y), 32, 900).Node,
        });
        gui.Revealed.Add(gui, revealed => reels[revealed.Place].Show(revealed.Game.Game));
        return screen;
    }

    // Four games stand in one row of large reels; six and eight take two rows.
    private static void FitReels(GridLayout layout) =>
        (layout.Columns, layout.CellSize) = PlayerSlots.InPlay == 2 ? (4, Reel.Size * 1.12f) : (PlayerSlots.InPlay, Reel.Size * 0.9f);

    /// <summary>
    /// The reels' area plus 32 on each side. With three players and six games, the cells are 226.8
    /// by 216 in three columns and two rows, which gives 744.4 by 496.
    /// </summary>
    private static Vector2 Cabinet(GridLayout layout) =>
        layout.CellSize * new Vector2(layout.Columns, Championship.championship.MaxGameIndex / layout.Columns) + new Vector2(64);

    /// <summary>
    /// Painted from back to front: a darker box 8 lower as the cabinet's edge, the front, the dark
    /// inside, then the bulbs.
    /// </summary>
    private static void PaintCabinet(Painter painter, Vector2 size)
    {
        painter.Box(new Vector2(0, -8), size, Palette.Orange.Mix(Palette.Ink, 0.35f), 40, Ui.Outline);
        painter.Box(Vector2.Zero, size, Palette.Orange, 40, Ui.Outline);
        painter.Box(Vector2.Zero, size - new Vector2(56), Palette.DeepViolet, 24, Ui.Outline);

        // The inside is 56 smaller than the front, so taking off half of that runs the bulbs along
        // the middle of the rim. The blink number steps once every 20 ticks.
        var (track, blink) = (size - new Vector2(28), (int)(Time.Tick / 20));
        // This counts the gaps, and the loop lays one bulb more. A cabinet 744.4 wide has a track
        // of 716.4, so 15 gaps and 16 bulbs, from -315 to 315.
        var bulbs = (int)((track.X - 60) / BulbPitch);
        for (var bulb = 0; bulb <= bulbs; bulb++)
        {
            var x = (bulb - bulbs / 2f) * BulbPitch;
            // Neighbouring bulbs differ in parity, and each step of the blink swaps the two
            // colours.
            var light = (bulb + blink) % 2 == 0 ? Palette.Cream : Palette.Gold;
            painter.Circle(new Vector2(x, track.Y / 2), 7, light);
            painter.Circle(new Vector2(x, -track.Y / 2), 7, light);
        }
    }
}
