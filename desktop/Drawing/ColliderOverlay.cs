/*
 * Outlines colliders by walking the scene tree from its roots, keeping no state between frames but
 * the Visible switch; Draw has to run inside an open drawing frame, after the scene renderer, for
 * the outlines to land on top.
 */
using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// A development aid (F3): the world-space bounds of every live collider over the main camera's
/// view, green for solid shapes and yellow for triggers.
/// </summary>
internal sealed class ColliderOverlay
{
    private static readonly Color Solid = new(80, 255, 120, 255);
    private static readonly Color Trigger = new(255, 220, 60, 255);

    public bool Visible { get; set; }

    public void Draw(GameWorld world)
    {
        if (!Visible || world.MainCamera is not { } main) return;
        Screen screen = world.Screen;
        WindowRect clip = WindowRect.OfCamera(main, screen);
        if (clip.IsEmpty) return;
        // Mapping takes the exact viewport, as the sprite drawing does, so outlines line up with
        // sprites; the whole-pixel clip only bounds the scissor.
        var map = new WorldToWindow(main.WorldView(screen), WindowRect.Exact(main, screen));
        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i], map);
        Raylib.EndScissorMode();
    }

    private static void DrawTree(SceneObject o, WorldToWindow map)
    {
        // Returning here skips the whole subtree, not just this object's colliders.
        if (!o.ActiveInHierarchy) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider { Enabled: true, IsDestroyed: false } c) DrawBounds(c, map);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i], map);
    }

    private static void DrawBounds(Collider c, WorldToWindow map)
    {
        Rect b = c.Bounds;
        // World y points up, so the top edge is Y + Height: bounds with Y 1 and Height 2 start at
        // world y 3.
        var topLeft = map.Map(new(b.X, b.Y + b.Height));
        var bottomRight = map.Map(new(b.X + b.Width, b.Y));
        // A side under one pixel, say 0.3, is widened to 1 so tiny colliders still show.
        var r = new Rectangle(topLeft.X, topLeft.Y, MathF.Max(1, bottomRight.X - topLeft.X), MathF.Max(1, bottomRight.Y - topLeft.Y));
        Raylib.DrawRectangleLinesEx(r, 2, c.IsTrigger ? Trigger : Solid);
    }
}
