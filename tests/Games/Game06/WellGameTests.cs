/*
 * Follows whole games of falling blocks: opening, stacking to the top, game over, replay, leaving
 * the scene and saving the best score. Most tests script a run of squares, which pile up on
 * columns 4 and 5 and never complete a row, so the score equals the number of landed pieces. The
 * grid and the button event are static and outlive a scene, which is why some tests look for
 * leftovers after a restart or a new visit. A spawned piece is tested and recorded only in its
 * first frame, so blocks placed between the click and that frame can still obstruct it.
 */
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;
using ArcadeDozen.Tests.Shell;

namespace ArcadeDozen.Tests.Games.Game06;

public class WellGameTests
{
    /// <summary>Drops pieces straight down until a new one cannot be placed.</summary>
    private static void StackUntilGameOver(Well well)
    {
        // Squares need ten rounds, two rows each in a well of 20; the limit keeps a game that
        // fails to end from looping on.
        for (int i = 0; i < 15 && !well.Driver.IsShown("Panel Game Over"); i++)
        {
            well.DropFalling();
            // Without this frame the new piece takes no presses, and the next DropFalling would
            // not move it.
            well.Frame(); // the next piece's start step
        }
        Assert.True(well.Driver.IsShown("Panel Game Over"));
    }

    /// <summary>
    /// One game uses eleven squares, ten that land and one that finds no room, so 30 also cover a
    /// replay.
    /// </summary>
    private static Well Squares() => Well.Open().Next(Enumerable.Repeat(Well.O, 30).ToArray());

    [Fact]
    public void The_scene_opens_on_the_start_panel_with_the_spawner_idle()
    {
        using Well well = Well.Open();
        Assert.True(well.Driver.IsShown("Panel Menu"));
        Assert.False(well.Driver.IsShown("Panel Controllers"));
        Assert.False(well.Driver.Get<TetrominoSpawner>("Spawner").Enabled);
        Assert.Equal(0, well.Driver.Count(Tetromino.PieceTag));
        Assert.Equal("HIGH SCORE: 0", well.Driver.Label("High Score Text"));

        well.Next(Well.T).Start();
        Assert.False(well.Driver.IsShown("Panel Menu"));
        Assert.True(well.Driver.IsShown("Panel Controllers"));
        Assert.Equal("SCORE: 0", well.Driver.Label("Score Text"));
        Assert.Equal("T", well.Falling.letter);
    }

    [Fact]
    public void A_new_piece_spawned_onto_blocks_ends_the_game_and_every_piece_is_destroyed()
    {
        using Well well = Squares().Start();
        StackUntilGameOver(well);

        Assert.Equal(0, well.Driver.Count(Tetromino.PieceTag));
        Assert.False(well.Driver.IsShown("Panel Controllers"));
        Assert.False(well.Driver.Get<TetrominoSpawner>("Spawner").Enabled);
        Assert.Contains("game6.gameOver", well.Driver.Sound.Played);
        Assert.Equal(10, Well.Manager.score); // ten squares fill columns 4 and 5 to the top
        Assert.Equal(10, Well.Manager.highScore);
        Assert.Equal("SCORE: 10", well.Driver.Label("Game Over Info"));

        well.Driver.Seconds(3);
        Assert.Equal(0, well.Driver.Count(Tetromino.PieceTag)); // nothing spawns after the end
    }

    [Fact]
    public void After_a_game_over_a_new_start_falls_into_an_empty_well()
    {
        using Well well = Squares().Start();
        StackUntilGameOver(well);

        well.Driver.Click("Play Again Button");
        // Counted before the new piece's first frame, when its own cells are not recorded yet, so
        // anything found would be left from the last game.
        Assert.Equal(0, Well.OccupiedCells());
        Assert.Equal("SCORE: 0", well.Driver.Label("Score Text"));
        well.Frame();
        Assert.Equal(1, well.Driver.Count(Tetromino.PieceTag));
        Assert.False(well.Driver.IsShown("Panel Game Over"));

        well.DropFalling();
        Assert.Equal("....##....\n....##....", Well.Rows(1));
        Assert.Equal(1, Well.Manager.score);
    }

