using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Common;

/// <summary>
/// A scene's <see cref="Effects"/>: its sprites in the world, its "+N" labels in a layer of the
/// canvas. Add it after the game's HUD and before the panels, so the labels rise over the score
/// plates and the panels cover them.
/// </summary>
public static class EffectsLayer
{
    /// <summary><paramref name="accent"/> colours the bursts and hits a game raises without a colour of its own.</summary>
    public static Effects Add(SceneObject canvas, Color32 accent)
    {
        SceneObject text = Ui.Node(canvas, "Effects Text", Place.Fill);
        return canvas.World.CreateObject(Effects.ObjectName).Add(new Effects { textLayer = text, accent = accent });
    }
}
