using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.FallingBlocks;

/// <summary>
/// The screen-space part of the scene, in the 1920 x 1080 reference space: the score column on
/// the left of the well, the piece buttons on the right, and the frame's panels.
/// </summary>
internal sealed class FallingBlocksHud
{
    public static readonly Color32 Backdrop = Color32.Hex("#1b1f3f");
    private static readonly Color32 SideFill = Color32.Hex("#0d1126e6");
    private static readonly Color32 SideOutline = Color32.Hex("#5d6a9e");
    private static readonly Color32 Gold = Color32.Hex("#f7cf2c");

    public required TextLabel ScoreText { get; init; }
    public required TextLabel HighScoreText { get; init; }
    public required SceneObject PanelControllers { get; init; }
    public required SceneObject PanelMenu { get; init; }
    public required SceneObject PanelPause { get; init; }
    public required SceneObject PanelGameOver { get; init; }
    public required SceneObject PanelHelp { get; init; }

    public static FallingBlocksHud Build(GameWorld world)
    {
        SceneObject canvas = world.CreateObject("Canvas");
        canvas.Layer = GameLayers.Ui;
        canvas.Add(new UiRect());

        SceneObject scoreColumn = SidePanel(world, canvas, "Score Column", new Vector2(330, 540));
        Label(world, scoreColumn, "Title", "FALLING", new Vector2(0, -330), 64, Gold);
        Label(world, scoreColumn, "Title 2", "BLOCKS", new Vector2(0, -260), 64, Gold);
        TextLabel score = Label(world, scoreColumn, "Score Text", "SCORE: 0", new Vector2(0, -90), 44, Color32.White);
        TextLabel high = Label(world, scoreColumn, "High Score Text", "HIGH SCORE: 0", new Vector2(0, -20), 36, Color32.Hex("#b8c4ff"));

        SceneObject controllers = PieceButtons(world, canvas);
        FallingBlocksPanels panels = FallingBlocksPanels.Build(world, canvas);

        return new FallingBlocksHud
        {
            ScoreText = score,
            HighScoreText = high,
            PanelControllers = controllers,
            PanelMenu = panels.Menu,
            PanelPause = panels.Pause,
            PanelGameOver = panels.GameOver,
            PanelHelp = panels.Help,
        };
    }

    /// <summary>Turn on top, left and right beside down: the layout of a hand-held pad.</summary>
    private static SceneObject PieceButtons(GameWorld world, SceneObject canvas)
    {
        SceneObject controllers = world.CreateObject("Panel Controllers", canvas);
        controllers.Layer = GameLayers.Ui;
        controllers.Add(new UiRect { Anchor = new Vector2(1, 0.5f), Pivot = new Vector2(0.5f, 0.5f), Offset = new Vector2(-330, 40), Size = new Vector2(520, 560) });
        controllers.Add(new Panel { Fill = SideFill, Outline = SideOutline, OutlineWidth = 4, Roundness = 0.08f });
        MobileInputs6 relay = controllers.Add<MobileInputs6>();
        controllers.SetActive(false);

        PieceButton(world, controllers, relay, "Button Turn", "TURN", 1, new Vector2(0, -150), [Key.Up, Key.X, Key.W]);
        PieceButton(world, controllers, relay, "Button Right", "RIGHT", 2, new Vector2(160, 10), [Key.Right, Key.D]);
        PieceButton(world, controllers, relay, "Button Down", "DOWN", 3, new Vector2(0, 170), [Key.Down, Key.S]);
        PieceButton(world, controllers, relay, "Button Left", "LEFT", 4, new Vector2(-160, 10), [Key.Left, Key.A]);
        return controllers;
    }

    private static void PieceButton(GameWorld world, SceneObject parent, MobileInputs6 relay, string name, string text, int code, Vector2 offset, Key[] keys)
    {
        SceneObject button = world.CreateObject(name, parent);
        button.Layer = GameLayers.Ui;
        button.Add(new UiRect { Offset = offset, Size = new Vector2(150, 150) });
        button.Add(new Panel { Fill = Color32.Hex("#3b4577"), Outline = Color32.Hex("#b8c4ff"), OutlineWidth = 4, Roundness = 0.3f });
        button.Add(new Control
        {
            Keys = keys,
            Pressed = () => relay.PressButtons(code),
            NormalColor = Color32.Hex("#3b4577"),
            HoverColor = Color32.Hex("#5d6a9e"),
            PressedColor = Color32.Hex("#232a52"),
        });
        Label(world, button, "Label", text, new Vector2(0, -20), 30, Color32.White);
    }

    private static SceneObject SidePanel(GameWorld world, SceneObject canvas, string name, Vector2 centre)
    {
        SceneObject panel = world.CreateObject(name, canvas);
        panel.Layer = GameLayers.Ui;
        panel.Add(new UiRect { Anchor = Vector2.Zero, Offset = centre, Size = new Vector2(500, 860) });
        panel.Add(new Panel { Fill = SideFill, Outline = SideOutline, OutlineWidth = 4, Roundness = 0.06f });
        return panel;
    }

    internal static TextLabel Label(GameWorld world, SceneObject parent, string name, string text, Vector2 offset, float size, Color32 colour)
    {
        SceneObject o = world.CreateObject(name, parent);
        o.Layer = GameLayers.Ui;
        o.Add(new UiRect { Offset = offset, Size = new Vector2(480, size * 1.4f) });
        return o.Add(new TextLabel { Text = text, FontSize = size, Color = colour });
    }
}
