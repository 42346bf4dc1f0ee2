/*
 * Draws the arrow pictures that ArenaScreen lays over its left, right and jump pads. Left and Up
 * are parsed from text grids through one shared two-colour palette, and Right is made by flipping
 * Left.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PlatformArena;

/// <summary>Pictures on the on-screen controls: chunky arrows that read at a glance.</summary>
internal static class ArenaIcons
{
    private static readonly Dictionary<char, Color32> Palette = new()
    {
        ['w'] = ArenaPalette.Cream,
        ['s'] = ArenaPalette.Ink.WithAlpha(180),
    };

    public static readonly Sprite Left = PixelArt.Parse("arena.icon.left", """
        ....ww.....
        ...www.....
        ..wwwwwwww.
        .wwwwwwwwws
        wwwwwwwwwws
        .wwwwwwwwws
        ..wwwwwwwws
        ...wwwsssss
        ....wws....
        .....s.....
        """, Palette);

    /// <summary>
    /// Must stay below Left: static fields initialise in textual order, so above it Left would
    /// still be null here.
    /// </summary>
    public static readonly Sprite Right = PixelArt.MirrorX(Left, "arena.icon.right");

    public static readonly Sprite Up = PixelArt.Parse("arena.icon.up", """
        .....w.....
        ....www....
        ...wwwww...
        ..wwwwwww..
        .wwwwwwwww.
        wwwwwwwwwww
        ...wwwww.ss
        ...wwwwws..
        ...wwwwws..
        ...wwwwws..
        ....sssss..
        """, Palette);
}
