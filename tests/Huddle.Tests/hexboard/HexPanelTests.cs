/*
 * Plays through the panels, sliders and pointer of the board game and measures where things land
 * on the screen. A test opens a table through the base class, presses buttons by name, and then
 * compares cell positions with panels, cards or the cells reported by the input handler. Screen
 * coordinates have their origin in the middle, so the edges lie at plus and minus half the screen
 * size. Panels and boards slide after a change, and the waits let them settle before anything is
 * measured.
 */
using HexBoardGame.Runtime;
using HexBoardGame.UI;
using Tools.Input.Mouse;

namespace Huddle.Tests;

public sealed class HexPanelTests : HexTable
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 0.4f)]
    [InlineData(true, 1)]
    [InlineData(false, 0.6f)]
    public void Taps_and_the_hover_find_the_cell_right_up_to_its_corners(bool flat, float zoom)
    {
        Open(2);
        Press("Settings", flat ? "Flat" : "Pointy");
        var slider = Driver.Find<UiMenu>().zoomSlider;
        // The slider's node is its middle, so a zoom of 0.4 is tapped a tenth of the travel to the
        // left, and 0 and 1 fall on the two ends.
        Driver.Tap(slider.Node.Position + new Vector2((zoom - 0.5f) * slider.Travel, 0));
        Assert.Equal(float.Lerp(slider.Min, slider.Max, zoom), Camera.Main!.OrthographicSize, 0.01f);
        Driver.PressKey(Key.Back);

        // The board slides back to the middle as the panel closes.
        Driver.Wait(0.5f);
        var (clicked, hover) = (new List<TileCell>(), Driver.Find<UiHoverTile>().Hover);
        // The handler keeps adding to this one list, which is why the loop empties it with Clear
        // and does not replace it.
        Pieces.uiTileMapInputHandler.OnClickTile.Add(Pieces, clicked.Add);
        foreach (var hex in BoardManipulationOddR.NeighboursDirections)
        {
            // Corners lie at 0, 60, 120 degrees and so on when cells are flat on top, and 30
            // degrees further round when they are pointed. The factor 0.97 stays just inside the
            // corner, where a tap must still go to this cell and not to a neighbour.
            for (var angle = flat ? 0 : 30; angle < 360; angle += 60)
            {
                clicked.Clear();
                Driver.Tap(OnScreen(hex, Geometry.Direction(angle) * 0.97f));
                Assert.Equal([CellOf(hex)], clicked);
                Assert.Equal((true, Controller.tileMap.CellToWorld(CellOf(hex))), (hover.IsShown, hover.Node.Position));
            }
        }

        // Left of the board there is no cell, and a tap there has to put the hover away.
        Driver.Tap(new Vector2(-630, 0));
        Assert.False(hover.IsShown);
    }

    [Theory]
    [InlineData("Rectangle", 196)]
    [InlineData("Parallelogram", 169)]
    [InlineData("Triangle", 190)]
    public void The_largest_boards_can_be_tapped_all_over_in_both_orientations(string shape, int cells)
    {
        Open(4);
        Press("Settings", shape);
        // Dragging from the middle by half the travel takes each slider to its upper end. The cell
        // counts then follow: 14 * 14 = 196, 13 * 13 = 169, and a triangle with 19 to a side has
        // 19 * 20 / 2 = 190.
        foreach (var slider in Scenes.FindAll<Slider>().Where(slider => slider.IsLive))
            Driver.Drag(slider.Node.Position, slider.Node.Position + new Vector2(slider.Travel / 2, 0));
        Press("Confirm", "Close");
        Assert.Equal(cells, Cells.Length);
        AssertAllInReach();
        Controller.CreateBoardFlat();
        AssertAllInReach();

        // Every cell, out to its corners, is on the screen and no panel or card lies over it.
        void AssertAllInReach() => Assert.All(Cells, cell => Assert.All(BoardManipulationOddR.NeighboursDirections, way =>
        {
            // The offset is half the way to a neighbour, read from the tile map, so it turns with
            // the board and the same check serves both orientations. Cells is read again on each
            // call and therefore describes the board that stands at that moment.
            var corner = OnScreen(cell.Point, Controller.tileMap.CellToWorld(CellOf(way)) * 0.5f);
            Assert.InRange(Math.Abs(corner.X), 0, Screen.Width / 2);
            Assert.InRange(Math.Abs(corner.Y), 0, Screen.Height / 2);
            // Anything drawn over the board would be returned here in place of the board's own
            // input provider.
            Assert.IsType<UiMouseInputProvider>(Pointers.TargetAt(corner));
        }));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_card_has_a_corner_of_its_own_beside_its_start_pieces_and_keeps_it_on_every_later_board(int players)
    {
        Open(players);
        var cards = Referee.playerNames[..players].Select(name => name.Node.Parent!).ToList();
        Driver.Wait(0.2f);
        Assert.Distinct(cards.Select(card => card.Position));
        foreach (var (seat, card) in cards.Index())
        {
            var pieces = Cells.Where(cell => cell.Data?.Provider == (Provider)seat);
            // A card belongs to its seat if no other card has a smaller summed distance to that
            // seat's start pieces. Distinct positions were checked first, since cards lying on one
            // another would tie.
            Assert.Same(card, cards.MinBy(each => pieces.Sum(cell => OnScreen(cell.Point).DistanceTo(each.Position))));
        }

        // ConvertAll reads the positions now. A lazy Select would be run only inside the loop and
        // would compare the cards with themselves.
        var corners = cards.ConvertAll(card => card.Position);
        foreach (var build in (Action[])[Controller.CreateBoardFlat, Controller.CreateBoardPointy, Controller.CreateBoardFlat])
        {
            build();
            Driver.Wait(0.2f);
            Assert.Equal(corners, cards.Select(card => card.Position));
        }
    }

    [Theory]
    [InlineData("Settings", false)]
    [InlineData("Rectangle", false)]
    [InlineData("Rectangle", true)]
    [InlineData("Parallelogram", true)]
    [InlineData("Triangle", true)]
    public void An_open_panel_leaves_the_whole_board_in_view_beside_it(string panel, bool isLargest)
    {
        Open(4);
        Press(panel == "Settings" ? ["Settings"] : ["Settings", panel]);
        if (isLargest)
        {
            // The drag goes on past the end of the slider by half its travel, so it finishes
            // beyond the upper end.
            foreach (var slider in Scenes.FindAll<Slider>().Where(slider => slider.IsLive))
                Driver.Drag(slider.Node.Position, slider.Node.Position + new Vector2(slider.Travel, 0));
            Press("Confirm");
        }

        foreach (var turn in (string[])["As built", "Flat", "Pointy"])
        {
            // The panel is looked up afresh for every turn, and Single fails if building a board
            // has closed it or left a second one showing.
            var card = Driver.Showing($"{panel} panel").Single();
            if (turn == "As built")
                Driver.Wait(0.5f);
            else if (panel == "Settings")
                Press(turn);
            else
                (turn == "Flat" ? (Action)Controller.CreateBoardFlat : Controller.CreateBoardPointy)();
            Driver.Wait(0.5f);
            // The board has to fit between the left edge of the screen and the left edge of the
            // panel, not merely on the screen.
            var left = card.Position.X - card.Size.X / 2;
            Assert.All(Cells, cell => Assert.All(BoardManipulationOddR.NeighboursDirections, way =>
            {
                var corner = OnScreen(cell.Point, Controller.tileMap.CellToWorld(CellOf(way)) * 0.5f);
                Assert.InRange(corner.X, -Screen.Width / 2, left);
                Assert.InRange(Math.Abs(corner.Y), 0, Screen.Height / 2);
            }));
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_panel_covers_a_seat_card_in_either_orientation(int players)
    {
        Open(players);
        var cards = Referee.playerNames[..players].Select(name => name.Node.Parent!).ToList();
        // The line menu is left out, which leaves the settings and the three shapes. The test
        // opens none of them: their outlines follow from node position, size and lip alone.
        var panels = Scenes.FindAll<UiParentMenu>().Where(menu => menu is not UiBoardMenu).Select(menu => menu.content).ToList();
        Assert.Equal(4, panels.Count);
        foreach (var build in (Action[])[Controller.CreateBoardPointy, Controller.CreateBoardFlat])
        {
            build();
            Driver.Wait(0.2f);
            foreach (var panel in panels)
            {
                var area = Outline(panel);
                var screen = Rect.Around(Vector2.Zero, Screen.Size);
                Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{panel} runs off the screen");

                // The plate and the halo of the seat to move, which swells a little as it pulses.
                foreach (var card in cards)
                {
                    // Only children that carry a slab count as drawn parts of a card. The margin
                    // of 4 on each side allows for the pulse, so the result does not depend on the
                    // moment of measuring.
                    var parts = card.Children.Where(part => part.Get<Slab>() != null).Select(part => Outline(part).Grown(4));
                    Assert.False(parts.Any(part => part.Overlaps(area)), $"{panel} covers {card}");
                }
            }
        }

        // Where a slab is drawn, with the lip below it.
        static Rect Outline(Node node)
        {
            var box = Rect.Around(node.Position, node.Size);
            return box with { Min = box.Min - new Vector2(0, node.Require<Slab>().Lip) };
        }
    }

    [Fact]
    public void The_back_key_works_the_panels_unless_the_game_is_paused()
    {
        Open(2);
        var (settings, pause) = (Driver.Find<UiMenu>().content, Driver.Find<GameUi>().pausePanel);
        // Array elements are evaluated from left to right, so this is three presses in a row: the
        // settings open, close and open again.
        Assert.Equal([true, false, true], (bool[])[Back(), Back(), Back()]);
        Assert.Contains("Horizontal", Driver.Texts());

        // A shape panel takes the place of the settings, on the screen and on the stack.
        Driver.Wait(0.3f);
        Press("Triangle");
        // The first press closes the triangle panel and shows no settings beneath it. Had the
        // panel been stacked on top of them, this would read true. The second press opens the
        // settings and the third closes them.
        Assert.Equal([false, true, false], (bool[])[Back(), Back(), Back()]);
        Assert.Empty(Driver.Showing("Triangle panel"));

        Tap(new Hex(4, 0));
        Assert.False(settings.Active || pause.Active);
        Press("Pause");
        // Back runs before pause.Active is read. The press must close the pause panel and must not
        // open the settings in its stead.
        Assert.False(Back() || pause.Active);

        bool Back()
        {
            Driver.PressKey(Key.Back);
            return settings.Active;
        }
    }

    [Theory]
    [InlineData("Flat")]
    [InlineData("Rectangle", "Confirm")]
    [InlineData("Parallelogram", "Confirm")]
    [InlineData("Triangle", "Confirm")]
    public void A_panel_that_builds_a_board_stays_open_and_every_back_key_after_it_shows(params string[] buttons)
    {
        Open(3);
        Press(["Settings", .. buttons]);
        var open = OpenPanels();
        Assert.Single(open);
        Driver.Wait(1);
        Assert.Equal(open, OpenPanels());
        // The new board is already in play behind the panel, with a piece of the seat to move
        // selected.
        Assert.NotEmpty(Targets);

        // Closed, then the settings, then closed again: no press of the key is lost on a panel that has gone.
        List<string[]> seen = [];
        for (var press = 0; press < 3; press++)
        {
            Driver.PressKey(Key.Back);
            Driver.Wait(0.3f);
            seen.Add(OpenPanels());
        }

        Assert.Equal([[], ["Settings panel"], []], seen);

        static string[] OpenPanels() =>
            [.. Scenes.FindAll<UiParentMenu>().Where(menu => menu.content.Active).Select(menu => menu.content.Name)];
    }

    [Theory]
    [InlineData("Horizontal", 1, 0)]
    [InlineData("Ascending", 0, 1)]
    [InlineData("Descending", -1, 1)]
    public void A_right_click_makes_no_move_and_offers_the_lines_through_its_cell(string button, int q, int r)
    {
        Open(2);
        // The clicked cell is two steps from the selected corner and so a legal target: a plain
        // tap on it would move. Counts of three each at the end show that the secondary click did
        // not.
        var (corner, clicked) = (new Hex(4, -4), new Hex(2, -3));
        Tap(corner);
        Assert.Contains(clicked, Targets);
        Driver.Tap(OnScreen(clicked), secondary: true);
        Press(button);

        // A cell is on the line when its offset from the clicked cell is a multiple of (q, r),
        // which the cross product tests without division. For Descending, (-1, 1), it keeps the
        // cells with q + r = -1, as far as (-4, 3), which is exactly 6 steps away.
        var line = Cells.Select(cell => cell.Point).Where(hex => (hex.q - clicked.q) * r == (hex.r - clicked.r) * q);
        Assert.Equal(Names(line.Where(hex => Hex.Distance(hex, clicked) <= 6)), Lit);
        Assert.Empty(Driver.Showing("Line menu"));
        Assert.Equal([3, 3, 0, 0], Counts);
    }
}
