using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Runtime.Physics;

/// <summary>
/// A growing crowd of triggers of mixed sizes (small, large, lane-long, far out), teleported,
/// resized and switched off and on at random: after every step each object's open trigger pairs
/// must be exactly the boxes it overlaps, with every begin matched by one end.
/// </summary>
public class CrowdOverlapTests
{
    private sealed class PairBook : Behaviour
    {
        public readonly HashSet<SceneObject> Partners = new();
        public readonly List<string> Faults = new();

        protected override void OnTriggerBegin(Collider other)
        {
            if (!Partners.Add(other.Owner)) Faults.Add($"{Owner.Name} began twice with {other.Owner.Name}");
        }

        protected override void OnTriggerEnd(Collider other)
        {
            if (!Partners.Remove(other.Owner)) Faults.Add($"{Owner.Name} ended {other.Owner.Name} without a begin");
        }
    }

    // Positions on a half-unit lattice and these sizes keep every pair of edges at least 0.1 apart
    // (or fully overlapping), so "overlaps" never hangs on the engine's contact skin.
    private static readonly float[] Sizes = [0.3f, 0.9f, 1.4f];
    private const float Lane = 30.3f;

    // How far from the middle the crowd goes, in half units, and whether two triggers sit far out: a tight
    // crowd whose tiles fit the grid's table side by side, one that scatters late (after the grid last
    // measured it) far past the tiles it was measured in, and crowds whose tiles are hashed.
    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(20, 320, false)]
    [InlineData(40, 40, true)]
    [InlineData(2400, 2400, true)]
    public void Open_trigger_pairs_follow_the_boxes_as_the_crowd_moves_grows_and_changes(int reach, int lateReach, bool farOut)
    {
        var rng = new System.Random(1234);
        var crowd = new List<(SceneObject Object, BoxCollider Box)>();
        using SceneDriver game = TestScenes.Driver(_ => { });
        game.Start(0);
        GameWorld w = game.World;

        void Spawn(Vector2 at, Vector2 size)
        {
            SceneObject o = w.CreateObject($"t{crowd.Count}");
            o.Position = new Vector3(at, 0);
            var box = o.Add(new BoxCollider { Size = size, IsTrigger = true });
            o.Add(new PairBook());
            crowd.Add((o, box));
        }
        Vector2 Somewhere() => new(rng.Next(-reach, reach + 1) * 0.5f, rng.Next(-reach, reach + 1) * 0.5f);
        Vector2 AnySize() => new(Sizes[rng.Next(Sizes.Length)], Sizes[rng.Next(Sizes.Length)]);

        Spawn(new Vector2(0, 0.5f), new Vector2(Lane, 0.3f));
        Spawn(new Vector2(0.5f, 0), new Vector2(0.3f, Lane));
        if (farOut)
        {
            Spawn(new Vector2(4e7f, 4e7f), new Vector2(0.9f, 0.9f));
            Spawn(new Vector2(4e7f, 4e7f), new Vector2(0.3f, 0.3f));
        }
        for (int i = 0; i < 30; i++) Spawn(Somewhere(), AnySize());

        for (int step = 0; step < 160; step++)
        {
            if (step == 130) reach = lateReach;
            for (int i = 0; i < 4; i++) Spawn(Somewhere(), AnySize());
            foreach (var (o, box) in crowd)
            {
                if (o.Position.X > 1e6f) continue;
                int roll = rng.Next(100);
                if (roll < 30) o.Position = new Vector3(Somewhere(), 0);
                else if (roll < 32) box.Size = AnySize();
                else if (roll < 34) box.Enabled = !box.Enabled;
            }
            // The lane moves too, across many cells at once.
            if (step % 7 == 0) crowd[0].Object.Position = new Vector3(rng.Next(-10, 11) * 0.5f, rng.Next(-40, 41) * 0.5f, 0);

            long at = w.Clock.FixedStepCount;
            game.Until(() => w.Clock.FixedStepCount > at, 1, "a physics step");

            foreach (var (o, box) in crowd)
            {
                var book = o.Require<PairBook>();
                Assert.Empty(book.Faults);
                var expected = crowd.Where(p => p.Object != o && Overlap((o, box), p)).Select(p => p.Object.Name).Order();
                Assert.Equal(expected, book.Partners.Select(p => p.Name).Order());
            }
        }
        Assert.True(crowd.Count > 600);
        if (farOut) Assert.Contains(crowd[2].Object, crowd[3].Object.Require<PairBook>().Partners);
    }

    // One zone over a field of 900 coins looks around more entries in one query than any crowd of small things.
    [Fact]
    public void A_zone_moved_over_a_field_of_coins_meets_every_coin_under_it()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            for (int i = 0; i < 900; i++)
            {
                SceneObject coin = w.CreateObject($"coin {i}");
                coin.Position = new Vector3(i % 30 - 14.5f, i / 30 - 14.5f, 0);
                coin.Add(new BoxCollider { Size = new Vector2(0.5f, 0.5f), IsTrigger = true });
            }
            SceneObject zone = w.CreateObject("zone");
            zone.Position = new Vector3(100, 0, 0);
            zone.Add(new BoxCollider { Size = new Vector2(20, 20), IsTrigger = true });
            zone.Add(new PairBook());
        });
        game.Start(0).Seconds(0.1);
        var book = game.Get<PairBook>("zone");
        Assert.Empty(book.Partners);

        game.Find("zone").Position = new Vector3(0, 0, 0);   // over the 20 x 20 coins in the middle
        game.Seconds(0.1);
        Assert.Equal(400, book.Partners.Count);
        Assert.All(book.Partners, coin => Assert.True(MathF.Abs(coin.Position.X) < 10 && MathF.Abs(coin.Position.Y) < 10, coin.Name));

        game.Find("zone").Position = new Vector3(5, 0, 0);   // half of them left behind, as many new ones met
        game.Seconds(0.1);
        Assert.Equal(400, book.Partners.Count);
        Assert.All(book.Partners, coin => Assert.True(coin.Position.X > -5 && coin.Position.X < 15 && MathF.Abs(coin.Position.Y) < 10, coin.Name));
        Assert.Empty(book.Faults);
    }

    [Fact]
    public void A_turned_trigger_meets_what_its_turned_shape_reaches() =>
        MeetsCoinAfterEach(bar => bar.Add(new BoxCollider { Size = new Vector2(4, 0.2f), IsTrigger = true }), new Vector3(0, 1.5f, 0),
            (bar => bar.Rotation = 90, true),    // now it stands up through the coin
            (bar => bar.Rotation = 45, false));  // leaning away, it no longer reaches it

    // A capsule is three shapes, made anew when it is resized; placing the moving trigger again must follow the new ones.
    [Fact]
    public void A_trigger_of_several_shapes_resized_as_it_moves_meets_what_its_new_shapes_reach() =>
        MeetsCoinAfterEach(pill =>
            {
                pill.Add(new CapsuleCollider { Size = new Vector2(0.4f, 2f), IsTrigger = true });
                pill.Add(new Drift());
            }, new Vector3(1, 0, 0),
            (pill => pill.Require<CapsuleCollider>().Size = new Vector2(2.2f, 2.4f), true),   // its end circles now reach past the coin
            (pill => pill.Require<CapsuleCollider>().Size = new Vector2(0.4f, 2f), false));

    private sealed class Drift : Behaviour
    {
        protected override void OnFrame() => Owner.Translate(0, 0.01f);
    }

    // A trigger on "it" and a small coin: after each change and a moment of play, "it" meets the coin or not as expected.
    private static void MeetsCoinAfterEach(Action<SceneObject> addTrigger, Vector3 coinAt, params (Action<SceneObject> Change, bool Meets)[] changes)
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            SceneObject it = w.CreateObject("it");
            addTrigger(it);
            it.Add(new PairBook());
            SceneObject coin = w.CreateObject("coin");
            coin.Position = coinAt;
            coin.Add(new BoxCollider { Size = new Vector2(0.2f, 0.2f), IsTrigger = true });
        });
        game.Start(0).Seconds(0.1);
        var book = game.Get<PairBook>("it");
        Assert.Empty(book.Partners);
        foreach (var (change, meets) in changes)
        {
            change(game.Find("it"));
            game.Seconds(0.1);
            Assert.Equal(meets ? ["coin"] : Array.Empty<string>(), book.Partners.Select(p => p.Name));
        }
        Assert.Empty(book.Faults);
    }

    private static bool Overlap((SceneObject Object, BoxCollider Box) a, (SceneObject Object, BoxCollider Box) b)
    {
        if (!a.Box.Enabled || !b.Box.Enabled) return false;
        Vector2 d = Vector2.Abs(a.Object.Position2D - b.Object.Position2D);
        Vector2 reach = (a.Box.Size + b.Box.Size) / 2;
        return d.X < reach.X && d.Y < reach.Y;
    }
}
