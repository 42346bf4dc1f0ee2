/*
 * Draws one arrow as text and mirrors it into the other three, so an edit to the UpRight grid
 * changes all four.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PyramidHop;

/// <summary>Diagonal arrows for the four hop pads.</summary>
internal static class PyramidIcons
{
    public static readonly Sprite UpRight = PixelArt.Parse("game10.icon.ur", """
        ............
        ....#######.
        .......####.
        ......#####.
        .....######.
        ....#####.#.
        ...#####..#.
        ..#####.....
        .#####......
        .####.......
        ..##........
        ............
        """, new Dictionary<char, Color32> { ['#'] = Color32.Hex("#f4f4ff") });

    /// <summary>
    /// Static fields initialise in textual order: UpRight must stay above these, and DownRight
    /// above DownLeft, which mirrors it.
    /// </summary>
    public static readonly Sprite UpLeft = PixelArt.MirrorX(UpRight, "game10.icon.ul");
    public static readonly Sprite DownRight = PixelArt.MirrorY(UpRight, "game10.icon.dr");
    public static readonly Sprite DownLeft = PixelArt.MirrorX(DownRight, "game10.icon.dl");
}
