using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>Maps the UI's 1920 x 1080 reference space (y down) onto the main camera's window rectangle.</summary>
public readonly struct ReferenceToWindow(Rect target)
{
    public float ScaleX => target.Width / UiRect.ReferenceWidth;
    public float ScaleY => target.Height / UiRect.ReferenceHeight;

    public Vector2 Map(Vector2 reference) => new(target.X + reference.X * ScaleX, target.Y + reference.Y * ScaleY);

    public Rect Map(Rect reference) => new(
        target.X + reference.X * ScaleX, target.Y + reference.Y * ScaleY,
        reference.Width * ScaleX, reference.Height * ScaleY);
}
