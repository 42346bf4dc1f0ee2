/*
 * Builds the stack that the moving pieces play on, from the measurements in StackLayout. Build
 * places the floors and walls, then the ladders, drum, limits, goal, flame spawn point and
 * mallets, and returns the spawn point and mallets to its caller. Sprites are made once in static
 * arrays and picked by floor or ladder index, so those arrays must keep the order of the layout
 * they were made from. Other objects are told apart by layer, tag or object name, so these matter
 * as much as positions.
 */
using System.Numerics;
using ArcadeDozen.Games.BarrelClimb;
using ArcadeDozen.Runtime;
using static ArcadeDozen.Content.BarrelClimb.StackLayout;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// The fixed set: floors with their ground strips, walls, ladders with every marker the climber,
/// the barrels and the flames read, the drum, the limits below and beside the field, the
/// princess's platform and the goal beside her.
/// </summary>
internal static class StackSet
{
    // Drawing order, back to front.
    public const int LadderOrder = -10;
    /// <summary>
    /// Ladders lie behind the girders, and the cast moves in front of both.
    /// </summary>
    public const int FloorOrder = 0;
    public const int PickupOrder = 4;
    public const int CastOrder = 5;
    public const int FlameOrder = 8;
    public const int BarrelOrder = 9;
    public const int ClimberOrder = 10;
    /// <summary>
    /// In front of the barrels, so one that drops or rolls into the drum is hidden by it.
    /// </summary>
    public const int DrumOrder = 12;
    public const int PopUpOrder = 20;

    /// <summary>
    /// The mallets keep the order of StackLayout.Mallets.
    /// </summary>
    public readonly record struct Parts(SceneObject FlameSpawnPoint, SceneObject[] Mallets);

    // Built once per run: every visit draws the same girders and ladders.
    private static readonly Sprite[] FloorSprites = Enumerable.Range(0, Floors)
        .Select(f => StackSprites.Girder("climb.girder." + f, WalkRight + WallWidth - FloorLeft(f))).ToArray();
    /// <summary>
    /// 4.8 units wide, which rounds from 76.8 to 77 pixels.
    /// </summary>
    private static readonly Sprite PrincessFloorSprite = StackSprites.Girder("climb.girder.princess", PrincessRight - PrincessLeft);
    /// <summary>
    /// Entry i belongs to StackLayout.Ladders[i]. Each ladder spans one floor gap, so 2.1 x 16 =
    /// 33.6 rounds to 34 rows.
    /// </summary>
    private static readonly Sprite[] LadderSprites = StackLayout.Ladders
        .Select((l, i) => StackSprites.Ladder("climb.ladder." + i, l.Top - l.Bottom)).ToArray();
    private static readonly Sprite WallSprite = StackSprites.Wall("climb.wall", WallHeight);

    /// <summary>
    /// The bottom floor runs on to -7.4 so that the drum, from -7.2 to -6.2, has a girder under it.
    /// The others end at -6.2, the outer face of their left wall, which leaves the column above the
    /// drum open for falling barrels.
    /// </summary>
    private static float FloorLeft(int floor) => floor == 0 ? BottomFloorLeft : WalkLeft - WallWidth;

    public static Parts Build(GameWorld world)
    {
        for (int floor = 0; floor < Floors; floor++)
        {
            Floor(world, "Floor " + floor, FloorTop(floor), FloorLeft(floor), WalkRight + WallWidth, FloorSprites[floor]);
            // The bottom floor has no left wall, because one would stop barrels from rolling on
            // into the drum, which closes that end instead.
            if (floor > 0) Wall(world, floor, -1);
            Wall(world, floor, 1);
        }
        // The princess's platform gets no walls and is shorter, from -2.4 to 2.4, with its top at
        // -4.75 + 4 x 2.1 = 3.65.
        Floor(world, "Princess Floor", PrincessTop, PrincessLeft, PrincessRight, PrincessFloorSprite);

        for (int i = 0; i < StackLayout.Ladders.Length; i++) Ladder(world, i, StackLayout.Ladders[i]);

        Drum(world);
        Limit(world, BelowLimitCentre, BelowLimitSize);
        // Half the width is added so that the inner face, not the centre, lies at 7.6. On the left
        // that is 0.2 beyond the end of the bottom girder.
        Limit(world, new Vector2(-SideLimitInner - SideLimitSize.X / 2, 0), SideLimitSize);
        Limit(world, new Vector2(SideLimitInner + SideLimitSize.X / 2, 0), SideLimitSize);

        // The trigger spans x -0.7 to 0 and the last ladder's climbing area 0.95 to 1.65, so the
        // climber has to walk left after the climb to win.
        SceneObject goal = world.CreateObject(ClimbTags.WinCollider);
        goal.Position = new Vector3(WinCentre, 0);
        goal.Add(new BoxCollider { Size = WinSize, IsTrigger = true });

        // A bare position with no picture or collider.
        SceneObject spawn = world.CreateObject("Flame Spawn Point");
        spawn.Position = new Vector3(FlameSpawn, 0);

        var mallets = new SceneObject[StackLayout.Mallets.Length];
        for (int i = 0; i < mallets.Length; i++)
        {
            SceneObject m = world.CreateObject("Mallet " + (i + 1));
            // The names are numbered, so the tag is what the mallets have in common.
            m.Tag = ClimbTags.Mallet;
            m.Position = new Vector3(StackLayout.Mallets[i], 0);
            m.Add(new SpriteRenderer { Sprite = HazardSprites.Mallet, SortingOrder = PickupOrder });
            m.Add(new BoxCollider { Size = new Vector2(0.45f, 0.6f), IsTrigger = true });
            mallets[i] = m;
        }
        return new Parts(spawn, mallets);
    }

