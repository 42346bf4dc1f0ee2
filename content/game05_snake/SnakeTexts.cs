/*
 * Holds the title and help as compile-time constants in matching pairs, one ending in En and one
 * in Es, so a change of meaning has to be made in both.
 */
namespace ArcadeDozen.Content.Snake;

/// <summary>Game 5's own words in English and Spanish: its title and the help panel.</summary>
internal static class SnakeTexts
{
    public const string TitleEn = "SNAKE";
    public const string TitleEs = "SERPIENTE";

    /// <summary>
    /// The points, seconds and key names are plain text, not read from the game's rules, so they
    /// must be updated by hand. Pieces joined within a paragraph end in a space, or words would run
    /// together.
    /// </summary>
    public const string HelpEn =
        "Eat the golden fruit to grow: 10 points each. Red cherries appear now and then and score 50, " +
        "but they only last 20 seconds: the bar under them shows how long is left. " +
        "Do not bite your own tail and do not hit the walls.\n\n" +
        "Steer by dragging with the mouse, or with the arrow keys or W A S D. " +
        "Esc or Backspace pauses and resumes, P pauses, Enter starts.";

    public const string HelpEs =
        "Come la fruta dorada para crecer: 10 puntos cada una. De vez en cuando aparecen cerezas rojas " +
        "que dan 50 puntos, pero solo duran 20 segundos: la barra de debajo muestra el tiempo que les queda. " +
        "No te muerdas la cola ni choques con los muros.\n\n" +
        "Gira arrastrando con el ratón, o con las flechas o W A S D. " +
        "Esc o Retroceso pausa y reanuda, P pausa, Intro empieza.";
}
