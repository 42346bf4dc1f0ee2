/*
 * Checks how the car answers its controls: turning, the input codes, opposite buttons, keys and
 * walls. Each test builds its own TrialGame and sends input through the driver's buttons and keys,
 * or straight to ActivateInputs. Results are read from the car's rotation and position and from
 * its two inputs, h for steering (1 left, -1 right) and v for driving (1 forward).
 */
using System.Numerics;
using ArcadeDozen.Content.TimeTrial;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game11;

public sealed class DrivingTests
{
    [Fact]
    public void A_standing_car_does_not_turn_with_a_turn_held()
    {
        using var game = new TrialGame();
        game.Play().Hold("Left Button", true).Seconds(1);
        Assert.Equal(TimeTrialCircuit.StartRotation, game.Manager.player.Rotation, 3);
    }

    /// <summary>
    /// The sign is that of the change in rotation, positive for counter-clockwise. The third row
    /// keeps it at 1: left turns the car the same way in reverse.
    /// </summary>
    [Theory]
    [InlineData("Forward Button", "Left Button", 1)]
    [InlineData("Forward Button", "Right Button", -1)]
    [InlineData("Reverse Button", "Left Button", 1)]
    public void A_moving_car_turns_at_100_degrees_a_second_counter_clockwise_for_left(string drive, string steer, int sign)
    {
        using var game = new TrialGame();
        // On the long top straight, facing left, with room to move either way.
        game.Play().Place(new Vector2(0, TimeTrialCircuit.HalfY), 90).Hold(drive, true).Seconds(0.3);
        // Read after the car has got moving, since a standing car does not turn and the run-up
        // would shorten the measured angle.
        float before = game.Manager.player.Rotation;

        game.Hold(steer, true).Seconds(0.5);

        // Half a second at 100 degrees a second is 50. The tolerance of half a degree is less than
        // one frame's turn, about 1.67 degrees at 60 frames a second.
        Assert.Equal(sign * 50f, game.Manager.player.Rotation - before, 0.5);
    }

    [Fact]
    public void Codes_5_and_6_each_clear_only_their_own_input()
    {
        using var game = new TrialGame();
        game.Car.ActivateInputs(1);
        game.Car.ActivateInputs(4);
        // 5 clears h and leaves the v of 1 set just before; below, 6 clears v and leaves the h of
        // -1 that 2 set. Codes 7 and 0 change neither.
        game.Car.ActivateInputs(5);
        Assert.Equal((0f, 1f), (game.Car.h, game.Car.v));
        game.Car.ActivateInputs(2);
        game.Car.ActivateInputs(6);
        Assert.Equal((-1f, 0f), (game.Car.h, game.Car.v));
        game.Car.ActivateInputs(7);
        game.Car.ActivateInputs(0);
        Assert.Equal((-1f, 0f), (game.Car.h, game.Car.v));
    }

    [Fact]
    public void Letting_go_of_one_of_two_opposite_controls_hands_over_to_the_other()
    {
        using var game = new TrialGame();
        game.Play();
        // The later press wins while both are held, so h goes to -1; releasing it must return h to
        // 1, not 0, because left is still down.
        game.Hold("Left Button", true).Hold("Right Button", true);
        Assert.Equal(-1f, game.Car.h);
        game.Hold("Right Button", false);
        Assert.Equal(1f, game.Car.h);
        game.Hold("Left Button", false);
        Assert.Equal(0f, game.Car.h);

        game.Hold("Forward Button", true).Hold("Reverse Button", true).Hold("Reverse Button", false);
        Assert.Equal(1f, game.Car.v);
        game.Hold("Forward Button", false);
        Assert.Equal(0f, game.Car.v);
    }

    [Fact]
    public void Keys_drive_too_and_a_key_held_through_a_pause_drives_on_after_it()
    {
        using var game = new TrialGame();
        game.Play();
        // The key is never released in this test, so the last check sees v return to 1 without a
        // new press.
        game.Driver.KeyDown(Key.W).Frame();
        Assert.Equal(1f, game.Car.v);
        game.Driver.Back().Frame().Frame();
        Assert.True(game.Driver.IsShown("Panel Pause"));
        Assert.Equal(0f, game.Car.v); // hiding the controls lets go of them
        game.Driver.Back().Frame().Frame();
        Assert.False(game.Driver.IsShown("Panel Pause"));
        Assert.Equal(1f, game.Car.v);
    }

    [Fact]
    public void Driving_into_a_wall_knocks_and_the_car_stays_inside()
    {
        using var game = new TrialGame();
        // Facing straight down at the outer wall of the bottom straight.
        game.Play().Place(new Vector2(2, -TimeTrialCircuit.HalfY), 180).Hold("Forward Button", true).Seconds(1.5);

        // The knock proves the car reached the wall; without it, the position check would also
        // pass for a car that never got there.
        Assert.True(game.Knocks >= 1);
        Assert.True(TimeTrialCircuit.FromCentreLine(game.CarAt) < TimeTrialCircuit.WallFace);
    }
}
