/*
 * Plays the board game by tapping cells and checks moves, captures, turn order, the end of the
 * game and the path search. Positions are set up with Put or by removing pieces, moves are then
 * made through the pointer, and the outcome is read from the referee, the turn display and the
 * match. Counts and skulls are listed in the order red, blue, green, yellow. A game is locked at
 * its deciding move, but its result comes out a little later, and several tests work in that gap.
 */
using HexBoardGame.Runtime;
using HexBoardGame.SharedData;
using HexBoardGame.UI;

namespace Huddle.Tests;

public sealed class HexRulesTests : HexTable
{
    private static readonly Hex Right = new(4, 0), HighRight = new(0, 4), HighLeft = new(-4, 4);

    /// <summary>
    /// The matrix yields every combination, 3 * 4 * 2 = 24 games.
    /// </summary>
    public static MatrixTheoryData<int, string, bool> Boards =>
        new([2, 3, 4], ["Hexagon", "Rectangle", "Parallelogram", "Triangle"], [false, true]);

    [Theory]
    [MemberData(nameof(Boards))]
    public void Random_games_keep_the_counts_true_and_end_with_the_right_result(int players, string shape, bool flat)
    {
        Open(players);
        if (flat)
            Press("Settings", "Flat", "Close");

        // A shape panel stays open over the edge of the board until it is closed.
        if (shape != "Hexagon")
            Press("Settings", shape, "Confirm", "Close");
        Driver.Wait(0.6f);
        Assert.Equal(flat ? Orientation.FlatTop : Orientation.PointyTop, Controller.Board!.Orientation);
        Assert.Equal(shape switch { "Hexagon" => 61, "Rectangle" => 100, "Parallelogram" => 81, _ => 91 }, Cells.Length);
        // Four seats start with one piece each; two or three seats share six.
        Assert.Equal(players == 4 ? 4 : 6, Counts.Sum());

        // The seed follows from the case alone, so a failing game replays move for move. Three
        // players on a flat triangle get 300 + 8 + 50 = 358, and no two cases share a seed.
        var dice = new SeededRandom(players * 100 + shape.Length + (flat ? 50 : 0));
        // Every move adds one piece, captures only change owners, and the board is finite, so the
        // loop comes to an end.
        while (!Pieces.IsLocked)
        {
            var (mover, before) = (Turns.SeatToMove, Counts.Sum());
            Tap(dice.Pick(Movable(mover)).Point);
            Tap(dice.Pick(Targets));
            Assert.Equal(before + 1, Counts.Sum());
            AssertCountsMatchTheBoard();

            // The expected seat is worked out from the board, independently of the game. For seat
            // 1 of 3 the range gives 2 and 3, that is seats 2 and 0. If neither can move the
            // fallback is the mover itself, and that is precisely when the board must be locked,
            // even if the mover still has room.
            var next = Enumerable.Range((int)mover + 1, players - 1).Select(seat => (Provider)(seat % players))
                .FirstOrDefault(seat => Movable(seat).Length > 0, mover);
            Assert.Equal((next, next == mover), (Turns.SeatToMove, Pieces.IsLocked));
        }

        Driver.WaitUntil(() => Match.Outcome != Outcome.Playing, 0.6f);
        var best = Counts.Max();
        // A shared highest count is a draw, which the match reports as slot -1.
        Assert.Equal(Counts.Count(count => count == best) > 1 ? -1 : Array.IndexOf(Counts, best), Match.WinnerSlot);
    }

    [Fact]
    public void A_move_grows_a_piece_captures_its_neighbours_and_passes_the_turn()
    {
        Open(3);
        Put(Turns.blue, new(1, 0), new(2, 1), new(0, 0));
        Put(Turns.green, new Hex(2, -1));
        Tap(Right);
        var targets = Names(Targets);
        // On the board, eight cells lie within two steps of (4, 0), and blue holds one of them,
        // (2, 1).
        Assert.Equal(7, targets.Length);

        // A rival's piece, a cell out of reach and the water all leave the selection alone.
        Tap(HighRight, new(-2, 0), new(5, 0));
        Assert.Equal(targets, Lit);
        Assert.Equal([2, 5, 3, 0], Counts);

        Tap(new Hex(2, 0));
        // Red had 2, gains the new piece and takes the three neighbours (1, 0), (2, 1) and (2,
        // -1), which makes 6. Blue's piece on (0, 0) is two steps from the move and stays blue.
        Assert.Equal([6, 3, 2, 0], Counts);
        Assert.Equal([false, true, false, false], Turns.playerNames.Select(name => name.Underline));
        Assert.Equal(PlayerSlots.Settings[1].playerName, Turns.nextPlayerTurn.Text);
        Assert.NotEmpty(Lit);
        // No piece is tapped first: the new turn begins with one of blue's already selected.
        Tap(Targets[0]);
        Assert.Equal(Provider.Green, Turns.SeatToMove);
    }

