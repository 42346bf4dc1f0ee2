/*
 * Checks the grid rules behind landing: removing full rows, rounding a position to a cell and
 * testing the borders. The row tests build the well by hand and call DeleteFullRows directly, so
 * the score holds row points only, 50 a row, with none for landing. The falling square stays far
 * above the rows they print.
 */
using System.Numerics;
using ArcadeDozen.Games.FallingBlocks;

namespace ArcadeDozen.Tests.Games.Game06;

public class WellRowsTests
{
    [Fact]
    public void Full_rows_0_and_2_go_the_partial_row_between_drops_to_0_and_everything_above_drops_two()
    {
        using Well well = Well.Open().Next(Well.O).Start();
        // Row 1 has one full row beneath it and drops by one. Rows 3 to 5 have two beneath and
        // drop by two, so the block at (8, 5) ends in row 3.
        well.PlaceRow(0).PlaceRow(2)
            .Place((1, 1), (7, 1))
            .Place((3, 3), (3, 4), (8, 5));

        Well.Manager.DeleteFullRows();

        Assert.Equal(
            """
            ..........
            ........#.
            ...#......
            ...#......
            .#.....#..
            """.ReplaceLineEndings("\n"), Well.Rows(4));
        Assert.Equal(100, Well.Manager.score);
        Assert.Equal("SCORE: 100", well.Driver.Label("Score Text"));
        Assert.Equal(2, well.Driver.Sound.Played.Count(s => s == "game6.row"));
    }

    [Fact]
    public void Four_full_rows_at_the_bottom_are_removed_one_after_another()
    {
        using Well well = Well.Open().Next(Well.O).Start();
        // Each removal brings the next full row down to row 0, so a scan that moved on after
        // removing one would skip its neighbour. The block at (6, 4) ends in row 0.
        well.PlaceRow(0).PlaceRow(1).PlaceRow(2).PlaceRow(3).Place((6, 4));

        Well.Manager.DeleteFullRows();

        Assert.Equal(200, Well.Manager.score);
        Assert.Equal("..........\n..........\n..........\n..........\n......#...", Well.Rows(4));
    }

    [Theory]
    [InlineData(2.5f, 3.5f, 2f, 4f)]
    [InlineData(-2.5f, 0.5f, -2f, 0f)]
    [InlineData(4.49f, 4.51f, 4f, 5f)]
    [InlineData(9.6f, 19.5f, 10f, 20f)]
    public void Rounding_takes_the_nearest_cell_and_halves_go_to_the_even_one(float x, float y, float cx, float cy)
    {
        using Well well = Well.Open();
        // Rounding halves away from zero would give 3 for 2.5 and 1 for 0.5, where 2 and 0 are
        // expected.
        Assert.Equal(new Vector2(cx, cy), Well.Manager.RoundVec2(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(9f, 19f, true)]
    [InlineData(9f, 25f, true)] // the top is open
    [InlineData(10f, 5f, false)] // 9.6 rounds here
    [InlineData(-1f, 5f, false)]
    [InlineData(3f, -1f, false)]
    public void Inside_border_tests_the_sides_and_the_bottom_only(float x, float y, bool inside)
    {
        using Well well = Well.Open();
        // True does not make the point a valid grid index: (9, 25) passes, though the rows end at
        // 19.
        Assert.Equal(inside, Well.Manager.InsideBorder(new Vector2(x, y)));
    }

    [Fact]
    public void A_block_standing_exactly_between_two_columns_counts_in_the_even_one()
    {
        using Well well = Well.Open().Next(Well.O).Start();
        // The O covers columns 4 and 5; a block at x = 2.5 holds cell 2, so column 3 stays free.
        well.PlaceAt(2.5f, 17);
        Assert.True(GameManager6.IsOccupied(2, 17));

        well.Press("Left");
        Assert.Equal([(3, 17), (4, 17), (3, 18), (4, 18)], Well.CellsOf(well.Falling));
        // This move needs column 2, where the block at 2.5 is recorded, so the square stays.
        well.Press("Left");
        Assert.Equal([(3, 17), (4, 17), (3, 18), (4, 18)], Well.CellsOf(well.Falling));
    }
}
