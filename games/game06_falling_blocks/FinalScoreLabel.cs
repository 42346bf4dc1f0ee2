using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.FallingBlocks;

/// <summary>
/// Repeats the running score on the game-over panel when that panel opens, so the player sees
/// the result of the game just ended without the dimmed score column behind it.
/// </summary>
public sealed class FinalScoreLabel : Behaviour
{
    // Settings of the label's scene object.
    public TextLabel scoreText = null!;
    public TextLabel finalScoreText = null!;

    protected override void OnActivate() => finalScoreText.Text = scoreText.Text;
}
