/*
 * Turns the catalog into the carousel's cards, each with its number, picture, name, best score and
 * play button. Build first keeps the games that have a usable place in the build, then makes one
 * card for each, because every card prints the total beside its own position. The cards follow the
 * order of the list passed in, and the returned array keeps that order for the menu to step
 * through.
 */
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Menu;

/// <summary>The carousel's cards: one per game scene in the build, in build order, the first one shown.</summary>
internal static class GameCards
{
    public static SceneObject[] Build(SceneObject carousel, IReadOnlyList<GameCard> catalog, GameManagerMenu menu)
    {
        SceneManager scenes = carousel.World.Scenes;
        var entries = new List<(GameCard Card, int BuildIndex)>();
        // Index 0 is the menu itself, so only indexes above it count as games; any other result
        // leaves the game out of the carousel.
        foreach (GameCard game in catalog)
            if (BuildOrder.IndexOf(scenes, game) is var index and > 0) entries.Add((game, index));

        var cards = new SceneObject[entries.Count];
        for (int i = 0; i < cards.Length; i++)
            cards[i] = Card(carousel, entries[i].Card, entries[i].BuildIndex, i, cards.Length, menu);
        return cards;
    }

    private static SceneObject Card(SceneObject carousel, GameCard game, int buildIndex, int position, int count, GameManagerMenu menu)
    {
        SceneObject card = Ui.Card(carousel, $"Game Card {game.Number}", Place.Fill, game.Accent);
        // Cards fill the same area, so just the first starts active.
        if (position > 0) card.SetActive(false);

        SceneObject badge = Ui.Panel(card, $"Card Badge {game.Number}", Place.TopLeft(28, 28, 96, 70), game.Accent, roundness: 0.4f);
        Ui.Label(badge, $"Card Number {game.Number}", game.Number.ToString("00"), Place.Fill, Theme.ButtonTextSize, Theme.Backdrop);
        Ui.Label(card, $"Card Position {game.Number}", $"{position + 1} / {count}", Place.TopRight(32, 40, 200, 50),
            Theme.SmallSize, Theme.TextDim, TextAlign.Right);

        SceneObject frame = Ui.Panel(card, $"Card Picture Frame {game.Number}", Place.Center(0, -110, 520, 290), Theme.Inset,
            game.Accent, 0.05f);
        Ui.Picture(frame, $"Card Picture {game.Number}", game.Picture, Place.Center(0, 0, 496, 266));

        Ui.Label(card, $"Card Name {game.Number}", game.Name, Place.Center(0, 80, 800, 70), 56, Theme.Text);
        TextLabel score = Ui.Label(card, $"Card High Score {game.Number}", "", Place.Center(0, 135, 800, 44), Theme.BodySize, Theme.Gold);
        // Shares the label's object, because CardHighScore looks for its TextLabel there. The slot
        // is set before the behaviour is added, since OnActivate reads it.
        score.Owner.Add(new CardHighScore { slot = game.HighScore });

        // Loads by the index found in the build order, which need not match the game's number or
        // its position in the carousel.
        Ui.Button(card, $"Play Game {game.Number}", Texts.Play, Place.Center(0, 210, 440, 90), () => menu.LoadGame(buildIndex),
            ButtonStyle.Primary, Key.Enter);
        return card;
    }
}
