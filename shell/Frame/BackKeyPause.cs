using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// Hands the back key to the game frame every frame. Frame steps run while the clock is stopped,
/// so the key that paused a game also resumes it.
/// </summary>
public sealed class BackKeyPause : Behaviour
{
    public GameFrame frame = null!;

    protected override void OnFrame()
    {
        if (Input.CancelWentDown) frame.BackKey();
    }
}
