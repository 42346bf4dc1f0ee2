/*
 * Holds the demo's pictures as text, one character to a pixel, and turns them into sprites through
 * PixelArt.Parse when the class is initialised. The drawings share one palette, so a colour
 * changed there changes in each picture that uses its letter. DemoScene takes the sprites by field
 * and decides their place, scale and order, while the rows here fix their size in pixels.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Demo;

/// <summary>The demo's pixel art: a walker, a spinning star, a coin and ground and sky tiles.</summary>
internal static class DemoArt
{
    /// <summary>
    /// Must stay above the sprites: static fields are initialised in the order they are written, so
    /// a sprite placed before it would hand Parse a null palette. Keys are case-sensitive: 'g' is
    /// the light green and 'G' the darker one. The dot used in the drawings has no entry.
    /// </summary>
    private static readonly Dictionary<char, Color32> Palette = new()
    {
        ['k'] = Color32.Hex("#1a1c2c"),
        ['w'] = Color32.Hex("#f4f4f4"),
        ['r'] = Color32.Hex("#b13e53"),
        ['o'] = Color32.Hex("#ef7d57"),
        ['y'] = Color32.Hex("#ffcd75"),
        ['g'] = Color32.Hex("#38b764"),
        ['G'] = Color32.Hex("#257179"),
        ['b'] = Color32.Hex("#3b5dc9"),
        ['c'] = Color32.Hex("#73eff7"),
        ['s'] = Color32.Hex("#566c86"),
        ['d'] = Color32.Hex("#333c57"),
        ['n'] = Color32.Hex("#8b5a3c"),
    };

    // Faces right; the renderer mirrors it when it walks left.
    public static readonly Sprite Walker = PixelArt.Parse("demo.walker", """
        ....kkkkk...
        ...krrrrrk..
        ..krrrrrrrk.
        ..kkkkoooo..
        ..koookwok..
        ..koooooook.
        ...koooook..
        ..kbbbbbbk..
        .kbbcbbbbbk.
        .kobbbbbbok.
        .kokbbbbkok.
        ..kbbbbbbk..
        ..kbbkkbbk..
        ..kbbk.kbbk.
        .knnk..knnk.
        .kkkk..kkkk.
        """, Palette);

    public static readonly Sprite Star = PixelArt.Parse("demo.star", """
        .....k.....
        ....kyk....
        ....kyk....
        kkkkyyykkkk
        kyyyywyyyyk
        .kyyyyyyyk.
        ..kyyyyyk..
        .kyyykyyyk.
        .kyyk.kyyk.
        kyk.....kyk
        kk.......kk
        """, Palette);

    public static readonly Sprite Coin = PixelArt.Parse("demo.coin", """
        ..kkkk..
        .kyyyyk.
        kyywyyok
        kyywyyok
        kyywyyok
        kyyyyyok
        .kyoook.
        ..kkkk..
        """, Palette);

    /// <summary>
    /// Sixteen by sixteen like Dirt, because DemoScene lays both in the same one-unit columns, this
    /// one a row above the other.
    /// </summary>
    public static readonly Sprite Ground = PixelArt.Parse("demo.ground", """
        gggggggggggggggg
        gGgggggGgggggGgg
        GnGGnGGnGGnGGnGG
        nnnnnnnnnnnnnnnn
        nnknnnnnnnknnnnn
        nnnnnnnnnnnnnnnn
        nnnnnknnnnnnnknn
        nnnnnnnnnnnnnnnn
        nknnnnnnnnnnnnnn
        nnnnnnnnnknnnnnn
        nnnnnnnnnnnnnnnn
        nnnnknnnnnnnnnkn
        nnnnnnnnnnnnnnnn
        nnnnnnnnnnnnnnnn
        nnknnnnnnknnnnnn
        nnnnnnnnnnnnnnnn
        """, Palette);

    public static readonly Sprite Dirt = PixelArt.Parse("demo.dirt", """
        nnnnnnnnnnnnnnnn
        nnnnnnknnnnnnnnn
        nnnnnnnnnnnnnnnn
        nknnnnnnnnnnnknn
        nnnnnnnnnnnnnnnn
        nnnnnnnnnknnnnnn
        nnnnnnnnnnnnnnnn
        nnnknnnnnnnnnnnn
        nnnnnnnnnnnnnnnn
        nnnnnnnnnnnnknnn
        nnnnnnnnnnnnnnnn
        nnnnnknnnnnnnnnn
        nnnnnnnnnnnnnnnn
        nnnnnnnnnnnnnnkn
        nnknnnnnnnnnnnnn
        nnnnnnnnnnnnnnnn
        """, Palette);

    /// <summary>
    /// Only six rows to sixteen columns; the scene enlarges it with a scale of 3 and, mirrored, of
    /// -2.
    /// </summary>
    public static readonly Sprite Cloud = PixelArt.Parse("demo.cloud", """
        ......wwww......
        ....wwwwwwww....
        ..wwwwwwwwwwwww.
        .wwwwwwwwwwwwwww
        wwwwwwwwwwwwwwww
        .cccccccccccccc.
        """, Palette);
}
