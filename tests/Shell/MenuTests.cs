/*
 * Drives the whole menu headlessly: panels, volume, carousel, credits, links, score clearing and
 * the way into games and back. Menu() builds a driver with the menu as scene 0 and three small
 * test games after it, and writes an options file first when a volume is given. The tests then
 * click and tap, run a frame wherever a scene has to load, and read labels, shown objects, sound
 * and save files. The temporary folder carries saved state between scene loads, while
 * SaveManager.saveManager holds the values in use.
 */
using ArcadeDozen.Content;
using ArcadeDozen.Content.Menu;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class MenuTests
{
    private static readonly GameCard[] Cards =
    [
        Card(1, "FIRST"), Card(2, "SECOND"), Card(3, "THIRD"),
    ];

    /// <summary>
    /// Card 1 opens the muting scene and the others the plain one, so the mute test must enter game
    /// 1. The Spanish name is the English one plus " ES", which lets a label show the language in
    /// use.
    /// </summary>
    private static GameCard Card(int number, string name) => new(number, new MultilanguageText(name, name + " ES"),
        PixelArt.Solid("card " + number, 16, 9, Color32.White), Color32.White,
        FramedGame.Slot, new SceneDefinition("game " + number, number == 1 ? FramedGame.MutingScene : FramedGame.Scene));

    /// <summary>The menu at 0 and the three test games at 1 to 3, with options stored beforehand when given.</summary>
    private static SceneDriver Menu(TemporaryDataFolder folder, int? volume = null, string language = "EN", IRandomSource? random = null)
    {
        // Without a volume no options file is written and the menu meets a first start; language
        // is then ignored. With one, firstTimeLanguage = true marks the language as already
        // chosen, so the menu opens on its main panel.
        if (volume is { } v)
            Assert.True(SaveFiles.SaveOptions(folder.Path + SaveFiles.OptionsFile, new OptionsData
                { activeLanguage = language, activeRegion = "eu", firstTimeLanguage = true, gameVolume = v }));
        // The menu is registered first and opened as index 0. Each card number doubles as its
        // scene index, which is why tests compare CurrentIndex with card numbers.
        var d = new SceneDriver(scenes =>
        {
            scenes.Register(MenuScene.For(Cards));
            foreach (GameCard c in Cards) scenes.Register(c.Scene, c.Number);
        }, random, folder.Path);
        d.Start(0).Frame();
        return d;
    }

    private static GameManagerMenu Controller(SceneDriver d) => d.Get<GameManagerMenu>("Menu Manager");

    [Fact]
    public void First_start_asks_for_the_language_once_and_Spanish_sticks_after_reentering()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder);
        Assert.True(d.IsShown("Panel Language"));
        Assert.False(d.IsShown("Panel Main"));
        // Showing the language panel writes nothing; the file appears only once a language is
        // picked.
        Assert.False(File.Exists(folder.Path + SaveFiles.OptionsFile));

        d.Tap(Key.S);
        Assert.True(d.IsShown("Panel Main"));
        Assert.Equal("DOCE JUEGOS ARCADE", d.Label("Subtitle"));
        Assert.True(SaveFiles.TryLoadOptions(folder.Path + SaveFiles.OptionsFile, out OptionsData? saved));
        Assert.Equal(("ES", true), (saved.activeLanguage, saved.firstTimeLanguage));

        // Entering a game and returning loads the menu scene afresh, so the Spanish labels below
        // show that the choice outlived the scene that made it.
        d.Click("Play Game 1").Frame().Click("Menu Button").Frame();
        Assert.Equal(0, d.World.Scenes.CurrentIndex);
        Assert.False(d.IsShown("Panel Language"));
        Assert.Equal("OPCIONES", d.Label("Options Button Text"));
        Assert.Equal("FIRST ES", d.Label("Card Name 1"));
        d.Click("Credits Button");
        Assert.Equal("HECHO POR", d.Label("Credits Title 1"));
    }

    /// <summary>
    /// One click moves the volume by 5: 5 lowered gives 0, shown as "OFF" with the lower arrow
    /// hidden, and 95 raised gives 100 with the upper arrow hidden. The master volume is the
    /// percentage over 100, so 45 sounds at 0.45.
    /// </summary>
    [Theory]
    [InlineData(5, true, "OFF", false, true, 0f)]
    [InlineData(0, false, "5%", true, true, 0.05f)]
    [InlineData(95, false, "100%", true, false, 1f)]
    [InlineData(100, true, "95%", true, true, 0.95f)]
    [InlineData(50, true, "45%", true, true, 0.45f)]
    public void Volume_arrows_step_by_five_and_hide_at_the_ends(int saved, bool lower, string label, bool leftShown, bool rightShown, float master)
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, saved);
        d.Click("Options Button").Click(lower ? "Volume Down" : "Volume Up");
        Assert.Equal((label, leftShown, rightShown), (d.Label("Volume Text"), d.IsShown("Volume Down"), d.IsShown("Volume Up")));
        Assert.Equal(master, d.Sound.MasterVolume, 4);
    }

    [Theory]
    [InlineData(100, "100%", true, false, 1f)]
    [InlineData(0, "OFF", false, true, 0f)]
    [InlineData(35, "35%", true, true, 0.35f)]
    public void The_saved_volume_shows_and_sounds_at_start(int saved, string label, bool leftShown, bool rightShown, float master)
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, saved);
        // Checked before the options panel opens, so the saved volume has to be applied by the
        // menu's start and not by showing the panel.
        Assert.Equal(master, d.Sound.MasterVolume, 4);
        d.Click("Options Button");
        Assert.Equal((label, leftShown, rightShown), (d.Label("Volume Text"), d.IsShown("Volume Down"), d.IsShown("Volume Up")));
    }

    [Fact]
    public void A_volume_change_is_kept_only_when_saved()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 50);
        // Two steps take 50 down to 40, but only leaving through the options keeps a change.
        // Reloading the menu therefore brings back 50, a master volume of 0.5.
        d.Click("Options Button").Click("Volume Down").Click("Volume Down");
        d.Start(0).Frame(); // left without going back through the options
        Assert.Equal(0.5f, d.Sound.MasterVolume, 4);

        // Backspace leaves the options panel and saves. The volume starts again from 50, so one
        // step up stores 55, and the region already in the file has to survive the rewrite.
        d.Click("Options Button").Click("Volume Up").Tap(Key.Backspace);
        Assert.True(d.IsShown("Panel Main"));
        Assert.True(SaveFiles.TryLoadOptions(folder.Path + SaveFiles.OptionsFile, out OptionsData? file));
        Assert.Equal((55, "eu"), (file.gameVolume, file.activeRegion));
        d.Start(0).Frame().Click("Options Button");
        Assert.Equal("55%", d.Label("Volume Text"));
    }

    [Fact]
    public void The_carousel_wraps_both_ways_showing_one_card()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        // Joins the numbers of all visible cards, so two cards shown together would read "1,2" and
        // fail the comparison, as would none.
        string Shown() => string.Join(",", Cards.Where(c => d.IsShown($"Game Card {c.Number}")).Select(c => c.Number));

        Assert.Equal("1", Shown());
        // The steps run 1 to 3 by wrapping left, then 3 to 1 to 2 by two rights, then 2 to 3 to 1
        // by the button. Another left wraps to 3, and Enter opens the game of the card on show.
        d.Tap(Key.Left);
        Assert.Equal("3", Shown());
        d.Tap(Key.Right).Tap(Key.Right);
        Assert.Equal("2", Shown());
        d.Click("Next Game").Click("Next Game");
        Assert.Equal("1", Shown());

        d.Tap(Key.Left).Tap(Key.Enter).Frame();
        Assert.Equal(3, d.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void A_held_arrow_key_turns_the_carousel_at_once_then_repeats_and_letting_go_adds_no_step()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        string Shown() => string.Join(",", Cards.Where(c => d.IsShown($"Game Card {c.Number}")).Select(c => c.Number));

        d.KeyDown(Key.Right).Frame();
        Assert.Equal("2", Shown());
        // The press turns the carousel in its own frame. Ten more frames add nothing, the eleventh
        // brings the first repeat, and the next one follows within three, so the first delay is
        // longer than the repeat interval.
        d.Frames(10);
        Assert.Equal("2", Shown());
        d.Frame();   // 0.18 s held
        Assert.Equal("3", Shown());
        d.Frames(3);
        Assert.Equal("1", Shown());
        // A step on release, or a repeat left running, would move the carousel on from card 1
        // during these frames.
        d.KeyUp(Key.Right).Frame().Frames(5);
        Assert.Equal("1", Shown());
    }

    [Fact]
    public void Credits_page_through_three_pages_then_back_to_the_main_panel()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        d.Click("Credits Button");
        // Reads each page's own active flag, so it still answers when the credits panel around the
        // pages is hidden, as the last check on the pages needs.
        string Page() => string.Join(",", Enumerable.Range(1, 3).Where(i => d.Find($"Credits Page {i}").ActiveSelf));

        Assert.Equal("1", Page());
        d.Click("Credits Next");
        Assert.Equal("2", Page());
        d.Click("Credits Next");
        Assert.Equal("3", Page());
        // Going on from page three closes the credits and rewinds them to page one. activeCredits
        // counts from 0, so page one is index 0.
        d.Click("Credits Next");
        Assert.True(d.IsShown("Panel Main"));
        Assert.False(d.IsShown("Panel Credits"));
        Assert.Equal("1", Page());
        Assert.Equal(0, Controller(d).activeCredits);
    }

    [Fact]
    public void The_random_game_is_never_the_menu()
    {
        using var folder = new TemporaryDataFolder();
        // The first draw is scripted as 3. Later draws come from the fallback generator, whose
        // fixed seed makes the loop below repeat the same way on each run.
        using var d = Menu(folder, 100, random: new ScriptedRandom(fallbackSeed: 11).Then(3));
        d.Tap(Key.R).Frame();
        Assert.Equal(3, d.World.Scenes.CurrentIndex); // the scripted draw fits [1, 4)

        var seen = new HashSet<int>();
        // Each round starts from the menu, so a draw of 0 would leave index 0 in the set. Sixty
        // draws leave ample room for all three games to turn up.
        for (int i = 0; i < 60; i++)
        {
            d.Start(0).Frame();
            Controller(d).LoadRandomGame();
            d.Frame();
            seen.Add(d.World.Scenes.CurrentIndex);
        }
        Assert.Equal([1, 2, 3], seen.Order());
    }

    [Fact]
    public void Links_open_only_for_the_three_exact_keys()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        // The third link goes through its key instead of a click, so both routes are covered. The
        // opened addresses are compared in this order.
        d.Click("Links Button").Click("Link GooglePlay").Click("Link ItchIo").Tap(Key.Digit3);
        // Wrong case, an empty key and a trailing space must open nothing; any match would add a
        // fourth address to the list.
        foreach (string odd in new[] { "googleplay", "ITCHIO", "codeberg", "", "Codeberg " })
            Controller(d).OpenURL(odd);

        Assert.Equal([MenuLinks.Addresses.GooglePlay, MenuLinks.Addresses.ItchIo, MenuLinks.Addresses.Codeberg], d.App.OpenedUrls);
    }

    [Fact]
    public void High_scores_clear_only_after_confirming_and_cards_show_the_store()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        SaveManager.saveManager.score1 = 40;
        // The cards already show the old score, so the menu is loaded again to build them from the
        // changed store.
        d.Start(0).Frame();
        Assert.Equal("HIGH SCORE: 40", d.Label("Card High Score 1"));

        // Asking for confirmation must change nothing yet: after the cancel the store still holds
        // 40 and no score file exists.
        d.Click("Options Button").Click("Clear Scores Button");
        Assert.True(d.IsShown("Panel Clear Scores"));
        d.Click("Clear Cancel");
        Assert.True(d.IsShown("Panel Options"));
        Assert.Equal(40, SaveManager.saveManager.score1);
        Assert.False(File.Exists(folder.Path + SaveFiles.ScoresFile));

        // Y confirms, which zeroes the store and writes the file. The card must then read 0
        // without a reload of the menu scene.
        d.Click("Clear Scores Button").Tap(Key.Y);
        Assert.True(d.IsShown("Panel Options"));
        Assert.True(SaveFiles.TryLoadScores(folder.Path + SaveFiles.ScoresFile, out ScoreData? file));
        Assert.Equal(0, file.score1);
        d.Click("Options Back");
        Assert.Equal("HIGH SCORE: 0", d.Label("Card High Score 1"));
    }

    [Fact]
    public void A_best_beaten_in_a_game_shows_on_its_card_back_in_the_menu()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        d.Tap(Key.Enter).Frame();
        FramedManager.manager!.score = 99;
        // Puts the 99 into the store that the menu reads when it builds its cards again.
        FramedManager.manager.SaveHighScore();
        d.Click("Menu Button").Frame();
        Assert.Equal("HIGH SCORE: 99", d.Label("Card High Score 1"));
        Assert.Single(d.World.FindAllWithTag(SaveManager.StoreTag));
    }

    [Fact]
    public void A_muting_pause_resumes_at_full_volume_and_the_menu_restores_the_saved_one()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 35);
        d.Tap(Key.Enter).Frame().Click("Play Button");
        d.Tap(Key.P);
        Assert.Equal(0f, d.Sound.MasterVolume);
        // Resuming sets the volume to full, not to the saved 35. The menu has to put 0.35 back
        // when it loads, here after leaving from a pause that muted the sound again.
        d.Tap(Key.P);
        Assert.Equal(1f, d.Sound.MasterVolume);

        d.Click("Pause Button").Click("Pause Menu Button").Frame().Frame();
        Assert.Equal(0.35f, d.Sound.MasterVolume, 4);
    }

    [Fact]
    public void After_leaving_a_paused_game_the_menu_still_works_and_the_next_game_runs()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        d.Tap(Key.Enter).Frame().Click("Play Button").Click("Pause Button").Click("Pause Menu Button").Frame();
        Assert.Equal(0, d.World.Clock.TimeScale); // the menu leaves the clock as the game left it

        // The time scale is still 0 here, so the carousel may not depend on scaled time. The next
        // game has to set the clock running itself.
        d.Tap(Key.Right);
        Assert.True(d.IsShown("Game Card 2"));
        d.Tap(Key.Enter).Frame();
        Assert.Equal(2, d.World.Scenes.CurrentIndex);
        Assert.Equal(1, d.World.Clock.TimeScale);
    }

    [Fact]
    public void Quit_asks_the_application_to_end()
    {
        using var folder = new TemporaryDataFolder();
        using var d = Menu(folder, 100);
        d.Tap(Key.Q);
        Assert.True(d.App.QuitRequested);
    }

    [Fact]
    public void A_damaged_options_file_leaves_the_menu_starting_with_the_language_panel()
    {
        using var folder = new TemporaryDataFolder();
        // Menu() writes no options in this test, so the folder is made here; the call does nothing
        // if it already exists.
        Directory.CreateDirectory(folder.Path);
        File.WriteAllBytes(folder.Path + SaveFiles.OptionsFile, [0, 1, 0, 0, 0, 0xff, 0xff, 0xff, 0x7f]);
        using var d = Menu(folder);
        // An unreadable file counts as no file: the language is asked for and the volume stays at
        // its default of 100.
        Assert.True(d.IsShown("Panel Language"));
        Assert.Equal(1f, d.Sound.MasterVolume);
        d.Click("Language EN");
        Assert.True(d.IsShown("Panel Main"));
    }
}
