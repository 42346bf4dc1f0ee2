/*
 * Builds the label pairs once, when the class is initialised, and hands them out as static
 * readonly fields. Each pair comes from T, which puts an English and a Spanish string into one
 * MultilanguageText; no language is chosen here. The parts of the class share T, and no field
 * reads another, so it does not matter which part is initialised first. C# leaves that order open
 * between the parts of a partial class, so keep new fields free of such dependencies.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

/// <summary>
/// The EN/ES table of every fixed label. This part holds the menu's and the shared game panels';
/// each game adds its own part (Texts.GameN.cs in this folder) with its name and help text.
/// Texts built at run time (scores, the volume) are not localized and are not here.
/// </summary>
public static partial class Texts
{
    /// <summary>
    /// Takes English first, Spanish second. Both are strings, so swapped arguments still compile
    /// and show up only on screen.
    /// </summary>
    private static MultilanguageText T(string english, string spanish) => new(english, spanish);

    // Game panels
    public static readonly MultilanguageText Play = T("PLAY", "JUGAR");
    public static readonly MultilanguageText Help = T("HELP", "AYUDA");
    public static readonly MultilanguageText Menu = T("MENU", "MENÚ");
    public static readonly MultilanguageText Resume = T("RESUME", "SEGUIR");
    public static readonly MultilanguageText Paused = T("PAUSED", "PAUSA");
    public static readonly MultilanguageText GameOver = T("GAME OVER", "FIN DE LA PARTIDA");
    public static readonly MultilanguageText PlayAgain = T("PLAY AGAIN", "OTRA VEZ");
    public static readonly MultilanguageText NewBest = T("NEW BEST!", "¡NUEVO RÉCORD!");
    public static readonly MultilanguageText HowToPlay = T("HOW TO PLAY", "CÓMO SE JUEGA");
    public static readonly MultilanguageText Close = T("CLOSE", "CERRAR");
    public static readonly MultilanguageText PauseKeys = T(
        "P or Esc pauses and resumes.",
        "P o Esc pausa y reanuda.");
    /// <summary>
    /// Leaves Esc out, for a place where only P pauses; PauseKeys names both.
    /// </summary>
    public static readonly MultilanguageText PauseKeysControlOnly = T(
        "P pauses and resumes.",
        "P pausa y reanuda.");

    // Menu
    public static readonly MultilanguageText Subtitle = T("TWELVE ARCADE GAMES", "DOCE JUEGOS ARCADE");
    public static readonly MultilanguageText RandomGame = T("RANDOM", "AL AZAR");
    public static readonly MultilanguageText Options = T("OPTIONS", "OPCIONES");
    public static readonly MultilanguageText Credits = T("CREDITS", "CRÉDITOS");
    public static readonly MultilanguageText Links = T("LINKS", "ENLACES");
    public static readonly MultilanguageText Quit = T("QUIT", "SALIR");
    public static readonly MultilanguageText Back = T("BACK", "VOLVER");
    public static readonly MultilanguageText Next = T("NEXT", "SIGUIENTE");
    public static readonly MultilanguageText NoGames = T("NEW GAMES ARE ON THEIR WAY", "NUEVOS JUEGOS EN CAMINO");
    public static readonly MultilanguageText Volume = T("VOLUME", "VOLUMEN");
    public static readonly MultilanguageText Language = T("LANGUAGE", "IDIOMA");
    public static readonly MultilanguageText ClearScores = T("CLEAR HIGH SCORES", "BORRAR RÉCORDS");
    /// <summary>
    /// Ends in a colon and a space in both languages, so the reason can be appended directly; keep
    /// both when rewording.
    /// </summary>
    public static readonly MultilanguageText CannotSave = T("Progress cannot be saved: ", "No se puede guardar el progreso: ");
    public static readonly MultilanguageText SavedOnBack = T(
        "Changes are saved when you go back.", "Los cambios se guardan al volver.");
    public static readonly MultilanguageText ClearQuestion = T(
        "Clear every high score?\nThis cannot be undone.", "¿Borrar todos los récords?\nNo se puede deshacer.");
    public static readonly MultilanguageText ClearYes = T("YES, CLEAR", "SÍ, BORRAR");
    public static readonly MultilanguageText Cancel = T("CANCEL", "CANCELAR");
    public static readonly MultilanguageText LinksTitle = T("FIND US ONLINE", "BÚSCANOS EN LA RED");
    public static readonly MultilanguageText LinksNote = T(
        "Links open in your web browser.", "Los enlaces se abren en tu navegador.");

    /// <summary>
    /// Goes with CreditsBodies by index: title 1, BUILT WITH, belongs to body 1, the library list.
    /// Add, remove or reorder entries in both arrays together. The readonly fixes the array
    /// reference, not its elements, so writing to an element would change the shared table.
    /// </summary>
    public static readonly MultilanguageText[] CreditsTitles =
    [
        T("MADE BY", "HECHO POR"),
        T("BUILT WITH", "HECHO CON"),
        T("THANK YOU", "GRACIAS"),
    ];

    /// <summary>
    /// Lines are broken by hand with \n, separately for each language, so a longer sentence needs
    /// its breaks set again.
    /// </summary>
    public static readonly MultilanguageText[] CreditsBodies =
    [
        T("Game design, code, pixel art and sound:\nthe Arcade Dozen team.\n\nEvery sprite, sound and letter of the font\nis our own work.",
          "Diseño, código, pixel art y sonido:\nel equipo de Arcade Dozen.\n\nCada sprite, sonido y letra de la fuente\nes obra nuestra."),
        T("C# and .NET\nAether.Physics2D for the physics\nRaylib-cs and raylib for the window,\ndrawing and sound",
          "C# y .NET\nAether.Physics2D para la física\nRaylib-cs y raylib para la ventana,\nel dibujo y el sonido"),
        T("Thank you for playing!\n\nBeat your high scores, then come back\nfor one more round.",
          "¡Gracias por jugar!\n\nSupera tus récords y vuelve\na por otra partida."),
    ];
}
