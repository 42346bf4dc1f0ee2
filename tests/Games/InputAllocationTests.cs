using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Content.FallingBlocks;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games;

/// <summary>
/// A minute of busy play from the keyboard and the mouse, fed the way the desktop feeds a frame:
/// key presses, holds and repeats, pointer moves and clicks on the on-screen controls. Not timed;
/// it counts the bytes the frames allocate on this thread.
/// </summary>
public sealed class InputAllocationTests
{
    private const int WarmupFrames = 600;
    private const int MinuteOfFrames = 3600;

    [Fact]
    public void A_minute_of_input_on_the_menu_allocates_nothing()
    {
        using var d = new SceneDriver(BuildOrder.Register, new ScriptedRandom(7));
        d.Start(0).Frame().Click("Language EN").Frame();
        var pilot = new Pilot(d, 11, [Key.Left, Key.Right, Key.A, Key.D], ["Previous Game", "Next Game"]);

        long allocated = pilot.Play(WarmupFrames, MinuteOfFrames, allowed: null);

        Assert.Equal(0, allocated);
        Assert.Equal(0, d.World.Scenes.CurrentIndex);
        Assert.True(pilot.Presses > 500, $"only {pilot.Presses} presses");
    }

    [Fact]
    public void A_minute_of_input_in_falling_blocks_allocates_nothing_but_the_pieces_it_spawns()
    {
        using var d = new SceneDriver(BuildOrder.Register, new ScriptedRandom(7));
        d.Start(d.World.Scenes.IndexOf(FallingBlocksScene.Name)).Frame().Click("Play Button").Frame();
        var pilot = new Pilot(d, 5, [Key.Left, Key.Right, Key.A, Key.D, Key.X, Key.Up, Key.Down],
            ["Button Left", "Button Right", "Button Turn"]);

        // A landed piece makes way for a new one, built from its template: that frame may allocate.
        int pieces = 0;
        long allocated = pilot.Play(WarmupFrames, MinuteOfFrames, allowed: () =>
        {
            int now = d.World.CountWithTag(Tetromino.PieceTag);
            bool spawned = now != pieces;
            pieces = now;
            return spawned;
        });

        Assert.Equal(0, allocated);
        Assert.True(GameManager6.manager6!.score > 0, "the pilot landed pieces");
        Assert.True(pilot.Presses > 500, $"only {pilot.Presses} presses");
    }

    /// <summary>Seeded random hands: taps and holds keys, moves the pointer, clicks on named controls.</summary>
    private sealed class Pilot(SceneDriver driver, int seed, Key[] keys, string[] controls)
    {
        private readonly System.Random _random = new(seed);
        private readonly Vector2[] _controlPoints = controls.Select(name =>
        {
            Vector2 c = driver.Get<UiRect>(name).ReferenceRect.Center;
            return new Vector2(c.X, UiRect.ReferenceHeight - c.Y);   // the screen has y up
        }).ToArray();
        private Vector2 _pointer = new(100, 100);
        private bool _held;

        public int Presses { get; private set; }

        /// <summary>Plays, then returns the bytes allocated by the measured frames, less those <paramref name="allowed"/> says may allocate.</summary>
        public long Play(int warmup, int measured, Func<bool>? allowed)
        {
            allowed?.Invoke();
            long total = 0;
            for (int f = 0; f < warmup + measured; f++)
            {
                InputState input = driver.World.Input;
                input.BeginFrame();
                Steer(input);
                long before = GC.GetAllocatedBytesForCurrentThread();
                driver.World.RunFrame(driver.FrameTime);
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                bool excused = allowed?.Invoke() ?? false;
                if (f >= warmup && !excused) total += bytes;
            }
            return total;
        }

        private void Steer(InputState input)
        {
            int roll = _random.Next(100);
            if (roll < 12)
            {
                bool down = _random.Next(3) > 0;
                input.SetKey(keys[_random.Next(keys.Length)], down);
                if (down) Presses++;
            }
            else if (roll < 30) _pointer = new Vector2(_random.Next(1920), _random.Next(1080));
            else if (roll < 36 && !_held)
            {
                _pointer = _controlPoints[_random.Next(_controlPoints.Length)];
                _held = true;
                Presses++;
            }
            else if (roll < 45) _held = false;
            input.SetPointer(_pointer, _held);
        }
    }
}
