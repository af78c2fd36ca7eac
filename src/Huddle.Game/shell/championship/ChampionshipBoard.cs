/*
 * Builds the hidden scoreboard for the breaks between the games of a series. Build stacks
 * backdrop, progress stars, fireworks and cards, then hands the cards' parts to a ChampionshipGui,
 * which runs the show. Championship switches the board on when a game ends, and that sets the
 * ChampionshipGui going.
 */
namespace Huddle.Game;

/// <summary>Lays out the board: a card for each player, on a backdrop that hides the whole scene and takes every tap.</summary>
internal static class ChampionshipBoard
{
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
        // Outside a series the caller still gets a node, but an empty one: ChampionshipGui reads
        // the running series as soon as it is enabled.
        if (!Championship.IsOn)
            return board;

        board.Add(new PointerTarget());
        board.Add(new Sprite(MenuBackdrop.Painting));
        board.Add(new Sprite(Picture.Painted(Screen.Size, PaintBunting)));
        board.Title(ChampionshipTexts.Title, new Vector2(0, 272), 60, 700);
        board.Child("Progress", new Vector2(0, -320)).Add(new Sketch(PaintProgress));
        // Behind the cards, so that no spark lands on a name, a score or a tag.
        var sky = board.Child("Fireworks").Add(new Particles(Firework));
        var row = board.Child("Cards", new Vector2(0, -40));
        row.Add(new GridLayout(BoardCard.Size, new Vector2(40, 0)));
        // Every slot gets a card, in play or not; ChampionshipGui switches on just the first
        // Players.Count. The arrays below keep this order, so an index means the same slot in
        // each.
        var cards = Enumerable.Range(0, PlayerSlots.Count).Select(slot => new BoardCard(row, slot, sky)).ToList();
        board.Add(new ChampionshipGui
        {
            pausePanel = ui.pausePanel,
            victoryPanel = ui.winPanel,
            roundCountTxt = board.Title("", new Vector2(0, -268), 38, 500),
            winSfx = ChampionshipSounds.Fanfare,
            scoreSfx = ChampionshipSounds.Score,
            cupSfx = ChampionshipSounds.Cup,
            firework = ChampionshipSounds.Firework,
            playerPanels = [.. cards.Select(card => card.Node)],
            playersAvatar = [.. cards.Select(card => card.Avatar)],
            playerNames = [.. cards.Select(card => card.Name)],
            playersScoreTxt = [.. cards.Select(card => card.Score)],
            roundScoreTxt = [.. cards.Select(card => card.Added)],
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
        // Flag 0 hangs at the left edge, 10 in the middle and 20 at the right edge. The float
        // parameter allows points between: a pennant spans 0.12 to 0.88, which leaves 0.24 of a
        // step before the next.
        static Vector2 Along(float flag) => new((flag / Flags - 0.5f) * Screen.Width, 358 - 44 * Ease.In(flag / Flags * 2 - 1));
        for (var flag = 0; flag < Flags; flag++)
        {
            var colour = Effects.Confetti.Colours[flag % Effects.Confetti.Colours.Length];
            painter.Line(Along(flag), Along(flag + 1), Ui.Outline);
            painter.Polygon([Along(flag + 0.12f), Along(flag + 0.88f), Along(flag + 0.5f) - new Vector2(0, 42)], colour, Ui.Outline);
        }
    }

    /// <summary>A star for each game of the series, lit for those that have been played.</summary>
    private static void PaintProgress(Painter painter)
    {
        var series = Championship.championship;
        for (var game = 0; game < series.MaxGameIndex; game++)
        {
            // Centres the row: four games stand at -69, -23, 23 and 69. CurrentGameIndex is raised
            // before the board is shown, so the game just played is already lit.
            var at = new Vector2((game - (series.MaxGameIndex - 1) / 2f) * 46, 0);
            painter.Picture(game < series.CurrentGameIndex ? MenuArt.Star : MenuArt.DimStar, at, 42);
        }
    }
}
