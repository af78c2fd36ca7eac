using Game.Ui;
using HexBoardGame.Runtime;
using HexBoardGame.SharedData;
using HexBoardGame.UI;

namespace Hexagonal_game;

/// <summary>
/// Lays out the settings, the shape panels and the line menu. The panels stand at the right, between the seats' cards
/// above and below, so that every count stays in sight while one is open.
/// </summary>
internal static class HexPanels
{
    private const float NearestZoom = 6, FarthestZoom = 24;

    // The least sizes are the smallest that hold the start cells.
    private const int LeastRectangle = 10, MostRectangle = 14;
    private const int LeastSlanted = 8, MostSlanted = 12;

    /// <summary>The two columns of a panel: their middles, and the width of each.</summary>
    private const float Left = -108, Right = 112, Column = 196;

    private static readonly Vector2 PanelSize = new(460, 330);

    /// <summary>Off the right edge by as much as the cards are, and clear of their halos above and below.</summary>
    private static readonly Vector2 PanelAt = new((Screen.Width - PanelSize.X) / 2 - 16, 2);

    /// <summary>
    /// How far the board's middle moves aside while a panel is open: to the middle of the room between the panel and the
    /// cards on the left, whose corners the board's slanting sides then pass.
    /// </summary>
    public static float Aside => -(HexHud.CardsInnerEdge + PanelLeft) / 2;

    /// <summary>The width of that room.</summary>
    public static float RoomBeside => PanelLeft - HexHud.CardsInnerEdge;

    private static float PanelLeft => PanelAt.X - PanelSize.X / 2;

    /// <param name="panels">The settings and the shape panels, each of which changes the board.</param>
    public static UiMenu AddSettings(HexHud hud, BoardController controller, out Node[] panels)
    {
        var (card, close) = Panel(hud.Root, "Settings panel", HexTexts.Settings);
        card.Text(HexTexts.Zoom, new Vector2(Left, 76), 24, Column);
        var zoom = card.Slider("Zoom", new Vector2(Left, 36), Column, NearestZoom, FarthestZoom);

        card.Text("", new Vector2(Left, -8), 24, Column).Node.Add(new UiOrientationText { controller = controller });
        var pointy = Choice(card, "Pointy", HexTexts.PointUp, Left - 50, rotation: 0);
        var flat = Choice(card, "Flat", HexTexts.SideUp, Left + 50, rotation: 30);
        pointy.Changed.Add(pointy, on => (pointy.Interactable, flat.IsOn) = (!on, !on));
        flat.Changed.Add(flat, on => (flat.Interactable, pointy.IsOn) = (!on, !on));
        pointy.IsOn = true;

        card.Text(HexTexts.Shape, new Vector2(Right, 76), 24, Column);
        Button[] shapes =
        [
            ShapeButton(card, "Rectangle", Right - 66, new RectBoardDataShape { width = 4, height = 4 }),
            ShapeButton(card, "Parallelogram", Right, new ParallelogramBoardDataShape { width = 2, height = 2 }),
            ShapeButton(card, "Triangle", Right + 66, new TriangleBoardDataShape { size = 2 }),
        ];
        panels = [card, .. AddShapePanels(hud.Root, controller, shapes)];

        var settings = hud.Root.Add(new UiMenu
        {
            boardController = controller,
            content = card,
            showButton = hud.SettingsButton,
            xButton = close,
            buttons = shapes,
            zoomSlider = zoom,
            flatToggle = flat,
            pointyToggle = pointy,
        });
        hud.Root.Add(new BackButton { uiMenu = settings });
        return settings;
    }

    public static UiBoardMenu AddLineMenu(Node root, BoardElementsController pieces, UiBoardHightlight highlight)
    {
        var menu = root.Plate("Line menu", default, new Vector2(264, 144), radius: 24).PopsIn();
        menu.Add(new PointerTarget());
        menu.Text(HexTexts.Lines, new Vector2(0, 44), 24, 230);
        return root.Child("Selection").Add(new UiBoardMenu
        {
            boardController = pieces.boardController,
            content = menu,
            menu = menu,
            boardElementsController = pieces,
            boardHighlight = highlight,
            uiTileMapInputHandler = pieces.uiTileMapInputHandler,
            horizontalButton = LineButton("Horizontal", -82, new TileCell(1, 0)),
            diagonalAscButton = LineButton("Ascending", 0, new TileCell(0, 1)),
            diagonalDesButton = LineButton("Descending", 82, new TileCell(-1, 1)),
        });

        // The picture follows the tile map, so it shows the line as it will lie in either orientation.
        Button LineButton(string name, float x, TileCell step)
        {
            var button = menu.SlabButton(name, new Vector2(x, -16), new Vector2(72), Palette.Violet, null, out var face);
            var tileMap = pieces.boardController.tileMap;
            face.Child("Line").Add(new Sketch(painter =>
            {
                for (var k = -1; k <= 1; k++)
                    painter.Picture(HexArt.Slab, tileMap.CellToWorld(step) * k * 12, 22, tileMap.CellRotation, Palette.Cream);
            }));
            return button;
        }
    }

