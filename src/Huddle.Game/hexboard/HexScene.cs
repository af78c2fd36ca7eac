/*
 * Builds the whole board game from code and paints its preview. Build makes the board with its
 * tile map, controllers and views first, then the widgets, the rules and the panels, and last the
 * camera, because each step takes objects that an earlier one made. Afterwards the components work
 * through events: when the controller creates a board, the seats' cards are placed and the zoom is
 * fitted to it. ZoomToFit serves both that fitting and the narrower room beside an open panel.
 */
using Game.Ui;
using HexBoardGame.Runtime;
using HexBoardGame.SharedData;
using HexBoardGame.UI;
using Tools.Input.Mouse;

namespace Hexagonal_game;

/// <summary>Lays the board game out and wires its components together.</summary>
internal static class HexScene
{
    /// <summary>The camera looks a little above the board's middle, which keeps the board clear of the top bar.</summary>
    private const float CameraLift = 0.55f;

    /// <summary>How far the island and its pieces reach beyond the centres of the outer cells.</summary>
    private const float Shore = 1.3f;

    /// <summary>More than the widest view shows, so that every tap on the water is heard too.</summary>
    private const float TappableSize = 200;

    /// <summary>From the middle of the screen to the seats' cards and to the top bar, in screen units.</summary>
    private static readonly Vector2 Room = new(380, 284);

    /// <summary>
    /// Shows a match under way on the usual board, painted without building any component.
    /// </summary>
    public static readonly Picture Preview = Picture.Painted(MatchPlan.UsualView, painter =>
    {
        const float Scale = 0.88f;
        var cells = new HexagonalBoardDataShape().GetHexPoints();
        Pond.Paint(painter);
        HexArt.PaintIsland(painter, cells, Vector2.Zero, Scale, hasFoam: true);
        // Leaves the three middle rows empty, and every third cell of the other rows, so that the
        // board looks played on. For instance (0, 2) gives 4 % 3 = 1 and holds a piece, while (-1,
        // 2) gives 3 % 3 = 0 and stays bare.
        foreach (var hex in cells.Where(hex => Math.Abs(hex.r) > 1 && (hex.q + hex.r * 2) % 3 != 0))
        {
            var centre = HexArt.Centre(hex);
            // One owner for each quarter: the right half adds 1 and the upper half adds 2. A piece
            // at (1.73, 3) gets 1 + 2 = 3, one at (1.73, -3) gets 1; a centre at zero counts as
            // right or upper.
            var owner = (PlayerColor)((centre.X < 0 ? 0 : 1) + (centre.Y < 0 ? 0 : 2));
            HexArt.PaintPiece(painter, centre * Scale, HexArt.PieceWidth * Scale, owner, HexArt.Face);
        }
    });

    public static void Build(GameEntry game)
    {
        var match = new MatchScene(new MatchPlan(game, HexTexts.Goal, HexTexts.HowToPlay) { StartDelay = 0 });
        var board = Scenes.World.Child("Board", size: new Vector2(TappableSize));
        var tileMap = board.Child("Tiles").Add(new HexTileMap());
        tileMap.Node.Order = Orders.Marks;
        var hover = tileMap.Node.Add(new UiHoverTile(tileMap, HexTemplates.Hover(tileMap))).Hover;

        board.Add(new UiMouseInputProvider());
        var controller = board.Add(new BoardController { boardShape = new HexagonalBoardDataShape(), tileMap = tileMap });
        var pieces = board.Add(new BoardElementsController
        {
            boardController = controller,
            uiTileMapInputHandler = board.Add(new UiTileMapInputHandler(tileMap)),
        });
        var view = board.Add(new UiBoard(tileMap) { controller = controller, elementsController = pieces, test = HexArt.Tile });
        // The marks read their colour from this one object whenever they are painted, and the
        // rules' UiMenuElements holds the same one, so both must be given this instance.
        var material = new HighlightMaterial();
        var highlight = board.Add(new UiBoardHightlight(tileMap)
        {
            controller = controller,
            highlightTiles = name => HexTemplates.Highlight(name, tileMap, material),
        });
        board.Add(new UiBoardDebug { controller = controller, tileMap = tileMap });

        var hud = new HexHud(match);
        AddRules(hud, pieces, material);
        var settings = HexPanels.AddSettings(hud, controller, out var panels);
        var selection = HexPanels.AddLineMenu(hud.Root, pieces, highlight);
        selection.SelectionChanged.Add(view, view.MarkSelected);
        // This runs for every new board, but HexHud places the cards only the first time.
        controller.OnCreateBoard.Add(view, _ => hud.PlaceCards(tileMap));
        HexCursor.Add(pieces, selection, hover.Node, hud.Tutorial.close);
        var rig = AddCamera(match.Camera, controller, settings.zoomSlider);
        // ZoomToFit takes half the room, hence the division; the height is the same with or
        // without a panel.
        var roomBeside = Room with { X = HexPanels.RoomBeside / 2 };
        // Measures the board at the moment of the call, so a board rebuilt in another shape gets
        // its own zoom. A board must exist by then.
        float ZoomBeside() => ZoomToFit(rig.Extent(controller.Board!), roomBeside);
        match.Camera.Node.Add(
            new BoardBesidePanels(match.Camera, settings.zoomSlider, controller, ZoomBeside, panels, HexPanels.Aside));
    }

