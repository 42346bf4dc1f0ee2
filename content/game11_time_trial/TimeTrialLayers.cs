using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>The circuit's layers, in force while its scene runs.</summary>
internal static class TimeTrialLayers
{
    public const int Car = 8;
    public const int Wall = 9;
    public const int Checkpoint = 10;

    public static readonly LayerTable Table = new()
    {
        { Car, "TrialCar" },
        { Wall, "TrialWall" },
        { Checkpoint, "TrialCheckpoint" },
    };
}
