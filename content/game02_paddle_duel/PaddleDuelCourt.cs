namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>
/// The court's measures in world units. The camera shows 10 units of height; the court fills the
/// middle, leaving a margin on the left for the up and down controls and a band above for the labels.
/// </summary>
internal static class PaddleDuelCourt
{
    public const float CameraSize = 5f;

    /// <summary>The inner faces of the walls are at +/- this height.</summary>
    public const float HalfHeight = 3.6f;

    public const float WallThickness = 0.3f;

    /// <summary>How deep the walls are solid, from the face outwards (more than they are drawn).</summary>
    public const float WallSolidDepth = 2f;

    /// <summary>The goal areas end, and the walls with them, at +/- this x.</summary>
    public const float HalfWidth = 7.3f;

    /// <summary>Goal areas begin here (behind the paddles at +/- 5.75) and run to <see cref="HalfWidth"/>.</summary>
    public const float GoalMouth = 6.3f;

    public const float PaddleWidth = 5 / 16f;
    public const float PaddleHeight = 24 / 16f;
    public const float BallRadius = 3 / 16f;

    /// <summary>
    /// The paddles stop short of the walls by a little more than the ball's width, so the ball is
    /// never squeezed between a paddle's end and a wall (it would be pressed through one of them).
    /// </summary>
    public const float PaddleWallGap = 2 * BallRadius + 0.05f;

    public const float PaddleTravel = HalfHeight - PaddleHeight / 2 - PaddleWallGap;
}
