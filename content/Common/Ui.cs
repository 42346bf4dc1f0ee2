using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Common;

/// <summary>
/// Builders for the screen-space UI every scene shares: a canvas, nodes, panels, labels (plain or
/// localized), pictures and buttons that click or hold, each with its keys shown on it.
/// </summary>
public static class Ui
{
    /// <summary>The root of a scene's UI: the whole 1920 x 1080 reference space.</summary>
    public static SceneObject Canvas(GameWorld world, string name = "Canvas")
    {
        SceneObject canvas = world.CreateObject(name);
        canvas.Layer = Layers.Ui;
        canvas.Add<UiRect>();
        return canvas;
    }

    /// <summary>An empty, placed container.</summary>
    public static SceneObject Node(SceneObject parent, string name, Place place, bool active = true)
    {
        SceneObject node = parent.World.CreateObject(name, parent);
        node.Layer = Layers.Ui;
        place.ApplyTo(node.Add<UiRect>());
        if (!active) node.SetActive(false);
        return node;
    }

    public static SceneObject Panel(SceneObject parent, string name, Place place, Color32 fill,
        Color32? outline = null, float roundness = Theme.Roundness, bool active = true)
    {
        SceneObject node = Node(parent, name, place, active);
        Panel panel = node.Add<Panel>();
        panel.Fill = fill;
        panel.Roundness = roundness;
        if (outline is { } line)
        {
            panel.Outline = line;
            panel.OutlineWidth = 4;
        }
        return node;
    }

    /// <summary>A framed card, the body of every panel.</summary>
    public static SceneObject Card(SceneObject parent, string name, Place place, Color32? outline = null) =>
        Panel(parent, name, place, Theme.Card, outline ?? Theme.CardOutline, 0.08f);

    public static TextLabel Label(SceneObject parent, string name, string text, Place place,
        float size = Theme.BodySize, Color32? color = null, TextAlign align = TextAlign.Center)
    {
        SceneObject node = Node(parent, name, place);
        TextLabel label = node.Add<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color ?? Theme.Text;
        label.Align = align;
        label.Wrap = true;
        return label;
    }

    // The longest text a number label takes: a caption and two whole numbers ("HIGH SCORE: 12 - 9").
    private const int NumberTextRoom = 40;

    /// <summary>
    /// A label whose numbers change in play (a score, a best): its room for them is made with the
    /// scene, so no change in play allocates, not even the first.
    /// </summary>
    public static TextLabel NumberLabel(SceneObject parent, string name, string text, Place place,
        float size = Theme.BodySize, Color32? color = null, TextAlign align = TextAlign.Center)
    {
        TextLabel label = Label(parent, name, text, place, size, color, align);
        label.Reserve(NumberTextRoom);
        return label;
    }

    /// <summary>A label in the active language; it shows the English text until the language applies.</summary>
    public static TextLabel Label(SceneObject parent, string name, MultilanguageText text, Place place,
        float size = Theme.BodySize, Color32? color = null, TextAlign align = TextAlign.Center)
    {
        TextLabel label = Label(parent, name, text.english, place, size, color, align);
        label.Owner.Add(new TextManager { multilanguageText = text });
        return label;
    }

    public static Image Picture(SceneObject parent, string name, Sprite sprite, Place place, bool preserveAspect = true)
    {
        Image image = Node(parent, name, place).Add<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = preserveAspect;
        return image;
    }

    /// <summary>A panel button: its action runs on click (pointer released over it, or a key up).</summary>
    public static Control Button(SceneObject parent, string name, MultilanguageText caption, Place place,
        Action onClick, ButtonStyle? style = null, params Key[] keys)
    {
        Control control = Frame(parent, name, place, style ?? ButtonStyle.Standard, keys);
        Label(control.Owner, name + " Text", caption, CaptionPlace(place, keys), Theme.ButtonTextSize);
        control.Clicked = onClick;
        return control;
    }

    /// <summary>A button with a fixed caption (arrows, symbols, numbers).</summary>
    public static Control Button(SceneObject parent, string name, string caption, Place place,
        Action onClick, ButtonStyle? style = null, params Key[] keys)
    {
        Control control = Frame(parent, name, place, style ?? ButtonStyle.Standard, keys);
        Label(control.Owner, name + " Text", caption, CaptionPlace(place, keys), Theme.ButtonTextSize);
        control.Clicked = onClick;
        return control;
    }

    /// <summary>A hold control (move, fire): <paramref name="press"/> when it goes down, <paramref name="release"/> when it comes up.</summary>
    public static Control HoldButton(SceneObject parent, string name, string caption, Place place,
        Action press, Action? release = null, ButtonStyle? style = null, params Key[] keys)
    {
        Control control = Frame(parent, name, place, style ?? ButtonStyle.Quiet, keys);
        Label(control.Owner, name + " Text", caption, Place.Fill, Theme.HeadingSize);
        control.Pressed = press;
        control.Released = release;
        return control;
    }

    // The key hint sits in the bottom-right corner; a wide caption keeps clear of it.
    private static Place CaptionPlace(Place button, Key[] keys)
    {
        if (keys.Length == 0 || button.Size.X <= 0) return Place.Fill;
        float hint = (KeyNames.Display(keys[0]).Length + 1) * KeyHintCharWidth + 8;
        if (button.Size.X < 3 * hint) return Place.Fill; // a small symbol button: the caption stays centred
        return Place.Center(-hint / 2, 0, button.Size.X - hint - 16, button.Size.Y);
    }

    // Width of one character of the desktop's key hint (22 px type, 6 font pixels a character).
    private const float KeyHintCharWidth = 22f / 9 * 6;

    private static Control Frame(SceneObject parent, string name, Place place, ButtonStyle style, Key[] keys)
    {
        SceneObject node = Panel(parent, name, place, Color32.Clear, style.Outline);
        Control control = node.Add<Control>();
        control.NormalColor = style.Normal;
        control.HoverColor = style.Hover;
        control.PressedColor = style.Pressed;
        control.Keys = keys;
        control.ShowKeyHint = keys.Length > 0;
        return control;
    }
}
