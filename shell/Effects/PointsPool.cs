using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// A fixed set of "+N" labels in the UI layer, each pinned to the world point where points were
/// won: it rises and fades there, following the camera. Each label writes its number into its own
/// buffer, so scoring allocates nothing.
/// </summary>
internal sealed class PointsPool
{
    public const float Life = 0.9f;
    public const float Rise = 90; // reference pixels over the life
    public const float Lift = 44; // it starts above the point, clear of what was picked up
    public const float FontSize = 48;

    // "+" and any int, with room for a culture's longer minus sign.
    private const int LongestText = 16;

    private readonly SceneObject[] _objects;
    private readonly TextLabel[] _labels;
    private readonly UiRect[] _rects;
    private readonly Vector2[] _anchors;
    private readonly Color32[] _colours;
    private readonly float[] _progress;

    public PointsPool(SceneObject layer, int count)
    {
        _objects = new SceneObject[count];
        _labels = new TextLabel[count];
        _rects = new UiRect[count];
        _anchors = new Vector2[count];
        _colours = new Color32[count];
        _progress = new float[count];
        for (int i = 0; i < count; i++)
        {
            SceneObject o = layer.World.CreateObject("Effect Points " + i, layer);
            o.Layer = layer.Layer;
            UiRect rect = o.Add<UiRect>();
            rect.Anchor = Vector2.Zero;
            rect.Size = new Vector2(320, 64);
            TextLabel label = o.Add(new TextLabel { FontSize = FontSize, Align = TextAlign.Center });
            label.Reserve(LongestText);
            o.SetActive(false);
            (_objects[i], _labels[i], _rects[i]) = (o, label, rect);
        }
    }

    public int Count => _objects.Length;

    public int Busy => EffectSlots.Shown(_objects);

    public void Show(Vector2 worldPoint, int points, Color32 colour, GameWorld world)
    {
        int i = EffectSlots.FreeOrOldest(_objects, _progress);
        _anchors[i] = worldPoint;
        _colours[i] = colour;
        _progress[i] = 0;
        _labels[i].SetText($"{(points >= 0 ? "+" : "")}{points}");
        Apply(i, world);
        _objects[i].SetActive(true);
    }

    public void Advance(float dt, GameWorld world)
    {
        if (dt <= 0) return;
        for (int i = 0; i < _objects.Length; i++)
        {
            if (!_objects[i].ActiveSelf) continue;
            _progress[i] += dt / Life;
            if (_progress[i] >= 1) _objects[i].SetActive(false);
            else Apply(i, world);
        }
    }

    private void Apply(int i, GameWorld world)
    {
        float u = Math.Clamp(_progress[i], 0f, 1f);
        float rise = Rise * (1 - (1 - u) * (1 - u));
        _rects[i].Offset = ReferencePoint(world, _anchors[i]) - new Vector2(0, Lift + rise);
        // Full strength for the first half, then a fade; the shadow fades with it.
        float fade = u < 0.5f ? 1 : (1 - u) * 2;
        Color32 c = _colours[i];
        _labels[i].Color = c.WithAlpha((byte)(c.A * fade));
        _labels[i].Shadow = new Color32(0, 0, 0, (byte)(170 * fade));
    }

    /// <summary>A world point in the 1920 x 1080 reference space the UI is laid out in.</summary>
    private static Vector2 ReferencePoint(GameWorld world, Vector2 p)
    {
        if (world.MainCamera is not { } camera) return p;
        Rect view = camera.WorldView(world.Screen);
        if (view.Width <= 0 || view.Height <= 0) return p;
        return new Vector2((p.X - view.X) / view.Width * UiRect.ReferenceWidth,
            (1 - (p.Y - view.Y) / view.Height) * UiRect.ReferenceHeight);
    }
}
