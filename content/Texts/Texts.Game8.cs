using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

public static partial class Texts
{
    public static readonly MultilanguageText Game8Name = T("RIVER CROSSING", "CRUCE DEL RÍO");

    public static readonly MultilanguageText Game8Help = T(
        "Hop the frog across the road and the river into the five homes on the far bank.\n" +
        "Cars squash it. In the river it must ride the trunks, the turtles or a crocodile's back: " +
        "open water, a crocodile's head, a diving turtle or being carried off the side drowns it.\n" +
        "Each row crossed scores 10 once per trip, each frog home 50, all five homes 100 more and a new round. " +
        "You have 3 spare frogs.\n\n" +
        "Hop: arrow keys or WASD, or the arrow buttons.\n" +
        "Pause: P or Esc, or the pause button.",
        "Haz saltar a la rana por la carretera y el río hasta las cinco casas de la otra orilla.\n" +
        "Los coches la aplastan. En el río tiene que ir sobre los troncos, las tortugas o el lomo de un cocodrilo: " +
        "el agua abierta, la cabeza del cocodrilo, una tortuga que se sumerge o salirse por un lado la ahogan.\n" +
        "Cada fila cruzada vale 10 una vez por viaje, cada rana en casa 50, las cinco casas 100 más y una nueva ronda. " +
        "Tienes 3 ranas de reserva.\n\n" +
        "Saltar: flechas o WASD, o los botones de flecha.\n" +
        "Pausa: P o Esc, o el botón de pausa.");

    public static readonly MultilanguageText Game8Hint = T(
        "Hop: arrow keys or WASD.\n\nRide trunks and turtles across the river and fill all five homes.",
        "Saltar: flechas o WASD.\n\nCruza el río sobre troncos y tortugas y llena las cinco casas.");
}
