using ArcadeDozen.Shell;

namespace ArcadeDozen.Content;

/// <summary>
/// The EN/ES table of every fixed label. This part holds the menu's and the shared game panels';
/// each game adds its own part (Texts.GameN.cs in this folder) with its name and help text.
/// Texts built at run time (scores, the volume) are not localized and are not here.
/// </summary>
public static partial class Texts
{
    private static MultilanguageText T(string english, string spanish) => new(english, spanish);

    // Game panels
    public static readonly MultilanguageText Play = T("PLAY", "JUGAR");
    public static readonly MultilanguageText Help = T("HELP", "AYUDA");
    public static readonly MultilanguageText Menu = T("MENU", "MENÚ");
    public static readonly MultilanguageText Resume = T("RESUME", "SEGUIR");
    public static readonly MultilanguageText Paused = T("PAUSED", "PAUSA");
    public static readonly MultilanguageText GameOver = T("GAME OVER", "FIN DE LA PARTIDA");
    public static readonly MultilanguageText PlayAgain = T("PLAY AGAIN", "OTRA VEZ");
    public static readonly MultilanguageText HowToPlay = T("HOW TO PLAY", "CÓMO SE JUEGA");
    public static readonly MultilanguageText Close = T("CLOSE", "CERRAR");
    public static readonly MultilanguageText PauseKeys = T(
        "P pauses and resumes. Esc is the back key.",
        "P pausa y reanuda. Esc es la tecla atrás.");
}
