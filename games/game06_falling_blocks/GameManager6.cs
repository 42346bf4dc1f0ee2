using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.FallingBlocks;

/// <summary>
/// The well and the rules around it: the shared grid of cells, row removal, the score and the
/// start and end of a game. The falling piece reads and writes the grid through <see cref="manager6"/>.
///
/// Cell (x, y) is the unit square around world point (x, y); a cell is empty when it refers to
/// nothing or to a block that has been destroyed. The grid is static and outlives the scene, so
/// it is also cleared outright when a scene opens, when a game starts and when the manager goes:
/// no static keeps the blocks of a finished game or a scene that is gone. That matters beyond
/// memory: a destroyed block can come back as a block of a later piece, so an old cell must not
/// count on its block staying destroyed.
/// </summary>
public sealed class GameManager6 : Behaviour
{
    public static GameManager6 manager6 => running.Current;

    private static readonly LiveInstance<GameManager6> running = new();
    public static readonly int width = 10;
    public static readonly int height = 20;
    public static readonly SceneObject?[,] grid = new SceneObject?[width, height];

    public TetrominoSpawner spawner = null!;
    public int score;
    public TextLabel scoreText = null!;
    public int highScore;
    public TextLabel highScoreText = null!;
    public SoundClip deleteRowSound = null!;
    public SoundClip gameOverSound = null!;

    /// <summary>The shared frame: panelMenu, panelPause, panelHelp, panelControllers and panelGameOver.</summary>
    public GameFrame frame = null!;

    // Landed pieces stay until the game ends, so a long game keeps many: room for them up front
    // keeps the game-over clear from growing the list.
    private readonly List<SceneObject> _pieces = new(256);

    protected override void OnCreate()
    {
        frame.SetUp(this, running);
        ClearGrid();
    }

    protected override void OnStart()
    {
        frame.StartClock();
        LoadHighScore();
    }

    protected override void OnDestroy() => ClearGrid();

    // ---- the grid -----------------------------------------------------------------------------

    /// <summary>Rounds both coordinates to whole numbers, halves to the even neighbour.</summary>
    public Vector2 RoundVec2(Vector2 v) =>
        new(MathF.Round(v.X, MidpointRounding.ToEven), MathF.Round(v.Y, MidpointRounding.ToEven));

    /// <summary>Inside the well's sides and bottom; the top is open.</summary>
    public bool InsideBorder(Vector2 position) => position.X >= 0 && position.X < width && position.Y >= 0;

    public bool IsRowFull(int y)
    {
        for (int x = 0; x < width; x++)
            if (!IsOccupied(x, y)) return false;
        return true;
    }

    public void DeleteRow(int y)
    {
        for (int x = 0; x < width; x++)
        {
            grid[x, y]?.Destroy();
            grid[x, y] = null;
        }
    }

    /// <summary>Drops row y into row y - 1, moving each block down one unit with it.</summary>
    public void DecreaseRow(int y)
    {
        if (y < 1 || y >= height)
            throw new ArgumentOutOfRangeException(nameof(y), y, $"'{Name}': only rows 1 to {height - 1} can drop a row");
        for (int x = 0; x < width; x++)
        {
            if (!IsOccupied(x, y)) continue;
            SceneObject block = grid[x, y]!;
            grid[x, y - 1] = block;
            grid[x, y] = null;
            block.Position += new Vector3(0, -1, 0);
        }
    }

    public void DecreaseRowsAbove(int y)
    {
        for (int i = y; i < height; i++) DecreaseRow(i);
    }

    /// <summary>Removes every full row from the bottom up; a row that drops into a removed one is tested again.</summary>
    public void DeleteFullRows()
    {
        int y = 0;
        // Rows cleared so far all lay below this one, so it stood that many rows higher on screen.
        int cleared = 0;
        while (y < height)
        {
            if (!IsRowFull(y))
            {
                y++;
                continue;
            }
            PlaySound(deleteRowSound);
            UpdateScore(50);
            ShowRowCleared(y + cleared++);
            DeleteRow(y);
            DecreaseRowsAbove(y + 1);
        }
    }

    private void ShowRowCleared(int row)
    {
        frame.Effects.Flash(new Rect(-0.5f, row - 0.5f, width, 1));
        frame.Effects.Points(new Vector2((width - 1) / 2f, row), 50);
    }

    /// <summary>A cell holds a block when it refers to one that still exists.</summary>
    public static bool IsOccupied(int x, int y) => grid[x, y] is { IsDestroyed: false };

    private static void ClearGrid() => Array.Clear(grid);

    // ---- the game -----------------------------------------------------------------------------

    public void StartGame()
    {
        frame.BeginPlay();
        score = 0;
        scoreText.Text = "SCORE: 0";
        ClearGrid();
        spawner.Enabled = true;
        spawner.Spawn();
    }

    public void UpdateScore(int scoreIncrease)
    {
        score += scoreIncrease;
        scoreText.SetText($"SCORE: {score}");
    }

    public void GameOver()
    {
        PlaySound(gameOverSound);
        spawner.Enabled = false;
        frame.ShowGameOver(score);
        World.FindAllWithTag(Tetromino.PieceTag, _pieces);
        for (int i = 0; i < _pieces.Count; i++) _pieces[i].Destroy();
        _pieces.Clear();
        SaveHighScore();
    }

    // ---- the frame ----------------------------------------------------------------------------

    public void LoadHighScore()
    {
        highScore = frame.highScore.Read();
        HighScore.SetLabel(highScoreText, highScore);
    }

    public void SaveHighScore() => frame.highScore.RecordIfBeaten(score, ref highScore);

    public void PauseGame() => frame.TogglePause();

    public void OpenHelp() => frame.ToggleHelp();

    public void LoadScene(int buildIndex) => frame.LoadScene(buildIndex);
}
