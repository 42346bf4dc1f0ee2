/*
 * Checks the lap clock's text, its memory use and its behaviour over a pause. Each test builds its
 * own TrialGame, steps it by frames or seconds and reads the clock from the label the player sees.
 * Time moves only when the test runs frames, so readings can be compared exactly.
 */
namespace ArcadeDozen.Tests.Games.Game11;

public sealed class ClockTests
{
    [Fact]
    public void The_clock_shows_seconds_without_leading_zeros_and_hundredths_in_two_digits()
    {
        // Frames of 1/200 s keep the readings clear of a hundredth's boundary.
        using var game = new TrialGame(frameTime: 1.0 / 200);
        Assert.Equal("0:00", game.Lap);
        Assert.Equal("High Score: 0:00", game.Driver.Label("Start Info"));
        game.Play();

        game.Driver.Frames(10);
        Assert.Equal("0:05", game.Lap);
        // The ten frames above count too: 2489 more at 1/200 s add 12.445 s.
        game.Driver.Frames(2500 - 11);
        Assert.Equal("12:50", game.Lap);
        // The field called millisecs holds hundredths, as text like secs.
        Assert.Equal(("12", "50"), (game.Manager.timer.secs, game.Manager.timer.millisecs));
    }

    [Fact]
    public void A_long_lap_on_the_running_clock_allocates_nothing()
    {
        // Six minutes: past the small numbers the framework keeps ready-made strings for.
        using var game = new TrialGame();
        // What the start of play allocates falls before the first reading and is not counted.
        game.Play().Seconds(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Frames go straight to the world, keeping the driver's own work out of the count.
        for (int f = 0; f < 6 * 3600; f++) game.Driver.World.RunFrame(game.Driver.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One second of warm-up and 21600 frames at 1/60 s make 361 s.
        Assert.StartsWith("361:", game.Lap);
    }

    [Fact]
    public void A_pause_stops_the_clock_and_the_car_and_does_not_restart_the_lap()
    {
        using var game = new TrialGame();
        // The car must be moving, or its unchanged position during the pause would prove nothing.
        game.Play().Hold("Forward Button", true).Seconds(2);
        game.Driver.Back().Frame().Frame();
        Assert.True(game.Driver.IsShown("Panel Pause"));
        string before = game.Lap;
        var at = game.CarAt;

        game.Seconds(3);
        Assert.Equal(before, game.Lap);
        Assert.Equal(at, game.CarAt);

        game.Driver.Back().Frame().Frame();
        Assert.False(game.Driver.IsShown("Panel Pause"));
        game.Seconds(0.5);
        // "2:50" becomes 2.50 to parse. Two seconds before the pause and half after give about
        // 2.5; counting the pause would give about 5.5, a restarted lap about 0.5.
        Assert.InRange(double.Parse(game.Lap.Replace(':', '.'), System.Globalization.CultureInfo.InvariantCulture), 2.4, 2.7);
    }

    [Fact]
    public void The_back_key_does_nothing_before_the_drive_starts()
    {
        using var game = new TrialGame();
        game.Driver.Back().Frame();
        Assert.False(game.Driver.IsShown("Panel Pause"));
        Assert.True(game.Driver.IsShown("Panel Menu"));
    }
}
