/*
 * Builds the main menu: a backdrop and title, six panels that fill the same canvas, and the
 * GameManagerMenu behaviour that runs them. Each panel has its own builder, which makes the
 * controls and wires their clicks to that one menu object; some builders also give it the labels,
 * cards or pages it has to change later. Navigation goes through OpenPanel with an entry of the
 * shared panel array. Build fills the array, hides all but the main panel, and only then adds the
 * menu to the world.
 */
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Menu;

/// <summary>
/// The main menu, build index 0: the title over a night grid, the carousel of game cards and the
/// menu's panels. Panel order: 0 main, 1 options, 2 credits, 3 links, 4 clear confirmation, 5 language.
/// </summary>
public static class MenuScene
{
    /// <summary>
    /// Initialising this field runs the catalog's discovery, so a duplicate or out-of-range game
    /// number surfaces as a type initialisation failure on first use of this class.
    /// </summary>
    public static readonly SceneDefinition Definition = For(GameCatalog.Games);

    /// <summary>A menu whose carousel offers these games (those of them the build holds).</summary>
    internal static SceneDefinition For(IReadOnlyList<GameCard> catalog) => new("Main Menu", world => Build(world, catalog));

    /// <summary>
    /// Together with MainPanel and LanguagePanel from GameManagerMenu these index the six slots of
    /// the panel array. A new panel needs its own index, a longer array and a line in Build.
    /// </summary>
    private const int OptionsPanel = 1, CreditsPanel = 2, LinksPanel = 3, ClearPanel = 4;

    private static void Build(GameWorld world, IReadOnlyList<GameCard> catalog)
    {
        ShellScene.Begin(world, Theme.Backdrop);
        // Created before the panels because their buttons capture it, but not yet in the world, so
        // none of its fields needs to be ready while the panels are built.
        var menu = new GameManagerMenu { links = MenuLinks.Addresses };

        SceneObject canvas = Ui.Canvas(world);
        // Stretched to fill the canvas; the picture is 320 by 180, so on a 16:9 canvas it keeps
        // its shape.
        Ui.Picture(canvas, "Backdrop", MenuArt.Backdrop, Place.Fill, preserveAspect: false);
        Ui.Panel(canvas, "Marquee Top", Place.TopLeft(0, 0, 1920, 10), Theme.Pink, roundness: 0);
        Ui.Panel(canvas, "Marquee Bottom", Place.BottomLeft(0, 0, 1920, 10), Theme.Cyan, roundness: 0);
        Title(canvas);

        // Handed to the builders while still partly empty. Their click handlers read a slot only
        // when pressed, so the options panel can refer to the clear panel, which is built after
        // it. Reading a slot directly inside a builder could give null.
        var panels = new SceneObject[6];
        panels[GameManagerMenu.MainPanel] = MainPanel(canvas, menu, catalog);
        panels[OptionsPanel] = OptionsPanelOf(canvas, menu, panels);
        panels[CreditsPanel] = CreditsPanelOf(canvas, menu, panels);
        panels[LinksPanel] = LinksPanelOf(canvas, menu, panels);
        panels[ClearPanel] = ClearPanelOf(canvas, menu, panels);
        panels[GameManagerMenu.LanguagePanel] = LanguagePanelOf(canvas, menu, panels);
        // Starts at 1 to leave the main panel showing. Each slot must be filled by now, as a
        // missing panel would throw here. The panels reuse keys such as Left, Enter and Backspace,
        // so they are meant to be shown one at a time.
        for (int i = 1; i < panels.Length; i++) panels[i].SetActive(false);
        // The main panel's buttons reach the other panels through this field and not through the
        // local array, so it has to be set before any of them is pressed.
        menu.panels = panels;

        // Comes after the links, panels, cards and volume controls are set, so the behaviour
        // enters the world with its references complete.
        world.CreateObject("Menu Manager").Add(menu);
        SaveNoticeOf(canvas);
    }

    // Over every panel, at the foot of the screen, while progress cannot be saved.
    private static void SaveNoticeOf(SceneObject canvas)
    {
        TextLabel label = Ui.Label(canvas, "Save Notice", "", Place.Center(0, 505, 1860, 44), Theme.SmallSize, Theme.Gold);
        label.Wrap = false;
        // The behaviour sits on the canvas and not on the label, and gets the label it works on as
        // a field.
        canvas.Add(new SaveNotice { label = label, caption = Texts.CannotSave });
    }

