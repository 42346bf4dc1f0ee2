/*
 * Lets a pilot drive for ten minutes of game time, checking the car's place and next checkpoint
 * after each second, then the laps and the scores file.
 */
using ArcadeDozen.Content.TimeTrial;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Games.Game11;

public sealed class TrialSoakTests
{
    [Fact]
    public void Ten_minutes_of_laps_keep_the_car_on_the_circuit_and_the_checkpoints_in_range()
    {
        using var game = new TrialGame();
        game.Play();
        var pilot = new DrivingPilot(game);
        for (int second = 0; second < 600; second++)
        {
            pilot.Drive(1);
            Assert.True(TimeTrialCircuit.FromCentreLine(game.CarAt) < TimeTrialCircuit.WallFace, $"the car left the road at {game.CarAt} after {second} s");
            Assert.InRange(game.Car.nextPoint, 1, 6);
        }
        // More than 20 laps in 600 s means under 30 s a lap on average.
        Assert.True(game.Chimes > 20, $"only {game.Chimes} laps in ten minutes");
        Assert.True(SaveFiles.TryLoadScores(game.Driver.DataFolder + SaveFiles.ScoresFile, out _));
    }
}
