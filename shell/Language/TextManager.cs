using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// Shows a label's text in the active language. It does not listen for changes: it takes the
/// language each time it is activated, and the menu's panel switching reactivates labels.
/// </summary>
public sealed class TextManager : Behaviour
{
    public MultilanguageText multilanguageText = null!;

    protected override void OnActivate() => ChangeLanguage(MultilanguageManager.CurrentLanguage);

    protected override void OnStart() => ChangeLanguage(MultilanguageManager.CurrentLanguage);

    /// <summary>"EN" or "ES" exactly; any other code (or no service) leaves the scene's text.</summary>
    private void ChangeLanguage(string? newLanguage)
    {
        TextLabel label = Owner.Require<TextLabel>();
        if (newLanguage == "EN") label.Text = multilanguageText.english;
        else if (newLanguage == "ES") label.Text = multilanguageText.spanish;
    }
}
