/*
 * Provides the maze game's name, a one-line steering hint and the full help in English and
 * Spanish, filled once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game4Name = T("MAZE CHASE", "LABERINTO");

    /// <summary>
    /// The English is the same as Game5Steer's but the Spanish verb differs (Muévete here, Gira
    /// there), so the two cannot be merged into one field without changing a translation.
    /// </summary>
    public static readonly MultilanguageText Game4Steer = T(
        "Steer with the arrows, W A S D or a mouse drag",
        "Muévete con las flechas, W A S D o el ratón");

    /// <summary>
    /// The enemy scores double from 20, so the four steps together give 20 + 40 + 80 + 160 = 300,
    /// on top of the big dot's 5. A different step needs new figures in both strings.
    /// </summary>
    public static readonly MultilanguageText Game4Help = T(
        "Eat every dot in the maze: 1 point each. The four big dots are worth 5 and turn the enemies blue " +
        "for a while: eat them then for 20, 40, 80 and 160 points. When they start to flash, they are about " +
        "to turn back. Touching an enemy that is not blue costs a life; you have four. " +
        "Now and then a fruit appears in the middle of the maze: the rarer, the more it is worth. " +
        "Clear the maze and it fills up again.\n\n" +
        "Steer: drag with the mouse, or the arrow keys or W A S D. A turn waits for the next opening.\n" +
        "P, Esc or Backspace: pause and resume. Enter: play.",
        "Cómete todos los puntos del laberinto: 1 punto cada uno. Los cuatro puntos grandes valen 5 y ponen " +
        "azules a los enemigos un rato: cómetelos entonces por 20, 40, 80 y 160 puntos. Cuando parpadean, " +
        "están a punto de volver a la normalidad. Tocar a un enemigo que no está azul cuesta una vida; tienes cuatro. " +
        "De vez en cuando aparece una fruta en el centro: cuanto más rara, más vale. " +
        "Limpia el laberinto y se vuelve a llenar.\n\n" +
        "Moverse: arrastra con el ratón, o usa las flechas o W A S D. Un giro espera a la siguiente salida.\n" +
        "P, Esc o Retroceso: pausa y sigue. Intro: jugar.");
}
