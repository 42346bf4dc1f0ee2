using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Common;

/// <summary>What a game passes to <see cref="GamePanels.Build"/>: its texts, its high-score slot and how it starts.</summary>
public sealed record GamePanelsSetup
{
    public required MultilanguageText Title { get; init; }
    public required MultilanguageText HelpText { get; init; }

    /// <summary>The slot and rule the game's entry declares.</summary>
    public required HighScoreSlot HighScore { get; init; }

    public required Action StartGame { get; init; }

    /// <summary>Runs before every control that leaves for the menu (a match with no end records itself there).</summary>
    public Action? BeforeLeaving { get; init; }

    /// <summary>The game-over panel's play-again action; by default the scene loads again.</summary>
    public Action? PlayAgain { get; init; }

    public bool GameOverPanel { get; init; } = true;

    /// <summary>
    /// Whether the back key pauses this game while it is in play (in some games only the pause
    /// control does). A game that allows it only in some states sets <see cref="GameFrame.BackKeyPauses"/> after the build.
    /// </summary>
    public bool BackKeyPauses { get; init; } = true;

    public bool MutesWhilePaused { get; init; }
    public bool BlackPanel { get; init; }

    /// <summary>The colour of the game's title and frames, from the game's own palette.</summary>
    public Color32 Accent { get; init; } = Theme.Cyan;

    /// <summary>Where the game-over card sits: by default the middle; a game puts it beside its field where there is room.</summary>
    public Place GameOverCard { get; init; } = Place.Center(0, 0, 900, GamePanels.GameOverCardHeight);
}

/// <summary>The panels a game's scene got, with the frame over them and the labels a game fills.</summary>
public sealed record GameScreen(GameFrame Frame, SceneObject Canvas, TextLabel StartInfo)
{
    /// <summary>Where the game puts its own on-screen controls (hidden while paused).</summary>
    public SceneObject Controllers => Frame.panelControllers;
}

/// <summary>
/// The standard panels of a game scene, the same in every game: the controls container with the
/// pause button (P), the start panel (Enter plays, H help, M menu), the pause panel, the help panel
/// and, for most games, the game-over panel (Enter plays again) and a black panel. Drawn in that
/// order, so the help panel lies over everything it can be opened from. Every button but Play works
/// the frame itself; the canvas hands the back key to the frame. Under them all lie the scene's
/// effects, and the controls fade back while the keys are in use.
/// </summary>
public static class GamePanels
{
    /// <summary>The game-over card's height, which its lines are laid out for.</summary>
    public const float GameOverCardHeight = 660;

    public static GameScreen Build(SceneObject canvas, GamePanelsSetup setup)
    {
        // The frame exists before the buttons that call it; its panels are filled in below.
        GameFrame? frame = null;
        GameFrame Frame() => frame ?? throw new InvalidOperationException($"'{canvas.Name}': the game frame is not built yet");
        Action togglePause = () => Frame().TogglePause();
        Action toggleHelp = () => Frame().ToggleHelp();
        Action toMenu = () => Frame().LeaveToMenu();

        Effects effects = EffectsOf(canvas, setup.Accent);

        SceneObject controllers = Ui.Node(canvas, "Panel Controllers", Place.Fill, active: false);
        Control pauseButton = Ui.Button(controllers, "Pause Button", "", Place.TopRight(32, 32, 150, 96), togglePause,
            ButtonStyle.Quiet, Key.P);
        // The pause sign: two bars, left of the key hint.
        Ui.Panel(pauseButton.Owner, "Pause Bar Left", Place.Center(-34, 0, 16, 48), Theme.Text, roundness: 0);
        Ui.Panel(pauseButton.Owner, "Pause Bar Right", Place.Center(-6, 0, 16, 48), Theme.Text, roundness: 0);
        // The game's own pads, added under the controls after this build, fade in keyboard play.
        controllers.Add(new PadFade { keep = [pauseButton.Owner] });

        SceneObject? black = setup.BlackPanel
            ? Ui.Panel(canvas, "Panel Black", Place.Fill, Color32.Black, roundness: 0, active: false)
            : null;

        SceneObject start = Overlay(canvas, "Panel Menu", active: true, out SceneObject startCard, 1000, 680, setup.Accent);
        Ui.Label(startCard, "Title", setup.Title, Place.Center(0, -215, 920, 200), 72, setup.Accent);
        TextLabel startInfo = Ui.NumberLabel(startCard, "Start Info", "", Place.Center(0, -90, 920, 70), Theme.BodySize, Theme.Gold);
        Ui.Button(startCard, "Play Button", Texts.Play, Place.Center(0, 40, 520, Theme.ButtonHeight), setup.StartGame,
            ButtonStyle.Primary, Key.Enter);
        Ui.Button(startCard, "Help Button", Texts.Help, Place.Center(-135, 170, 250, Theme.ButtonHeight), toggleHelp,
            keys: Key.H);
        Ui.Button(startCard, "Menu Button", Texts.Menu, Place.Center(135, 170, 250, Theme.ButtonHeight), toMenu,
            keys: Key.M);

        GameOverLines? gameOverLines = null;
        SceneObject? gameOver = null;
        if (setup.GameOverPanel)
        {
            gameOver = Ui.Panel(canvas, "Panel Game Over", Place.Fill, Theme.LightDim, roundness: 0, active: false);
            gameOverLines = GameOverCard(gameOver, setup.GameOverCard, () => Frame().Replay(), toMenu);
        }

        SceneObject pause = Overlay(canvas, "Panel Pause", active: false, out SceneObject pauseCard, 900, 520, setup.Accent);
        Ui.Label(pauseCard, "Pause Title", Texts.Paused, Place.Center(0, -165, 820, 120), Theme.TitleSize, setup.Accent);
        Ui.Label(pauseCard, "Pause Keys", setup.BackKeyPauses ? Texts.PauseKeys : Texts.PauseKeysControlOnly, Place.Center(0, -85, 820, 60), Theme.SmallSize, Theme.TextDim);
        Ui.Button(pauseCard, "Resume Button", Texts.Resume, Place.Center(0, 20, 520, Theme.ButtonHeight), togglePause,
            ButtonStyle.Primary, Key.P);
        Ui.Button(pauseCard, "Pause Help Button", Texts.Help, Place.Center(-135, 140, 250, Theme.ButtonHeight), toggleHelp,
            keys: Key.H);
        Ui.Button(pauseCard, "Pause Menu Button", Texts.Menu, Place.Center(135, 140, 250, Theme.ButtonHeight), toMenu,
            keys: Key.M);

        SceneObject help = Overlay(canvas, "Panel Help", active: false, out SceneObject helpCard, 1500, 860, setup.Accent);
        Ui.Label(helpCard, "Help Title", Texts.HowToPlay, Place.Center(0, -330, 1400, 110), Theme.HeadingSize, setup.Accent);
        TextLabel helpText = Ui.Label(helpCard, "Help Text", setup.HelpText, Place.Center(0, -10, 1320, 500), Theme.BodySize,
            align: TextAlign.Left);
        helpText.VerticalAlign = 0;
        // Enter works the panel on top: here it closes the help, which covers the start button.
        Ui.Button(helpCard, "Close Help Button", Texts.Close, Place.Center(0, 330, 400, Theme.ButtonHeight), toggleHelp,
            keys: [Key.H, Key.Enter]);

        var built = new GameFrame(start, pause, help, controllers, setup.HighScore)
        {
            panelGameOver = gameOver,
            finalScoreText = gameOverLines?.Score,
            bestScoreText = gameOverLines?.Best,
            newBestLabel = gameOverLines?.NewBest,
            effects = effects,
            panelBlack = black,
            MutesWhilePaused = setup.MutesWhilePaused,
            BeforeLeaving = setup.BeforeLeaving,
            PlayAgain = setup.PlayAgain,
        };
        if (setup.BackKeyPauses) built.BackKeyPauses = () => built.IsInPlay;
        canvas.Add(new BackKeyPause { frame = built });
        frame = built;
        return new GameScreen(built, canvas, startInfo);
    }

