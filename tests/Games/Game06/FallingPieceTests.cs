/*
 * Checks how a falling piece moves, turns, lands and hands over to the next one. A test scripts
 * the coming pieces, starts the game, presses buttons or holds keys, and then compares the blocks'
 * positions with the static GameManager6.grid, which has to name the right block in each cell.
 * Start has already played the first fall, so a square begins these tests with its lower row at 17
 * rather than 18. Cells are listed by row and then column, which makes the first one the lowest,
 * leftmost block.
 */
using ArcadeDozen.Runtime;
using ArcadeDozen.Games.FallingBlocks;

namespace ArcadeDozen.Tests.Games.Game06;

public class FallingPieceTests
{
    [Fact]
    public void A_piece_spawns_in_the_top_rows_and_falls_one_row_a_second_from_its_first_frame()
    {
        using Well well = Well.Open().Next(Well.O);
        // Only the click, not Start, because Start also plays the frame of the first fall and the
        // spawn cells would be missed.
        well.Driver.Click("Play Button");
        Tetromino piece = well.Falling;
        Assert.Equal([(4, 18), (5, 18), (4, 19), (5, 19)], Well.CellsOf(piece));

        well.Frame();
        Assert.Equal(17, Well.CellsOf(piece)[0].Y);
        // The first fall began a new second: 0.9 s is not enough for another, and the next 0.1 s
        // completes it.
        well.Driver.Seconds(0.9);
        Assert.Equal(17, Well.CellsOf(piece)[0].Y);
        well.Driver.Seconds(0.1);
        Assert.Equal(16, Well.CellsOf(piece)[0].Y);
        Assert.Same(piece.Owner, GameManager6.grid[4, 16]!.Parent);
        Assert.False(GameManager6.IsOccupied(4, 18)); // the cells it left are free again
    }

