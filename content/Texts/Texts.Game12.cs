/*
 * Provides the balloon game's name, help and two score captions as English and Spanish pairs,
 * filled once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game12Name = T("BALLOON FLIGHT", "VUELO EN GLOBO");

    /// <summary>
    /// The magnet's time is given exactly, seven seconds, while the rainbow bubble lasts "a few
    /// seconds": a new magnet time makes both strings wrong, a small change to the bubble's does
    /// not.
    /// </summary>
    public static readonly MultilanguageText Game12Help = T(
        "Steer the balloon left and right under the falling sky. Every bubble you touch is worth 10 points. " +
        "A spike ends the flight. A rainbow bubble makes you safe from spikes for a few seconds, and a magnet " +
        "pulls the nearby bubbles to you for seven seconds.\n\n" +
        "Move: hold Left or A, Right or D, or the pads beside the sky.\n" +
        "P, Esc or Backspace: pause and resume. Enter: play.",
        "Mueve el globo a izquierda y derecha bajo el cielo que cae. Cada burbuja que tocas vale 10 puntos. " +
        "Un pincho acaba el vuelo. Una burbuja de arcoíris te protege de los pinchos unos segundos, y un imán " +
        "atrae hacia ti las burbujas cercanas durante siete segundos.\n\n" +
        "Mover: mantén Izquierda o A, Derecha o D, o los botones junto al cielo.\n" +
        "P, Esc o Retroceso: pausa y sigue. Intro: jugar.");

    /// <summary>
    /// Caption only: the number is not part of it, so there is no placeholder to keep.
    /// </summary>
    public static readonly MultilanguageText Game12Score = T("SCORE", "PUNTOS");
    public static readonly MultilanguageText Game12Best = T("BEST", "RÉCORD");
}
