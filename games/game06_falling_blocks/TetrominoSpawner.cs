using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.FallingBlocks;

/// <summary>
/// Creates each new piece at its own position. It is enabled only between the start of a game and
/// its end, which is also when the back key pauses the game.
/// </summary>
public sealed class TetrominoSpawner : Behaviour
{
    public const string SpawnerTag = "Game6/Spawner";

    public Template[] tetrominos = null!;

    protected override void OnCreate()
    {
        if (tetrominos.Length == 0) throw new SceneSetupException($"'{Name}': the spawner has no piece templates");
    }

    public void Spawn()
    {
        int i = Random.Range(0, tetrominos.Length);
        World.Spawn(tetrominos[i], Owner.Position, 0);
    }
}