    private static void Title(SceneObject canvas)
    {
        // Offsets are from the centre, with negative y upwards. The coins span 565 to 655 on
        // either side, inside the node's half width of 700.
        SceneObject title = Ui.Node(canvas, "Title", Place.Center(0, -430, 1400, 150));
        TextLabel label = Ui.Label(title, "Title Text", "ARCADE DOZEN", Place.Fill, 128, Theme.Gold);
        label.Shadow = Theme.Pink;
        Ui.Picture(title, "Title Coin Left", MenuArt.Coin, Place.Center(-610, 0, 90, 90));
        Ui.Picture(title, "Title Coin Right", MenuArt.Coin, Place.Center(610, 0, 90, 90));
    }

    // ---- 0: main --------------------------------------------------------------------------------

    private static SceneObject MainPanel(SceneObject canvas, GameManagerMenu menu, IReadOnlyList<GameCard> catalog)
    {
        SceneObject panel = Ui.Node(canvas, "Panel Main", Place.Fill);
        Ui.Label(panel, "Subtitle", Texts.Subtitle, Place.Center(0, -318, 1200, 50), Theme.BodySize, Theme.Cyan);

        SceneObject carousel = Ui.Node(panel, "Carousel", Place.Center(0, 15, 840, 570));
        SceneObject[] cards = GameCards.Build(carousel, catalog, menu);
        // The menu keeps the same array that the buttons below step through, so its order is the
        // order of the carousel.
        menu.games = cards;
        // With no playable game the carousel gets a plain card and a message, so the space is not
        // left blank. The Random Game button is left out further down for the same reason.
        if (cards.Length == 0)
        {
            Ui.Card(carousel, "No Games", Place.Fill);
            Ui.Label(carousel, "No Games Text", Texts.NoGames, Place.Fill, Theme.HeadingSize, Theme.TextDim);
        }
        // A single card has nothing to turn to, so the arrows and their keys exist only from two
        // cards up.
        if (cards.Length > 1)
        {
            // Steps through the cards: a held arrow key keeps turning the carousel.
            Ui.Button(panel, "Previous Game", "<", Place.Center(-560, 15, 140, 140), () => menu.ArrowGames(true),
                ButtonStyle.Quiet, Key.Left, Key.A).RepeatsWhileHeld = true;
            // ArrowGames takes true for the previous card and false for the next.
            Ui.Button(panel, "Next Game", ">", Place.Center(560, 15, 140, 140), () => menu.ArrowGames(false),
                ButtonStyle.Quiet, Key.Right, Key.D).RepeatsWhileHeld = true;
        }

        SceneObject row = Ui.Node(panel, "Main Buttons", Place.Center(0, 420, 1700, Theme.ButtonHeight));
        // Collected in a list first because the number of buttons varies, and the row can be
        // centred only once the count is known.
        var buttons = new List<(string Name, MultilanguageText Caption, Action Click, ButtonStyle Style, Key Key)>();
        if (cards.Length > 0) buttons.Add(("Random Game", Texts.RandomGame, menu.LoadRandomGame, ButtonStyle.Primary, Key.R));
        // Here menu.panels is still null, so the lookup has to stay inside the lambda, where it
        // runs on the click.
        buttons.Add(("Options Button", Texts.Options, () => menu.OpenPanel(menu.panels[OptionsPanel]), ButtonStyle.Standard, Key.O));
        buttons.Add(("Credits Button", Texts.Credits, () => menu.OpenPanel(menu.panels[CreditsPanel]), ButtonStyle.Standard, Key.C));
        buttons.Add(("Links Button", Texts.Links, () => menu.OpenPanel(menu.panels[LinksPanel]), ButtonStyle.Standard, Key.L));
        buttons.Add(("Quit Button", Texts.Quit, menu.QuitGame, ButtonStyle.Danger, Key.Q));
        const float Step = 340;
        // Centres the row around 0: five buttons start at -680 and end at 680, four run from -510
        // to 510. Each is 310 wide on a step of 340, which leaves gaps of 30. A sixth would start
        // at -850 and stick out of the 1700-wide row.
        float x = -Step * (buttons.Count - 1) / 2;
        foreach (var b in buttons)
        {
            Ui.Button(row, b.Name, b.Caption, Place.Center(x, 0, 310, Theme.ButtonHeight), b.Click, b.Style, b.Key);
            x += Step;
        }
        return panel;
    }

    // ---- 1: options -----------------------------------------------------------------------------

