using System.Numerics;
using ArcadeDozen.Runtime;
using C = ArcadeDozen.Content.PaddleDuel.PaddleDuelCourt;
using P = ArcadeDozen.Content.PaddleDuel.PaddleDuelPalette;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>What the court looks like under the play: its floor, the centre line and the centre ring.</summary>
internal static class CourtDecor
{
    public static void Build(GameWorld world, PaddleDuelSprites sprites)
    {
        SceneObject floor = world.CreateObject("Court");
        PaddleDuelScene.Stretched(floor, sprites.White, new Vector2(2 * C.HalfWidth, 2 * C.HalfHeight), P.Court, order: 0);

        SceneObject line = world.CreateObject("Centre Line", floor);
        line.Add(new SpriteRenderer { Sprite = sprites.CentreLine, SortingOrder = 1 });

        SceneObject ring = world.CreateObject("Centre Ring", floor);
        ring.Add(new SpriteRenderer { Sprite = sprites.CentreRing, SortingOrder = 1 });
    }
}
