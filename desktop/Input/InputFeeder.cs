using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Hands the window's mouse, keys and gamepad to the runtime's input for one frame, as they are:
/// the left button is the first touch, keys are keys, the pad is the pad. What they mean to a game
/// (the back key, swipes, the pad as keys) is the runtime's rule, the same headless.
/// </summary>
public static class InputFeeder
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly PadButton[] AllButtons = Enum.GetValues<PadButton>();

    public static void Feed(InputState input, RawInput raw, int screenHeight)
    {
        input.BeginFrame();
        input.SetPointer(WindowRect.ToScreen(raw.Mouse, screenHeight), raw.LeftButton);
        foreach (Key key in AllKeys)
            if (key != Key.None) input.SetKey(key, raw.IsDown(key));
        if (!raw.PadConnected)
        {
            input.ClearPad();
            return;
        }
        foreach (PadButton button in AllButtons) input.SetPadButton(button, raw.IsDown(button));
        input.SetLeftStick(raw.LeftStick);
    }
}
