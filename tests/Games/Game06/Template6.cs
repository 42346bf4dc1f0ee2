/*
 * Builds spawner templates for shapes that the game's own pieces do not offer, so that a test can
 * swap them in before it starts.
 */
using System.Numerics;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Games.Game06;

/// <summary>Piece templates of test-only shapes.</summary>
internal static class Template6
{
    public static Template Piece(string letter, params (int X, int Y)[] blocks) =>
        new("Test piece " + letter, Tetromino.PieceTag, world =>
        {
            SceneObject piece = world.CreateObject("Test piece " + letter);
            piece.Tag = Tetromino.PieceTag;
            Tetromino t = piece.Add<Tetromino>();
            t.letter = letter;
            t.fallingSound = new SoundClip("test.land", []);
            // Positions are relative to the piece, so a block at (0, 0) sits on the pivot and
            // stays there in a turn.
            foreach ((int x, int y) in blocks)
                world.CreateObject("Block", piece).LocalPosition = new Vector3(x, y, 0);
            return piece;
        });
}
