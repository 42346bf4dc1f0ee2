using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// The language service: the active language code for every localized label, for the whole run.
/// Like the store, the first one created stays in charge and later copies remove themselves.
/// </summary>
public sealed class MultilanguageManager : Behaviour
{
    public const string ServiceTag = "Menu/LanguageManager";

    private static readonly LiveInstance<MultilanguageManager> live = new();

    /// <summary>The live service; set by the first instance, it lives until the world ends.</summary>
    public static MultilanguageManager multilanguageManager => live.Current;

    /// <summary>The active code, or null while no service runs (labels then keep the scene's text).</summary>
    public static string? CurrentLanguage => live.OrNull?.activeLanguage;

    public string? activeLanguage = "EN";

    protected override void OnCreate()
    {
        if (World.CountWithTag(ServiceTag) > 1)
        {
            Owner.Destroy();
            return;
        }
        live.Set(this);
        Owner.KeepAcrossLoads();
        // Labels take the code when they are activated, which for the first scene's labels happens
        // right after this, before any frame. Taking the stored code here already (the store is
        // created first and has read the file) puts the chosen language in force for those labels
        // too; waiting for the first frame would show one frame of the scene's own texts.
        TakeStoredLanguage();
    }

    protected override void OnStart() => TakeStoredLanguage();

    public void ChangeLanguage(string newLanguage)
    {
        activeLanguage = newLanguage;
        SaveManager store = SaveManager.saveManager;
        store.activeLanguage = newLanguage;
        store.firstTimeLanguage = true;
        store.SaveOptions();
    }

    private void TakeStoredLanguage()
    {
        if (SaveManager.HasStore) activeLanguage = SaveManager.saveManager.activeLanguage;
    }
}
