/*
 * Supplies the platform arena's name and help in English and Spanish, built once by the shared T
 * helper when the class is initialised.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game1Name = T("PLATFORM ARENA", "ARENA DE PLATAFORMAS");

    /// <summary>
    /// The coin's one point and the keys are typed into both strings, not read from the game, so a
    /// change to either rule has to be made here twice.
    /// </summary>
    public static readonly MultilanguageText Game1Help = T(
        "Run and jump across the ledges and pick up the coins: each coin is one point.\n" +
        "Crawlers come out of the top pipes and missiles fly in from the side walls. One touch ends the game.\n\n" +
        "Move: Left and Right arrows, or A and D, or the arrow buttons.\n" +
        "Jump: Space, Up arrow or W, or the jump button. You can only jump from the ground.\n" +
        "Pause: P or the pause button.",
        "Corre y salta por las repisas y recoge las monedas: cada moneda vale un punto.\n" +
        "Los bichos salen de las tuberías de arriba y los misiles llegan desde las paredes. Un solo toque termina la partida.\n\n" +
        "Mover: flechas izquierda y derecha, o A y D, o los botones de flecha.\n" +
        "Saltar: Espacio, flecha arriba o W, o el botón de salto. Solo se salta desde el suelo.\n" +
        "Pausa: P o el botón de pausa.");
}