    /// <summary>
    /// The scene's effects: sprites in the world, "+N" labels in a layer of the canvas laid after the
    /// game's HUD and before the controls and panels, so they rise over the score and panels cover them.
    /// </summary>
    private static Effects EffectsOf(SceneObject canvas, Color32 accent)
    {
        SceneObject text = Ui.Node(canvas, "Effects Text", Place.Fill);
        return canvas.World.CreateObject(Effects.ObjectName).Add(new Effects { textLayer = text, accent = accent });
    }

    private sealed record GameOverLines(TextLabel Score, TextLabel Best, SceneObject NewBest);

    /// <summary>
    /// The game-over card: the title, the final score, the best and, when it was just beaten, the
    /// new-best line, over play again and menu. The dimming is light, so the field (and what just
    /// happened on it) stays readable around the card.
    /// </summary>
    private static GameOverLines GameOverCard(SceneObject overlay, Place place, Action playAgain, Action toMenu)
    {
        SceneObject card = Ui.Card(overlay, "Panel Game Over Card", place, Theme.Pink);
        float inner = place.Size.X - 60;
        float top = -place.Size.Y / 2;
        // Room for the title on two lines: a narrow card breaks the longer languages' title.
        Ui.Label(card, "Game Over Title", Texts.GameOver, Place.Center(0, top + 105, inner, 170), Theme.HeadingSize, Theme.Pink);
        TextLabel score = Ui.NumberLabel(card, "Game Over Info", "", Place.Center(0, top + 230, inner, 56), Theme.ButtonTextSize, Theme.Gold);
        TextLabel best = Ui.NumberLabel(card, "Game Over Best", "", Place.Center(0, top + 278, inner, 44), Theme.BodySize, Theme.TextDim);
        TextLabel newBest = Ui.Label(card, "New Best", Texts.NewBest, Place.Center(0, top + 336, inner, 60), Theme.HeadingSize * 0.75f, Theme.Gold);
        newBest.Owner.Add(new LabelPulse { label = newBest, dim = Theme.Pink, bright = Theme.Gold });
        newBest.Owner.SetActive(false);
        Ui.Button(card, "Play Again Button", Texts.PlayAgain, Place.Center(0, top + 445, MathF.Min(520, inner), Theme.ButtonHeight),
            playAgain, ButtonStyle.Primary, Key.Enter);
        Ui.Button(card, "Game Over Menu Button", Texts.Menu, Place.Center(0, top + 560, 360, Theme.ButtonHeight), toMenu,
            keys: Key.M);
        return new GameOverLines(score, best, newBest.Owner);
    }

    /// <summary>A full-screen dimming layer with a framed card in its middle.</summary>
    private static SceneObject Overlay(SceneObject canvas, string name, bool active, out SceneObject card,
        float width, float height, Color32 outline)
    {
        SceneObject overlay = Ui.Panel(canvas, name, Place.Fill, Theme.Dim, roundness: 0, active: active);
        card = Ui.Card(overlay, name + " Card", Place.Center(0, 0, width, height), outline);
        return overlay;
    }
}
