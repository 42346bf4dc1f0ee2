using System.Numerics;

namespace ArcadeDozen.Runtime.Headless;

/// <summary>
/// Seeded hands for one scene, fed straight into the world's input the way the desktop feeds a
/// frame, so nothing the pilot does allocates: it holds and lets go of the scene's keys, swipes
/// where the scene swipes, moves the mouse about, and clicks the start or play-again control with
/// the pointer whenever its panel is up. The same seed plays the same frames.
/// </summary>
public sealed class PlayPilot
{
    private const float SwipePixels = 60f;
    private static readonly Vector2[] SwipeWays = [new(0, SwipePixels), new(0, -SwipePixels), new(-SwipePixels, 0), new(SwipePixels, 0)];

    private readonly GameWorld _world;
    private readonly Key[] _keys;
    private readonly int[] _heldUntil;
    private readonly int _longestHold;
    private readonly bool _swipes;
    private readonly Random _hands;
    private readonly (string Panel, string Button)[] _restartNames;
    private (SceneObject Panel, Control Button)[] _restarts = [];
    private Vector2 _pointer;
    private bool _pointerHeld;
    private int _frame;

    /// <param name="restarts">Panels (by name) and the control on each that starts play again.</param>
    public PlayPilot(GameWorld world, Key[] keys, double maxHoldSeconds, bool swipes, int seed, params (string Panel, string Button)[] restarts)
    {
        _world = world;
        _keys = keys;
        _heldUntil = new int[keys.Length];
        _longestHold = Math.Max(1, (int)(maxHoldSeconds * 60));
        _swipes = swipes;
        _hands = new Random(seed);
        _restartNames = restarts;
        FindRestarts();
        // Playing again may load the scene afresh: its panels are new objects then.
        world.Scenes.Loaded += _ => FindRestarts();
        _pointer = new Vector2(world.Screen.Width / 2f, world.Screen.Height / 2f);
    }

    /// <summary>Clicks on a start or play-again control: games begun.</summary>
    public int Starts { get; private set; }

    /// <summary>One frame of play: the input begins, the hands feed it, the world runs the frame.</summary>
    public void PlayFrame(double seconds)
    {
        _world.Input.BeginFrame();
        Feed(_world.Input);
        _world.RunFrame(seconds);
    }

    /// <summary>Feeds the next frame's input; call between the input's BeginFrame and the world's frame.</summary>
    public void Feed(InputState input)
    {
        _frame++;
        if (_pointerHeld)
        {
            _pointerHeld = false; // a click is down for one frame
        }
        else if (RestartShown() is { } button)
        {
            LetGoOfKeys(input);
            if (_hands.Next(30) == 0) Click(button);
        }
        else
        {
            Press(input);
            if (_hands.Next(20) == 0)
                _pointer = new Vector2(_hands.Next(_world.Screen.Width), _hands.Next(_world.Screen.Height));
        }
        input.SetPointer(_pointer, _pointerHeld);
    }

    private void FindRestarts() => _restarts = _restartNames
        .Where(r => _world.Find(r.Panel) is not null)
        .Select(r => (_world.Find(r.Panel)!, _world.Find(r.Button)!.Require<Control>()))
        .ToArray();

    /// <summary>Whether the named restart panel is up (a game over shows its panel).</summary>
    public bool Shows(string panelName)
    {
        foreach (var (panel, _) in _restarts)
            if (panel.ActiveInHierarchy && panel.Name == panelName) return true;
        return false;
    }

    private Control? RestartShown()
    {
        foreach (var (panel, button) in _restarts)
            if (panel.ActiveInHierarchy) return button;
        return null;
    }

    private void Press(InputState input)
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            if (_heldUntil[i] > 0)
            {
                if (_frame < _heldUntil[i]) continue;
                input.SetKey(_keys[i], false);
                _heldUntil[i] = 0;
            }
            else if (_hands.Next(25) == 0)
            {
                input.SetKey(_keys[i], true);
                _heldUntil[i] = _frame + 1 + _hands.Next(_longestHold);
            }
        }
        if (_swipes && _hands.Next(20) == 0) input.Swipe(SwipeWays[_hands.Next(SwipeWays.Length)]);
    }

    private void LetGoOfKeys(InputState input)
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            input.SetKey(_keys[i], false);
            _heldUntil[i] = 0;
        }
    }

    // The control's centre in screen pixels (y up), through the main camera's letterboxed view.
    private void Click(Control button)
    {
        Rect reference = button.Owner.Require<UiRect>().ReferenceRect;
        Rect view = _world.MainCamera?.PixelRect(_world.Screen) ?? new Rect(0, 0, _world.Screen.Width, _world.Screen.Height);
        Vector2 c = reference.Center;
        _pointer = new Vector2(view.X + c.X / UiRect.ReferenceWidth * view.Width,
            view.Y + (1 - c.Y / UiRect.ReferenceHeight) * view.Height);
        _pointerHeld = true;
        Starts++;
    }
}
