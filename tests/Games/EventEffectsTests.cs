/*
 * Plays four of the games headless up to a known event and checks the effect it leaves: a hit
 * pose, a flash or a points label. Sprites and labels are children of two separate scene objects,
 * and the helpers treat a child as shown while it is active in the hierarchy. Some tests then run
 * just past the effect's life to see that it has gone.
 */
using System.Numerics;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;
using ArcadeDozen.Tests.Games.Game01;
using ArcadeDozen.Tests.Games.Game02;
using ArcadeDozen.Tests.Games.Game05;
using ArcadeDozen.Tests.Games.Game06;

namespace ArcadeDozen.Tests.Games;

/// <summary>Each game's events show on the frame they happen, where they happen, and pass.</summary>
public sealed class EventEffectsTests
{
    /// <summary>
    /// The array is a snapshot of the active children, so it must be fetched again after more
    /// frames.
    /// </summary>
    private static SpriteRenderer[] Shown(SceneDriver d) => d.Find(Effects.ObjectName).Children
        .Where(o => o.ActiveInHierarchy).Select(o => o.Require<SpriteRenderer>()).ToArray();

    private static string[] PointsShown(SceneDriver d) => d.Find("Effects Text").Children
        .Where(o => o.ActiveInHierarchy).Select(o => o.Require<TextLabel>().Text).ToArray();

    /// <summary>
    /// Reads the counts kept by Effects itself, so a zero means the slots were given back and not
    /// merely hidden.
    /// </summary>
    private static int InUse(SceneDriver d)
    {
        Effects fx = d.Get<Effects>(Effects.ObjectName);
        return fx.SpritesInUse + fx.PointsInUse;
    }

    [Fact]
    public void The_runner_caught_leaves_its_hit_pose_on_the_spot_while_the_game_ends_as_before()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button");
        game.Until(() => !runner.Alive, 30, "the runner being caught");

        Assert.True(game.IsShown("Panel Game Over"));
        SpriteRenderer body = runner.Object.Require<SpriteRenderer>();
        // Other effects may be showing too. Matching on the body's sprite picks out the pose, and
        // Single fails if there are two.
        SpriteRenderer hit = Assert.Single(Shown(game), s => s.Sprite == body.Sprite);
        Assert.True(Vector2.Distance(hit.Owner.Position2D, body.Bounds.Center) < 0.1f);

        game.Seconds(Effects.HitLife + 0.05);
        Assert.Equal(0, InUse(game));
    }

    [Fact]
    public void A_goal_flashes_the_goal_area_it_went_into()
    {
        using SceneDriver d = PaddleDuelGame.Driver().Started();
        d.Until(() => PaddleDuelGame.Manager.player2Score > 0, 30, "a goal");

        Rect goal = d.Find("Player Goal").Require<Collider>().Bounds;
        // The flash must have exactly the size of the goal's collider; only its position gets a
        // tolerance.
        Assert.Contains(Shown(d), s => s.Size == goal.Size && Vector2.Distance(s.Owner.Position2D, goal.Center) < 0.01f);
        d.Seconds(Effects.FlashLife + 0.05);
        Assert.Equal(0, InUse(d));
    }

    [Fact]
    public void Eating_raises_its_points_over_the_food()
    {
        using var g = new SnakeGame().Open().Play(foodX: 2, foodY: 0);
        g.Random.Then(-8, -4);
        g.Driver.Until(() => g.Manager.score == 10, 2, "the first bite");

        Assert.Equal(["+10"], PointsShown(g.Driver));
        g.Driver.Seconds(Effects.PointsLife + 0.05);
        Assert.Empty(PointsShown(g.Driver));
    }

    [Fact]
    public void The_snake_crashing_shows_its_hit_pose()
    {
        // No turn is given after Play, so the snake runs straight on into the wall.
        using var g = new SnakeGame().Open().Play();
        g.Driver.Until(() => g.Driver.IsShown("Panel Game Over"), 10, "the crash into the wall");

        Assert.Contains(Shown(g.Driver), s => s.Sprite == g.Manager.head.Require<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void Each_cleared_row_flashes_where_it_stood_with_its_fifty_points()
    {
        using Well well = Well.Open().Next(Well.O).Start();
        // Rows 0 and 2 are full while row 1 holds only two blocks, so row 1 must not flash.
        well.PlaceRow(0).PlaceRow(2).Place((1, 1), (7, 1));

        Well.Manager.DeleteFullRows();
        well.Frame();

        // A row flash is recognised by its size, the full width by 1. The heights are sorted so
        // the order of the children does not matter.
        float[] rows = Shown(well.Driver).Where(s => s.Size == new Vector2(GameManager6.width, 1))
            .Select(s => s.Owner.Position.Y).Order().ToArray();
        // The upper flash is expected at 2, the row's height before the clearing, and not at a
        // height it could have dropped to.
        Assert.Equal([0f, 2f], rows);
        Assert.Equal(["+50", "+50"], PointsShown(well.Driver));
    }
}
