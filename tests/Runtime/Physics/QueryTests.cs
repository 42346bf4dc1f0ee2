/*
 * Checks the questions code can ask of the physics world: raycasts, linecasts, overlap tests and
 * collider bounds. Most tests use the scene from Row, whose boxes stand along the X axis on two
 * layers, and query it with a LayerMask. Others build their own scene to vary distances or scale.
 * Moves made by code are queried without playing a frame in between, so the answers must come from
 * the current transforms.
 */
using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using static ArcadeDozen.Tests.Runtime.Physics.PhysicsScenes;

namespace ArcadeDozen.Tests.Runtime.Physics;

public class QueryTests
{
    private const int Ground = 8, Walls = 9;

    /// <summary>
    /// The solid boxes sit at x = 3, 5 and 8, with near faces at 2.5, 4.5 and 7.5. The trigger
    /// stands at (0, 5), off the axis, so horizontal rays miss it and a vertical one finds it
    /// alone.
    /// </summary>
    private static SceneDriver Row()
    {
        SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "near-wall", 3, 0, Box()).Layer = Walls;
            Thing(w, "ground", 5, 0, Box()).Layer = Ground;
            Thing(w, "far-ground", 8, 0, Box()).Layer = Ground;
            Thing(w, "ground-trigger", 0, 5, Box(trigger: true)).Layer = Ground;
        });
        return game.Start(0);
    }

    [Fact]
    public void Raycast_returns_the_nearest_hit_on_the_mask_and_ignores_other_layers()
    {
        using SceneDriver game = Row();
        PhysicsWorld physics = game.World.Physics;

        // The direction has length 2 on purpose: the distance must still come back as 4.5 world
        // units, from the origin to the box's near face at 5 - 0.5, and not in multiples of the
        // direction.
        RayHit hit = physics.Raycast(Vector2.Zero, new Vector2(2, 0), 20, LayerMask.Of(Ground));
        Assert.True(hit.Hit);
        Assert.Equal("ground", hit.Collider!.Owner.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(4.5f, hit.Point.X, 3);
        // The normal points out of the face that was hit, back towards the ray's origin.
        Assert.Equal(-1f, hit.Normal.X, 3);

        Assert.Equal("near-wall", physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, LayerMask.Everything).Collider!.Owner.Name);
        // A reach of 4 stops short of the face at 4.5.
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, 4, LayerMask.Of(Ground)).Hit); // too short
        Assert.False(physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, LayerMask.None).Hit);
        Assert.Equal("ground-trigger", physics.Raycast(Vector2.Zero, new Vector2(0, 1), 10, LayerMask.Of(Ground)).Collider!.Owner.Name);
    }

    [Fact]
    public void A_disabled_collider_is_not_hit()
    {
        using SceneDriver game = Row();
        game.Get<BoxCollider>("ground").Enabled = false;
        RayHit hit = game.World.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, LayerMask.Of(Ground));
        // With the nearer box switched off, the ray must carry on to the next one on the layer,
        // not merely report a miss.
        Assert.Equal("far-ground", hit.Collider!.Owner.Name);
    }

    // The caster sits at the origin; each segment runs from a point back to the caster's centre.
    [Theory]
    [InlineData("wall between", 3f, 2f, 50f, "wall", 0.5f)]
    [InlineData("start inside the wall", 2f, 2f, 50f, "wall", 0f)]
    [InlineData("trigger dot in front", 2f, 50f, 1f, "dot", 0.9f)]
    [InlineData("start inside a trigger dot", 1f, 50f, 1f, "dot", 0f)]
    [InlineData("nothing between", 2f, 50f, 50f, "caster", 1.6f)]
    [InlineData("wall before the dot", 4f, 3f, 2f, "wall", 0.5f)]
    [InlineData("dot before the wall", 4f, 2f, 3f, "dot", 0.9f)]
    public void Linecast_back_to_the_caster_meets_the_nearest_collider_first(
        string _, float startX, float wallX, float dotX, string expected, float distance)
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            Thing(w, "caster", 0, 0, Circle(0.4f), BodyKind.Kinematic);
            // A position of 50 in the data parks a shape beyond the segment, which takes it out of
            // that case.
            Thing(w, "dot", dotX, 0, Circle(0.1f, trigger: true));
            Thing(w, "wall", wallX, 0, Box());
        });
        game.Start(0).Frames(2);

        RayHit hit = game.World.Physics.Linecast(new Vector2(startX, 0), Vector2.Zero, LayerMask.Everything);
        Assert.True(hit.Hit);
        Assert.Equal(expected, hit.Collider!.Owner.Name);
        // Distance runs from the start point to the first surface. With nothing between, 2 - 0.4 =
        // 1.6; with the dot at 1, 2 - 1 - 0.1 = 0.9. A start inside a shape gives 0.
        Assert.Equal(distance, hit.Distance, 3);
    }

    [Fact]
    public void OverlapCircle_sees_colliders_on_the_mask_only()
    {
        using SceneDriver game = Row();
        PhysicsWorld physics = game.World.Physics;
        // The box's top is at 0.5. A circle at 0.9 with radius 0.5 reaches down to 0.4 and
        // overlaps; at 1.1 it stops at 0.6 and misses.
        Assert.Equal("ground", physics.OverlapCircle(new Vector2(5, 0.9f), 0.5f, LayerMask.Of(Ground))!.Owner.Name);
        Assert.Null(physics.OverlapCircle(new Vector2(5, 0.9f), 0.5f, LayerMask.Of(Walls)));
        Assert.Null(physics.OverlapCircle(new Vector2(5, 1.1f), 0.5f, LayerMask.Of(Ground)));
        Assert.Equal("ground-trigger", physics.OverlapCircle(new Vector2(0, 5), 0.1f, LayerMask.Of(Ground))!.Owner.Name);
    }

    [Fact]
    public void Queries_see_an_object_where_code_moved_it_before_the_next_step()
    {
        using SceneDriver game = Row();
        PhysicsWorld physics = game.World.Physics;

        // Neither object has a body, and no frame runs after the moves, so the queries below
        // cannot rely on a physics step to bring the shapes up to date.
        game.Find("ground").Position = new Vector3(-5, 0, 0);
        game.Find("ground-trigger").Position = new Vector3(0, -5, 0);

        Assert.Equal("ground", physics.OverlapCircle(new Vector2(-5, 0), 0.2f, LayerMask.Of(Ground))!.Owner.Name);
        // The old places are asked about too, since a shape left behind would still answer there.
        Assert.Null(physics.OverlapPoint(new Vector2(5, 0), LayerMask.Of(Ground)));
        Assert.Equal("ground", physics.Raycast(new Vector2(-8, 0), Vector2.UnitX, 20, LayerMask.Of(Ground)).Collider!.Owner.Name);
        Assert.Equal("ground-trigger", physics.OverlapPoint(new Vector2(0, -5), LayerMask.Of(Ground))!.Owner.Name);
        Assert.Null(physics.OverlapCircle(new Vector2(0, 5), 0.1f, LayerMask.Of(Ground)));
        // A reach of 5 ends at y = -3, so the trigger can only be hit at its new place, not at its
        // former one.
        Assert.Equal("ground-trigger", physics.Raycast(new Vector2(0, -8), new Vector2(0, 1), 5, LayerMask.Of(Ground)).Collider!.Owner.Name);
    }

    [Fact]
    public void Bounds_follow_the_current_transform_and_world_scale()
    {
        using SceneDriver game = TestScenes.Driver(w =>
        {
            SceneObject o = Thing(w, "crate", 3, 4, Box(1, 2));
            // A negative scale mirrors the box but must still give a positive width: 1 * 2 = 2.
            o.LocalScale = new Vector3(-2, 1, 1);
        });
        game.Start(0);
        SceneObject crate = game.Find("crate");
        // The rectangle is given by its lowest corner: (3 - 1, 4 - 1), with width and height 2.
        AssertRect(new Rect(2, 3, 2, 2), game.Get<BoxCollider>("crate").Bounds);

        crate.Position = new Vector3(0, 0, 0); // moved by code, no physics step yet
        // The scaled box is 2 by 2, so a quarter turn keeps its size, and the corner moves to (-1,
        // -1) with the new centre.
        crate.Rotation = 90;
        AssertRect(new Rect(-1, -1, 2, 2), game.Get<BoxCollider>("crate").Bounds);
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