    [Fact]
    public void A_seat_that_is_shut_in_is_skipped_and_only_a_seat_that_is_out_wears_its_skull()
    {
        Open(4);
        // These nine cells include blue's own corner, whose piece stays. Blue keeps one piece with
        // no free cell in reach, and red ends with 1 + 8 + 1 = 10 after its move.
        Put(Turns.red, Cells.Select(cell => cell.Point).Where(hex => Hex.Distance(hex, HighRight) <= 2));
        Put(Turns.green, new Hex(2, -4));
        Tap(HighLeft, new(-4, 3));
        Assert.Equal(Provider.Green, Turns.SeatToMove);
        Assert.Equal([false, false, false, false], Skulls);

        // Green takes yellow's one piece, and yellow, which has none left, is passed over too.
        Tap(new(2, -4), new(3, -4));
        // Green had its start piece and the one set down, then adds (3, -4) and captures yellow's
        // corner: 4.
        Assert.Equal([10, 1, 4, 0], Counts);
        Assert.Equal([false, false, false, true], Skulls);
        Assert.Equal(Provider.Red, Turns.SeatToMove);
    }

    [Fact]
    public void When_the_board_fills_the_winner_wears_no_skull()
    {
        Open(2);
        var points = Cells.Select(cell => cell.Point).ToList();
        points.ForEach(Pieces.RemoveElement);
        Put(Turns.blue, points.Where(hex => hex.q <= 0));
        // One cell is left free for the last move. The columns from q = 1 hold 26 cells and the
        // others 35, so filling it settles the game for blue.
        Put(Turns.red, points.Where(hex => hex.q >= 1 && hex != new Hex(4, -2)));
        Tap(new(4, -1), new(4, -2));

        Assert.Equal(Outcome.Won, Match.PlayOut(3));
        Assert.Equal(1, Match.WinnerSlot);
        Assert.Equal([26, 35, 0, 0], Counts);
        Assert.Equal(["26", "35"], Referee.playerCount[..2].Select(label => label.Text));
        Assert.Equal([false, false, false, false], Skulls);
        AssertNobodyHasTheTurn();
        Driver.Wait(1.5f);
        Assert.Equal("35 cells to 26", Driver.Find<GameUi>().winnerLine.Text);
    }

    [Fact]
    public void After_the_deciding_move_the_board_takes_no_other_and_equal_counts_draw()
    {
        DecideWithRoomLeft();
        Tap(new Hex(2, 0));
        Assert.Empty(Lit);
        // This cell is free and two steps from red's new piece, so only the lock can refuse it.
        Tap(Right);
        Assert.Null(Pieces.PieceAt(Right));
        Assert.Equal([18, 18, 0, 0], Counts);
        Assert.Equal(Outcome.Drawn, Match.PlayOut(3));
        Assert.Equal("0,1: 18 Cells", Match.Tie.Said());
        Driver.Wait(2.5f);
        Assert.Equal("18 cells each", Driver.Find<GameUi>().drawLine.Text);

        // Nor does a new board reopen a game whose result is out.
        Controller.CreateBoardFlat();
        Driver.Wait(0.6f);
        Tap(Right, new(3, 0));
        Assert.Null(Pieces.PieceAt(new Hex(3, 0)));
        AssertNobodyHasTheTurn();
    }

    private void AssertNobodyHasTheTurn()
    {
        Assert.Equal("", Turns.nextPlayerTurn.Text);
        Assert.DoesNotContain(Turns.playerNames, name => name.Underline);
    }