    private static Node[] AddShapePanels(Node root, BoardController controller, Button[] openers)
    {
        var (card, close) = Panel(root, "Rectangle panel", HexTexts.Rectangle);
        var rectangle = root.Add(new UiRectangleMenu
        {
            boardController = controller,
            content = card,
            showButton = openers[0],
            xButton = close,
            width = SizeSlider(card, "Width", HexTexts.Width, 76, LeastRectangle, MostRectangle),
            height = SizeSlider(card, "Height", HexTexts.Height, -22, LeastRectangle, MostRectangle),
            confirmButton = Confirm(card),
        });

        (card, close) = Panel(root, "Parallelogram panel", HexTexts.Parallelogram);
        var parallelogram = root.Add(new UiParallelogramMenu
        {
            boardController = controller,
            content = card,
            showButton = openers[1],
            xButton = close,
            width = SizeSlider(card, "Width", HexTexts.Width, 76, LeastSlanted, MostSlanted),
            height = SizeSlider(card, "Height", HexTexts.Height, -22, LeastSlanted, MostSlanted),
            confirmButton = Confirm(card),
        });

        (card, close) = Panel(root, "Triangle panel", HexTexts.Triangle);
        var triangle = root.Add(new UiTriangleMenu
        {
            boardController = controller,
            content = card,
            showButton = openers[2],
            xButton = close,
            size = SizeSlider(card, "Size", HexTexts.Size, 28, LeastSlanted, MostSlanted),
            confirmButton = Confirm(card),
        });
        return [rectangle.content, parallelogram.content, triangle.content];
    }

    private static (Node Card, Button Close) Panel(Node root, string name, Phrase title)
    {
        var card = root.Plate(name, PanelAt, PanelSize).PopsIn();
        card.Add(new PointerTarget());
        card.Plate("Heading", new Vector2(-60, 128), new Vector2(240, 52), Palette.Violet, 20).Title(title, default, 30, 220);
        card.Text(HexTexts.StartsOver, new Vector2(Right, -82), 22, Column, 90).Color = Palette.Violet;
        return (card, card.IconButton("Close", Icons.Close, new Vector2(178, 128), 56, null));
    }

    private static Button Confirm(Node card) =>
        card.TextButton("Confirm", HexTexts.Build, new Vector2(Right, 36), new Vector2(Column - 6, 72), null);

    private static Slider SizeSlider(Node card, string name, Phrase caption, float y, int least, int most)
    {
        var slider = card.Slider(name, new Vector2(Left, y - 40), Column, least, most, wholeNumbers: true);
        card.Text(caption, new Vector2(Left - 20, y), 24, Column - 44).Align = Align.Left;
        card.Title("", new Vector2(Left + 76, y), 32).Follow(() => (int)slider.Value);
        return slider;
    }

    /// <summary>
    /// One of the two orientations, shown as a cell of the board turned that way, with its caption under it. The chosen
    /// one stands in a gold ring with a tick on it.
    /// </summary>
    private static Toggle Choice(Node card, string name, Phrase caption, float x, float rotation)
    {
        const float Size = 66, Ring = 88;
        var node = card.Child(name, new Vector2(x, -62), new Vector2(Ring));
        var toggle = node.Add(new Toggle());
        toggle.Clicked.Add(toggle, () => Audio.Play(UiSounds.Click));
        node.Add(new Animator().While(Button.Pressed, Motion.Once(0.05f).Scale(node, 1, 0.92f)));
        node.Add(new Sketch(painter =>
        {
            if (toggle.IsOn)
            {
                painter.Picture(HexArt.Slab, new Vector2(0, -3), Ring, rotation, Palette.Ink);
                painter.Picture(HexArt.Slab, new Vector2(0, -3), Ring - 7, rotation, Palette.Gold);
            }

            foreach (var (picture, width, offset, colours) in HexArt.Tile.Layers.Skip(1))
                painter.Picture(picture, offset * Size / HexArt.CellWidth, width * Size / HexArt.CellWidth, rotation, colours[0]);
            if (toggle.IsOn)
                PaintTick(painter);
        }));
        card.Text(caption, new Vector2(x, -128), 19, 100, 44);
        return toggle;
    }

    /// <summary>The mark of the chosen orientation: a tick on cream, in no player's colour, so that it reads as nobody's choice.</summary>
    private static void PaintTick(Painter painter)
    {
        painter.Circle(new Vector2(0, 1), 19, Palette.Cream, Ui.Outline);
        painter.Polygon([new Vector2(-9, 2), new Vector2(-3, -5), new Vector2(10, 9)], default, new Stroke(Palette.Ink, 5), closed: false);
    }

    private static Button ShapeButton(Node card, string name, float x, BoardDataShape sample)
    {
        const float Scale = 5.4f;
        var button = card.SlabButton(name, new Vector2(x, 30), new Vector2(60), Palette.Violet, null, out var face);
        var centres = Array.ConvertAll(sample.GetHexPoints(), hex => HexArt.Centre(hex) * Scale);
        var middle = (centres.Aggregate(Vector2.Min) + centres.Aggregate(Vector2.Max)) / 2;
        face.Image(Picture.Painted(face.Size, painter =>
        {
            foreach (var centre in centres)
                painter.Picture(HexArt.Slab, centre - middle, Scale * 1.85f, colour: Palette.Cream);
        }), default, face.Size.X);
        return button;
    }
}