    private static SceneObject OptionsPanelOf(SceneObject canvas, GameManagerMenu menu, SceneObject[] panels)
    {
        SceneObject panel = Ui.Node(canvas, "Panel Options", Place.Fill);
        SceneObject card = Ui.Card(panel, "Options Card", Place.Center(0, 40, 1100, 720), Theme.Cyan);
        Ui.Label(card, "Options Title", Texts.Options, Place.Center(0, -290, 1000, 90), Theme.HeadingSize, Theme.Cyan);

        Ui.Label(card, "Volume Caption", Texts.Volume, Place.Center(-300, -150, 360, 80), Theme.ButtonTextSize,
            Theme.TextDim, TextAlign.Left);
        // The menu gets the arrow's whole object and not just the button, so it can act on the
        // arrow as a unit. VolumeManager takes true for down and false for up, the same sense as
        // ArrowGames.
        menu.volumeLeftArrow = Ui.Button(card, "Volume Down", "<", Place.Center(30, -150, 130, 110),
            () => menu.VolumeManager(true), ButtonStyle.Quiet, Key.Left).Owner;
        // Left blank here; the menu receives the label so that it can write the volume into it.
        menu.volumeText = Ui.Label(card, "Volume Text", "", Place.Center(210, -150, 220, 100), Theme.HeadingSize, Theme.Gold);
        menu.volumeRightArrow = Ui.Button(card, "Volume Up", ">", Place.Center(390, -150, 130, 110),
            () => menu.VolumeManager(false), ButtonStyle.Quiet, Key.Right).Owner;

        Ui.Button(card, "Language Button", Texts.Language, Place.Center(0, -10, 620, Theme.ButtonHeight),
            () => menu.OpenPanel(panels[GameManagerMenu.LanguagePanel]), keys: Key.I);
        Ui.Button(card, "Clear Scores Button", Texts.ClearScores, Place.Center(0, 110, 620, Theme.ButtonHeight),
            () => menu.OpenPanel(panels[ClearPanel]), ButtonStyle.Danger, Key.X);
        Ui.Label(card, "Options Note", Texts.SavedOnBack, Place.Center(0, 200, 1000, 50), Theme.SmallSize, Theme.TextDim);
        // Saves before leaving, and no other button built in this class calls SaveOptions. A new
        // way back to the main panel from here would need the same call.
        Ui.Button(card, "Options Back", Texts.Back, Place.Center(0, 280, 400, Theme.ButtonHeight), () =>
        {
            menu.SaveOptions();
            menu.OpenPanel(panels[GameManagerMenu.MainPanel]);
        }, ButtonStyle.Primary, Key.Backspace);
        return panel;
    }

    // ---- 2: credits -----------------------------------------------------------------------------

    private static SceneObject CreditsPanelOf(SceneObject canvas, GameManagerMenu menu, SceneObject[] panels)
    {
        SceneObject panel = Ui.Node(canvas, "Panel Credits", Place.Fill);
        SceneObject card = Ui.Card(panel, "Credits Card", Place.Center(0, 40, 1300, 720), Theme.Pink);
        // The titles decide the number of pages, so CreditsBodies needs at least as many entries
        // or the loop runs past its end.
        var pages = new SceneObject[Texts.CreditsTitles.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            // Pages lie on top of each other, and only the first starts active.
            SceneObject page = Ui.Node(card, $"Credits Page {i + 1}", Place.Fill, active: i == 0);
            Ui.Label(page, $"Credits Title {i + 1}", Texts.CreditsTitles[i], Place.Center(0, -280, 1200, 90), Theme.HeadingSize, Theme.Pink);
            Ui.Label(page, $"Credits Body {i + 1}", Texts.CreditsBodies[i], Place.Center(0, -10, 1160, 320), Theme.BodySize)
                .VerticalAlign = 0;
            Ui.Label(page, $"Credits Page Number {i + 1}", $"{i + 1} / {pages.Length}", Place.Center(0, 200, 300, 50),
                Theme.SmallSize, Theme.TextDim);
            pages[i] = page;
        }
        menu.creditsPanels = pages;
        // Back and Next belong to the card and not to a page, so they stay in place while the
        // pages change.
        Ui.Button(card, "Credits Back", Texts.Back, Place.Center(-220, 280, 380, Theme.ButtonHeight),
            () => menu.OpenPanel(panels[GameManagerMenu.MainPanel]), keys: Key.Backspace);
        Ui.Button(card, "Credits Next", Texts.Next, Place.Center(220, 280, 380, Theme.ButtonHeight), menu.ArrowCredits,
            ButtonStyle.Primary, Key.Right, Key.Enter);
        return panel;
    }

    // ---- 3: links -------------------------------------------------------------------------------

