/*
 * Checks when a lap counts, what it saves and when it beats the stored best. A DrivingPilot or
 * held buttons take the car over the checkpoints, and nextPoint tells which one the car expects
 * next. The chime count serves as the lap count. Results are compared in the labels, in
 * SaveManager's score11 (whole seconds, then hundredths) and in the scores file.
 */
using System.Numerics;
using ArcadeDozen.Content.TimeTrial;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game11;

public sealed class LapTests
{
    [Fact]
    public void A_pilot_drives_laps_the_first_timed_from_the_start_the_next_from_the_line()
    {
        using var game = new TrialGame();
        game.Play();
        var pilot = new DrivingPilot(game);
        double started = game.Driver.World.Clock.GameTimeExact;
        string lastShown = "";

        // The condition runs before every frame, so lastShown keeps the last text seen before the
        // chime. Once the chime has played, the label may already belong to the next lap.
        pilot.DriveUntil(() =>
        {
            if (game.Chimes == 0) lastShown = game.Lap;
            return game.Chimes == 1;
        }, 40, "a first lap");
        double firstLap = game.Driver.World.Clock.GameTimeExact - started;

        // The first lap is saved over "no lap yet" and is what the clock showed before the line.
        int[] best = SaveManager.saveManager.score11;
        // Hundredths are padded to two digits, so 30 and 5 read "30:05".
        Assert.Equal(lastShown, $"{best[0]}:{best[1]:00}");
        Assert.Equal(lastShown, game.Best);
        Assert.Equal("High Score: " + lastShown, game.Driver.Label("Start Info"));
        // The saved time may fall up to 0.05 s short of the measured one, but exceed it by no more
        // than 0.01 s.
        Assert.InRange(best[0] + best[1] / 100.0, firstLap - 0.05, firstLap + 0.01);
        // Completing the lap sets the expected checkpoint back to the first.
        Assert.Equal(1, game.Car.nextPoint);

        // The next lap starts at the line: its clock reads near zero right after it.
        game.Driver.Frame();
        // "0:0" matches 0:00 to 0:09, so the new lap has run for less than a tenth of a second.
        Assert.StartsWith("0:0", game.Lap);
        pilot.DriveUntil(() => game.Chimes == 2, 40, "a second lap");
        pilot.DriveUntil(() => game.Chimes == 3, 40, "a third lap");
        Assert.True(SaveFiles.TryLoadScores(game.Driver.DataFolder + SaveFiles.ScoresFile, out ScoreData? file));
        // The file must hold the best in memory after three laps, whichever of them was the
        // fastest.
        Assert.Equal(SaveManager.saveManager.score11, file.score11);
    }

    [Fact]
    public void Driving_the_circuit_backwards_passes_every_checkpoint_and_completes_nothing()
    {
        using var game = new TrialGame();
        game.Play().Place(TimeTrialCircuit.Start, 90);
        var pilot = new DrivingPilot(game, backwards: true);

        // Once round, back over the line: the checkpoints come 6, 5, 4, 3, 2, 1, so only "Point1" is in order.
        pilot.DriveUntil(() => pilot.Laps == 1, 30, "a lap backwards");
        game.Driver.Until(() => game.CarAt.X > TimeTrialCircuit.FinishX + 1, 3, "crossing the line backwards");

        Assert.Equal(0, game.Chimes);
        // Two zeros stand for no lap recorded.
        Assert.Equal(new[] { 0, 0 }, SaveManager.saveManager.score11);
        Assert.Equal(2, game.Car.nextPoint);
    }

    [Fact]
    public void Reversing_over_a_checkpoint_and_driving_over_it_again_counts_it_once()
    {
        using var game = new TrialGame();
        game.Play();
        float line = TimeTrialCircuit.Checkpoints[0].Centre.X;
        // Each drive goes a full unit past the line before turning back, so the car meets the
        // checkpoint anew. The second forward pass finds 2 expected, not 1, and leaves nextPoint
        // alone.
        game.Hold("Forward Button", true).Driver.Until(() => game.Car.nextPoint == 2, 5, "Point1");
        game.Hold("Forward Button", false).Hold("Reverse Button", true).Driver.Until(() => game.CarAt.X < line - 1, 5, "reversing back over Point1");
        game.Hold("Reverse Button", false).Hold("Forward Button", true).Driver.Until(() => game.CarAt.X > line + 1, 5, "driving over Point1 again");

        Assert.Equal(2, game.Car.nextPoint);
    }

    /// <summary>
    /// Seconds are compared before hundredths: 41:07 beats 42:00 despite its larger hundredths, and
    /// 41:00 loses to 40:99. An equal time is no new best. A stored 0:00 means no lap yet, so even
    /// 95:03 beats it.
    /// </summary>
    [Theory]
    [InlineData(41, 10, 41, 7, true)]
    [InlineData(42, 0, 41, 7, true)]
    [InlineData(41, 7, 41, 7, false)]
    [InlineData(41, 7, 41, 8, false)]
    [InlineData(40, 99, 41, 0, false)]
    [InlineData(0, 0, 95, 3, true)]
    public void A_lap_is_a_best_when_it_is_shorter_or_none_was_recorded(int storedSecs, int storedHundredths, int secs, int hundredths, bool best)
    {
        // Declared before the game and so disposed after it, when the game no longer needs the
        // folder.
        using var folder = new ArcadeDozen.Runtime.Headless.TemporaryDataFolder();
        Directory.CreateDirectory(folder.Path);
        // The file must exist before the game is built, so that the stored best is there to load.
        SaveFiles.SaveScores(folder.Path + SaveFiles.ScoresFile, new ScoreData { score11 = [storedSecs, storedHundredths] });
        using var game = new TrialGame(folder.Path);

        game.Manager.SaveHighScore(secs, hundredths);

        int[] expected = best ? [secs, hundredths] : [storedSecs, storedHundredths];
        string shown = $"{expected[0]}:{expected[1]:00}";
        Assert.Equal(shown, game.Best);
        Assert.Equal("High Score: " + shown, game.Driver.Label("Start Info"));
        Assert.True(SaveFiles.TryLoadScores(folder.Path + SaveFiles.ScoresFile, out ScoreData? file));
        Assert.Equal(expected, file!.score11);
        // Both names must refer to one array; a best written to a separate copy would leave the
        // other out of date.
        Assert.Same(SaveManager.saveManager.score11, game.Manager.highScore);
        Assert.Equal(1, game.Chimes); // the chime plays at every lap, best or not
    }
}
