using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Menu;

/// <summary>
/// A game card's high-score line, read from the store each time the card is shown, so a score
/// beaten in a game or cleared in the options is what the card says.
/// </summary>
internal sealed class CardHighScore : Behaviour
{
    public HighScoreSlot slot = null!;

    private int _shownVersion = -1;

    // Turning the carousel shows a card again and again; its text is built anew only after a save.
    protected override void OnActivate()
    {
        SaveManager store = SaveManager.saveManager;
        if (store.ScoresVersion == _shownVersion) return;
        _shownVersion = store.ScoresVersion;
        Owner.Require<TextLabel>().Text = slot.CardText(store);
    }
}
