/*
 * Provides the barrel game's name and help in English and Spanish, two readonly fields filled once
 * through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game7Name = T("BARREL CLIMB", "ESCALA BARRILES");

    /// <summary>
    /// "3 to spare" counts the lives behind the one in play, so by this text the fourth loss is the
    /// last. With the mallet a barrel gives 30, against 10 for jumping it. These figures and the 7
    /// seconds are typed into both strings. Besides ← and → the text uses ↑ and ↓, which the
    /// drawing font needs too.
    /// </summary>
    public static readonly MultilanguageText Game7Help = T(
        "Climb the girders and ladders to the princess at the top: reaching her scores 100 and starts " +
        "the next round. The ape throws barrels that roll along the floors and down the ladders; " +
        "barrels that reach the drum may light a flame that wanders and climbs. A barrel or a flame " +
        "costs a life, and you have 3 to spare. Jump over a barrel for 10. Grab a mallet to smash " +
        "barrels (30) and flames (50) for 7 seconds; with it you cannot climb.\n\n" +
        "Walk: ← → or A D. Climb: ↑ ↓ or W S on a ladder. Jump: Space.\n" +
        "P, Esc or Backspace: pause and resume. Enter: play.",
        "Sube por las vigas y escaleras hasta la princesa de arriba: llegar a ella da 100 puntos y " +
        "empieza la siguiente ronda. El gorila lanza barriles que ruedan por los pisos y bajan por " +
        "las escaleras; los que llegan al bidón pueden encender una llama que pasea y trepa. Un barril " +
        "o una llama te quitan una vida, y tienes 3 de reserva. Salta un barril: 10 puntos. Coge un " +
        "mazo para romper barriles (30) y llamas (50) durante 7 segundos; con él no puedes trepar.\n\n" +
        "Andar: ← → o A D. Trepar: ↑ ↓ o W S en una escalera. Saltar: Espacio.\n" +
        "P, Esc o Retroceso: pausa y sigue. Intro: jugar.");
}
