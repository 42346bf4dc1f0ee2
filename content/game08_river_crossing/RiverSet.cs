/*
 * Builds the scenery that stays put and the invisible areas that decide what happens to the frog
 * and the traffic. Build calls one helper for each kind of piece and returns the homes and score
 * lines, which the scene passes to the game manager. Decor makes things that are only seen, Border
 * makes solid boxes on the layer that hop rays test, and Trigger makes areas told apart by tag or
 * name. Most positions derive from RiverLayout, but some widths and offsets are literals here, so
 * a change to the layout has to be checked against them.
 */
using System.Numerics;
using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The fixed parts of the field: the tiled ground, the homes with the bank pieces between them,
/// the borders that refuse hops, the river area, the row lines, the death zones at the river's
/// sides, the destructors beyond the covers, and the covers themselves.
/// </summary>
internal static class RiverSet
{
    /// <summary>
    /// Sorting orders, higher in front: a home's frog shows over its pocket, the player's frog over
    /// the traffic it rides, and the covers over everything on the field.
    /// </summary>
    public const int GroundOrder = 0;
    public const int PocketOrder = 1;
    public const int HomeFrogOrder = 2;
    public const int TrafficOrder = 4;
    public const int FrogOrder = 10;
    public const int CoverOrder = 20;

    private const float Tile = 0.5f;
    /// <summary>
    /// 14 tiles of 0.5 make 7 units, from -3.5 to 3.5, so the ground runs on beneath the covers,
    /// which start at 3.1.
    /// </summary>
    private const int Columns = 14;
    private const float FirstColumnX = -3.25f;
    /// <summary>
    /// Centre of the lowest row, one below the start bank. 15 rows fill y from -4.1 to 3.4, a
    /// little more than the camera's -3.9 to 3.1.
    /// </summary>
    private const float BottomRowY = -3.85f;
    private const int Rows = 15;

    /// <summary>
    /// White, so that a renderer's Color gives the final colour, and one unit in size, so that Size
    /// gives its extent.
    /// </summary>
    private static readonly Sprite Pixel = PixelArt.Solid("river.pixel", 1, 1, Color32.White, 1f);

    /// <summary>
    /// Homes run from left to right and Lines from the lowest lane up to the last river row.
    /// </summary>
    public readonly record struct Pieces(SceneObject[] Homes, SceneObject[] Lines);

    public static Pieces Build(GameWorld world)
    {
        Ground(world);
        SceneObject[] homes = Homes(world);
        Borders(world);
        SceneObject[] lines = Lines(world);
        // Centred at y 1.15 and 2.5 high. The width of 7 reaches x = ±3.5, which is 0.3 into the
        // death zones at either side, so no dry gap lies between them.
        Trigger(world, "Water", CrosselTags.Water, new Vector2(0f, (RiverLayout.WaterBottom + RiverLayout.WaterTop) / 2),
            new Vector2(2 * RiverLayout.DeathZoneInnerX + 0.6f, RiverLayout.WaterTop - RiverLayout.WaterBottom));
        DeathZones(world);
        Destructors(world);
        Covers(world);
        return new Pieces(homes, lines);
    }

    private static void Ground(GameWorld world)
    {
        SceneObject ground = world.CreateObject("Ground");
        for (int row = 0; row < Rows; row++)
        {
            float y = BottomRowY + row * Tile;
            for (int column = 0; column < Columns; column++)
            {
                float x = FirstColumnX + column * Tile;
                Sprite sprite = GroundAt(row, column);
                Decor(world, ground, "Tile", sprite, new Vector2(x, y), GroundOrder);
            }
            // Curbs line the road on both sides.
            if (IsRow(y, RiverLayout.LaneYs[0]) || IsRow(y, RiverLayout.LaneYs[^1]))
            {
                // Sets the curb just inside the road's outer edge. For the lowest lane, -2.85 -
                // 0.25 + 1.5 / 32 is about -3.053; the curb is 4 / 32 high, so half a pixel of it
                // laps over the grass.
                float edge = IsRow(y, RiverLayout.LaneYs[0]) ? y - Tile / 2 + 1.5f / 32 : y + Tile / 2 - 1.5f / 32;
                SceneObject curb = Decor(world, ground, "Curb", GroundSprites.Curb, new Vector2(0f, edge), GroundOrder);
                curb.Require<SpriteRenderer>().Size = new Vector2(Columns * Tile, 4f / 32);
            }
        }
    }

