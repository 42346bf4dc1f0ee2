using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content;

/// <summary>
/// The one layer table of the build. Layers are world-wide, so every scene's names live here,
/// each game in its own block of numbers, and the table is filled once when scenes are registered.
/// </summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Ui = 5;

    // Platform arena
    public const int ArenaGround = 8;
    public const int ArenaPlayer = 9;
    public const int ArenaHazard = 10;
    public const int ArenaPickup = 11;

    // Paddle duel
    public const int DuelBall = 12;
    public const int DuelPaddle = 13;
    public const int DuelWall = 14;

    // Snake
    public const int SnakeBody = 16;
    public const int SnakeFood = 17;
    public const int SnakeBorder = 18;

    // Falling blocks
    public const int WellBlock = 20;

    public static void Define(Layers layers)
    {
        layers.Define(Ui, "UI");
        layers.Define(ArenaGround, "ArenaGround");
        layers.Define(ArenaPlayer, "ArenaPlayer");
        layers.Define(ArenaHazard, "ArenaHazard");
        layers.Define(ArenaPickup, "ArenaPickup");
        layers.Define(DuelBall, "DuelBall");
        layers.Define(DuelPaddle, "DuelPaddle");
        layers.Define(DuelWall, "DuelWall");
        layers.Define(SnakeBody, "SnakeBody");
        layers.Define(SnakeFood, "SnakeFood");
        layers.Define(SnakeBorder, "SnakeBorder");
        layers.Define(WellBlock, "WellBlock");
    }
}
