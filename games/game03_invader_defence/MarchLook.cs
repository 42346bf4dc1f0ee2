using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>
/// The formation's two-frame walk, in step with the march: every time the holder moves, each enemy
/// shows its other picture. Pure presentation, on the holder beside the formation.
/// </summary>
public sealed class MarchLook : Behaviour
{
    // Settings of the holder's scene object: each enemy's renderer and its two pictures, in the same order.
    public SpriteRenderer[] looks = [];
    public Sprite[][] frames = [];

    private Vector3 _last;
    private bool _second;

    protected override void OnStart()
    {
        if (looks.Length != frames.Length)
            throw new SceneSetupException($"'{Name}': {looks.Length} enemies but {frames.Length} picture pairs");
        _last = Owner.Position;
    }

    protected override void OnFrame()
    {
        Vector3 now = Owner.Position;
        if (now == _last) return;
        _last = now;
        _second = !_second;
        for (int i = 0; i < looks.Length; i++) looks[i].Sprite = frames[i][_second ? 1 : 0];
    }
}
