using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>Maps world units (y up) seen by a camera onto its window rectangle (y down).</summary>
public readonly struct WorldToWindow
{
    private readonly Rect _view;
    private readonly Rect _target;

    public WorldToWindow(Rect worldView, Rect target)
    {
        _view = worldView;
        _target = target;
        HorizontalPixelsPerUnit = worldView.Width > 0 ? target.Width / worldView.Width : 0;
        VerticalPixelsPerUnit = worldView.Height > 0 ? target.Height / worldView.Height : 0;
    }

    public float HorizontalPixelsPerUnit { get; }
    public float VerticalPixelsPerUnit { get; }

    public Vector2 Map(Vector2 world) => new(
        _target.X + (world.X - _view.X) * HorizontalPixelsPerUnit,
        _target.Y + (_view.Y + _view.Height - world.Y) * VerticalPixelsPerUnit);

    /// <summary>True when a circle around a world point can touch the view (rotation-safe culling).</summary>
    public bool MayShow(Vector2 center, float radius) =>
        center.X + radius >= _view.X && center.X - radius <= _view.X + _view.Width
        && center.Y + radius >= _view.Y && center.Y - radius <= _view.Y + _view.Height;
}
