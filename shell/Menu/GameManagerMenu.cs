using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// The main menu: one panel shown at a time, a carousel of game cards, the master volume in steps
/// of 5, the language, clearing the high scores, three credits pages, outside links and quitting.
/// Every public operation is worked by an on-screen control of the menu scene.
/// </summary>
public sealed class GameManagerMenu : Behaviour
{
    public const int MainPanel = 0;
    public const int LanguagePanel = 5;

    // The credits wrap after a fixed number of pages, not the array's length.
    private const int CreditsPages = 3;

    public SceneObject[] panels = null!;
    public SceneObject[] games = null!;
    public int activeGame;
    public int volume;
    public TextLabel volumeText = null!;
    public SceneObject volumeLeftArrow = null!;
    public SceneObject volumeRightArrow = null!;
    public SceneObject[] creditsPanels = null!;
    public int activeCredits;
    public OutsideLinks links = null!;

    protected override void OnStart()
    {
        LetterBoxer.AddLetterBoxingCamera(World);
        CheckVolume();
        if (!SaveManager.saveManager.firstTimeLanguage) OpenPanel(panels[LanguagePanel]);
    }

    public void OpenPanel(SceneObject panel)
    {
        foreach (SceneObject p in panels) p.SetActive(false);
        panel.SetActive(true);
    }

    public void LoadGame(int buildIndex) => World.Scenes.Load(buildIndex);

    /// <summary>Any scene but the menu; with no game in the build there is nothing to pick.</summary>
    public void LoadRandomGame()
    {
        int scenes = World.Scenes.Count;
        if (scenes < 2) return;
        LoadGame(World.Random.Range(1, scenes));
    }

    public void ArrowGames(bool leftArrow)
    {
        if (leftArrow)
        {
            activeGame--;
            if (activeGame < 0) activeGame = games.Length - 1;
        }
        else
        {
            activeGame++;
            if (activeGame >= games.Length) activeGame = 0;
        }
        foreach (SceneObject card in games) card.SetActive(false);
        games[activeGame].SetActive(true);
    }

    /// <summary>
    /// No clamping: the volume stays within 0 to 100 because the arrow that would leave the range
    /// is hidden at the bound. Heard at once, written only by <see cref="SaveOptions"/>.
    /// </summary>
    public void VolumeManager(bool leftArrow)
    {
        if (leftArrow)
        {
            volume -= 5;
            ApplyVolume();
            volumeRightArrow.SetActive(true);
            if (volume <= 0)
            {
                volumeLeftArrow.SetActive(false);
                volumeText.Text = "OFF";
            }
            else ShowVolume();
        }
        else
        {
            volume += 5;
            ApplyVolume();
            volumeLeftArrow.SetActive(true);
            ShowVolume();
            if (volume >= 100) volumeRightArrow.SetActive(false);
        }
    }

    public void SaveOptions()
    {
        SaveManager store = SaveManager.saveManager;
        store.gameVolume = volume;
        store.SaveOptions();
    }

    public void ChangeLanguage(string newLanguage) =>
        MultilanguageManager.multilanguageManager.ChangeLanguage(newLanguage);

    public void ClearHighScores() => SaveManager.saveManager.DeleteScores();

    public void ArrowCredits()
    {
        activeCredits++;
        foreach (SceneObject page in creditsPanels) page.SetActive(false);
        if (activeCredits == CreditsPages)
        {
            activeCredits = 0;
            OpenPanel(panels[MainPanel]);
        }
        creditsPanels[activeCredits].SetActive(true);
    }

    public void OpenURL(string link)
    {
        if (links.AddressOf(link) is { } address) World.App.OpenUrl(address);
    }

    public void QuitGame() => World.App.Quit();

    private void LoadOptions() => volume = SaveManager.saveManager.gameVolume;

    private void CheckVolume()
    {
        LoadOptions();
        ApplyVolume();
        if (volume <= 0)
        {
            volumeLeftArrow.SetActive(false);
            volumeText.Text = "OFF";
            return;
        }
        ShowVolume();
        if (volume >= 100) volumeRightArrow.SetActive(false);
    }

    private void ApplyVolume() => World.Sound.MasterVolume = volume / 100f;

    private void ShowVolume() => volumeText.SetText($"{volume}%");
}
