/*
 * Fills the duel's fields once, when Texts is initialised, with English and Spanish pairs made by
 * T; no field here reads another, so their order is free.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

// Game 2, paddle duel: its name, the side names over the points, and its help.
public static partial class Texts
{
    public static readonly MultilanguageText Game2Name = T("PADDLE DUEL", "DUELO DE PALAS");
    /// <summary>
    /// Names the human's side, the left paddle in the help below; Game2Computer names the right
    /// one.
    /// </summary>
    public static readonly MultilanguageText Game2Player = T("YOU", "TÚ");
    public static readonly MultilanguageText Game2Computer = T("COMPUTER", "ORDENADOR");

    /// <summary>
    /// Best by goal difference, as the text puts it, means a 7-4 match (3) beats a 10-8 match (2),
    /// though fewer goals were scored. Sides, colour and keys are spelled out in both strings, so a
    /// change to the layout must reach both.
    /// </summary>
    public static readonly MultilanguageText Game2Help = T(
        "Your paddle is the blue one on the left. Keep the ball out of your goal and send it past the " +
        "computer's paddle into the goal on the right. Every goal is a point for the other side, and the " +
        "ball starts again from the centre. The match goes on until you leave it; your best match by goal " +
        "difference is kept as the high score.\n\n" +
        "Move: hold the arrow buttons on the left, or W or the Up arrow to go up and S or the Down arrow to go down. " +
        "Esc or Backspace pauses and resumes, P is the pause button, Enter starts the match.",
        "Tu pala es la azul de la izquierda. Evita que la pelota entre en tu portería y haz que pase la " +
        "pala del ordenador hasta la portería de la derecha. Cada gol es un punto para el otro lado y la " +
        "pelota vuelve a salir del centro. El partido sigue hasta que lo dejas; tu mejor partido por " +
        "diferencia de goles se guarda como récord.\n\n" +
        "Mover: mantén pulsados los botones de flecha de la izquierda, o W o la flecha arriba para subir y S o la flecha abajo para bajar. " +
        "Esc o Retroceso pausa y reanuda, P es el botón de pausa, Intro empieza el partido.");
}
