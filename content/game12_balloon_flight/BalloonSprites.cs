using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>
/// The sky's pictures, made once per run: the balloon in its colours (the colour mode cycles them),
/// the bubbles, the magnet and five spikes, each spike kind with its own shape and colour.
/// </summary>
internal static class BalloonSprites
{
    public static readonly Color32 Accent = Color32.Hex("#ff7ac8");

    private const string BalloonGrid = """
        ....SBBBBS....
        ..SBBBBHHBBS..
        .SBBBBBBHHBBS.
        .BBBBBBBBHBBB.
        SBBBBBBBBBBBBS
        SBBBBBBBBBBBBS
        SBBBBBBBBBBBBS
        SBBBBBBBBBBBBS
        .SBBBBBBBBBBS.
        .SBBBBBBBBBBS.
        ..SBBBBBBBBS..
        ...SBBBBBBS...
        ....SSBBSS....
        .....r..r.....
        .....r..r.....
        ....KKKKKK....
        ....KkkkkK....
        ....KKKKKK....
        """;

    private static Sprite Balloon(string name, string body, string shade, string highlight) =>
        PixelArt.Parse(name, BalloonGrid, new Dictionary<char, Color32>
        {
            ['B'] = Color32.Hex(body),
            ['S'] = Color32.Hex(shade),
            ['H'] = Color32.Hex(highlight),
            ['r'] = Color32.Hex("#6b4a2e"),
            ['K'] = Color32.Hex("#8a5a2b"),
            ['k'] = Color32.Hex("#c08a4a"),
        });

    public static readonly Sprite BalloonRed = Balloon("game12.balloon", "#e8413e", "#a8262e", "#ffb3a8");

    /// <summary>The colour mode's cycle: the red balloon through the rainbow.</summary>
    public static readonly Sprite[] BalloonRainbow =
    [
        Balloon("game12.balloon.orange", "#ff9a2e", "#c0641a", "#ffe0a8"),
        Balloon("game12.balloon.yellow", "#ffe14a", "#c0a020", "#fff8c8"),
        Balloon("game12.balloon.green", "#4ed36a", "#2a8c44", "#c8ffd0"),
        Balloon("game12.balloon.blue", "#4aa8ff", "#2a64c0", "#c8e8ff"),
        Balloon("game12.balloon.violet", "#b06aff", "#7038c0", "#e8d0ff"),
    ];

    public static readonly Sprite Bubble = SkyArt.Disc("game12.bubble", 11, Color32.Hex("#9fe3ff80"), Color32.Hex("#e8fbff"));
    public static readonly Sprite BubbleColor = SkyArt.RainbowDisc("game12.bubble.color", 12);

    public static readonly Sprite Magnet = PixelArt.Parse("game12.magnet", """
        .RRRR..RRRR.
        RRRRR..RRRRR
        RRRR....RRRR
        RRR......RRR
        RRR......RRR
        RRRR....RRRR
        .RRRRRRRRRR.
        ..RRRRRRRR..
        ...RRRRRR...
        WW........WW
        """, new Dictionary<char, Color32>
    {
        ['R'] = Color32.Hex("#e63946"),
        ['W'] = Color32.Hex("#f1f1f1"),
    });

    /// <summary>Five kinds, "Game12/Spike1" to "Game12/Spike5": points, size and colour tell them apart.</summary>
    public static readonly Sprite[] Spikes =
    [
        SkyArt.Spiky("game12.spike1", 13, points: 8, sharpness: 0.45f, Color32.Hex("#3a3a48"), Color32.Hex("#8a8aa0")),
        SkyArt.Spiky("game12.spike2", 14, points: 5, sharpness: 0.6f, Color32.Hex("#d94a1e"), Color32.Hex("#ffb060")),
        SkyArt.Spiky("game12.spike3", 15, points: 12, sharpness: 0.35f, Color32.Hex("#6a2a8c"), Color32.Hex("#d08cff")),
        SkyArt.Spiky("game12.spike4", 12, points: 4, sharpness: 0.65f, Color32.Hex("#1e6e5a"), Color32.Hex("#7ce8c8")),
        SkyArt.Spiky("game12.spike5", 15, points: 16, sharpness: 0.25f, Color32.Hex("#8c8c96"), Color32.Hex("#f0f0f8")),
    ];

    /// <summary>Collider radius of each spike kind, at most 0.45.</summary>
    public static readonly float[] SpikeRadius = [0.36f, 0.38f, 0.42f, 0.34f, 0.45f];
}