    [Fact]
    public void A_new_board_is_a_fresh_game_even_just_before_the_result()
    {
        DecideWithRoomLeft();
        Controller.CreateBoardFlat();
        // The two builds come 0.45 apart and the taps 0.2 after the second. The wait that follows
        // outlasts the delay of the decided game's result, which must not reach the new one.
        Driver.Wait(0.45f);
        Controller.CreateBoardPointy();
        Driver.Wait(0.2f);
        Tap(Right, new(3, 0));
        Driver.Wait(2);

        Assert.Equal(Outcome.Playing, Match.Outcome);
        Assert.Equal([3, 3, 0, 0], Counts);
        AssertCountsMatchTheBoard();
        Assert.DoesNotContain(Referee.skullImages, skull => skull.IsLive);
        // One highlight for each cell: none may be left over from the two earlier boards.
        Assert.Equal(Cells.Length, Highlights.Count);
        Assert.Equal(Names(Targets), Lit);
        Tap(Targets[0]);
        Assert.Equal((4, Provider.Blue), (Referee.RedCount, Turns.SeatToMove));
    }

    /// <summary>
    /// The start pieces belong in the outer corners, which radius 2 does not reach; radius -1 gives
    /// no cells at all. Input, drawing and camera must cope with both.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_board_without_the_start_cells_stands_empty(int radius)
    {
        Open(2);
        Controller.SetBoarDataAndCreate(new HexagonalBoardDataShape(radius));
        Driver.Wait(1);
        Tap(new Hex(0, 0));
        Driver.CheckDrawing();
        Assert.Equal([0, 0, 0, 0], Counts);
        Assert.Equal(Vector2.Zero, Driver.Find<UiCamera>().Node.Position);
    }

    [Fact]
    public void Reach_and_paths_hop_over_pieces_but_not_over_a_wall_two_deep()
    {
        Open(4);
        var cells = Controller.BoardManipulation;
        var reach = cells.GetNeighbours(default, Pieces, false);
        Assert.Equal([new(2, 0), new(1, 1), new Hex(1, 0)], reach[..3]);
        Assert.Equal(Names(Cells.Select(cell => cell.Point).Where(hex => hex.Length is 1 or 2)), Names(reach));

        Put(Turns.blue, BoardManipulationOddR.NeighboursDirections);
        // With the flag set, the answer is the six cells just filled, in the order of the
        // directions, and not the free ones behind them.
        Assert.Equal(BoardManipulationOddR.NeighboursDirections, cells.GetNeighbours(default, Pieces, true));
        // The path skips the occupied (1, 0) by a step of two. Once the second ring is filled as
        // well, a step of three would be needed and the search comes back empty.
        Assert.Equal([new(0, 0), new(2, 0), Right], cells.GetPathBreadthSearch(default, CellOf(Right), Pieces));
        Put(Turns.blue, reach);
        Assert.Empty(cells.GetPathBreadthSearch(default, CellOf(Right), Pieces));
        Assert.Single(cells.GetPathBreadthSearch(default, default, Pieces));
    }

    private bool[] Skulls => [.. Referee.skullImages.Select(skull => skull.IsLive)];

    /// <summary>
    /// Restates the rule of movement from the board alone: a piece can move if some empty cell lies
    /// within two steps. The random games hold the turn order against it.
    /// </summary>
    private Position[] Movable(Provider seat) => Array.FindAll(Cells, piece =>
        piece.Data?.Provider == seat && Cells.Any(cell => !cell.HasData() && Hex.Distance(cell.Point, piece.Point) <= 2));

    /// <summary>Walls the second seat in at the left, then makes the move that brings the first seat level with it.</summary>
    private void DecideWithRoomLeft()
    {
        Open(2);
        var points = Cells.Select(cell => cell.Point).ToList();
        points.ForEach(Pieces.RemoveElement);
        // Blue fills the 18 cells up to q = -2 and red the 17 in the next two columns, so blue's
        // reach ends among red's pieces. Red's move to (2, 0) makes 18 all, captures nothing and
        // leaves red alone with room.
        Put(Turns.blue, points.Where(hex => hex.q <= -2));
        Put(Turns.red, points.Where(hex => hex.q is -1 or 0));
        Tap(new(0, 0), new(2, 0));
    }
}
