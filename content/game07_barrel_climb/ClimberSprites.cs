using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>
/// The climber, 14 x 16 pixels (a little wider than his 0.5 x 1 box, as tall), drawn facing right.
/// Every frame shares the head and body rows and changes the arms and legs.
/// </summary>
internal static class ClimberSprites
{
    // A hard hat with a brim over the eyes: he works on these girders.
    private const string HeadRows = """
        ....kkkkkk....
        ...kqqqqwqk...
        ..kqqqqqqqqk..
        .kQQQQQQQQQQk.
        ..khhsssksk...
        ..khhssssssk..
        ..khhssssSk...
        ...kksssssk...
        """;

    private const string BodyStand = """
        ..kRrbrrrbk...
        .kRrrbrrrbrk..
        .ksrrbbbbbrsk.
        .kssbybbybssk.
        ..kkbbbbbbkk..
        """;

    private const string LegsStand = """
        ...kbbkkbbk...
        ..khhhk.khhhk.
        ..kkkkk.kkkkk.
        """;

    private const string LegsStride = """
        ..kbbk..kbbk..
        .khhhk...khhhk
        .kkkkk...kkkkk
        """;

    private const string LegsPass = """
        ....kbbbk.....
        ...khhhhk.....
        ...kkkkkk.....
        """;

    private const string BodyJump = """
        ksRrbrrrbrsk..
        kssrbrrrbrssk.
        .kkrbbbbbrkk..
        ...kbybbybk...
        ...kbbbbbbk...
        """;

    private const string LegsJump = """
        ..kbbk..kbbk..
        .khhk....khhk.
        .kkk......kkk.
        """;

    // Seen from behind on a ladder: no face, both hands up on the rails.
    private const string HeadBack = """
        ....kkkkkk....
        ...kqqqqqqk...
        .kQQQQQQQQQQk.
        ..khhhhhhhhk..
        ..khhhhhhhhk..
        ..kshhhhhhsk..
        ..kkhhhhhhkk..
        ...kkkkkkkk...
        """;

    // Facing the player, for the spin.
    private const string HeadFront = """
        ....kkkkkk....
        ...kqqqqqqk...
        .kQQQQQQQQQQk.
        ..khsssssshk..
        ..kskssssksk..
        ..ksshhhhssk..
        ..kkssssssk...
        ...kkkkkkkk...
        """;

    private const string BodyClimbLeft = """
        kskRbrrrbRk...
        kskrbrrrbrrkk.
        .kkrbbbbbrrsk.
        ...kbbbbbbksk.
        ...kbbbbbbkk..
        """;

    private const string BodyClimbRight = """
        ...kRbrrrbRksk
        .kkrrbrrrbrksk
        .ksrrbbbbbrkk.
        .kskbbbbbbk...
        ..kkbbbbbbk...
        """;

    private const string LegsClimbLeft = """
        ..kbbk.kbbk...
        ..khhk.kbbk...
        ..kkkk.khhk...
        """;

    private const string LegsClimbRight = """
        ...kbbk.kbbk..
        ...kbbk.khhk..
        ...khhk.kkkk..
        """;

    // The mallet's own sprite rides on the hit areas; here only the arms change.
    private const string BodyMalletUp = """
        ..kRrbrrrbrssk
        .kRrrbrrrbrssk
        .ksrrbbbbbrkk.
        .kssbybbybk...
        ..kkbbbbbbk...
        """;

    private const string BodyMalletFront = """
        ..kRrbrrrbk...
        .kRrrbrrrbrkkk
        .ksrrbbbbbrsss
        .kssbybbybkkkk
        ..kkbbbbbbk...
        """;

    private const string Lying = """
        ..............
        ..............
        ..............
        ..............
        ..............
        ..............
        ..............
        ..............
        ..............
        ...kkkkk......
        ..kqqqqqk.kkk.
        .kQQQhhhskbbbk
        .khhsssskbbbbk
        kkhssssskbbykk
        khhhkkskkbbhhk
        kkkkkkkkkkkkkk
        """;

    private static Sprite Frame(string name, string head, string body, string legs) =>
        ClimbPalette.Sprite("climb.climber." + name, head.TrimEnd() + "\n" + body.TrimEnd() + "\n" + legs);

    public static readonly Sprite Idle = Frame("idle", HeadRows, BodyStand, LegsStand);
    public static readonly Sprite[] Walk =
    [
        Frame("walk0", HeadRows, BodyStand, LegsStride),
        Frame("walk1", HeadRows, BodyStand, LegsPass),
    ];
    public static readonly Sprite Jump = Frame("jump", HeadRows, BodyJump, LegsJump);
    public static readonly Sprite[] Climb =
    [
        Frame("climb0", HeadBack, BodyClimbLeft, LegsClimbLeft),
        Frame("climb1", HeadBack, BodyClimbRight, LegsClimbRight),
    ];
    public static readonly Sprite ClimbIdle = Climb[0];
    public static readonly Sprite[] Mallet =
    [
        Frame("mallet0", HeadRows, BodyMalletUp, LegsStand),
        Frame("mallet1", HeadRows, BodyMalletUp, LegsStride),
        Frame("mallet2", HeadRows, BodyMalletFront, LegsStand),
        Frame("mallet3", HeadRows, BodyMalletFront, LegsPass),
    ];

    /// <summary>The spin before he falls: facing right, away, left (mirrored) and towards the player.</summary>
    public static readonly Sprite[] Dying =
    [
        Idle,
        Climb[0],
        PixelArt.MirrorX(Idle, "climb.climber.dying.left"),
        Frame("dying.front", HeadFront, BodyStand, LegsStand),
    ];

    public static readonly Sprite Dead = ClimbPalette.Sprite("climb.climber.dead", Lying);
}
