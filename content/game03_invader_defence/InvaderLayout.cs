using System.Numerics;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>
/// Where things stand on the field (view ±8.9 × ±5). The formation's rows and columns are chosen
/// so its outer column passes x = 7 at the 13th step, no row ever sits exactly on y = −2, and the
/// bottom row lands only after the seventh descent.
/// </summary>
internal static class InvaderLayout
{
    public const float CameraSize = 5f;

    public const int Columns = 11;
    public const int Rows = 5;
    public const float ColumnSpacing = 0.78f;
    public const float RowSpacing = 0.6f;
    public const float FirstRowY = 0.2f;

    /// <summary>Points by row, bottom row first.</summary>
    public static readonly int[] RowScores = [10, 10, 20, 20, 30];

    public static Vector3 EnemyLocal(int row, int column) =>
        new((column - (Columns - 1) / 2f) * ColumnSpacing, FirstRowY + row * RowSpacing, 0f);

    public static readonly float[] BaseX = [-5.25f, -1.75f, 1.75f, 5.25f];
    public const float BaseY = -2.7f;

    public const float MuzzleHeight = 0.25f;

    // The life icons sit in the strip under the cannon, right of the move pads.
    public static readonly Vector3[] LifeIcons = [new(-4.2f, -4.64f, 0f), new(-3.4f, -4.64f, 0f), new(-2.6f, -4.64f, 0f)];
    public const float LifeIconScale = 0.8f;

    public const float GroundY = -4.3f;

    // The limits stand outside the view, clear of the saucer's spawn at (9.75, 4) and its path.
    public const float LimitY = 5.5f;
    public const float LimitX = 11f;
    public const float LimitThickness = 0.5f;

    public const int PlayerBullets = 3;
    public const int EnemyBullets = 10;

    // Drawing order on the field.
    public const int StarsOrder = -10;
    public const int BaseOrder = 1;
    public const int EnemyOrder = 2;
    public const int BulletOrder = 3;
    public const int CannonOrder = 4;
    public const int BurstOrder = 5;
}
