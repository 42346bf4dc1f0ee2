/*
 * Checks which language localized labels show, depending on the stored options and on when each
 * label is activated. StoreOptions writes the options file, Driver opens LabelScene on that
 * folder, and the tests read the labels. A label takes its text on activation, so a later change
 * of language shows only after SetActive or a new start.
 */
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class LanguageTests
{
    private static readonly MultilanguageText Greeting = new("HELLO", "HOLA");
    private static readonly MultilanguageText NoSpanish = new("ONLY ENGLISH", "");

    /// <summary>A scene with two localized labels, one of them in a panel that starts hidden.</summary>
    private static void LabelScene(GameWorld world)
    {
        ShellScene.Begin(world, Theme.Backdrop);
        SceneObject canvas = Ui.Canvas(world);
        Ui.Label(canvas, "Greeting", Greeting, Place.Center(0, 0, 400, 60));
        // A label whose scene text is neither of its two texts, to tell "left alone" from "set".
        Ui.Label(canvas, "Scene Text", "FROM THE SCENE", Place.Center(0, 50, 400, 60))
            .Owner.Add(new TextManager { multilanguageText = Greeting });
        // Built inactive, so the label inside takes its text only when a test activates the panel,
        // in the language in force by then.
        SceneObject hidden = Ui.Node(canvas, "Hidden", Place.Fill, active: false);
        Ui.Label(hidden, "Partial", NoSpanish, Place.Center(0, 100, 400, 60));
    }

    private static SceneDriver Driver(string folder) =>
        new(scenes => scenes.Register(new SceneDefinition("labels", LabelScene)), dataFolder: folder);

    /// <summary>
    /// Call this before the scene starts, since the options are read by then. The assertion stops a
    /// failed write from passing as a test of the defaults.
    /// </summary>
    private static void StoreOptions(string folder, string? language) =>
        Assert.True(SaveFiles.SaveOptions(folder + SaveFiles.OptionsFile,
            new OptionsData { activeLanguage = language, activeRegion = "eu", firstTimeLanguage = true, gameVolume = 100 }));

    [Fact]
    public void The_stored_language_is_in_force_before_the_first_frame()
    {
        // Declared before the driver, so it is disposed after it and the folder outlasts the
        // running scene.
        using var folder = new TemporaryDataFolder();
        StoreOptions(folder.Path, "ES");
        using var d = Driver(folder.Path);
        d.Start(0); // built and activated, no frame run yet
        Assert.Equal("HOLA", d.Label("Greeting"));
        Assert.Equal("HOLA", d.Label("Scene Text"));
        Assert.Equal("ES", MultilanguageManager.multilanguageManager!.activeLanguage);
    }

    [Fact]
    public void Changing_the_language_saves_it_and_shows_on_labels_when_they_are_next_activated()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Driver(folder.Path);
        d.Start(0).Frame();
        Assert.Equal("HELLO", d.Label("Greeting"));

        MultilanguageManager.multilanguageManager!.ChangeLanguage("ES");
        Assert.Equal("HELLO", d.Label("Greeting")); // labels do not listen
        Assert.True(SaveFiles.TryLoadOptions(folder.Path + SaveFiles.OptionsFile, out OptionsData? saved));
        // No options were stored beforehand in this test, so the region "eu" is a default that the
        // save carries along.
        Assert.Equal(("ES", true, "eu"), (saved.activeLanguage, saved.firstTimeLanguage, saved.activeRegion));

        d.Find("Hidden").SetActive(true);
        Assert.Equal("", d.Label("Partial")); // an empty Spanish text shows as empty
        // Starting the scene again builds and activates its labels anew, which is when they pick
        // up Spanish.
        d.Start(0).Frame();
        Assert.Equal("HOLA", d.Label("Greeting"));
    }

    /// <summary>
    /// The codes match exactly, case included, so "es" counts as unknown just as "FR" and a missing
    /// code do.
    /// </summary>
    [Theory]
    [InlineData("FR")]
    [InlineData("es")]
    [InlineData(null)]
    public void A_code_other_than_EN_or_ES_leaves_the_scene_text(string? code)
    {
        using var folder = new TemporaryDataFolder();
        StoreOptions(folder.Path, code);
        using var d = Driver(folder.Path);
        d.Start(0).Frame();
        Assert.Equal("HELLO", d.Label("Greeting")); // the builder's text, which is the English one
        // This label is the real proof: "HELLO" would also appear if the code had fallen back to
        // English.
        Assert.Equal("FROM THE SCENE", d.Label("Scene Text"));
        d.Find("Hidden").SetActive(true);
        Assert.Equal("ONLY ENGLISH", d.Label("Partial"));
    }
}
