/*
 * Provides the river game's name, full help and a short hint as English and Spanish pairs, filled
 * once through T.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game8Name = T("RIVER CROSSING", "CRUCE DEL RÍO");

    /// <summary>
    /// Filling the five homes gives 5 × 50 + 100 = 350 points, before the 10 for each row crossed.
    /// "Once a trip" means that hopping back and forth over a row does not pay again.
    /// </summary>
    public static readonly MultilanguageText Game8Help = T(
        "Hop the frog over the road and the river into the five homes on the far bank.\n" +
        "Cars squash it. In the river, ride the trunks, the turtles and the crocodiles' backs: open water, " +
        "a crocodile's head, a diving turtle or the river's edge drowns it.\n" +
        "A row crossed scores 10 once a trip, a frog home 50, all five homes 100 more. 3 spare frogs.\n\n" +
        "Hop: arrow keys or WASD, or the arrow buttons. Pause: P or Esc.",
        "Haz saltar a la rana por la carretera y el río hasta las cinco casas de la otra orilla.\n" +
        "Los coches la aplastan. En el río, sube a los troncos, las tortugas y el lomo de los cocodrilos: " +
        "el agua, la cabeza de un cocodrilo, una tortuga que se sumerge o el borde del río la ahogan.\n" +
        "Cada fila cruzada vale 10 por viaje, cada rana en casa 50, las cinco casas 100 más. 3 ranas de reserva.\n\n" +
        "Saltar: flechas o WASD, o los botones de flecha. Pausa: P o Esc.");

    /// <summary>
    /// A cut-down help: the keys, a blank line, then the goal. It leaves out the scores and the
    /// arrow buttons, so a change to those touches only Game8Help.
    /// </summary>
    public static readonly MultilanguageText Game8Hint = T(
        "Hop: arrow keys or WASD.\n\nRide trunks and turtles across the river and fill all five homes.",
        "Saltar: flechas o WASD.\n\nCruza el río sobre troncos y tortugas y llena las cinco casas.");
}
