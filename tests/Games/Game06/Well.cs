using System.Numerics;
using System.Text;
using ArcadeDozen.Content;
using ArcadeDozen.Content.FallingBlocks;
using ArcadeDozen.Games.FallingBlocks;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;

namespace ArcadeDozen.Tests.Games.Game06;

/// <summary>A Game 6 scene under a headless driver, with the player's buttons and a view of the grid.</summary>
internal sealed class Well : IDisposable
{
    public const int I = 0, O = 1, T = 2, S = 3, Z = 4, J = 5, L = 6;

    public const int MenuIndex = 0;
    public const int Number = 6;

    private Well(SceneDriver driver) => Driver = driver;

    public SceneDriver Driver { get; }

    public static GameManager6 Manager => GameManager6.manager6!;

    /// <summary>Opens the scene and lets the clock pass the first second, as time in the menu would.</summary>
    public static Well Open(string? dataFolder = null)
    {
        var driver = new SceneDriver(BuildOrder.Register, dataFolder: dataFolder);
        driver.OpenGame(Number).Seconds(1.5);
        return new Well(driver);
    }

    /// <summary>Scripts the kinds of the next pieces (indices of the templates).</summary>
    public Well Next(params int[] pieces)
    {
        foreach (int p in pieces) Driver.Random.Then(p);
        return this;
    }

    /// <summary>Clicks start and plays one frame: the piece's place is tested and, the clock being past 1 s, it falls once.</summary>
    public Well Start()
    {
        Driver.Click("Play Button");
        Driver.Frame();
        return this;
    }

    public Well Press(string button, int times = 1)
    {
        for (int i = 0; i < times; i++) Driver.Click("Button " + button);
        return this;
    }

    /// <summary>Presses down until the falling piece lands (a piece whose place is not tested yet takes no presses).</summary>
    public Well DropFalling()
    {
        Tetromino piece = Falling;
        for (int i = 0; i < GameManager6.height + 2 && piece.Enabled; i++) Press("Down");
        return this;
    }

    public Well Frame()
    {
        Driver.Frame();
        return this;
    }

    public Tetromino Falling
    {
        get
        {
            Tetromino? found = null;
            foreach (SceneObject piece in Driver.World.FindAllWithTag(Tetromino.PieceTag))
                if (piece.Get<Tetromino>() is { Enabled: true } t)
                {
                    Assert.True(found is null, "two pieces are falling at once");
                    found = t;
                }
            return found ?? throw new InvalidOperationException("no piece is falling");
        }
    }

    public int FallingCount()
    {
        int n = 0;
        foreach (SceneObject piece in Driver.World.FindAllWithTag(Tetromino.PieceTag))
            if (piece.Get<Tetromino>() is { Enabled: true }) n++;
        return n;
    }

    /// <summary>The cells of a piece's blocks, sorted by row then column.</summary>
    public static (int X, int Y)[] CellsOf(Tetromino piece) => piece.Owner.Children
        .Select(b => ((int)MathF.Round(b.Position.X), (int)MathF.Round(b.Position.Y)))
        .OrderBy(c => c.Item2).ThenBy(c => c.Item1).ToArray();

    /// <summary>Puts landed blocks in the well, as the rest of an earlier piece, and records them.</summary>
    public Well Place(params (int X, int Y)[] cells)
    {
        SceneObject group = Driver.World.CreateObject("Landed");
        group.Tag = Tetromino.PieceTag;
        foreach ((int x, int y) in cells)
        {
            SceneObject block = Driver.World.CreateObject("Block", group);
            block.Position = new Vector3(x, y, 0);
            GameManager6.grid[x, y] = block;
        }
        return this;
    }

    /// <summary>Puts one landed block at any world point, recorded in the cell it rounds to.</summary>
    public Well PlaceAt(float x, float y)
    {
        SceneObject group = Driver.World.CreateObject("Landed");
        group.Tag = Tetromino.PieceTag;
        SceneObject block = Driver.World.CreateObject("Block", group);
        block.Position = new Vector3(x, y, 0);
        Vector2 cell = Manager.RoundVec2(new Vector2(x, y));
        GameManager6.grid[(int)cell.X, (int)cell.Y] = block;
        return this;
    }

    /// <summary>Fills row y except the given columns.</summary>
    public Well PlaceRow(int y, params int[] gaps) =>
        Place(Enumerable.Range(0, GameManager6.width).Where(x => !gaps.Contains(x)).Select(x => (x, y)).ToArray());

    /// <summary>Rows from <paramref name="top"/> down to 0, '#' for an occupied cell; each row also checks that its block stands in it.</summary>
    public static string Rows(int top)
    {
        var sb = new StringBuilder();
        for (int y = top; y >= 0; y--)
        {
            for (int x = 0; x < GameManager6.width; x++)
            {
                bool held = GameManager6.IsOccupied(x, y);
                if (held)
                {
                    Vector3 p = GameManager6.grid[x, y]!.Position;
                    Assert.True(MathF.Abs(p.X - x) < 1e-4f && MathF.Abs(p.Y - y) < 1e-4f, $"the block recorded in cell ({x}, {y}) stands at {p}");
                }
                sb.Append(held ? '#' : '.');
            }
            if (y > 0) sb.Append('\n');
        }
        return sb.ToString();
    }

    public static int OccupiedCells()
    {
        int n = 0;
        for (int y = 0; y < GameManager6.height; y++)
            for (int x = 0; x < GameManager6.width; x++)
                if (GameManager6.IsOccupied(x, y)) n++;
        return n;
    }

    public void Dispose() => Driver.Dispose();
}
