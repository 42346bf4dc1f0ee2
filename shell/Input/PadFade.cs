using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// On-screen movement pads step back while the player uses the keys: a key press fades them to a
/// faint outline, a mouse move brings them back. They stay clickable all the while; only their
/// colours change. Sits on the game's controls container and fades everything under it (pads and
/// the card they sit on) but the objects in <see cref="keep"/> (the pause button).
/// </summary>
public sealed class PadFade : Behaviour
{
    /// <summary>Seconds to fade out after a key, and to come back after a mouse move.</summary>
    public const float FadeOutTime = 0.3f;
    public const float FadeInTime = 0.12f;

    /// <summary>What is left of a faded pad: no fill, a faint outline, its icon and caption barely there.</summary>
    public const float FadedFill = 0f;
    public const float FadedOutline = 0.35f;
    public const float FadedContent = 0.25f;

    /// <summary>Controls under this object that never fade.</summary>
    public SceneObject[] keep = [];

    private readonly List<Control> _controls = new();
    private readonly List<(Color32 Normal, Color32 Hover, Color32 Pressed, bool Hint)> _controlColours = new();
    private readonly List<Panel> _panels = new();
    private readonly List<(Color32 Fill, Color32 Outline)> _panelColours = new();
    private readonly List<TextLabel> _labels = new();
    private readonly List<(Color32 Color, Color32 Shadow)> _labelColours = new();
    private readonly List<Image> _images = new();
    private readonly List<Color32> _tints = new();

    private float _shown = 1;
    private bool _fading;

    /// <summary>1 while the pads are fully shown, 0 when faded to their outline.</summary>
    public float Shown => _shown;

    protected override void OnCreate()
    {
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            if (Array.IndexOf(keep, children[i]) < 0) Collect(children[i]);
    }

    private void Collect(SceneObject o)
    {
        if (o.Get<Control>() is { } c)
        {
            _controls.Add(c);
            _controlColours.Add((c.NormalColor, c.HoverColor, c.PressedColor, c.ShowKeyHint));
        }
        if (o.Get<Panel>() is { } p)
        {
            _panels.Add(p);
            _panelColours.Add((p.Fill, p.Outline));
        }
        if (o.Get<TextLabel>() is { } l)
        {
            _labels.Add(l);
            _labelColours.Add((l.Color, l.Shadow));
        }
        if (o.Get<Image>() is { } image)
        {
            _images.Add(image);
            _tints.Add(image.Tint);
        }
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }

    protected override void OnFrame()
    {
        if (Input.PointerMoved) _fading = false;
        else if (Input.AnyKeyWentDown) _fading = true;

        // Real time: the fade is input feedback, not part of the game's clock.
        float dt = Clock.UnscaledFrameTime;
        float target = _fading ? 0 : 1;
        if (_shown == target) return;
        float rate = _fading ? 1 / FadeOutTime : 1 / FadeInTime;
        _shown = _fading ? MathF.Max(0, _shown - rate * dt) : MathF.Min(1, _shown + rate * dt);
        Apply();
    }

    private void Apply()
    {
        float fill = Mix(FadedFill), outline = Mix(FadedOutline), content = Mix(FadedContent);
        for (int i = 0; i < _controls.Count; i++)
        {
            var (normal, hover, pressed, hint) = _controlColours[i];
            Control c = _controls[i];
            c.NormalColor = Scaled(normal, fill);
            c.HoverColor = Scaled(hover, fill);
            c.PressedColor = Scaled(pressed, Math.Max(fill, FadedOutline));
            c.ShowKeyHint = hint && _shown > 0.5f;
        }
        for (int i = 0; i < _panels.Count; i++)
        {
            _panels[i].Fill = Scaled(_panelColours[i].Fill, fill);
            _panels[i].Outline = Scaled(_panelColours[i].Outline, outline);
        }
        for (int i = 0; i < _labels.Count; i++)
        {
            _labels[i].Color = Scaled(_labelColours[i].Color, content);
            _labels[i].Shadow = Scaled(_labelColours[i].Shadow, content);
        }
        for (int i = 0; i < _images.Count; i++) _images[i].Tint = Scaled(_tints[i], content);
    }

    private float Mix(float faded) => faded + (1 - faded) * _shown;

    private static Color32 Scaled(Color32 c, float share) => c.WithAlpha((byte)MathF.Round(c.A * share));
}