    /// <summary>
    /// Picks the tile by comparing heights from the bottom up, so the order of the tests matters.
    /// The 0.01 absorbs float error: row 2 lies at -2.85, is not below -2.86 and so becomes road.
    /// Flowers follow a fixed pattern, columns 0, 5 and 10 in row 0 and 1, 6 and 11 in row 1, and
    /// the river alternates its two tiles like a chessboard.
    /// </summary>
    private static Sprite GroundAt(int row, int column)
    {
        float y = BottomRowY + row * Tile;
        if (y < RiverLayout.LaneYs[0] - 0.01f) return (row * 7 + column * 3) % 5 == 0 ? GroundSprites.Flowers : GroundSprites.Grass;
        if (y < RiverLayout.MedianY - 0.01f) return GroundSprites.Road;
        if (y < RiverLayout.RowYs[0] - 0.01f) return GroundSprites.Median;
        if (y < RiverLayout.HomesY - 0.01f) return (row + column) % 2 == 0 ? GroundSprites.Water : GroundSprites.WaterShifted;
        return GroundSprites.Hedge;
    }

    /// <summary>
    /// Row heights are computed by multiplying and adding floats, so they are compared with a
    /// tolerance, far smaller than the 0.5 between rows.
    /// </summary>
    private static bool IsRow(float y, float row) => MathF.Abs(y - row) < 0.01f;

    /// <summary>The five homes (named "Frog", a trigger and a hidden frog picture), each in a pocket of water.</summary>
    private static SceneObject[] Homes(GameWorld world)
    {
        var homes = new SceneObject[RiverLayout.HomeXs.Length];
        for (int i = 0; i < homes.Length; i++)
        {
            var at = new Vector2(RiverLayout.HomeXs[i], RiverLayout.HomesY);
            Decor(world, null, "Home Pocket " + (i + 1), GroundSprites.Pocket, at, PocketOrder);
            SceneObject home = world.CreateObject(CrosselTags.HomeName);
            home.Position = new Vector3(at, 0f);
            home.Add(new SpriteRenderer { Sprite = FrogSprites.SitDown, SortingOrder = HomeFrogOrder, Enabled = false });
            home.Add(new BoxCollider { Size = RiverLayout.HomeSize, IsTrigger = true });
            homes[i] = home;
        }
        return homes;
    }

    /// <summary>
    /// On the border layer: below the start, above the homes, both sides (a thin strip where the walk
    /// ends and a wider one just beyond, so a frog left on the strip by a carrier still cannot hop out),
    /// and the bank pieces between the homes.
    /// </summary>
    private static void Borders(GameWorld world)
    {
        float middleY = RiverLayout.CameraPosition.Y;
        // Covers y from -4.1 to -3.6, where a hop down from the start bank would land. The top
        // border begins at 2.85, exactly the upper edge of the homes.
        Border(world, "Border Bottom", new Vector2(0f, RiverLayout.StartY - 0.5f), new Vector2(8f, 0.5f));
        Border(world, "Border Top", new Vector2(0f, RiverLayout.HomesY + 0.45f), new Vector2(8f, 0.5f));
        foreach (int side in (int[])[-1, 1])
        {
            // Spans 2.95 to 3.1, and the outer strip 3.15 to 3.6. The outermost homes end at 2.7 +
            // 0.25 = 2.95, so this strip also closes the bank beside them.
            Border(world, "Border Side", new Vector2(side * (RiverLayout.BorderInnerX + 0.075f), middleY), new Vector2(0.15f, 8f));
            Border(world, "Border Beyond", new Vector2(side * 3.375f, middleY), new Vector2(0.45f, 8f));
        }
        float[] xs = RiverLayout.HomeXs;
        float half = RiverLayout.HomeSize.X / 2;
        // Fills the gap between neighbouring homes, one piece fewer than there are homes. Between
        // -2.7 and -1.35 it runs from -2.45 to -1.6: 0.85 wide, centred at -2.025.
        for (int i = 0; i + 1 < xs.Length; i++)
        {
            float left = xs[i] + half, right = xs[i + 1] - half;
            Border(world, "Bank Piece", new Vector2((left + right) / 2, RiverLayout.HomesY), new Vector2(right - left, RiverLayout.HomeSize.Y));
        }
    }

    private static void Border(GameWorld world, string name, Vector2 at, Vector2 size)
    {
        SceneObject o = world.CreateObject(name);
        o.Layer = RiverCrossingLayers.Border;
        o.Position = new Vector3(at, 0f);
        o.Add(new BoxCollider { Size = size });
    }

