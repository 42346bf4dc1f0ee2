/*
 * Holds the pixel grids for the barrels, flames, mallet and score numbers, and builds each into a
 * sprite through ClimbPalette.Sprite when the class is initialised. The grids are constants, so
 * the sprite fields can use them in any order. Frames of one animation share a grid size and sit
 * in an array in playing order. At 16 pixels per unit, a 9 x 7 barrel is about 0.56 x 0.44 units.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>Barrels (rolling, seen end-on on a ladder, falling), flames, the mallet and the score pop-ups.</summary>
internal static class HazardSprites
{
    // Rolling: the staves turn through four positions (drawn rolling right).
    private const string RollA = """
        ..kkkkk..
        .kOoooOk.
        kOonoooOk
        kOonnnoOk
        kOoooooOk
        .kOoooOk.
        ..kkkkk..
        """;

    /// <summary>
    /// The rim is the same in all four rolling frames and just the dark stave pixels move, so the
    /// barrel seems to turn without wobbling.
    /// </summary>
    private const string RollB = """
        ..kkkkk..
        .kOonoOk.
        kOoonooOk
        kOoonooOk
        kOoonooOk
        .kOonoOk.
        ..kkkkk..
        """;

    private const string RollC = """
        ..kkkkk..
        .kOoooOk.
        kOoooooOk
        kOnnnooOk
        kOoooonOk
        .kOoooOk.
        ..kkkkk..
        """;

    private const string RollD = """
        ..kkkkk..
        .kOnooOk.
        kOonoooOk
        kOoonooOk
        kOooonoOk
        .kOoooOk.
        ..kkkkk..
        """;

    // End-on, as it tumbles down a ladder.
    private const string LadderA = """
        .kkkkkkk.
        kOnnnnnOk
        kOoooooOk
        kOnnnnnOk
        kOoooooOk
        kOnnnnnOk
        .kkkkkkk.
        """;

    /// <summary>
    /// The dark bands lie on the rows that are light in the other frame, so swapping the two reads
    /// as tumbling.
    /// </summary>
    private const string LadderB = """
        .kkkkkkk.
        kOoooooOk
        kOnnnnnOk
        kOoooooOk
        kOnnnnnOk
        kOoooooOk
        .kkkkkkk.
        """;

    /// <summary>
    /// Nine rows instead of seven: this barrel is as tall as it is wide, unlike the rolling and
    /// ladder frames.
    /// </summary>
    private const string Falling = """
        ..kkkkk..
        .kOnnnOk.
        kOoooooOk
        kOnnnnnOk
        kOoooooOk
        kOoooooOk
        kOnnnnnOk
        .kOnnnOk.
        ..kkkkk..
        """;

    private const string FlameA = """
        ...e..
        ..eF..
        .eFFe.
        eFfFFe
        eFkfkF
        eFffFe
        .eFFe.
        """;

    /// <summary>
    /// The tip leans the other way from the first frame, while the two dark eye pixels keep their
    /// place so the face holds still.
    /// </summary>
    private const string FlameB = """
        ..e...
        ..Fe..
        .eFFe.
        eFFfFe
        eFkfkF
        eFfffe
        .eFFe.
        """;

    /// <summary>
    /// 8 x 11 pixels, or 0.5 x 0.69 units; StackSet gives the pickup a slightly smaller trigger of
    /// 0.45 x 0.6.
    /// </summary>
    private const string MalletPickup = """
        .kkkkkk.
        kUuuuuUk
        kUuwuuUk
        kUuuuuUk
        .kkkkkk.
        ...kuk..
        ...kuk..
        ...kuk..
        ...kuk..
        ...kUk..
        ...kkk..
        """;

    /// <summary>
    /// The head with a single row of handle, since this one is shown in use and not lying on a
    /// floor.
    /// </summary>
    private const string MalletHead = """
        .kkkkkk.
        kUuwuuUk
        kUuuuuUk
        kUuuuuUk
        .kkkkkk.
        ...kuk..
        """;

    /// <summary>
    /// The head turned on its side, 7 x 7 pixels, so its box differs from the raised one's 8 x 6.
    /// </summary>
    private const string MalletHeadSide = """
        .kkkk..
        kUuuUk.
        kUwuUkk
        kUuuUuk
        kUuuUkk
        kUuuUk.
        .kkkk..
        """;

    /// <summary>
    /// The score digits are drawn by hand, not made from a number, so a new points value needs a
    /// grid and a sprite of its own. The dark outline keeps them readable over girders and ladders.
    /// </summary>
    private const string Ten = """
        .kk..kkkk.
        kyk.kyyyyk
        .yk.kykkyk
        .yk.kyk.yk
        .yk.kykkyk
        kyyk.kyyyk
        .kk...kkk.
        """;

    private const string Thirty = """
        kkkk..kkkk.
        kyyyk.kyyyk
        kkkyk.kykyk
        .kyyk.kykyk
        kkkyk.kykyk
        kyyyk.kyyyk
        kkkk...kkk.
        """;

    private const string Fifty = """
        kkkkk.kkkk.
        kyyyk.kyyyk
        kykkk.kykyk
        kyyyk.kykyk
        kkkyk.kykyk
        kyyyk.kyyyk
        kkkk...kkk.
        """;

    /// <summary>
    /// The index is the turning position, so the order must stay as it is for the barrel to roll
    /// smoothly.
    /// </summary>
    public static readonly Sprite[] Rolling =
    [
        ClimbPalette.Sprite("climb.barrel.roll0", RollA),
        ClimbPalette.Sprite("climb.barrel.roll1", RollB),
        ClimbPalette.Sprite("climb.barrel.roll2", RollC),
        ClimbPalette.Sprite("climb.barrel.roll3", RollD),
    ];

    public static readonly Sprite[] OnLadder =
    [
        ClimbPalette.Sprite("climb.barrel.ladder0", LadderA),
        ClimbPalette.Sprite("climb.barrel.ladder1", LadderB),
    ];

    public static readonly Sprite FallingBarrel = ClimbPalette.Sprite("climb.barrel.falling", Falling);

    public static readonly Sprite[] Flame =
    [
        ClimbPalette.Sprite("climb.flame0", FlameA),
        ClimbPalette.Sprite("climb.flame1", FlameB),
    ];

    public static readonly Sprite Mallet = ClimbPalette.Sprite("climb.mallet", MalletPickup);
    public static readonly Sprite MalletRaised = ClimbPalette.Sprite("climb.mallet.raised", MalletHead);
    public static readonly Sprite MalletFront = ClimbPalette.Sprite("climb.mallet.front", MalletHeadSide);

    public static readonly Sprite Number10 = ClimbPalette.Sprite("climb.points10", Ten);
    public static readonly Sprite Number30 = ClimbPalette.Sprite("climb.points30", Thirty);
    public static readonly Sprite Number50 = ClimbPalette.Sprite("climb.points50", Fifty);
}
