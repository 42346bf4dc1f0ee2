using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// A fixed set of world sprites for effects, made once and reused. A sprite is shown while its
/// motion runs and hidden when its life is over; when every sprite is busy the oldest one is taken,
/// so a flood of events never grows the pool.
/// </summary>
internal sealed class SpritePool
{
    private readonly SceneObject[] _objects;
    private readonly SpriteRenderer[] _renderers;
    private readonly SpriteMotion[] _motions;
    private readonly float[] _progress;

    public SpritePool(SceneObject parent, int count, int sortingOrder)
    {
        _objects = new SceneObject[count];
        _renderers = new SpriteRenderer[count];
        _motions = new SpriteMotion[count];
        _progress = new float[count];
        for (int i = 0; i < count; i++)
        {
            SceneObject o = parent.World.CreateObject("Effect Sprite " + i, parent);
            o.Layer = parent.Layer;
            _renderers[i] = o.Add(new SpriteRenderer { SortingOrder = sortingOrder });
            o.SetActive(false);
            _objects[i] = o;
        }
    }

    public int Count => _objects.Length;

    public int Busy => EffectSlots.Shown(_objects);

    /// <summary>Starts a sprite on its motion and shows its first state at once.</summary>
    public void Show(Sprite sprite, in SpriteMotion motion, bool flipX = false, bool flipY = false)
    {
        int i = EffectSlots.FreeOrOldest(_objects, _progress);
        _motions[i] = motion;
        _motions[i].Age = 0;
        _progress[i] = 0;
        SpriteRenderer r = _renderers[i];
        r.Sprite = sprite;
        r.FlipX = flipX;
        r.FlipY = flipY;
        Apply(i);
        _objects[i].SetActive(true);
    }

    public void Advance(float dt)
    {
        if (dt <= 0) return;
        for (int i = 0; i < _objects.Length; i++)
        {
            if (!_objects[i].ActiveSelf) continue;
            _motions[i].Age += dt;
            _progress[i] = _motions[i].Progress;
            if (_motions[i].Age >= _motions[i].Life) _objects[i].SetActive(false);
            else Apply(i);
        }
    }

    private void Apply(int i)
    {
        ref readonly SpriteMotion m = ref _motions[i];
        Vector2 at = m.Position;
        _objects[i].Position = new Vector3(at, 0);
        SpriteRenderer r = _renderers[i];
        r.Size = m.Size;
        r.Color = m.Tint;
    }
}
