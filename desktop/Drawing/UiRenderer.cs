using System.Numerics;
using ArcadeDozen.Runtime;
using Raylib_cs;

namespace ArcadeDozen.Desktop;

/// <summary>
/// Draws the screen-space UI: every active object with a <see cref="UiRect"/>, depth first in
/// hierarchy order (parents under their children), its panel, image, text and key hint.
/// A control's state colour fills its panel: normal, hovered, held, or dimmed when it cannot be used.
/// </summary>
internal sealed class UiRenderer(TextureCache textures, TextDrawer text)
{
    private const int CornerSegments = 8;
    private const float KeyHintSize = 22f;

    private static readonly Color32 HintBack = new(0, 0, 0, 150);
    private static readonly Color32 HintText = new(255, 255, 255, 220);

    private readonly string[] _keyNames = KeyHintNames();

    public void Draw(IReadOnlyList<SceneObject> roots, ReferenceToWindow map)
    {
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i], map);
    }

    private void DrawTree(SceneObject o, ReferenceToWindow map)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.Get<UiRect>() is { } rect) DrawNode(o, rect.ReferenceRect, map);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i], map);
    }

    private void DrawNode(SceneObject o, Rect reference, ReferenceToWindow map)
    {
        // A disabled or non-interactable control still shows, dimmed: its panel has no fill of its own.
        Control? control = o.Get<Control>();
        if (o.Get<Panel>() is { Enabled: true } panel) DrawPanel(panel, control, map.Map(reference), map.ScaleY);
        if (o.Get<ArcadeDozen.Runtime.Image>() is { Enabled: true, Sprite: { } sprite } image) DrawImage(sprite, image, map.Map(reference));
        if (o.Get<TextLabel>() is { Enabled: true } label) text.DrawLabel(label, reference, map);
        if (control is { IsUsable: true, ShowKeyHint: true, Keys.Length: > 0 }) DrawKeyHint(control.Keys[0], map.Map(reference), map.ScaleY);
    }

    private static void DrawPanel(Panel panel, Control? control, Rect window, float scale)
    {
        Color32 fill = FillOf(panel, control);
        var r = new Rectangle(window.X, window.Y, window.Width, window.Height);
        float roundness = Math.Clamp(panel.Roundness, 0f, 1f);
        if (fill.A > 0)
        {
            if (roundness > 0) Raylib.DrawRectangleRounded(r, roundness, CornerSegments, Colors.Of(fill));
            else Raylib.DrawRectangleRec(r, Colors.Of(fill));
        }
        if (panel.OutlineWidth > 0 && panel.Outline.A > 0)
        {
            float width = MathF.Max(1f, panel.OutlineWidth * scale);
            if (roundness > 0) Raylib.DrawRectangleRoundedLinesEx(r, roundness, CornerSegments, width, Colors.Of(panel.Outline));
            else Raylib.DrawRectangleLinesEx(r, width, Colors.Of(panel.Outline));
        }
    }

    /// <summary>What fills a panel: its own fill, or the state colour of the control on it.</summary>
    internal static Color32 FillOf(Panel panel, Control? control) =>
        control is null ? panel.Fill
        : !control.IsUsable ? Colors.Dimmed(control.NormalColor)
        : control.IsHeld ? control.PressedColor
        : control.IsHovered ? control.HoverColor
        : control.NormalColor;

    private void DrawImage(Sprite sprite, ArcadeDozen.Runtime.Image image, Rect window)
    {
        Rect dest = image.PreserveAspect ? Fit(sprite, window) : window;
        Raylib.DrawTexturePro(textures.Get(sprite), new Rectangle(0, 0, sprite.Width, sprite.Height),
            new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0f, Colors.Of(image.Tint));
    }

    /// <summary>The largest rectangle of the sprite's shape centred in the window rectangle.</summary>
    internal static Rect Fit(Sprite sprite, Rect window)
    {
        float scale = MathF.Min(window.Width / sprite.Width, window.Height / sprite.Height);
        float w = sprite.Width * scale, h = sprite.Height * scale;
        return new Rect(window.X + (window.Width - w) / 2, window.Y + (window.Height - h) / 2, w, h);
    }

    // A small dark tab in the bottom-right corner, so the key reads on any button colour.
    private void DrawKeyHint(Key key, Rect window, float scale)
    {
        string name = _keyNames[(int)key];
        float pixel = TextDrawer.WindowPixelSize(KeyHintSize, scale);
        float pad = 3 * pixel;
        Vector2 size = PixelFont.Default.MeasureText(name, pixel);
        float w = size.X + 2 * pad, h = size.Y;
        var tab = new Rect(window.X + window.Width - w - pad, window.Y + window.Height - h - pad, w, h);
        Raylib.DrawRectangleRounded(new Rectangle(tab.X, tab.Y, tab.Width, tab.Height), 0.4f, CornerSegments, Colors.Of(HintBack));
        text.Draw(name, tab, pixel, TextAlign.Center, 0.5f, HintText, Color32.Clear);
    }

    // Names are made once: building them while drawing would allocate every frame.
    private static string[] KeyHintNames()
    {
        Key[] keys = Enum.GetValues<Key>();
        var names = new string[keys.Length];
        foreach (Key k in keys) names[(int)k] = KeyNames.Display(k);
        return names;
    }
}
