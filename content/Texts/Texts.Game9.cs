/*
 * Provides the desert game's name, help and two action captions in English and Spanish, filled
 * once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game9Name = T("DESERT RUNNER", "CARRERA EN EL DESIERTO");

    /// <summary>
    /// The pace goes up per 100 points, so by this text a run at 250 has sped up twice. The step is
    /// typed into both strings.
    /// </summary>
    public static readonly MultilanguageText Game9Help = T(
        "Run as far as you can: the score rises by itself, and every 100 points the desert gets faster " +
        "and the obstacles come closer together. Jump over the cacti and the low birds, and duck under " +
        "the birds that fly at head height. One touch ends the run. The clouds are harmless.\n\n" +
        "Jump: Space, Up or W, or the right pad. Crouch: hold Down or S, or the left pad.\n" +
        "P, Esc or Backspace: pause and resume. Enter: play.",
        "Corre todo lo que puedas: la puntuación sube sola y cada 100 puntos el desierto va más rápido " +
        "y los obstáculos llegan más juntos. Salta los cactus y los pájaros bajos, y agáchate bajo " +
        "los pájaros que vuelan a la altura de la cabeza. Un solo toque acaba la carrera. Las nubes no hacen daño.\n\n" +
        "Saltar: Espacio, Arriba o W, o el botón derecho. Agacharse: mantén Abajo o S, o el botón izquierdo.\n" +
        "P, Esc o Retroceso: pausa y sigue. Intro: jugar.");

    public static readonly MultilanguageText Game9Jump = T("JUMP", "SALTA");

    /// <summary>
    /// The Spanish captions are commands (SALTA, AGÁCHATE) while the key list in the help uses
    /// Saltar and Agacharse, so look for both forms when rewording.
    /// </summary>
    public static readonly MultilanguageText Game9Duck = T("DUCK", "AGÁCHATE");
}
