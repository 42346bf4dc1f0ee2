using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>A label that glows between two colours while it is shown, to draw the eye (a new best).</summary>
public sealed class LabelPulse : Behaviour
{
    public const float Period = 0.9f;

    public TextLabel label = null!;
    public Color32 dim;
    public Color32 bright;

    private float _age;

    protected override void OnActivate()
    {
        _age = 0;
        label.Color = bright;
    }

    // Real time: a game-over panel may sit over a stopped clock.
    protected override void OnFrame()
    {
        _age = (_age + Clock.UnscaledFrameTime) % Period;
        float t = 0.5f + 0.5f * MathF.Cos(_age / Period * MathF.Tau);
        label.Color = new Color32(Mix(dim.R, bright.R, t), Mix(dim.G, bright.G, t), Mix(dim.B, bright.B, t), Mix(dim.A, bright.A, t));
    }

    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
}