    private static SceneObject LinksPanelOf(SceneObject canvas, GameManagerMenu menu, SceneObject[] panels)
    {
        SceneObject panel = Ui.Node(canvas, "Panel Links", Place.Fill);
        SceneObject card = Ui.Card(panel, "Links Card", Place.Center(0, 40, 1100, 720), Theme.Cyan);
        Ui.Label(card, "Links Title", Texts.LinksTitle, Place.Center(0, -290, 1000, 90), Theme.HeadingSize, Theme.Cyan);
        // The buttons pass a link's name and not its address; the addresses reach the menu through
        // its links field. The names are spelled like the arguments in MenuLinks, so rename them
        // together.
        Ui.Button(card, "Link GooglePlay", "GOOGLE PLAY", Place.Center(0, -150, 620, Theme.ButtonHeight),
            () => menu.OpenURL("GooglePlay"), keys: Key.Digit1);
        Ui.Button(card, "Link ItchIo", "ITCH.IO", Place.Center(0, -30, 620, Theme.ButtonHeight),
            () => menu.OpenURL("ItchIo"), keys: Key.Digit2);
        Ui.Button(card, "Link Codeberg", "CODEBERG", Place.Center(0, 90, 620, Theme.ButtonHeight),
            () => menu.OpenURL("Codeberg"), keys: Key.Digit3);
        Ui.Label(card, "Links Note", Texts.LinksNote, Place.Center(0, 190, 1000, 50), Theme.SmallSize, Theme.TextDim);
        Ui.Button(card, "Links Back", Texts.Back, Place.Center(0, 280, 400, Theme.ButtonHeight),
            () => menu.OpenPanel(panels[GameManagerMenu.MainPanel]), ButtonStyle.Primary, Key.Backspace);
        return panel;
    }

    // ---- 4: clear the high scores ----------------------------------------------------------------

    private static SceneObject ClearPanelOf(SceneObject canvas, GameManagerMenu menu, SceneObject[] panels)
    {
        // Stands between the options and the clearing, and both of its buttons lead back to the
        // options panel.
        SceneObject panel = Ui.Node(canvas, "Panel Clear Scores", Place.Fill);
        SceneObject card = Ui.Card(panel, "Clear Card", Place.Center(0, 40, 1100, 560), Theme.Pink);
        Ui.Label(card, "Clear Title", Texts.ClearScores, Place.Center(0, -190, 1000, 90), Theme.HeadingSize, Theme.Pink);
        Ui.Label(card, "Clear Question", Texts.ClearQuestion, Place.Center(0, -40, 1000, 160), Theme.ButtonTextSize);
        // The scores are cleared first, then the options panel is opened. Only this button clears
        // them, and its key is Y, while Backspace belongs to Cancel, so the usual back key leaves
        // the scores alone.
        Ui.Button(card, "Clear Yes", Texts.ClearYes, Place.Center(-230, 160, 400, Theme.ButtonHeight), () =>
        {
            menu.ClearHighScores();
            menu.OpenPanel(panels[OptionsPanel]);
        }, ButtonStyle.Danger, Key.Y);
        Ui.Button(card, "Clear Cancel", Texts.Cancel, Place.Center(230, 160, 400, Theme.ButtonHeight),
            () => menu.OpenPanel(panels[OptionsPanel]), keys: Key.Backspace);
        return panel;
    }

    // ---- 5: language ----------------------------------------------------------------------------

    private static SceneObject LanguagePanelOf(SceneObject canvas, GameManagerMenu menu, SceneObject[] panels)
    {
        SceneObject panel = Ui.Node(canvas, "Panel Language", Place.Fill);
        SceneObject card = Ui.Card(panel, "Language Card", Place.Center(0, 40, 1100, 500), Theme.Gold);
        // Shown before any language is chosen, so it speaks both.
        Ui.Label(card, "Language Title", "CHOOSE YOUR LANGUAGE", Place.Center(0, -150, 1000, 80), Theme.HeadingSize, Theme.Gold);
        Ui.Label(card, "Language Title ES", "ELIGE TU IDIOMA", Place.Center(0, -70, 1000, 60), Theme.ButtonTextSize, Theme.TextDim);
        // The two names are fixed text and not entries from Texts, so each reads the same whatever
        // language is set.
        Ui.Button(card, "Language EN", "ENGLISH", Place.Center(-230, 110, 400, 120), () => Choose("EN"),
            ButtonStyle.Primary, Key.E);
        Ui.Button(card, "Language ES", "ESPAÑOL", Place.Center(230, 110, 400, 120), () => Choose("ES"),
            ButtonStyle.Primary, Key.S);
        return panel;

        // Both buttons end here. The language is changed before the main panel opens, so the panel
        // is shown with the choice already made. There is no back button, so leaving this panel
        // means choosing a language, even if it is the current one.
        void Choose(string language)
        {
            menu.ChangeLanguage(language);
            menu.OpenPanel(panels[GameManagerMenu.MainPanel]);
        }
    }
}
