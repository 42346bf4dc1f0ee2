using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.MazeChase;

/// <summary>
/// The moving characters, drawn by code on 16-pixel cells: the round player with its mouth (per
/// heading, open to closed, and the dying sequence), the enemies in their four colours with eyes
/// that look where they go, their blue and warning looks, and the eyes alone of an eaten enemy.
/// </summary>
internal static class MazeActorArt
{
    private const int Size = 16;
    private const float Radius = 7.2f;

    private static readonly Color32 Yellow = Color32.Hex("#ffe14a");
    private static readonly Color32 YellowShade = Color32.Hex("#e0a91c");
    private static readonly Color32 EyeWhite = Color32.Hex("#f4f4ff");
    private static readonly Color32 Pupil = Color32.Hex("#1b2a9e");
    private static readonly Color32 Scared = Color32.Hex("#2631d6");
    private static readonly Color32 ScaredFace = Color32.Hex("#ffc8a0");
    private static readonly Color32 Pale = Color32.Hex("#f0f0ff");
    private static readonly Color32 PaleFace = Color32.Hex("#e8303a");

    public static readonly Vector2[] Headings = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The player facing <paramref name="heading"/> with its mouth open by <paramref name="halfAngle"/> degrees.</summary>
    public static Sprite Player(string name, Vector2 heading, float halfAngle, float scale = 1f)
    {
        var c = new PixelCanvas(Size, Size);
        float facing = MathF.Atan2(heading.Y, heading.X);
        float r = Radius * scale;
        for (int py = 0; py < Size; py++)
            for (int px = 0; px < Size; px++)
            {
                float x = px + 0.5f - Size / 2f, y = Size / 2f - (py + 0.5f);
                float d = MathF.Sqrt(x * x + y * y);
                if (d > r) continue;
                float angle = MathF.Abs(Wrap(MathF.Atan2(y, x) - facing)) * 180f / MathF.PI;
                if (angle < halfAngle) continue;
                // A soft shade on the lower left rim gives the ball some roundness.
                bool rim = d > r - 1.3f && x + y < -2f;
                c.Put(px, py, rim ? YellowShade : Yellow);
            }
        return c.ToSprite(name);
    }

    /// <summary>The chomp: wide open, half open, nearly shut (a sliver shows the heading), half open.</summary>
    public static Sprite[] Chomp(string heading, Vector2 direction) =>
    [
        Player($"maze.player.{heading}.0", direction, 50),
        Player($"maze.player.{heading}.1", direction, 30),
        Player($"maze.player.{heading}.2", direction, 12),
        Player($"maze.player.{heading}.3", direction, 30),
    ];

    /// <summary>The dying sequence: the mouth opens all the way round, then a last spark.</summary>
    public static Sprite[] Dying()
    {
        var frames = new List<Sprite>();
        for (int i = 0; i < 10; i++)
            frames.Add(Player($"maze.player.die.{i}", new Vector2(0, 1), 30 + i * 16.5f));
        frames.Add(Spark("maze.player.die.spark", 6));
        frames.Add(new PixelCanvas(Size, Size).ToSprite("maze.player.die.gone"));
        return frames.ToArray();
    }

    private static Sprite Spark(string name, int reach)
    {
        var c = new PixelCanvas(Size, Size);
        for (int i = 2; i <= reach; i++)
        {
            c.Put(8 + i, 8, Yellow); c.Put(7 - i, 8, Yellow);
            c.Put(8, 8 + i, Yellow); c.Put(8, 7 - i, Yellow);
            if (i < reach - 1) { c.Put(8 + i, 8 + i, Yellow); c.Put(7 - i, 7 - i, Yellow); c.Put(8 + i, 7 - i, Yellow); c.Put(7 - i, 8 + i, Yellow); }
        }
        return c.ToSprite(name);
    }

    private const string BodyGrid = """
        .....bbbbbb.....
        ...bbbbbbbbbb...
        ..bbbbbbbbbbbb..
        .bbbbbbbbbbbbbb.
        .bbbbbbbbbbbbbb.
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        """;

    // Two skirts, swapped to make the enemy wobble as it goes.
    private static readonly string[] Skirts =
    [
        "bb.bbb.bbbb.bbb.\nb...b...bb...b..",
        ".bbb.bbbbbb.bbb.\n..b...b..b...b..",
    ];

    /// <summary>An enemy body in <paramref name="body"/> colour, skirt 0 or 1.</summary>
    private static PixelCanvas Body(Color32 body, int skirt)
    {
        var c = new PixelCanvas(Size, Size);
        string[] rows = (BodyGrid.Replace("\r", "") + "\n" + Skirts[skirt]).Split('\n');
        int y = 0;
        foreach (string raw in rows)
        {
            string row = raw.Trim();
            if (row.Length == 0) continue;
            for (int x = 0; x < row.Length; x++)
                if (row[x] == 'b') c.Put(x, y, body);
            y++;
        }
        return c;
    }

    /// <summary>Enemy frames looking along <paramref name="look"/>: two skirts.</summary>
    public static Sprite[] Enemy(string name, Color32 body, Vector2 look) =>
    [
        WithEyes(Body(body, 0), look).ToSprite($"{name}.0"),
        WithEyes(Body(body, 1), look).ToSprite($"{name}.1"),
    ];

    private static PixelCanvas WithEyes(PixelCanvas c, Vector2 look)
    {
        int lx = (int)look.X, ly = -(int)look.Y;
        foreach (int ex in (int[])[3, 9])
        {
            c.Fill(ex + lx, 4 + ly, 4, 5, EyeWhite);
            c.Fill(ex + 1 + lx * 2, 6 + ly * 2, 2, 2, Pupil);
        }
        return c;
    }

    /// <summary>The eyes alone, for an eaten enemy on its way back.</summary>
    public static Sprite Eyes(string name, Vector2 look)
    {
        var c = new PixelCanvas(Size, Size);
        return WithEyes(c, look).ToSprite(name);
    }

    /// <summary>The frightened look: deep blue (or pale, for the warning) with a wavy mouth.</summary>
    public static Sprite Frightened(string name, int skirt, bool pale)
    {
        PixelCanvas c = Body(pale ? Pale : Scared, skirt);
        Color32 face = pale ? PaleFace : ScaredFace;
        c.Fill(4, 5, 2, 2, face);
        c.Fill(10, 5, 2, 2, face);
        for (int x = 2; x <= 13; x++) c.Put(x, (x % 2 == 0) ? 10 : 11, face);
        return c.ToSprite(name);
    }

    private static float Wrap(float a)
    {
        while (a > MathF.PI) a -= 2 * MathF.PI;
        while (a < -MathF.PI) a += 2 * MathF.PI;
        return a;
    }
}
