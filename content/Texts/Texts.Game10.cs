/*
 * Holds the pyramid game's name, tagline and help in both languages, as readonly fields filled
 * once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game10Name = T("PYRAMID HOP", "SALTA PIRÁMIDE");

    /// <summary>
    /// The goal in one line; Game10Help says the same at length, so if the target colour changes
    /// both fields must follow.
    /// </summary>
    public static readonly MultilanguageText Game10Tagline = T(
        "Turn every cube yellow", "Vuelve amarillos todos los cubos");

    /// <summary>
    /// By these rules a blue cube takes two landings to turn yellow, 5 + 5 = 10 points. The 28 and
    /// the scores are plain text in both strings and do not follow the game's own values.
    /// </summary>
    public static readonly MultilanguageText Game10Help = T(
        "Hop from cube to cube and turn every top yellow: each landing moves a cube one colour on, blue to " +
        "pink to yellow, for 5 points. All 28 yellow clears the level. Red balls and the snake are deadly; a " +
        "green ball is worth 75 and colours the cubes too. Hop off the edge and you fall, unless a disc waits " +
        "there to carry you back to the top. Lure the snake off the edge for 100.\n\n" +
        "Hop: E or Up (up-right), C or Right (down-right), Z or Down (down-left), Q or Left (up-left), or the pads.\n" +
        "P, Esc or Backspace: pause and resume. Enter: play.",
        "Salta de cubo en cubo y vuelve amarillas todas las caras: cada aterrizaje avanza un color, azul, rosa " +
        "y amarillo, por 5 puntos. Con los 28 amarillos pasas de nivel. Las bolas rojas y la serpiente matan; " +
        "una bola verde vale 75 y también colorea los cubos. Si saltas fuera del borde caes, salvo que te espere " +
        "un disco que te lleva de vuelta a la cima. Atrae a la serpiente fuera del borde por 100.\n\n" +
        "Saltar: E o Arriba (arriba derecha), C o Derecha (abajo derecha), Z o Abajo (abajo izquierda), " +
        "Q o Izquierda (arriba izquierda), o los botones.\n" +
        "P, Esc o Retroceso: pausa y sigue. Intro: jugar.");
}
