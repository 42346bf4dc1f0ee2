using System.Numerics;
using ArcadeDozen.Content;
using ArcadeDozen.Content.BarrelClimb;
using ArcadeDozen.Content.FallingBlocks;
using ArcadeDozen.Content.InvaderDefence;
using ArcadeDozen.Content.MazeChase;
using ArcadeDozen.Content.Snake;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games;

/// <summary>
/// What the games spawn on their events (explosions, the saucer, fruit and pop-ups, tail and food,
/// pieces, flames and barrels) comes back from the copies they destroyed: spawned and destroyed
/// again and again in their own scene, they allocate nothing once warm.
/// </summary>
public sealed class SpawnedCopiesTests
{
    // Off the board, where nothing in the scene meets them.
    private static readonly Vector3 Aside = new(-40, 40, 0);

    private static readonly Dictionary<string, (int Game, Template Template, Vector3 At)> Spawned = new()
    {
        ["enemy explosion"] = (3, InvaderTemplates.EnemyExplosion, Aside),
        ["saucer explosion"] = (3, InvaderTemplates.SaucerExplosion, Aside),
        ["saucer"] = (3, InvaderTemplates.Saucer, Aside),
        ["fruit"] = (4, MazeTemplates.Fruits[0], Aside),
        ["enemy points"] = (4, MazeTemplates.Number40, Aside),
        ["tail"] = (5, SnakeTemplates.Tail, Aside),
        ["food"] = (5, SnakeTemplates.Food, Aside),
        ["red food"] = (5, SnakeTemplates.RedFood, Aside),
        ["piece"] = (6, FallingBlocksPieces.Templates[2], FallingBlocksPieces.SpawnPoint),
        ["flame"] = (7, ClimbActors.Flame, Aside),
        ["falling barrel"] = (7, ClimbActors.FallingBarrel, Aside),
        ["barrel points"] = (7, ClimbActors.Number30, Aside),
    };

    public static TheoryData<string> Kinds => new(Spawned.Keys);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Spawning_and_destroying_again_and_again_allocates_nothing_once_warm(string kind)
    {
        (int game, Template template, Vector3 at) = Spawned[kind];
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(3));
        d.OpenGame(game);
        var copies = new HashSet<SceneObject>();
        long Cycles(int count)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < count; i++)
            {
                SceneObject copy = d.World.Spawn(template, at);
                copies.Add(copy);
                d.Frames(3);
                copy.Destroy();
                // A game over empties the well with its pieces; this piece goes alone.
                if (game == 6) Array.Clear(GameManager6.grid);
                d.Frame();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Cycles(20);
        int warm = copies.Count;
        long allocated = Cycles(100);

        Assert.Equal(0, allocated);
        Assert.True(copies.Count <= Math.Max(warm, 2), $"{copies.Count} copies, {warm} once warm");
    }
}
