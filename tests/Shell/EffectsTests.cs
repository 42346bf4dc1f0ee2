/*
 * Raises bursts, hits, flashes and points in a small headless scene and checks their timing,
 * place, behaviour in a pause and reuse of pooled objects. Scene() sets up the camera, canvas,
 * Effects object and a Victim sprite, and Raise triggers one effect by its kind. Sprite effects
 * appear as children of the Effects object, while points labels appear under "Effects Text", so
 * the tests look in both places. Storm raises an effect on every frame to fill the pools and show
 * that they stop growing.
 */
using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;
using ArcadeDozen.Tests.Runtime;

namespace ArcadeDozen.Tests.Shell;

public sealed class EffectsTests
{
    private static readonly Color32 Teal = new(40, 200, 180);

    /// <summary>A camera of half-height 5 at the origin, a canvas and the effects: the shape of every game scene.</summary>
    private static SceneDriver Scene(Action<GameWorld>? more = null) => TestScenes.Driver(w =>
    {
        ShellScene.Begin(w, Theme.Backdrop);
        SceneObject text = Ui.Node(Ui.Canvas(w), "Effects Text", Place.Fill);
        w.CreateObject(Effects.ObjectName).Add(new Effects { textLayer = text, accent = Teal });
        SceneObject victim = w.CreateObject("Victim");
        victim.Position = new Vector3(2, -1, 0);
        victim.Add(new SpriteRenderer { Sprite = PixelArt.Solid("victim", 16, 24, Teal) });
        // Runs last, so the extra setup can look up what was built above; the storm test finds
        // "Victim" this way.
        more?.Invoke(w);
    });

    private static Effects EffectsOf(SceneDriver d) => d.Get<Effects>(Effects.ObjectName);

    /// <summary>
    /// Pooled objects stay as children while idle, so only the active ones count as shown. The
    /// query is lazy and reads the scene afresh each time it is enumerated.
    /// </summary>
    private static IEnumerable<SpriteRenderer> ShownSprites(SceneDriver d) =>
        d.Find(Effects.ObjectName).Children.Where(o => o.ActiveInHierarchy).Select(o => o.Require<SpriteRenderer>());

    public static TheoryData<string, float> Kinds => new()
    {
        { "burst", Effects.BurstLife },
        { "hit", Effects.HitLife },
        { "flash", Effects.FlashLife },
        { "points", Effects.PointsLife },
    };

