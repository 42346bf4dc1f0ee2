/*
 * Follows the enemy formation step by step through its march, its turn at the edge, its pace, its
 * firing and its change of picture. NextStep runs frames until the holder moves and returns the
 * shift, so sideways steps and drops can be told apart by their components. Timings are taken from
 * the game clock between those returns. Fire draws are scripted by place among the active enemies,
 * so killing one shifts the places of those after it.
 */
using System.Numerics;
using ArcadeDozen.Games.InvaderDefence;

namespace ArcadeDozen.Tests.Games.Game03;

public sealed class FormationTests
{
    [Fact]
    public void At_the_edge_it_steps_past_waits_steps_down_and_turns_then_steps_back()
    {
        using var g = new InvaderGame().Open().Play();
        double last = g.Now;
        // After 12 steps the right column is at 3.0 + 3.9 = 6.9, still inside; the 13th takes it
        // to 7.15. The turn therefore comes with the next step and not with this one.
        for (int i = 1; i <= 13; i++)
        {
            Assert.Equal(new Vector2(0.25f, 0), g.NextStep());
            Assert.Equal(1.0, g.Now - last, 1);
            last = g.Now;
        }
        // The right column, 3.9 from the holder, is now past x = 7.
        Assert.Equal(3.25f, g.Holder.X, 4);

        Vector2 down = g.NextStep();
        Assert.Equal(0f, down.X, 4);
        Assert.Equal(-0.4f, down.Y, 4);
        Assert.Equal(1.0, g.Now - last, 1);
        Assert.Equal(-0.25f, g.Formation.speed);
        last = g.Now;

        Assert.Equal(new Vector2(-0.25f, 0), g.NextStep());
        Assert.Equal(1.0, g.Now - last, 1);
    }

    [Fact]
    public void A_single_enemy_left_at_the_far_side_marches_until_it_crosses_seven()
    {
        using var g = new InvaderGame().Open().Play();
        // The first enemy in the list is in the left column, so it has the longest way to go to
        // the right edge.
        var leftmost = g.Manager.enemies[0];
        foreach (var enemy in g.Manager.enemies)
            if (enemy != leftmost && enemy.ActiveSelf) g.Kill(enemy);
        Assert.Equal(1, g.Manager.enemiesInScreen);

        // Marching right, the last enemy (x = -3.9 + holder) needs 44 steps to pass 7.
        while (g.NextStep().Y == 0) { }
        // The loop ends on the drop, which leaves X alone, so X still shows the sideways steps: 43
        // give -3.9 + 10.75 = 6.85, and the 44th gives 7.1.
        Assert.Equal(44 * 0.25f, g.Holder.X, 3);
        Assert.Equal(7.1f, leftmost.Position.X, 3);
    }

    [Fact]
    public void A_new_wave_marches_on_in_the_last_direction_at_its_slowest_pace()
    {
        using var g = new InvaderGame().Open().Play();
        // Thirteen steps sideways and one down, after which the speed is negative.
        for (int i = 0; i < 14; i++) g.NextStep(); // to the edge and down
        Assert.True(g.Formation.speed < 0);

        g.KillAllBut(1);
        Assert.Equal(1, g.Driver.Count(InvaderTags.Enemy));
        // The wait shrinks with the number of enemies left: 0.05 + 0.95 * 1 / 55 is about 0.067 s
        // for one, and a full 55 gives the 1 s expected below.
        Assert.Equal(0.05f + 0.95f / 55f, g.Formation.waitTime, 5);
        g.KillAllBut(0);
        g.Driver.Seconds(2.05);

        Assert.Equal(EnemyController.StartPosition, new Vector3(g.Holder, 0));
        Assert.Equal(1f, g.Formation.waitTime, 5);
        Assert.Equal(new Vector2(-0.25f, 0), g.NextStep());
    }

    [Fact]
    public void Each_step_draws_once_per_active_enemy_in_order_and_a_draw_above_the_rate_fires_from_that_enemy()
    {
        using var g = new InvaderGame().Open().Play();
        // The kill comes before the step, so the dead enemy must take no draw; if it did, each
        // firing place would shift by one.
        g.Kill(g.Manager.enemies[0]);
        g.Draws.Fire(0, 3);
        g.NextStep();

        // Four draws were queued, for places 0 to 3, and none may be left over. Extra draws would
        // not show here, because an empty queue answers with a quiet value.
        Assert.Equal(0, g.Draws.Remaining);
        var bullets = g.Driver.World.FindAllWithTag(InvaderTags.BulletEnemy);
        Assert.Equal(2, bullets.Length);
        // The first active enemy is now the second of the bottom row; the fourth active is the fifth.
        var expected = new[] { g.Manager.enemies[1], g.Manager.enemies[4] }.Select(e => e.Position.X).ToArray();
        // Sorted by x, so the order in which the world returns the bullets does not matter.
        Assert.Equal(expected, bullets.Select(b => b.Position.X).Order().ToArray());
    }

    [Fact]
    public void The_enemies_change_picture_with_every_step_of_the_march()
    {
        using var g = new InvaderGame().Open().Play();
        var bottom = g.Manager.enemies[0].Require<ArcadeDozen.Runtime.SpriteRenderer>();
        // Index 54 is the last of the 55 enemies and belongs to the top row, so both ends of the
        // formation are watched.
        var top = g.Manager.enemies[54].Require<ArcadeDozen.Runtime.SpriteRenderer>();
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            g.NextStep();
            g.Driver.Frame(); // the look follows in the frame after the step
            seen.Add(bottom.Sprite!.Name + " " + top.Sprite!.Name);
        }
        Assert.Equal(["game3.enemy.bottom.1 game3.enemy.top.1", "game3.enemy.bottom.0 game3.enemy.top.0",
            "game3.enemy.bottom.1 game3.enemy.top.1"], seen);
    }
}
