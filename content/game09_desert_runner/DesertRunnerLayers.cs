using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// The desert's layers, in force while its scene runs. The ground has one to itself because the
/// dinosaur's ground ray meets triggers too: nothing else may sit on it.
/// </summary>
internal static class DesertRunnerLayers
{
    public const int Ground = 8;
    public const int Dinosaur = 9;
    public const int Drifting = 10;

    public static readonly LayerTable Table = new()
    {
        { Ground, "DesertGround" },
        { Dinosaur, "DesertDinosaur" },
        { Drifting, "DesertDrifting" },
    };
}