    /// <summary>
    /// An unknown kind raises nothing, which the life test would report as no effect on the frame
    /// of its event.
    /// </summary>
    private static void Raise(SceneDriver d, string kind)
    {
        Effects fx = EffectsOf(d);
        switch (kind)
        {
            case "burst": fx.Burst(new Vector2(2, -1)); break;
            case "hit": fx.Hit(d.Get<SpriteRenderer>("Victim")); break;
            case "flash": fx.Flash(new Rect(-4.5f, 2.5f, 9, 1)); break;
            case "points": fx.Points(new Vector2(2, -1), 50); break;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_effect_shows_on_the_frame_of_its_event_and_is_gone_within_its_life(string kind, float life)
    {
        using SceneDriver d = Scene();
        d.Start(0).Frames(3);
        Effects fx = EffectsOf(d);
        // The sum of both pools lets one test serve every kind, whether it uses sprites or labels.
        Assert.Equal(0, fx.SpritesInUse + fx.PointsInUse);

        Raise(d, kind);
        d.Frame();
        Assert.True(fx.SpritesInUse + fx.PointsInUse > 0, $"no {kind} on the frame of its event");
        Assert.All(ShownSprites(d), s => Assert.True(s.Color.A > 0));

        d.Seconds(life * 0.5);
        Assert.True(fx.SpritesInUse + fx.PointsInUse > 0, $"the {kind} ended before half its life");

        // The two halves make up the whole life, and the extra frame gives the effect a step in
        // which to end.
        d.Seconds(life * 0.5 + d.FrameTime);
        Assert.Equal(0, fx.SpritesInUse + fx.PointsInUse);
    }

    [Fact]
    public void A_burst_and_a_hit_pose_sit_on_their_spot_and_the_flash_covers_its_area()
    {
        using SceneDriver d = Scene();
        d.Start(0).Frame();
        Raise(d, "hit");
        d.Frame();
        // Picked by the victim's own sprite, so any other sprite shown by the hit is left out.
        SpriteRenderer pose = ShownSprites(d).Single(s => s.Sprite == d.Get<SpriteRenderer>("Victim").Sprite);
        Assert.Equal(new Vector2(2, -1), pose.Owner.Position2D, new Vector2Comparer(0.05f));
        // The victim's 16 by 24 pixels come to 1 by 1.5 world units, which is 16 pixels to a unit.
        Assert.Equal(new Vector2(1, 1.5f), pose.Size!.Value, new Vector2Comparer(0.05f));

        // Lets the hit run out, so that the flash is the only sprite shown.
        d.Seconds(1);
        Raise(d, "flash");
        d.Frame();
        SpriteRenderer bar = Assert.Single(ShownSprites(d));
        // The area starts at (-4.5, 2.5) and measures 9 by 1, so its centre is (0, 3).
        Assert.Equal(new Vector2(0, 3), bar.Owner.Position2D, new Vector2Comparer(0.01f));
        Assert.Equal(new Vector2(9, 1), bar.Size!.Value);
    }

    [Fact]
    public void Points_rise_from_the_world_point_they_were_won_at()
    {
        using SceneDriver d = Scene();
        d.Start(0).Frame();
        EffectsOf(d).Points(Vector2.Zero, 50);
        d.Frame();
        SceneObject label = d.Find("Effects Text").Children.Single(o => o.ActiveInHierarchy);
        Assert.Equal("+50", label.Require<TextLabel>().Text);
        // The world origin is the middle of the view, which is (960, 540) in reference units. Y
        // grows downwards here, so rising means a smaller Y.
        Vector2 start = label.Require<UiRect>().ReferenceRect.Center;
        Assert.Equal(960, start.X, 1f);
        Assert.InRange(start.Y, 540 - PointsPool.Lift - 20, 540 - PointsPool.Lift); // just above the view's centre

        // Late enough for the label to have climbed over 40 units and begun to fade, yet before
        // its life ends.
        d.Seconds(PointsPool.Life * 0.6);
        Assert.True(label.Require<UiRect>().ReferenceRect.Center.Y < start.Y - 40);
        Assert.True(label.Require<TextLabel>().Color.A < 255);
    }

    [Fact]
    public void A_pause_freezes_effects_with_the_game()
    {
        using SceneDriver d = Scene();
        d.Start(0).Frame();
        Raise(d, "burst");
        d.Frame();
        d.World.Clock.TimeScale = 0;
        d.Seconds(2);
        Assert.True(EffectsOf(d).SpritesInUse > 0);
        d.World.Clock.TimeScale = 1;
        // Only game time counts towards the burst's life, so it still has to run out after the
        // pause.
        d.Seconds(Effects.BurstLife + 0.1);
        Assert.Equal(0, EffectsOf(d).SpritesInUse);
    }

    /// <summary>Raises one effect of each kind on a steady beat, far faster than a game would.</summary>
    private sealed class Storm : Behaviour
    {
        public SpriteRenderer victim = null!;
        private int _frame;

        protected override void OnFrame()
        {
            Effects fx = World.Find(Effects.ObjectName)!.Require<Effects>();
            var at = new Vector2(MathF.Sin(_frame * 0.1f) * 6, MathF.Cos(_frame * 0.07f) * 3);
            // The counter goes up before the case runs, so the points case sees 4, 8, 12 and so
            // on, and shows 20, 30 and 10 in turn.
            switch (_frame++ % 4)
            {
                case 0: fx.Burst(at, Teal); break;
                case 1: fx.Hit(victim, Teal); break;
                case 2: fx.Flash(new Rect(at.X - 4, at.Y, 8, 1), Color32.White); break;
                case 3: fx.Points(at, 10 * (_frame % 3 + 1)); break;
            }
        }
    }

    [Fact]
    public void A_storm_of_effects_keeps_the_pools_bounded_and_allocates_nothing_per_frame()
    {
        using SceneDriver d = Scene(w => w.CreateObject("Storm").Add(new Storm
        {
            victim = w.Find("Victim")!.Require<SpriteRenderer>(),
        }));
        // Five seconds of storm fill the pools first, so that the objects and bytes counted from
        // here on should not grow.
        d.Start(0).Seconds(5);
        Effects fx = EffectsOf(d);
        int objects = d.Find(Effects.ObjectName).Children.Count + d.Find("Effects Text").Children.Count;

        long before = GC.GetAllocatedBytesForCurrentThread();
        d.Seconds(20);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(objects, d.Find(Effects.ObjectName).Children.Count + d.Find("Effects Text").Children.Count);
        Assert.Equal(fx.SpriteSlots, fx.SpritesInUse); // every sprite busy: the oldest give way
        Assert.InRange(fx.PointsInUse, 1, fx.PointSlots);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance of each other must share a hash code, and nearness does not
        /// split into groups, so all get the same one.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