    [Fact]
    public void Left_presses_against_the_wall_or_a_block_are_ignored()
    {
        using Well well = Well.Open().Next(Well.O).Start();
        // Four presses take the square from column 4 to the wall; the other two must change
        // nothing.
        well.Press("Left", 6);
        Assert.Equal([(0, 17), (1, 17), (0, 18), (1, 18)], Well.CellsOf(well.Falling));
        well.Press("Right", 2);
        Assert.Equal(2, Well.CellsOf(well.Falling)[0].X);

        // Blocks only the upper half of the square, since (1, 17) stays free. One blocked cell is
        // enough to refuse the move of the whole piece.
        well.Place((1, 18));
        well.Press("Left");
        Assert.Equal([(2, 17), (3, 17), (2, 18), (3, 18)], Well.CellsOf(well.Falling));
        Assert.Equal(5, Well.OccupiedCells()); // the piece's four cells and the placed block
    }

    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.D, 1)]
    public void A_held_side_key_moves_one_column_at_once_then_one_every_0_05_s_after_0_18_s(Key key, int way)
    {
        using Well well = Well.Open().Next(Well.O).Start();
        // A square on columns 4 and 5 has four free columns on either side, so both keys give the
        // same four moves before a wall stops them.
        int start = Well.CellsOf(well.Falling)[0].X;
        var movedOnFrame = new List<int>();
        well.Driver.KeyDown(key);
        for (int frame = 1; frame <= 30; frame++)
        {
            // Columns are compared before and after each frame, so a timed fall in between does
            // not count as a move.
            int before = Well.CellsOf(well.Falling)[0].X;
            well.Frame();
            if (Well.CellsOf(well.Falling)[0].X != before) movedOnFrame.Add(frame);
        }
        // At 60 frames a second: at once, then 0.183 s, 0.233 s and 0.283 s later, when the wall stops it.
        Assert.Equal([1, 12, 15, 18], movedOnFrame);
        Assert.Equal(start + 4 * way, Well.CellsOf(well.Falling)[0].X);
    }

    [Fact]
    public void Down_on_a_resting_piece_lands_it_scores_1_and_hands_the_buttons_to_the_next_piece()
    {
        using Well well = Well.Open().Next(Well.O, Well.I).Start();
        Tetromino first = well.Falling;
        // From row 17, seventeen presses reach row 0 without landing. Landing takes one more
        // press, whose move down fails.
        well.Press("Down", 17);
        Assert.Equal(0, Well.CellsOf(first)[0].Y);
        Assert.Equal(0, Well.Manager.score);

        well.Press("Down");

        Assert.False(first.Enabled);
        Assert.Equal(1, Well.Manager.score);
        Assert.Equal("SCORE: 1", well.Driver.Label("Score Text"));
        Assert.Contains("game6.land", well.Driver.Sound.Played);
        // Already the new piece: landing spawns it within the same press.
        Tetromino next = well.Falling;
        Assert.Equal("I", next.letter);
        // The next piece subscribed during that press and did not move with it.
        Assert.Equal([(3, 18), (4, 18), (5, 18), (6, 18)], Well.CellsOf(next));
        Assert.Equal("..........\n..........\n....##....\n....##....", Well.Rows(3));

        well.Frame(); // its first frame brings its first fall
        Assert.Equal(17, Well.CellsOf(next)[0].Y);
        well.Press("Down");
        // A handler left behind by the landed piece would show here as a second reaction to the
        // press.
        Assert.Equal(16, Well.CellsOf(next)[0].Y); // buttons now reach the new piece only
        Assert.Equal(0, Well.CellsOf(first)[0].Y);
    }

    [Fact]
    public void A_failed_turn_is_undone_but_the_next_turn_starts_from_the_advanced_mode()
    {
        using Well well = Well.Open().Next(Well.I).Start();
        Tetromino piece = well.Falling;
        well.Press("Down", 4); // lying in row 13, columns 3 to 6
        well.Place((4, 11)); // the clockwise turn would need (4, 11)

        well.Press("Turn");
        Assert.Equal([(3, 13), (4, 13), (5, 13), (6, 13)], Well.CellsOf(piece));
        // Undoing the turn restores the cells but not the mode, so the next press does not repeat
        // the turn that failed.
        Assert.Equal(2, piece.rotationMode);

        well.Press("Turn"); // mode 2 turns the other way, upwards, which is free
        // The pivot (4, 13) stays put. The clockwise turn reached down to row 11; this one covers
        // rows 12 to 15 and misses the placed block.
        Assert.Equal([(4, 12), (4, 13), (4, 14), (4, 15)], Well.CellsOf(piece));
        Assert.Equal(1, piece.rotationMode);
        Assert.Same(piece.Owner, GameManager6.grid[4, 15]!.Parent);
        // Cells the bar has left must be cleared, or they would block later pieces as invisible
        // blocks.
        Assert.False(GameManager6.IsOccupied(6, 13));
    }

    [Fact]
    public void The_square_piece_never_turns()
    {
        using Well well = Well.Open().Next(Well.O).Start();
        Tetromino piece = well.Falling;
        // Cells alone would not prove this, as a square can turn and cover the same four; mode and
        // rotation are checked too.
        well.Press("Turn", 3);
        Assert.Equal([(4, 17), (5, 17), (4, 18), (5, 18)], Well.CellsOf(piece));
        Assert.Equal(1, piece.rotationMode);
        Assert.Equal(0f, piece.Owner.LocalRotation);
    }

    /// <summary>Cells after one clockwise turn, relative to the pivot.</summary>
    [Theory]
    [InlineData(Well.T, new[] { 0, 1, 0, 0, 1, 0, 0, -1 })]
    [InlineData(Well.L, new[] { 0, 1, 0, 0, 0, -1, 1, -1 })]
    [InlineData(Well.J, new[] { 0, 1, 1, 1, 0, 0, 0, -1 })]
    [InlineData(Well.S, new[] { 0, 1, 0, 0, 1, 0, 1, -1 })]
    [InlineData(Well.Z, new[] { 1, 1, 0, 0, 1, 0, 0, -1 })]
    [InlineData(Well.I, new[] { 0, 1, 0, 0, 0, -1, 0, -2 })]
    public void Each_piece_turns_clockwise_about_its_pivot_and_four_turns_bring_it_home(int kind, int[] afterOneTurn)
    {
        using Well well = Well.Open().Next(kind).Start();
        Tetromino piece = well.Falling;
        (int px, int py) = ((int)piece.Owner.Position.X, (int)piece.Owner.Position.Y);
        var home = Well.CellsOf(piece);
        // The flat array holds x, y pairs as offsets from the pivot. For T with its pivot at (4,
        // 17) they give (4, 18), (4, 17), (5, 17) and (4, 16), then sorted in the order CellsOf
        // uses so that the arrays can be compared.
        var expected = Enumerable.Range(0, 4).Select(i => (px + afterOneTurn[2 * i], py + afterOneTurn[2 * i + 1]))
            .OrderBy(c => c.Item2).ThenBy(c => c.Item1).ToArray();

        well.Press("Turn");
        Assert.Equal(expected, Well.CellsOf(piece));
        well.Press("Turn", 3);
        Assert.Equal(home, Well.CellsOf(piece));
        // More than four would mean that a turn left an old cell marked as occupied.
        Assert.Equal(4, Well.OccupiedCells());
        foreach ((int x, int y) in home) Assert.Same(piece.Owner, GameManager6.grid[x, y]!.Parent);
    }

    [Fact]
    public void An_undone_turn_of_T_keeps_its_mirror_and_the_grid_still_names_the_block_in_each_cell()
    {
        using Well well = Well.Open().Next(Well.T).Start();
        Tetromino piece = well.Falling;
        well.Press("Turn", 2); // pointing down: (3, 17), (4, 17), (5, 17), (4, 16)
        var before = Well.CellsOf(piece);
        // The third turn would cover (4, 16) to (4, 18) and (3, 17), so this block makes it fail.
        well.Place((4, 18)); // the next turn would point up into it

        well.Press("Turn");
        Assert.Equal(before, Well.CellsOf(piece));
        // Two turns brought the mode from 1 to 3, and the refused one still moved it on to 4.
        Assert.Equal(4, piece.rotationMode);
        Assert.Equal(-1f, piece.Owner.LocalScale.X); // the mirror stays, the ends swapped places
        // Called for the assertion inside it, which compares each recorded block's position with
        // its cell; the returned text is not needed.
        Well.Rows(19); // every recorded block stands in its own cell

        well.DropFalling();
        Assert.Equal("..........\n...###....\n....#.....", Well.Rows(2));
    }

    [Fact]
    public void A_turn_that_would_take_a_block_above_the_top_row_is_refused()
    {
        using Well well = Well.Open();
        // A bar turning about its end reaches three rows above its pivot on the third turn.
        well.Driver.Get<TetrominoSpawner>("Spawner").tetrominos = [Template6.Piece("L", (0, 0), (1, 0), (2, 0), (3, 0))];
        // The click in Start spawns at once, so the test template has to be in place before it.
        well.Start();
        Tetromino piece = well.Falling;
        well.Press("Turn", 2);
        var before = Well.CellsOf(piece);

        // After two turns the bar lies to the left of its pivot at (4, 17). The third would stand
        // it on rows 17 to 20, and row 19 is the top.
        well.Press("Turn"); // would cover (4, 20)
        Assert.Equal(before, Well.CellsOf(piece));
        Assert.Equal(4, piece.rotationMode);
    }

    [Fact]
    public void No_timed_fall_happens_while_paused_and_the_back_key_resumes()
    {
        using Well well = Well.Open().Next(Well.O).Start();
        Tetromino piece = well.Falling;
        int row = Well.CellsOf(piece)[0].Y;

        well.Driver.Back().Frame();
        Assert.True(well.Driver.IsShown("Panel Pause"));
        Assert.False(well.Driver.IsShown("Panel Controllers"));
        // Five falls would be due in this time if the clock were running.
        well.Driver.Seconds(5);
        Assert.Equal(row, Well.CellsOf(piece)[0].Y);

        well.Driver.Back().Frame();
        Assert.False(well.Driver.IsShown("Panel Pause"));
        // Enough for one fall and too short for two, so a fall owed from the pause would show as
        // an extra row.
        well.Driver.Seconds(1.05);
        Assert.Equal(row - 1, Well.CellsOf(piece)[0].Y);
    }
}
