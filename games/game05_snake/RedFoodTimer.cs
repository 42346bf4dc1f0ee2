using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.Snake;

/// <summary>
/// Shows how long a red food has left: its bar shrinks and turns from green to red over the
/// food's life, and the food blinks in its last seconds. Runs on game time, so it freezes in a pause.
/// </summary>
public sealed class RedFoodTimer : Behaviour
{
    public const float BlinkFrom = 4f;
    private const float BlinkPeriod = 0.25f;

    private static readonly Color32 Full = new(102, 220, 90);
    private static readonly Color32 Half = new(255, 200, 40);
    private static readonly Color32 Empty = new(235, 60, 50);
    private static readonly Color32 Faded = new(255, 255, 255, 70);

    // Settings of the red food's scene object.
    public SpriteRenderer food = null!;
    public SpriteRenderer bar = null!;
    public float lifetime = GameManager5.RedFoodLife;

    private double _placedAt;
    private float _barWidth;

    protected override void OnActivate()
    {
        _placedAt = Clock.GameTimeExact;
        _barWidth = bar.Owner.LocalScale.X;
        Show(lifetime);
    }

    protected override void OnFrame() => Show(Remaining);

    /// <summary>Seconds of life left, as the bar shows it.</summary>
    public float Remaining => Math.Max(0f, lifetime - (float)(Clock.GameTimeExact - _placedAt));

    private void Show(float remaining)
    {
        float share = Math.Clamp(remaining / lifetime, 0f, 1f);
        SceneObject barObject = bar.Owner;
        barObject.LocalScale = new Vector3(_barWidth * share, barObject.LocalScale.Y, 1);
        bar.Color = share > 0.5f ? Mix(Half, Full, (share - 0.5f) * 2) : Mix(Empty, Half, share * 2);
        bool dim = remaining < BlinkFrom && (int)(remaining / BlinkPeriod) % 2 == 1;
        food.Color = dim ? Faded : Color32.White;
    }

    private static Color32 Mix(Color32 a, Color32 b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));
}
