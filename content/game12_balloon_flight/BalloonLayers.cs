using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.BalloonFlight;

/// <summary>The sky's layers, in force while its scene runs. Only falling objects block a spawn point.</summary>
internal static class BalloonLayers
{
    public const int Falling = 8;
    public const int Balloon = 9;
    public const int Destructor = 10;

    public static readonly LayerTable Table = new()
    {
        { Falling, "SkyFalling" },
        { Balloon, "SkyBalloon" },
        { Destructor, "SkyDestructor" },
    };
}
