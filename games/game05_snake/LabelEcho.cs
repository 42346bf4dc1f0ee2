using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.Snake;

/// <summary>Shows another label's text, so a panel can repeat the score without the game writing to it.</summary>
public sealed class LabelEcho : Behaviour
{
    // Settings of the label's scene object.
    public TextLabel source = null!;
    public TextLabel target = null!;

    protected override void OnFrame() => target.Text = source.Text;
}
