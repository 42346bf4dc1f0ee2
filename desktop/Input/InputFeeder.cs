using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Turns the window's mouse and keys into the runtime's input for one frame: the left button is
/// the first touch, keys are keys (bound controls are pressed through the UI), Escape and Backspace
/// are the back key, and in swipe-steered scenes an arrow key (or W, A, S, D) press is a swipe that way.
/// </summary>
public static class InputFeeder
{
    /// <summary>How far an arrow key swipes, in screen pixels: past any swipe threshold a game sets.</summary>
    public const float ArrowSwipePixels = 60f;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public static void Feed(InputState input, RawInput raw, int screenHeight, bool arrowKeysSwipe)
    {
        input.BeginFrame();
        input.SetPointer(WindowRect.ToScreen(raw.Mouse, screenHeight), raw.LeftButton);
        foreach (Key key in AllKeys)
            if (key != Key.None) input.SetKey(key, raw.IsDown(key));

        if (input.WentDown(Key.Escape) || input.WentDown(Key.Backspace)) input.PressCancel();
        if (arrowKeysSwipe && ArrowSwipe(input) is { } swipe) input.Swipe(swipe);
    }

    /// <summary>The swipe of an arrow key (or its WASD twin) that went down this frame (y up), or null.</summary>
    internal static Vector2? ArrowSwipe(InputState input)
    {
        if (input.WentDown(Key.Up) || input.WentDown(Key.W)) return new Vector2(0, ArrowSwipePixels);
        if (input.WentDown(Key.Down) || input.WentDown(Key.S)) return new Vector2(0, -ArrowSwipePixels);
        if (input.WentDown(Key.Left) || input.WentDown(Key.A)) return new Vector2(-ArrowSwipePixels, 0);
        if (input.WentDown(Key.Right) || input.WentDown(Key.D)) return new Vector2(ArrowSwipePixels, 0);
        return null;
    }
}
