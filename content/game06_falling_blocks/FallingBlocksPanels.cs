/*
 * Builds four panels under one canvas and returns them as a record, so the caller can show and
 * hide them. Build makes each through Panel and gives three of them a button, whose click reaches
 * the game through Manager.
 */
using System.Numerics;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.FallingBlocks;

// Interim panels until the shared panel kit lands.
internal sealed record FallingBlocksPanels(SceneObject Menu, SceneObject Pause, SceneObject GameOver, SceneObject Help)
{
    /// <summary>
    /// Read afresh at each click, so the panels can be built before the manager exists. The "!"
    /// only quiets the compiler: a click while manager6 is null throws.
    /// </summary>
    private static GameManager6 Manager => GameManager6.manager6!;

    /// <summary>
    /// Only the menu starts visible. The three buttons share Enter, so showing two of their panels
    /// together would put two controls on one key.
    /// </summary>
    public static FallingBlocksPanels Build(GameWorld world, SceneObject canvas)
    {
        SceneObject menu = Panel(world, canvas, "Panel Menu", true);
        Button(world, menu, "Start Button", "START", Key.Enter, new Vector2(0, 100), () => Manager.StartGame());
        SceneObject pause = Panel(world, canvas, "Panel Pause", false);
        Button(world, pause, "Resume Button", "RESUME", Key.Enter, new Vector2(0, 100), () => Manager.PauseGame());
        SceneObject over = Panel(world, canvas, "Panel Game Over", false);
        Button(world, over, "Play Again Button", "PLAY AGAIN", Key.Enter, new Vector2(0, 100), () => Manager.StartGame());
        SceneObject help = Panel(world, canvas, "Panel Help", false);
        return new FallingBlocksPanels(menu, pause, over, help);
    }

    private static SceneObject Panel(GameWorld world, SceneObject canvas, string name, bool shown)
    {
        SceneObject o = world.CreateObject(name, canvas);
        o.Add(new UiRect { Size = new Vector2(700, 500) });
        // Here Panel means the component type, not this method.
        o.Add(new Panel());
        o.SetActive(shown);
        return o;
    }

    private static void Button(GameWorld world, SceneObject parent, string name, string text, Key key, Vector2 offset, Action click)
    {
        SceneObject o = world.CreateObject(name, parent);
        o.Add(new UiRect { Offset = offset, Size = new Vector2(400, 100) });
        o.Add(new Control { Keys = [key], Clicked = click });
        FallingBlocksHud.Label(world, o, "Label", text, Vector2.Zero, 40, Color32.White);
    }
}
