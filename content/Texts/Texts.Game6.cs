/*
 * Provides the block game's name, tagline, score table, help and four move captions in English and
 * Spanish, filled once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game6Name = T("FALLING BLOCKS", "LLUVIA DE BLOQUES");

    public static readonly MultilanguageText Game6Tagline = T(
        "Fill whole rows to clear them", "Completa filas para borrarlas");

    /// <summary>
    /// Two lines split by \n, the piece first and the row second in each language. A piece that
    /// completes two rows scores 1 + 2 × 50 = 101.
    /// </summary>
    public static readonly MultilanguageText Game6ScoreRules = T(
        "A LANDED PIECE: 1\nA FULL ROW: 50", "PIEZA COLOCADA: 1\nFILA COMPLETA: 50");

    /// <summary>
    /// Repeats the scores of Game6ScoreRules and the words of the move captions below (TURN, DOWN,
    /// GIRAR, BAJAR), so changing one of those means changing this text too.
    /// </summary>
    public static readonly MultilanguageText Game6Help = T(
        "Pieces of four blocks fall into the well, one row a second. Move and turn each piece so it fills " +
        "whole rows: a full row disappears and the blocks above it drop one row. A landed piece scores 1 " +
        "and every cleared row 50. The game ends when a new piece has no room at the top.\n\n" +
        "TURN: X or the up arrow (also W)\nLEFT / RIGHT: the arrow keys (also A and D)\n" +
        "DOWN: the down arrow (also S), one row per press\nPAUSE: P or Esc",
        "Caen piezas de cuatro bloques en el pozo, una fila por segundo. Mueve y gira cada pieza para " +
        "completar filas enteras: una fila llena desaparece y los bloques de encima bajan una fila. Cada " +
        "pieza colocada suma 1 y cada fila borrada 50. La partida acaba cuando una pieza nueva no cabe arriba.\n\n" +
        "GIRAR: X o la flecha arriba (también W)\nIZQUIERDA / DERECHA: las flechas (también A y D)\n" +
        "BAJAR: la flecha abajo (también S), una fila por pulsación\nPAUSA: P o Esc");

    public static readonly MultilanguageText Game6Turn = T("TURN", "GIRAR");
    public static readonly MultilanguageText Game6Left = T("LEFT", "IZQUIERDA");
    public static readonly MultilanguageText Game6Right = T("RIGHT", "DERECHA");
    public static readonly MultilanguageText Game6Down = T("DOWN", "BAJAR");
}
