/*
 * Provides the invader game's name, fire caption and help, each an English and Spanish pair filled
 * once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game3Name = T("INVADER DEFENCE", "DEFENSA INVASORA");

    /// <summary>The fire pad's caption.</summary>
    public static readonly MultilanguageText Game3Fire = T("FIRE", "FUEGO");

    /// <summary>
    /// Scores, lives and rates are typed in, so new rules need both strings edited. One kill from
    /// each row group gives 10 + 20 + 30 = 60. The ← and → are ordinary characters of the string,
    /// so the font that draws it needs glyphs for them.
    /// </summary>
    public static readonly MultilanguageText Game3Help = T(
        "Shoot down the whole formation before it lands. It marches side to side, steps down at each edge " +
        "and speeds up as it shrinks. Bottom rows score 10, the middle 20, the top 30; the saucer along " +
        "the top scores 50, 100 or 150. The four bases take ten hits from either side. " +
        "You have four lives; a cleared wave brings a new one.\n\n" +
        "Move: ← → or A D, or hold the pads. Fire: hold Space (one shot a second).\n" +
        "P, Esc or Backspace: pause and resume. Enter: play.",
        "Derriba toda la formación antes de que aterrice. Marcha de lado a lado, baja en cada borde " +
        "y acelera al quedar menos. Las filas de abajo dan 10, las del medio 20 y la de arriba 30; el platillo " +
        "de arriba da 50, 100 o 150. Las cuatro bases aguantan diez impactos de cualquier lado. " +
        "Tienes cuatro vidas; al limpiar una oleada llega otra.\n\n" +
        "Mover: ← → o A D, o mantén los botones. Disparar: mantén Espacio (un disparo por segundo).\n" +
        "P, Esc o Retroceso: pausa y sigue. Intro: jugar.");
}
