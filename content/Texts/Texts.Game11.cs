/*
 * Provides the time trial's name, its help and two lap captions, each an English and Spanish pair
 * filled once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game11Name = T("TIME TRIAL", "CONTRARRELOJ");

    /// <summary>
    /// The pieces are joined with no separator: a space at the end of a piece keeps two words
    /// apart, and only \n starts a new line. So the Spanish steering line runs straight on into
    /// "Los botones", though the source breaks there.
    /// </summary>
    public static readonly MultilanguageText Game11Help = T(
        "Drive laps against the clock. Pass the six checkpoints in order, all the way round, and cross " +
        "the chequered line: that is a lap, and the fastest one is kept as your best. The clock starts " +
        "when you press Play and runs from line to line. Walls slow you down; the car only turns while it moves.\n\n" +
        "Drive: hold Up or W, reverse: hold Down or S. Steer: hold Left or A, Right or D. The pads work too.\n" +
        "P, Esc or Backspace: pause and resume; leave by the pause panel's menu button. Enter: play.",
        "Da vueltas contra el reloj. Pasa los seis puntos de control en orden, la vuelta entera, y cruza " +
        "la línea de cuadros: eso es una vuelta, y la más rápida queda como tu récord. El reloj arranca " +
        "al pulsar Jugar y cuenta de línea a línea. Los muros te frenan; el coche solo gira mientras se mueve.\n\n" +
        "Acelerar: mantén Arriba o W; marcha atrás: mantén Abajo o S. Girar: mantén Izquierda o A, Derecha o D. " +
        "Los botones de la pantalla también sirven.\n" +
        "P, Esc o Retroceso: pausa y sigue; sal con el botón de menú del panel de pausa. Intro: jugar.");

    public static readonly MultilanguageText Game11Lap = T("LAP", "VUELTA");
    /// <summary>
    /// Says BEST LAP and not just BEST, because what is kept is a lap time, where lower is better.
    /// </summary>
    public static readonly MultilanguageText Game11Best = T("BEST LAP", "MEJOR VUELTA");
}
