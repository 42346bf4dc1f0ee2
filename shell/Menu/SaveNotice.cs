using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// The menu's small notice while progress cannot be saved: the caption in the active language and
/// the folder. It follows the store's save health; the text is rebuilt only when that or the
/// language changed, so a steady frame costs two comparisons.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    // Settings: the label (its object is shown only while saving fails) and its caption.
    public TextLabel label = null!;
    public MultilanguageText caption = null!;

    private int _shownVersion = -1;
    private string? _shownLanguage;

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (!SaveManager.HasStore) return;
        SaveHealth health = SaveManager.saveManager.Health;
        string? language = MultilanguageManager.multilanguageManager?.activeLanguage;
        if (health.Version == _shownVersion && ReferenceEquals(language, _shownLanguage)) return;
        _shownVersion = health.Version;
        _shownLanguage = language;
        string? folder = health.FailingFolder;
        label.Owner.SetActive(folder is not null);
        if (folder is not null) label.Text = (language == "ES" ? caption.spanish : caption.english) + folder;
    }
}