    /// <summary>One line across the field at every lane and river row: 10 points the first time a trip crosses it.</summary>
    private static SceneObject[] Lines(GameWorld world)
    {
        // Indexes 0 to 4 are the lanes and 5 to 9 the river rows. The median and the homes have no
        // line.
        float[] ys = [.. RiverLayout.LaneYs, .. RiverLayout.RowYs];
        var lines = new SceneObject[ys.Length];
        for (int i = 0; i < ys.Length; i++)
            lines[i] = Trigger(world, CrosselTags.LineName, "", new Vector2(0f, ys[i]), new Vector2(2 * RiverLayout.FieldHalfWidth, 0.1f));
        return lines;
    }

    /// <summary>
    /// Each zone is 0.6 wide and centred at x = ±3.5, as tall as the water, so the road has none.
    /// They lie wholly under the covers.
    /// </summary>
    private static void DeathZones(GameWorld world)
    {
        float width = RiverLayout.DeathZoneOuterX - RiverLayout.DeathZoneInnerX;
        float x = RiverLayout.DeathZoneInnerX + width / 2;
        float y = (RiverLayout.WaterBottom + RiverLayout.WaterTop) / 2, height = RiverLayout.WaterTop - RiverLayout.WaterBottom;
        Trigger(world, "Death Zone Left", CrosselTags.DeathZone, new Vector2(-x, y), new Vector2(width, height));
        Trigger(world, "Death Zone Right", CrosselTags.DeathZone, new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>
    /// The half unit added is half the box's width, which puts its inner face exactly at
    /// DestructorInnerX. At 8 high, it spans every lane and river row.
    /// </summary>
    private static void Destructors(GameWorld world)
    {
        float y = RiverLayout.CameraPosition.Y;
        Trigger(world, "Destructor Left", CrosselTags.Destructor, new Vector2(-RiverLayout.DestructorInnerX - 0.5f, y), new Vector2(1f, 8f));
        Trigger(world, "Destructor Right", CrosselTags.Destructor, new Vector2(RiverLayout.DestructorInnerX + 0.5f, y), new Vector2(1f, 8f));
    }

    /// <summary>
    /// Position is the box's centre. There is no renderer, so the area is never drawn.
    /// </summary>
    private static SceneObject Trigger(GameWorld world, string name, string tag, Vector2 at, Vector2 size)
    {
        SceneObject o = world.CreateObject(name);
        o.Tag = tag;
        o.Position = new Vector3(at, 0f);
        o.Add(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }

    /// <summary>Opaque sides beyond the field: they hide the traffic's entries and exits and carry the score, lives and buttons.</summary>
    private static void Covers(GameWorld world)
    {
        float inner = RiverLayout.FieldHalfWidth, width = 3.4f;
        foreach (int side in (int[])[-1, 1])
        {
            // Spans 3.1 to 6.5 on its side, centred at 4.8, and is 0.2 taller than the view so
            // that no ground shows above or below it.
            SceneObject cover = Decor(world, null, side < 0 ? "Cover Left" : "Cover Right", Pixel,
                new Vector2(side * (inner + width / 2), RiverLayout.CameraPosition.Y), CoverOrder);
            var sr = cover.Require<SpriteRenderer>();
            sr.Size = new Vector2(width, 2 * RiverLayout.ViewHalfHeight + 0.2f);
            sr.Color = RiverPalette.Cover;
            // Lies within the cover's inner 0.08, so it needs the higher order to be seen. Its
            // coordinates are the field's, not offsets from the cover.
            SceneObject edge = Decor(world, cover, "Cover Edge", Pixel, new Vector2(side * (inner + 0.04f), RiverLayout.CameraPosition.Y), CoverOrder + 1);
            var edgeSprite = edge.Require<SpriteRenderer>();
            edgeSprite.Size = new Vector2(0.08f, 2 * RiverLayout.ViewHalfHeight + 0.2f);
            edgeSprite.Color = RiverPalette.CoverEdge;
        }
    }

    /// <summary>
    /// Adds no collider, so nothing made here affects hops or traffic unless the caller adds one.
    /// Callers that need another size or colour set it on the renderer afterwards.
    /// </summary>
    private static SceneObject Decor(GameWorld world, SceneObject? parent, string name, Sprite sprite, Vector2 at, int order)
    {
        SceneObject o = world.CreateObject(name, parent);
        o.Position = new Vector3(at, 0f);
        o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return o;
    }
}
