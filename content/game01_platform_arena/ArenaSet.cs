/*
 * Builds the parts of the arena that do not move, all placed from the measurements in ArenaLayout.
 * Build adds the backdrop and the ledges, then everything that comes in left and right pairs, then
 * the deck and the ceiling. Solid makes an object with a collider on the Ground layer, and Draw
 * gives an object its picture, so a piece may have either or both: the ceiling is only solid, the
 * deck only drawn. The pictures live in Art and are shared by every call of Build, while the world
 * objects are created anew each time.
 */
using System.Numerics;
using ArcadeDozen.Games.PlatformArena;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>The fixed set: backdrop, ledges, side walls, ceiling, pipes, launchers and missile catchers.</summary>
internal static class ArenaSet
{
    // Drawing order, back to front.
    public const int BackdropOrder = -100;
    public const int LedgeOrder = 0;
    public const int CoinOrder = 5;
    /// <summary>
    /// Below PipeOrder, so a crawler inside a spawn pipe stays hidden until it walks out of the
    /// mouth.
    /// </summary>
    public const int CrawlerOrder = 8;
    /// <summary>
    /// Below WallOrder, so a missile is hidden while it is within the wall's strip, x 10.75 to
    /// 11.75.
    /// </summary>
    public const int MissileOrder = 10;
    public const int RunnerOrder = 12;
    public const int PipeOrder = 15;
    public const int WallOrder = 20;
    public const int LauncherOrder = 21;

    public static void Build(GameWorld world)
    {
        Backdrop(world);
        foreach (ArenaLayout.Ledge ledge in ArenaLayout.Ledges())
        {
            SceneObject o = Solid(world, ledge.Name, ledge.Centre, ledge.Size);
            // The picture is found by ledge name, so a ledge added to ArenaLayout.Ledges gets one
            // without a change here.
            Draw(o, Art.Ledges[ledge.Name], LedgeOrder);
        }

        // The side is the sign of x: each piece is placed at a positive distance from the middle
        // and mirrored by multiplying.
        foreach (int side in (int[])[-1, 1])
        {
            // Half the width is added so that the wall's inner face, not its centre, lies at
            // WallInner: 10.75 + 0.5 = 11.25.
            var centre = new Vector2(side * (ArenaLayout.WallInner + ArenaLayout.WallWidth / 2), ArenaLayout.ViewCentreY);
            SceneObject wall = Solid(world, side < 0 ? "Wall Left" : "Wall Right", centre, new Vector2(ArenaLayout.WallWidth, WallHeight));
            wall.Tag = ArenaTags.Walls;
            Draw(wall, Art.Wall, WallOrder);
            SceneObject outer = world.CreateObject(side < 0 ? "Outer Stone Left" : "Outer Stone Right");
            outer.Position = new Vector3(side * (ArenaLayout.WallInner + ArenaLayout.WallWidth + OuterStoneWidth / 2), ArenaLayout.ViewCentreY, 0);
            Draw(outer, Art.OuterStone, WallOrder);

            Pipe(world, side, ArenaLayout.HighTop, exit: false);
            Pipe(world, side, ArenaLayout.FloorTop, exit: true);

            foreach (float row in ArenaLayout.MissileRows)
            {
                // Both rows on a side give their launcher the same name, so a name alone does not
                // tell them apart.
                SceneObject launcher = world.CreateObject(side < 0 ? "Launcher Left" : "Launcher Right");
                launcher.Position = new Vector3(side * ArenaLayout.LauncherX, row, 0);
                Draw(launcher, side < 0 ? Art.LauncherLeft : ArenaSprites.Launcher, LauncherOrder);
            }

            float catcherX = side * (ArenaLayout.GroundTriggerInner + ArenaLayout.GroundTriggerWidth / 2);
            SceneObject catcher = world.CreateObject(side < 0 ? "Missile Catcher Left" : "Missile Catcher Right");
            // The catcher is a trigger with no picture: it reports a missile without stopping it,
            // and carries the Ground tag but not the Ground layer.
            catcher.Tag = ArenaTags.Ground;
            catcher.Position = new Vector3(catcherX, ArenaLayout.ViewCentreY, 0);
            catcher.Add(new BoxCollider { Size = new Vector2(ArenaLayout.GroundTriggerWidth, WallHeight), IsTrigger = true });
        }

        SceneObject deck = world.CreateObject("Deck");
        // The floor is 1 unit thick, so the deck's top edge meets its underside at -6.925.
        deck.Position = new Vector3(0, ArenaLayout.FloorTop - 1f - DeckHeight / 2, 0);
        Draw(deck, Art.Deck, WallOrder);

        float ceilingHeight = 1f;
        // Centred half its height above the view, so its underside is exactly at CeilingBottom; it
        // spans the walls' full width and leaves no gap at the corners.
        Solid(world, "Ceiling", new Vector2(0, ArenaLayout.CeilingBottom + ceilingHeight / 2),
            new Vector2(2 * (ArenaLayout.WallInner + ArenaLayout.WallWidth), ceilingHeight));
    }