    [Fact]
    public void A_new_visit_of_the_scene_starts_on_an_empty_well()
    {
        using Well well = Squares().Start();
        well.DropFalling().Frame().DropFalling();
        // Two landed squares; the third is spawned but not yet in the grid.
        Assert.Equal(8, Well.OccupiedCells());

        well.Driver.World.Scenes.Load(Well.MenuIndex);
        // The load is given a frame to take effect before the listeners are inspected.
        well.Frame();
        // The event is static, so a piece that did not unsubscribe would stay reachable and answer
        // the buttons of the next visit.
        Assert.Null(StaticEventTests.StaticEvents().Single(e => e.Name == "MobileInputs6.Button").Listeners);
        well.Driver.OpenGame(Well.Number);

        Assert.Equal(0, Well.OccupiedCells());
        well.Start().DropFalling();
        Assert.Equal("....##....\n....##....", Well.Rows(1));
    }

    [Fact]
    public void A_press_in_the_frame_a_piece_is_spawned_cannot_move_it_off_the_blocks_it_was_spawned_onto()
    {
        using Well well = Squares().Start();
        // Leaves the square resting on row 0, so that the next press down lands it.
        well.Press("Down", 17);
        well.Place((5, 19)); // the next square's spawn cells are taken; one column left they are free

        // Down lands the first square and spawns the next; Left comes later in that same frame.
        well.Driver.KeyDown(Key.S).KeyDown(Key.A);
        well.Frame();

        // Had Left been obeyed, the new square would stand on columns 3 and 4, clear of the placed
        // block, and the game would go on.
        Assert.True(well.Driver.IsShown("Panel Game Over"));
        Assert.Equal(0, well.Driver.Count(Tetromino.PieceTag));
    }

    [Fact]
    public void A_piece_blocked_on_its_first_fall_lands_and_its_blocks_count_in_the_rows()
    {
        using Well well = Well.Open().Next(Well.O);
        well.Driver.Click("Play Button");
        // The two blocks in row 17 stop the fall, and the square's lower half fills the only gaps
        // in row 18.
        well.Place((4, 17), (5, 17)).PlaceRow(18, 4, 5);
        well.Frame(); // the square's first fall is blocked at once

        Assert.Equal(51, Well.Manager.score); // 1 for landing, 50 for row 18, which it completed
        string empty = string.Join("\n", Enumerable.Repeat("..........", 17));
        // With row 18 removed, the square's upper half drops from row 19 to 18 and rests on the
        // blocks in row 17.
        Assert.Equal("..........\n....##....\n....##....\n" + empty, Well.Rows(19));
    }

    [Fact]
    public void A_score_equal_to_the_best_is_not_a_new_best_and_a_higher_one_is()
    {
        using Well well = Squares().Start();
        StackUntilGameOver(well);
        Assert.Equal(10, Well.Manager.highScore);

        well.Driver.Click("Play Again Button");
        well.Frame();
        StackUntilGameOver(well);
        Assert.Equal(10, Well.Manager.score);
        // The first game raised the best from 0 to 10; the second only equals it.
        Assert.Equal(10, Well.Manager.highScore);
    }

    [Fact]
    public void A_beaten_best_is_saved_to_the_scores_file_and_shown_on_the_next_visit()
    {
        string folder;
        using (Well well = Squares().Start())
        {
            StackUntilGameOver(well);
            folder = well.Driver.DataFolder;
            Assert.True(SaveFiles.TryLoadScores(folder + SaveFiles.ScoresFile, out ScoreData? saved));
            Assert.Equal(10, saved.score6);

            using Well again = Well.Open(folder);
            // Opened on the same folder while the first driver is still undisposed, so the label
            // can only come from the saved file.
            Assert.Equal("HIGH SCORE: 10", again.Driver.Label("High Score Text"));
        }
    }
}