    /// <summary>A solid girder whose top is <paramref name="top"/>, and under it the strip the ground probe finds.</summary>
    private static void Floor(GameWorld world, string name, float top, float left, float right, Sprite sprite)
    {
        float width = right - left;
        float middle = (left + right) / 2;
        SceneObject girder = world.CreateObject(name);
        girder.Layer = ClimbLayers.Floor;
        // Positions are centres, so half the thickness is taken off to put the upper surface
        // exactly at top.
        girder.Position = new Vector3(middle, top - FloorThickness / 2, 0);
        girder.Add(new BoxCollider { Size = new Vector2(width, FloorThickness), Friction = 0f });
        girder.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = FloorOrder });

        // The strip's top edge meets the girder's underside, as both lie 0.25 below the surface.
        // For the bottom floor it fills -5.04 to -5.0.
        Marker(world, name + " Ground", ClimbLayers.Ground, middle, top - GroundStripTop, width);
    }

    /// <summary>A thin trigger on a probe layer whose top edge is at <paramref name="top"/>.</summary>
    private static void Marker(GameWorld world, string name, int layer, float x, float top, float width)
    {
        SceneObject o = world.CreateObject(name);
        o.Layer = layer;
        // Callers give the top edge because the probe distances are measured to it; the centre is
        // 0.02 lower.
        o.Position = new Vector3(x, top - MarkerThickness / 2, 0);
        o.Add(new BoxCollider { Size = new Vector2(width, MarkerThickness), IsTrigger = true });
    }

    private static void Wall(GameWorld world, int floor, int side)
    {
        SceneObject wall = world.CreateObject((side < 0 ? "Wall Left " : "Wall Right ") + floor);
        wall.Tag = ClimbTags.Walls;
        wall.Layer = ClimbLayers.Wall;
        // The side is -1 or 1. The centre falls at 6.0 either way, so the inner face is at 5.8,
        // where the walking span ends, and the outer face at 6.2, flush with the girder's end.
        float x = side * (WalkRight + WallWidth / 2);
        wall.Position = new Vector3(x, FloorTop(floor) + WallHeight / 2, 0);
        wall.Add(new BoxCollider { Size = new Vector2(WallWidth, WallHeight), Friction = 0f });
        wall.Add(new SpriteRenderer { Sprite = WallSprite, SortingOrder = FloorOrder });
    }

    /// <summary>
    /// One ladder: the climber's area (ending under the upper floor, so standing up there he is
    /// out of it) with its top and foot markers; the flames' "Ladder" and "FlameCollider"; the
    /// barrels' "TopCollider" and "BottomCollider" at rolling height.
    /// </summary>
    private static void Ladder(GameWorld world, int index, StackLayout.Ladder ladder)
    {
        string name = "Ladder " + (index + 1);
        float x = ladder.X;

        // The picture is an object of its own because it covers the full height between floors,
        // while the climbing area stops 0.1 short.
        SceneObject picture = world.CreateObject(name + " Rails");
        picture.Position = new Vector3(x, (ladder.Top + ladder.Bottom) / 2, 0);
        picture.Add(new SpriteRenderer { Sprite = LadderSprites[index], SortingOrder = LadderOrder });

        float areaTop = ladder.Top - AreaClearance;
        SceneObject area = world.CreateObject(name + " Area");
        area.Tag = ClimbTags.Ladders;
        area.Position = new Vector3(x, (ladder.Bottom + areaTop) / 2, 0);
        area.Add(new BoxCollider { Size = new Vector2(ClimbAreaWidth, areaTop - ladder.Bottom), IsTrigger = true });

        // The top marker is measured from the upper floor and the foot marker from the lower one.
        // Swapping them would put each out of reach of the probe that looks for it.
        Marker(world, name + " Top", ClimbLayers.LadderTop, x, ladder.Top - LadderTopMarkerTop, MarkerWidth);
        Marker(world, name + " Foot", ClimbLayers.LadderFoot, x, ladder.Bottom - LadderFootMarkerTop, MarkerWidth);

        float flameBottom = ladder.Bottom + 0.02f;
        // The name carries no ladder number, so all the flame ladders share it. At 0.3 wide
        // against the climber's 0.7, it is met much nearer the ladder's middle.
        SceneObject flameLadder = world.CreateObject(ClimbTags.Ladder);
        flameLadder.Position = new Vector3(x, (flameBottom + areaTop) / 2, 0);
        flameLadder.Add(new BoxCollider { Size = new Vector2(FlameLadderWidth, areaTop - flameBottom), IsTrigger = true });

        // A climbing flame's top reaches it when the flame stands on the upper floor.
        const float flameEndHeight = 0.3f;
        SceneObject flameEnd = world.CreateObject(ClimbTags.FlameCollider);
        // The lower edge is 0.38 above the upper floor. A flame 0.36 tall walking there passes
        // 0.02 beneath it, while one still climbing touches it once its feet are 0.02 over the
        // surface.
        flameEnd.Position = new Vector3(x, ladder.Top + FlameHeight + 0.02f + flameEndHeight / 2, 0);
        flameEnd.Add(new BoxCollider { Size = new Vector2(0.2f, flameEndHeight), IsTrigger = true });

        // The ladder from floor 3 stops here: 3 + 1 is not below 4, so it gets no barrel triggers.
        if (!ladder.ForBarrels) return;
        SceneObject top = world.CreateObject(ClimbTags.TopCollider);
        top.Position = new Vector3(x, ladder.Top + RollingHeight, 0);
        top.Add(new BoxCollider { Size = new Vector2(0.1f, 0.2f), IsTrigger = true });
        SceneObject bottom = world.CreateObject(ClimbTags.BottomCollider);
        // Centred on the height of a rolling barrel's middle, and just 0.04 tall, so it covers
        // 0.21 to 0.25 above the lower floor.
        bottom.Position = new Vector3(x, ladder.Bottom + RollingHeight, 0);
        bottom.Add(new BoxCollider { Size = new Vector2(0.1f, 0.04f), IsTrigger = true });
    }

    /// <summary>Solid for the rolling barrels that collide with it; a trigger inside for the falling one.</summary>
    private static void Drum(GameWorld world)
    {
        SceneObject drum = world.CreateObject(ClimbTags.Drum);
        // Barrels ignore the floor layer but not this one, so the solid collider can stop them.
        drum.Layer = ClimbLayers.Wall;
        drum.Position = new Vector3(DrumCentre, 0);
        drum.Add(new SpriteRenderer { Sprite = StackSprites.Drum, SortingOrder = DrumOrder });
        drum.Add(new BoxCollider { Size = DrumSize, Friction = 0f });
        drum.Add(new BoxCollider { Size = DrumSize, IsTrigger = true });

        SceneObject fire = world.CreateObject("Drum Fire", drum);
        // Relative to the drum, whose rim is 0.5 above its centre; the extra 0.12 is about half
        // the fire's four-pixel-row height, so the flames stand on the rim.
        fire.LocalPosition = new Vector3(0, DrumSize.Y / 2 + 0.12f, 0);
        fire.Add(new SpriteRenderer { Sprite = StackSprites.DrumFire[0], SortingOrder = DrumOrder });
        fire.Add(new Animator { Controller = ClimbAnimations.DrumFire });
    }

    private static void Limit(GameWorld world, Vector2 centre, Vector2 size)
    {
        // The side limits take the same name as the one below, so leaving by any of the three
        // looks alike to code that goes by name.
        SceneObject o = world.CreateObject(ClimbTags.DownLimit);
        o.Position = new Vector3(centre, 0);
        o.Add(new BoxCollider { Size = size, IsTrigger = true });
    }
}
