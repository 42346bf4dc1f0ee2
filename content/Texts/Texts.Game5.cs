/*
 * Provides the snake game's name, steering hint and help as English and Spanish pairs, filled once
 * through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game5Name = T("SNAKE", "SERPIENTE");

    /// <summary>
    /// Game5Help gives the same controls again near its end, so a new key belongs in both fields.
    /// </summary>
    public static readonly MultilanguageText Game5Steer = T(
        "Steer with the arrows, W A S D or a mouse drag",
        "Gira con las flechas, W A S D o el ratón");

    /// <summary>
    /// A cherry at 50 is worth five golden fruit at 10. Both scores and the 20 seconds are typed
    /// into each string and have to be kept in step with the game by hand.
    /// </summary>
    public static readonly MultilanguageText Game5Help = T(
        "Eat the golden fruit to grow: 10 points each. Now and then red cherries appear and score 50, " +
        "but they last only 20 seconds: the bar under them shows the time left. " +
        "Do not bite your own tail and do not hit the walls.\n\n" +
        "Steer: drag with the mouse, or the arrow keys or W A S D.\n" +
        "P, Esc or Backspace: pause and resume. Enter: play.",
        "Come la fruta dorada para crecer: 10 puntos cada una. De vez en cuando salen cerezas rojas " +
        "que dan 50 puntos, pero solo duran 20 segundos: la barra de debajo muestra el tiempo que queda. " +
        "No te muerdas la cola ni choques con los muros.\n\n" +
        "Girar: arrastra con el ratón, o usa las flechas o W A S D.\n" +
        "P, Esc o Retroceso: pausa y sigue. Intro: jugar.");
}
