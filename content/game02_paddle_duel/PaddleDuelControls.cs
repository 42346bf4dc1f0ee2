using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.PaddleDuel;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>
/// The up and down controls in the margin left of the court: a press chooses the direction, the
/// release stops the paddle. W/S and the arrow keys work them like a finger does.
/// </summary>
internal static class PaddleDuelControls
{
    private const float Width = 140;
    private const float Height = 190;
    private const float Gap = 24;

    public static void Build(SceneObject controllers, Paddle paddle, PaddleDuelSprites sprites)
    {
        Hold(controllers, "Up Button", -(Height + Gap) / 2, sprites.ArrowUp, paddle, up: true, Key.W, Key.Up);
        Hold(controllers, "Down Button", (Height + Gap) / 2, sprites.ArrowDown, paddle, up: false, Key.S, Key.Down);
    }

    private static void Hold(SceneObject parent, string name, float y, Sprite arrow, Paddle paddle, bool up, params Key[] keys)
    {
        Control control = Ui.HoldButton(parent, name, "", Place.Center(-960 + 16 + Width / 2, y, Width, Height),
            () => paddle.AllowMovement(up), () => Stop(paddle, up), ButtonStyle.Quiet, keys);
        Ui.Picture(control.Owner, name + " Arrow", arrow, Place.Center(0, -12, 72, 72));
    }

    // Rolling from one key to the other presses the new direction before the old one comes up;
    // that late release must not stop the direction just chosen.
    private static void Stop(Paddle paddle, bool up)
    {
        if (paddle.moveUp == up) paddle.DontAllowMovement();
    }
}
