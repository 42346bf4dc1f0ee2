using ArcadeDozen.Content;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Kit;

/// <summary>
/// Plays a game as its entry's <see cref="GamePilot"/> says, from a seed: starts and replays it,
/// presses and holds its keys, swipes where it swipes, and pauses and resumes now and then. The same
/// seed gives the same hands, frame for frame.
/// </summary>
internal sealed class Pilot(SceneDriver d, GamePilot pilot, int seed)
{
    private static readonly (float X, float Y)[] SwipeWays = [(0, 60), (0, -60), (-60, 0), (60, 0)];

    private readonly Random _hands = new(seed);
    private readonly Dictionary<Key, int> _heldUntil = new();
    private int _frame;

    public int GamesStarted { get; private set; }

    /// <summary>Plays for <paramref name="seconds"/>, deciding before every frame.</summary>
    public Pilot Play(double seconds, Action? everySecond = null)
    {
        int frames = (int)Math.Round(seconds / d.FrameTime);
        int perSecond = (int)Math.Round(1 / d.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            Decide();
            d.Frame();
            _frame++;
            if (everySecond is not null && _frame % perSecond == 0) everySecond();
        }
        return this;
    }

    private void Decide()
    {
        if (Shown("Panel Pause"))
        {
            if (_hands.Next(90) == 0) d.Back();
            return;
        }
        if (Shown("Panel Menu") || Shown("Panel Game Over"))
        {
            LetGoOfAll();
            if (_hands.Next(30) == 0)
            {
                d.Click(Shown("Panel Menu") ? "Play Button" : "Play Again Button");
                GamesStarted++;
            }
            return;
        }
        if (_hands.Next(900) == 0) d.Back();

        foreach (Key key in pilot.Keys)
        {
            if (_heldUntil.TryGetValue(key, out int until))
            {
                if (_frame >= until)
                {
                    d.KeyUp(key);
                    _heldUntil.Remove(key);
                }
            }
            else if (_hands.Next(25) == 0)
            {
                d.KeyDown(key);
                int longest = Math.Max(1, (int)(pilot.MaxHoldSeconds / d.FrameTime));
                _heldUntil[key] = _frame + 1 + _hands.Next(longest);
            }
        }
        if (pilot.Swipes && _hands.Next(20) == 0)
        {
            (float x, float y) = SwipeWays[_hands.Next(SwipeWays.Length)];
            d.Swipe(x, y);
        }
    }

    private void LetGoOfAll()
    {
        foreach (Key key in _heldUntil.Keys) d.KeyUp(key);
        _heldUntil.Clear();
    }

    private bool Shown(string name) => d.TryFind(name) is { ActiveInHierarchy: true };
}
