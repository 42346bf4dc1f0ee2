using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.FallingBlocks;

/// <summary>
/// The falling piece: four child blocks one unit apart around the piece's origin, which is the
/// pivot of its turns. While enabled it falls one row per second of game time and takes the
/// button codes of <see cref="MobileInputs6"/> (1 turn, 2 right, 3 down, 4 left). Once it lands it
/// disables itself and its blocks stay behind as plain scene objects in the grid.
/// </summary>
public sealed class Tetromino : Behaviour
{
    public const string PieceTag = "Game6/Tetromino";

    private const float FallPeriod = 1f;

    // The clock and lastFall are floats of a double clock; without a hair of slack, rounding can
    // push a fall that is due one frame late.
    private const float FallSlack = 1e-4f;

    public string letter = null!;
    public int rotationMode = 1;
    public float lastFall;
    public SoundClip fallingSound = null!;

    // A piece spawned by one press of a frame is subscribed at once, so a second press in that same
    // frame reaches it before its start step tested its place. It takes no codes until then.
    private bool _placeTested;

    private static GameManager6 Manager => GameManager6.manager6;

    private readonly MobileInputs6.Inputs6Delegate _activateInputs;

    public Tetromino() => _activateInputs = ActivateInputs;

    protected override void OnActivate() => MobileInputs6.Button += _activateInputs;

    protected override void OnDeactivate() => MobileInputs6.Button -= _activateInputs;

    protected override void OnStart()
    {
        if (IsValidPosition())
        {
            _placeTested = true;
            return;
        }
        Manager.GameOver();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (Clock.GameTime - lastFall >= FallPeriod - FallSlack) ActivateInputs(3);
    }

    /// <summary>
    /// Every block is inside the sides and bottom, at or below the top row, and on a cell that is
    /// empty or holds one of this piece's own blocks. The top row is tested here because the grid
    /// ends there: a block above it has no cell to be recorded in.
    /// </summary>
    private bool IsValidPosition()
    {
        GameManager6 manager = Manager;
        IReadOnlyList<SceneObject> blocks = Owner.Children;
        for (int i = 0; i < blocks.Count; i++)
        {
            SceneObject block = blocks[i];
            Vector2 c = manager.RoundVec2(block.Position2D);
            if (!manager.InsideBorder(c) || c.Y >= GameManager6.height) return false;
            if (GameManager6.grid[(int)c.X, (int)c.Y] is { IsDestroyed: false } held && held.Parent != Owner) return false;
        }
        return true;
    }

    private void UpdateGrid()
    {
        SceneObject?[,] grid = GameManager6.grid;
        for (int y = 0; y < GameManager6.height; y++)
            for (int x = 0; x < GameManager6.width; x++)
                if (grid[x, y] is { } block && block.Parent == Owner) grid[x, y] = null;

        GameManager6 manager = Manager;
        IReadOnlyList<SceneObject> blocks = Owner.Children;
        for (int i = 0; i < blocks.Count; i++)
        {
            Vector2 c = manager.RoundVec2(blocks[i].Position2D);
            grid[(int)c.X, (int)c.Y] = blocks[i];
        }
    }

    private void ActivateInputs(int direction)
    {
        if (!_placeTested) return;
        switch (direction)
        {
            case 1: Turn(); break;
            case 2: Shift(1); break;
            case 3: Fall(); break;
            case 4: Shift(-1); break;
        }
    }

    private void Shift(int columns)
    {
        Owner.Translate(columns, 0);
        if (IsValidPosition()) UpdateGrid();
        else Owner.Translate(-columns, 0);
    }

    private void Fall()
    {
        Owner.Translate(0, -1);
        if (IsValidPosition()) UpdateGrid();
        else Land();
        lastFall = Clock.GameTime;
    }

    /// <summary>
    /// The piece stays where it last stood. Its blocks are recorded once more before the rows are
    /// tested: a piece blocked on its very first fall has never been recorded, and the rows and the
    /// next piece must see it.
    /// </summary>
    private void Land()
    {
        Owner.Translate(0, 1);
        UpdateGrid();
        PlaySound(fallingSound);
        GameManager6 manager = Manager;
        manager.UpdateScore(1);
        manager.DeleteFullRows();
        SceneObject spawnerObject = World.FindWithTag(TetrominoSpawner.SpawnerTag)
            ?? throw new InvalidOperationException($"'{Name}': no object tagged {TetrominoSpawner.SpawnerTag} to spawn the next piece");
        spawnerObject.Require<TetrominoSpawner>().Spawn();
        Enabled = false;
    }

    private void Turn()
    {
        switch (letter)
        {
            case "I" or "S" or "Z":
                if (rotationMode == 1) TryTurn(-90, 2);
                else if (rotationMode == 2) TryTurn(90, 1);
                break;
            case "L" or "J" or "T":
                if (rotationMode is < 1 or > 4) break;
                bool mirrorChanged = letter == "T" && SetTurnScale();
                TryTurn(-90, rotationMode % 4 + 1, recordIfUndone: mirrorChanged);
                break;
        }
    }

    /// <summary>"T" mirrors its offsets in modes 3 and 4; returns whether the scale changed.</summary>
    private bool SetTurnScale()
    {
        Vector3 scale = new(rotationMode <= 2 ? 1 : -1, 1, 0);
        if (Owner.LocalScale == scale) return false;
        Owner.LocalScale = scale;
        return true;
    }

    /// <summary>
    /// Turns about the piece's origin and keeps the turn if the place is valid; the mode advances
    /// either way. An undone turn keeps a new mirror scale: "T" is symmetric, so it covers the same
    /// cells, but its end blocks have swapped places, so they are recorded again where they stand.
    /// </summary>
    private void TryTurn(float degrees, int nextMode, bool recordIfUndone = false)
    {
        Owner.Rotate(degrees);
        if (IsValidPosition()) UpdateGrid();
        else
        {
            Owner.Rotate(-degrees);
            if (recordIfUndone) UpdateGrid();
        }
        rotationMode = nextMode;
    }
}
