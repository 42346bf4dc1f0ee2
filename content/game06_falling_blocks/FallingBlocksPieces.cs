using System.Numerics;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>
/// The seven piece templates. Each piece's origin is the pivot of its turns and sits on a block
/// or a cell corner's whole-unit point, so quarter turns keep every block on a whole cell. Offsets
/// reach at most one row above the origin in any orientation, which is what the spawn point relies on.
/// </summary>
internal static class FallingBlocksPieces
{
    /// <summary>The spawn point: columns 3 to 6, and no block of a new piece above row 19.</summary>
    public static readonly Vector3 SpawnPoint = new(4, 18, 0);

    public sealed record Shape(string Letter, FallingBlocksArt.BlockColour Colour, Vector2[] Blocks);

    // "T" is symmetric about its own vertical axis: its mirror scale (see Tetromino) changes
    // nothing about which cells it covers.
    public static readonly Shape[] Shapes =
    [
        new("I", FallingBlocksArt.Cyan, [new(-1, 0), new(0, 0), new(1, 0), new(2, 0)]),
        new("O", FallingBlocksArt.Yellow, [new(0, 0), new(1, 0), new(0, 1), new(1, 1)]),
        new("T", FallingBlocksArt.Purple, [new(-1, 0), new(0, 0), new(1, 0), new(0, 1)]),
        new("S", FallingBlocksArt.Green, [new(-1, 0), new(0, 0), new(0, 1), new(1, 1)]),
        new("Z", FallingBlocksArt.Red, [new(-1, 1), new(0, 1), new(0, 0), new(1, 0)]),
        new("J", FallingBlocksArt.Blue, [new(-1, 1), new(-1, 0), new(0, 0), new(1, 0)]),
        new("L", FallingBlocksArt.Orange, [new(-1, 0), new(0, 0), new(1, 0), new(1, 1)]),
    ];

    /// <summary>
    /// Copies of each piece made with the scene. Pieces stay until the game ends, so these serve a
    /// game's first pieces (about fifty) without a build in play; later games reuse the last one's.
    /// </summary>
    public const int PreparedEach = 8;

    /// <summary>The seven templates in shape order, made once per run.</summary>
    public static readonly Template[] Templates = Shapes.Select(s => Template(s, FallingBlocksSounds.Land)).ToArray();

    public static Template Template(Shape shape, SoundClip fallingSound)
    {
        Sprite sprite = FallingBlocksArt.Block(shape.Colour);
        return new Template("Piece " + shape.Letter, Tetromino.PieceTag, world =>
        {
            SceneObject piece = world.CreateObject("Piece " + shape.Letter);
            piece.Tag = Tetromino.PieceTag;
            piece.Layer = FallingBlocksLayers.Block;
            Tetromino t = piece.Add<Tetromino>();
            t.letter = shape.Letter;
            t.fallingSound = fallingSound;
            for (int b = 0; b < shape.Blocks.Length; b++)
            {
                SceneObject block = world.CreateObject("Block", piece);
                block.Layer = FallingBlocksLayers.Block;
                block.LocalPosition = new Vector3(shape.Blocks[b], 0);
                block.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 5 });
            }
            return piece;
        });
    }
}
