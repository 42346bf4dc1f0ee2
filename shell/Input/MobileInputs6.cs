using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// Turns a press on any of several on-screen controls into one coded event, so a control need not
/// know who reacts: whatever listens at the moment (the falling piece) receives the code.
/// The event is static and outlives scenes, so listeners unsubscribe when they are deactivated.
/// </summary>
public sealed class MobileInputs6 : Behaviour
{
    public delegate void Inputs6Delegate(int direction);

    public static event Inputs6Delegate? Button
    {
        add => button.Add(value);
        remove => button.Remove(value);
    }

    private static readonly EventList<Inputs6Delegate> button = new();

    /// <summary>Raises <see cref="Button"/> with the control's code when anyone listens.</summary>
    public void PressButtons(int buttonPressed)
    {
        foreach (Inputs6Delegate listener in button.Snapshot()) listener(buttonPressed);
    }
}
