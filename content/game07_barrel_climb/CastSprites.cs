/*
 * Turns text grids, one character per pixel, into the sprites of the cast through
 * ClimbPalette.Sprite. The ape and the princess are split into a shared head and exchangeable
 * bodies, so the poses of one character keep one size and the head stays still when an animation
 * swaps them. ClimbAnimations plays the poses, ClimbActors puts the first pictures, the sign and
 * the heart on their objects, and the menu card reuses the throwing ape.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BarrelClimb;

/// <summary>The ape, the princess, her sign and the heart of a won round.</summary>
internal static class CastSprites
{
    /// <summary>
    /// Nine rows of 24 characters; with a ten-row body the ape is 24 by 19. The menu card draws him
    /// from row 11, so his feet end where its upper girder starts: 11 + 19 = 30.
    /// </summary>
    private const string ApeHead = """
        ........kkkkkkkk........
        ......kkAAAAAAAAkk......
        .....kAAaaaaaaaaAAk.....
        ....kAaaaaaaaaaaaaAk....
        ....kAatttaaaatttaAk....
        ....kAatkttaattktaAk....
        ....kAattttttttttaAk....
        ....kAAtwkwkkwkwtAAk....
        .....kAttttttttttAk.....
        """;

    private const string ApeIdleBody = """
        ...kkAAaaaaaaaaaaAAkk...
        ..kAAaaattttttttaaaAAk..
        .kAaaaattttttttttaaaaAk.
        .kAaaAattttttttttaAaaAk.
        .kAaAkaattttttttaakAaAk.
        .kttAkaaaaaaaaaaaakAttk.
        .kttk.kAaaaaaaaaAk.kttk.
        ..kk..kAaaAkkAaaAk..kk..
        ......kttttk.kttttk.....
        ......kkkkkk.kkkkkk.....
        """;

    /// <summary>
    /// The raised hands begin in the first body row, at the outer columns, because the rows above
    /// belong to the shared head.
    /// </summary>
    private const string ApeArmsUpBody = """
        kttk.kAaaaaaaaaaAk.kttk.
        kAak.kAattttttttAk.kaAk.
        kAaakkaattttttttaakkaaAk
        .kAaaaattttttttttaaaaAk.
        ..kAAaattttttttttaaAAk..
        ....kaaaaaaaaaaaaaak....
        .....kAaaaaaaaaaaAk.....
        .....kAaaAkkkAaaAk......
        ......kttttk.kttttk.....
        ......kkkkkk.kkkkkk.....
        """;

    private const string ApeThrowBody = """
        ...kkAAaaaaaaaaaaAAkktk.
        ..kAAaaattttttttaaaAAtk.
        .kAaaaattttttttttaaakk..
        .kAaaAattttttttttaAak...
        .kAaAkaattttttttaakk....
        .kttAkaaaaaaaaaaaak.....
        .kttk.kAaaaaaaaaAk......
        ..kk..kAaaAkkAaaAk......
        ......kttttk.kttttk.....
        ......kkkkkk.kkkkkk.....
        """;

    private const string PrincessHead = """
        ....kkkkk...
        ...klllllk..
        ..kllwywllk.
        ..kllsssslk.
        .kllsksksllk
        .klssssssllk
        .kllsSSsslk.
        ..kllsssllk.
        """;

    private const string PrincessDress = """
        ...kpppppk..
        ..kpPpppPpk.
        ..kspPPPpsk.
        ..kskpppksk.
        ...kpppppk..
        ..kpppPpppk.
        ..kppPppPpk.
        .kpppPppPppk
        .kppPpppPppk
        .kPPPPPPPPPk
        ..kkkkkkkk..
        """;

    /// <summary>
    /// Differs from the still dress in its first four rows, at the arm on the right. It has to keep
    /// eleven rows of 12, or she would change size as she waves.
    /// </summary>
    private const string PrincessWaveDress = """
        ...kpppppksk
        ..kpPpppPpsk
        ..kspPPPpkk.
        ..kskpppk...
        ...kpppppk..
        ..kpppPpppk.
        ..kppPppPpk.
        .kpppPppPppk
        .kppPpppPppk
        .kPPPPPPPPPk
        ..kkkkkkkk..
        """;

    private const string HelpGrid = """
        kkkkkkkkkkkkkkkkkkkkkkkkk
        kwwwwwwwwwwwwwwwwwwwwwwwk
        kwxwxwxxxwxwwwxxxwwxwwwwk
        kwxwxwxwwwxwwwxwxwwxwwwwk
        kwxxxwxxwwxwwwxxxwwxwwwwk
        kwxwxwxwwwxwwwxwwwwwwwwwk
        kwxwxwxxxwxxxwxwwwwxwwwwk
        kwwwwwwwwwwwwwwwwwwwwwwwk
        kkkkkkkkwwkkkkkkkkkkkkkkk
        .......kwk...............
        .......kk................
        """;

    private const string HeartGrid = """
        .kkk.kkk.
        kxxxkxxwk
        kxxxxxwxk
        kxxxxxxxk
        .kxxxxXk.
        ..kxxXk..
        ...kXk...
        ....k....
        """;

    /// <summary>
    /// A raw string ends without a line break, so one is added here; otherwise the head's last row
    /// and the body's first would join into a single row of 48.
    /// </summary>
    public static readonly Sprite ApeIdle = ClimbPalette.Sprite("climb.ape.idle", ApeHead + "\n" + ApeIdleBody);
    public static readonly Sprite ApeArmsUp = ClimbPalette.Sprite("climb.ape.up", ApeHead + "\n" + ApeArmsUpBody);
    public static readonly Sprite ApeThrow = ClimbPalette.Sprite("climb.ape.throw", ApeHead + "\n" + ApeThrowBody);

    public static readonly Sprite Princess = ClimbPalette.Sprite("climb.princess", PrincessHead + "\n" + PrincessDress);
    public static readonly Sprite PrincessWave = ClimbPalette.Sprite("climb.princess.wave", PrincessHead + "\n" + PrincessWaveDress);

    public static readonly Sprite Help = ClimbPalette.Sprite("climb.help", HelpGrid);
    public static readonly Sprite Heart = ClimbPalette.Sprite("climb.heart", HeartGrid);
}