    /// <summary>
    /// Top pipes release crawlers (the spawners sit in their mouths, drawn behind them); bottom pipes
    /// take them back, so only those are solid and tagged.
    /// </summary>
    private static void Pipe(GameWorld world, int side, float ledgeTop, bool exit)
    {
        string name = (exit ? "Exit Pipe " : "Spawn Pipe ") + (side < 0 ? "Left" : "Right");
        SceneObject pipe = world.CreateObject(name);
        pipe.Position = ArenaLayout.PipeCentre(side, ledgeTop);
        Draw(pipe, side < 0 ? Art.PipeLeft : Art.PipeRight, PipeOrder);
        // A spawn pipe ends here as a picture only; a collider would block the crawlers that start
        // inside it.
        if (!exit) return;
        pipe.Tag = ArenaTags.Pipe;
        pipe.Layer = ArenaLayers.Ground;
        // PipeSize, 1.5 by 1.25 units, equals the 24 by 20 pixel sprite at 16 pixels per unit.
        pipe.Add(new BoxCollider { Size = ArenaLayout.PipeSize });
    }

    private static SceneObject Solid(GameWorld world, string name, Vector2 centre, Vector2 size)
    {
        SceneObject o = world.CreateObject(name);
        o.Layer = ArenaLayers.Ground;
        o.Position = new Vector3(centre, 0);
        // Without friction, a body pushed against the side of a ledge or wall is not held up by
        // it.
        o.Add(new BoxCollider { Size = size, Friction = 0f });
        return o;
    }

    /// <summary>
    /// The view is 14.825 units high; the extra unit carries walls and catchers half a unit past
    /// its top and bottom.
    /// </summary>
    private static float WallHeight => 2 * ArenaLayout.ViewHalfHeight + 1f;

    // Beyond the walls and under the floor the view shows only stone: it frames the arena and
    // carries the pads. Both reach a little past the view's edges.
    private const float OuterStoneWidth = ArenaLayout.ViewHalfWidth - ArenaLayout.WallInner - ArenaLayout.WallWidth + 0.5f;
    /// <summary>
    /// The deck ends at -8.825, half a unit below the view's bottom edge at -8.325.
    /// </summary>
    private const float DeckHeight = ArenaLayout.DeckDepth + 0.5f;

    /// <summary>
    /// The set's pictures, made once: platforms keep textures per sprite, so a scene loaded again
    /// must reuse the same sprites rather than draw new ones.
    /// </summary>
    private static class Art
    {
        /// <summary>
        /// Ledge names must be unique, since ToDictionary throws on a repeated key.
        /// </summary>
        public static readonly Dictionary<string, Sprite> Ledges = ArenaLayout.Ledges()
            .ToDictionary(l => l.Name, l => ArenaSetSprites.Platform("arena." + l.Name, l.Size.X, l.Size.Y));
        public static readonly Sprite Wall = ArenaSetSprites.Pillar("arena.wall", ArenaLayout.WallWidth, WallHeight);
        public static readonly Sprite OuterStone = ArenaSetSprites.Pillar("arena.outer", OuterStoneWidth, WallHeight);
        public static readonly Sprite Deck = ArenaSetSprites.Pillar("arena.deck", 2 * (ArenaLayout.WallInner + ArenaLayout.WallWidth), DeckHeight);
        public static readonly Sprite PipeLeft = ArenaSetSprites.Pipe("arena.pipe");
        /// <summary>
        /// The pipe is drawn with its mouth on the right, which suits the left wall; the right wall
        /// needs the flipped copy. PipeLeft must be initialised first.
        /// </summary>
        public static readonly Sprite PipeRight = PixelArt.MirrorX(PipeLeft);
        public static readonly Sprite LauncherLeft = PixelArt.MirrorX(ArenaSprites.Launcher);
        /// <summary>
        /// At 16 pixels per unit, 370 pixels is about 23.1 units, so both ends are hidden behind
        /// the side walls.
        /// </summary>
        public static readonly Sprite Skyline = ArenaSetSprites.Skyline("arena.skyline", 370, 64);
    }

    private static void Draw(SceneObject o, Sprite sprite, int order) =>
        o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

    /// <summary>A skyline along the bottom of the night and a scatter of stars (fixed places, same every run).</summary>
    private static void Backdrop(GameWorld world)
    {
        SceneObject skyline = world.CreateObject("Skyline");
        // Position is the centre, so half the height is added to stand the skyline on its foot:
        // -6.5 + 2 = -4.5.
        skyline.Position = new Vector3(0, ArenaLayout.SkylineFoot + Art.Skyline.WorldSize.Y / 2, 0);
        Draw(skyline, Art.Skyline, BackdropOrder);

        // Each star takes two draws, x and then y; another draw in between would move all later
        // stars.
        var random = new SeededRandom(11);
        float halfWidth = ArenaLayout.WallInner;
        for (int i = 0; i < 28; i++)
        {
            SceneObject star = world.CreateObject("Star");
            // The lowest star sits at -1.5, a unit above the top of the skyline picture at -2.5.
            star.Position = new Vector3(random.Range(-halfWidth, halfWidth), random.Range(-1.5f, ArenaLayout.ViewTop), 0);
            Draw(star, ArenaSetSprites.Star, BackdropOrder + 1);
        }
    }
}
