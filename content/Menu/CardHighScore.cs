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

    protected override void OnActivate() => Owner.Require<TextLabel>().Text = slot.CardText(SaveManager.saveManager);
}
