using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// Short visual answers to a game's events, one call per event: a burst where something is hit,
/// the hit pose of a character that dies, a flash over an area (a cleared row, a scored goal) and a
/// rising "+N" where points are won. Pure presentation: nothing here touches a rule, and every
/// effect runs on the game clock, so a pause freezes it with the game.
///
/// The sprites and labels are made when the scene opens and reused, so playing allocates nothing;
/// when more effects run than there are sprites, the oldest ones give way.
/// </summary>
public sealed class Effects : Behaviour
{
    public const string ObjectName = "Effects";

    public const float BurstLife = 0.45f;
    public const float HitLife = 0.6f;
    public const float FlashLife = 0.4f;
    public const float PointsLife = PointsPool.Life;

    /// <summary>Drawn over every game sprite.</summary>
    public const int SortingOrder = 1000;

    private const int SparksPerBurst = 8;
    private static readonly Color32 PointsGold = new(255, 211, 77);
    private static readonly Color32 HitRed = new(255, 70, 70);
    private static readonly Color32 FlashWhite = new(255, 255, 255, 230);

    /// <summary>The UI node the "+N" labels live in (under the panels, over the game's own HUD).</summary>
    public SceneObject textLayer = null!;

    /// <summary>The game's own colour for bursts and hits when a call names none.</summary>
    public Color32 accent = new(79, 227, 255);
    public int spriteSlots = 96;
    public int textSlots = 12;

    private SpritePool _sprites = null!;
    private PointsPool _points = null!;

    public int SpritesInUse => _sprites.Busy;
    public int PointsInUse => _points.Busy;
    public int SpriteSlots => _sprites.Count;
    public int PointSlots => _points.Count;

    protected override void OnCreate()
    {
        _sprites = new SpritePool(Owner, spriteSlots, SortingOrder);
        _points = new PointsPool(textLayer, textSlots);
    }

    protected override void OnFrame()
    {
        float dt = Clock.FrameTime;
        _sprites.Advance(dt);
        _points.Advance(dt, World);
    }

    /// <summary>A flash, a ring and sparks flying out from <paramref name="at"/>; <paramref name="size"/> is its width in world units.</summary>
    public void Burst(Vector2 at, float size = 1f) => Burst(at, accent, size);

    public void Burst(Vector2 at, Color32 colour, float size = 1f)
    {
        _sprites.Show(EffectArt.Disc, new SpriteMotion
        {
            Start = at, SizeFrom = new Vector2(size * 0.5f), SizeTo = new Vector2(size * 1.3f),
            Color = Color32.White, Life = BurstLife * 0.4f,
        });
        _sprites.Show(EffectArt.Ring, new SpriteMotion
        {
            Start = at, SizeFrom = new Vector2(size * 0.4f), SizeTo = new Vector2(size * 2.2f),
            Color = colour, Hold = 0.3f, Life = BurstLife,
        });
        for (int i = 0; i < SparksPerBurst; i++)
        {
            float angle = (i + 0.5f) * MathF.Tau / SparksPerBurst;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            _sprites.Show(EffectArt.Spark, new SpriteMotion
            {
                Start = at + direction * size * 0.2f, Velocity = direction * size * 6f, Drag = 5f,
                SizeFrom = new Vector2(size * 0.22f), SizeTo = new Vector2(size * 0.12f),
                Color = i % 2 == 0 ? colour : Color32.White, Hold = 0.4f, Life = BurstLife,
            });
        }
    }

    /// <summary>
    /// The character's last pose, blinking red over the spot where it was hit and rising a little
    /// as it fades, with a burst on it. Call it before the character is hidden or not: the pose is
    /// a copy.
    /// </summary>
    public void Hit(SpriteRenderer victim) => Hit(victim, accent);

    public void Hit(SpriteRenderer victim, Color32 colour)
    {
        Rect bounds = victim.Bounds;
        if (victim.Sprite is { } pose)
        {
            Vector3 scale = victim.Owner.LossyScale;
            _sprites.Show(pose, new SpriteMotion
            {
                Start = bounds.Center, Velocity = new Vector2(0, bounds.Height * 0.6f),
                SizeFrom = bounds.Size, SizeTo = bounds.Size * 1.1f,
                Color = HitRed, BlinkColor = victim.Color, BlinkPeriod = 0.08f, Hold = 0.5f, Life = HitLife,
            }, victim.FlipX ^ scale.X < 0, victim.FlipY ^ scale.Y < 0);
        }
        Burst(bounds.Center, colour, MathF.Max(bounds.Width, bounds.Height) * 1.2f);
    }

    /// <summary>A bright block over a world rectangle that fades out: a cleared row, a goal mouth.</summary>
    public void Flash(Rect area) => Flash(area, FlashWhite);

    public void Flash(Rect area, Color32 colour)
    {
        _sprites.Show(EffectArt.Pixel, new SpriteMotion
        {
            Start = area.Center, SizeFrom = area.Size, SizeTo = area.Size,
            Color = colour, Hold = 0.25f, Life = FlashLife,
        });
    }

    /// <summary>"+N" rising from a world point, in gold, over a small ring where the points were won.</summary>
    public void Points(Vector2 at, int points) => Points(at, points, PointsGold);

    public void Points(Vector2 at, int points, Color32 colour)
    {
        _sprites.Show(EffectArt.Ring, new SpriteMotion
        {
            Start = at, SizeFrom = new Vector2(0.3f), SizeTo = new Vector2(1.4f),
            Color = colour, Hold = 0.2f, Life = BurstLife * 0.7f,
        });
        _points.Show(at, points, colour, World);
    }
}