    private static void AddRules(HexHud hud, BoardElementsController pieces, HighlightMaterial material)
    {
        // Enum.GetValues sorts by value, so with providers numbered from 0 each entry stands at
        // its seat's number, which the fixed indices 0 to 3 below rely on. The pool's models come
        // from these same ItemData objects.
        var seats = Array.ConvertAll(Enum.GetValues<Provider>(), seat =>
            new ItemData(() => HexTemplates.Piece(PlayerSlots.Settings[(int)seat].playerColor)) { provider = seat });
        Scenes.World.Child("Pieces").Add(new ObjectPooler { models = Array.ConvertAll(seats, seat => seat.GetModel()) });

        var node = Scenes.World.Child("Rules");
        node.Add(new AudioSource());
        var referee = node.Add(new HexagonalManager
        {
            emptyPanel = hud.EmptyPanel,
            moveSfx = HexSounds.Move,
            deadSfx = HexSounds.Out,
            cellKillSfx = HexSounds.Capture,
            skullImages = hud.Skulls,
            playerNames = hud.Names,
            playerCount = hud.Counts,
        });
        node.Add(new UiMenuElements
        {
            sprites = HexArt.Pieces,
            playerNames = hud.Names,
            cellSelectParticle = material,
            hexagonalManager = referee,
            nextPlayerTextPop = hud.TurnPop,
            nextPlayerTurn = hud.Turn,
            controller = pieces,
            red = seats[0],
            blue = seats[1],
            green = seats[2],
            yellow = seats[3],
        });
    }

    private static UiCamera AddCamera(Camera camera, BoardController controller, Slider zoom)
    {
        var rig = Scenes.World.Child("Camera rig").Add(new UiCamera { controller = controller, tileMap = controller.tileMap });
        camera.Node.SetParent(rig.Node);
        // Set after the camera joins the rig, since the position is relative to it. The rig can
        // move without losing the lift, and BoardBesidePanels changes only X.
        camera.Node.LocalPosition = new Vector2(0, CameraLift);
        var water = camera.Node.Child("Backdrop");
        water.Order = Orders.Backdrop;
        // As a child of the camera the water follows it, and its width is taken from the view when
        // painted, so it spans the screen at any zoom.
        water.Add(new Sketch(painter => painter.Picture(Pond.Backdrop, default, camera.ViewSize.X)));

        // A new board is shown whole, whatever the zoom was.
        controller.OnCreateBoard.Add(rig, board => zoom.Value = ZoomToFit(rig.Extent(board), Room));
        return rig;
    }

    /// <param name="room">Half the room on the screen, around the board's middle.</param>
    private static float ZoomToFit(Rect board, Vector2 room)
    {
        // World units needed for each screen unit, both ways. The lift is taken off the height
        // because looking higher gives the board's top more room. A board of 20 by 16 needs 11.3 /
        // 380 = 0.0297 across and 8.75 / 284 = 0.0308 upwards, so here the height decides.
        var share = (board.Size / 2 + new Vector2(Shore, Shore - CameraLift)) / room;
        // The larger share wins so that neither direction is cut off; half the screen's height
        // turns it into a zoom.
        return MathF.Max(share.X, share.Y) * Screen.Height / 2;
    }
}
