using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// Game 9's pixel art, one unit = 16 pixels: a green dinosaur (two running frames, a jump, two
/// crouching frames and a hit pose on one 32 x 28 canvas, feet on the bottom row), six cacti whose
/// bases sit on their bottom row, a flapping bird, a cloud, and the sand and far dunes in tiles.
/// </summary>
internal static class DesertSprites
{
    private static readonly Dictionary<char, Color32> Palette = new()
    {
        ['o'] = Color32.Hex("#2b2a1c"), // outline
        ['g'] = Color32.Hex("#5f9e3c"), // dinosaur and cactus green
        ['l'] = Color32.Hex("#8fcf55"), // light side
        ['d'] = Color32.Hex("#3e7330"), // shade
        ['b'] = Color32.Hex("#f2e3b0"), // belly
        ['w'] = Color32.Hex("#ffffff"),
        ['k'] = Color32.Hex("#15140e"),
        ['m'] = Color32.Hex("#b8323a"), // mouth
    };

    private static readonly Dictionary<char, Color32> BirdPalette = new()
    {
        ['o'] = Color32.Hex("#2a1d2e"),
        ['g'] = Color32.Hex("#8e5a8c"),
        ['w'] = Color32.Hex("#ffffff"),
        ['k'] = Color32.Hex("#15140e"),
        ['y'] = Color32.Hex("#ffb02e"), // beak
    };

    private static readonly Dictionary<char, Color32> SkyPalette = new()
    {
        ['w'] = Color32.Hex("#fffaf0"),
        ['c'] = Color32.Hex("#f1d9c4"),
        ['u'] = Color32.Hex("#e6a86b"), // far dunes
        ['U'] = Color32.Hex("#f0bd82"),
        ['R'] = Color32.Hex("#ffd98a"), // sun rim
        ['O'] = Color32.Hex("#fff1b8"),
        ['S'] = Color32.Hex("#fffbe6"),
    };

    private static readonly Dictionary<char, Color32> SandPalette = new()
    {
        ['h'] = Color32.Hex("#7a4a26"), // ground line
        ['H'] = Color32.Hex("#c7894a"),
        ['s'] = Color32.Hex("#e8b874"),
        ['S'] = Color32.Hex("#d9a35f"),
        ['p'] = Color32.Hex("#a8713e"),
    };

    public static readonly Sprite[] Run =
    [
        PixelArt.Parse("desert.runner.run.a", DinosaurArt.RunAGrid, Palette),
        PixelArt.Parse("desert.runner.run.b", DinosaurArt.RunBGrid, Palette),
    ];

    public static readonly Sprite Jump = PixelArt.Parse("desert.runner.jump", DinosaurArt.JumpGrid, Palette);

    public static readonly Sprite[] Crouch =
    [
        PixelArt.Parse("desert.runner.crouch.a", DinosaurArt.CrouchAGrid, Palette),
        PixelArt.Parse("desert.runner.crouch.b", DinosaurArt.CrouchBGrid, Palette),
    ];

    public static readonly Sprite Hit = PixelArt.Parse("desert.runner.hit", DinosaurArt.HitGrid, Palette);

    public static readonly Sprite[] Cacti =
    [
        PixelArt.Parse("desert.cactus.1", DriftingArt.Cactus1Grid, Palette),
        PixelArt.Parse("desert.cactus.2", DriftingArt.Cactus2Grid, Palette),
        PixelArt.Parse("desert.cactus.3", DriftingArt.Cactus3Grid, Palette),
        PixelArt.Parse("desert.cactus.4", DriftingArt.Cactus4Grid, Palette),
        PixelArt.Parse("desert.cactus.5", DriftingArt.Cactus5Grid, Palette),
        PixelArt.Parse("desert.cactus.6", DriftingArt.Cactus6Grid, Palette),
    ];

    public static readonly Sprite[] Bird =
    [
        PixelArt.Parse("desert.bird.a", DriftingArt.BirdAGrid, BirdPalette),
        PixelArt.Parse("desert.bird.b", DriftingArt.BirdBGrid, BirdPalette),
    ];

    public static readonly Sprite Cloud = PixelArt.Parse("desert.cloud", DriftingArt.CloudGrid, SkyPalette);

    /// <summary>A floor piece: the sand tile four times over, 16 units wide, so the pieces meet seamlessly.</summary>
    public static readonly Sprite Floor = PixelArt.Parse("desert.floor", Tiled(BackdropArt.FloorTileGrid, 4), SandPalette);

    /// <summary>The far dunes across the whole view.</summary>
    public static readonly Sprite Dunes = PixelArt.Parse("desert.dunes", Tiled(BackdropArt.DuneTileGrid, 4), SkyPalette);

    public static readonly Sprite Sun = PixelArt.Parse("desert.sun", BackdropArt.SunGrid, SkyPalette);

    private static string Tiled(string grid, int times)
    {
        var rows = grid.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return string.Join('\n', rows.Select(r => string.Concat(Enumerable.Repeat(r, times))));
    }
}
