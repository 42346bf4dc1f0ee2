using System.Numerics;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// Where the desert's pieces sit. The view is about ±7.5 by ±4.2, so what the manager places at
/// x = 8 enters from just beyond the right edge. The ground's top is the line every foot and
/// cactus base stands on.
/// </summary>
internal static class DesertLayout
{
    public const float ViewHalfHeight = 4.2f;
    public const float GroundTop = -2.28f;

    /// <summary>Both dinosaur colliders end this far below its origin, so at its start it rests on the ground.</summary>
    public const float FeetBelowOrigin = 0.75f;

    /// <summary>A cactus's object stands this far above its base when placed at the manager's cactus height.</summary>
    public const float CactusBaseBelowOrigin = 0.8f;

    public const float FloorPieceWidth = 16f;
    public const float FloorBegin = 16f;
    public const float FloorEnd = -16f;

    // Clouds fly up to 2.75, obstacles down to the ground: the destructor spans both.
    public static readonly Vector2 DestructorCentre = new(-9.5f, 0.5f);
    public static readonly Vector2 DestructorSize = new(0.5f, 7f);

    /// <summary>Just under the score plate in the top-left corner.</summary>
    public static readonly Vector2 SpeedUpPointsAt = new(-5.6f, 2.9f);

    // Sorting, back to front.
    public const int DunesOrder = 0;
    public const int CloudOrder = 1;
    public const int FloorOrder = 2;
    public const int ObstacleOrder = 3;
    public const int DinosaurOrder = 4;
}
