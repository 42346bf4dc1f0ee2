using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.DesertRunner;

/// <summary>
/// The desert's layers. The ground has one to itself because the dinosaur's ground ray meets
/// triggers too: nothing else may sit on it.
/// </summary>
internal static class DesertLayers
{
    public const int Ground = 28;
    public const int Dinosaur = 29;
    public const int Drifting = 30;

    public static void Define(Layers layers)
    {
        layers.Define(Ground, "DesertGround");
        layers.Define(Dinosaur, "DesertDinosaur");
        layers.Define(Drifting, "DesertDrifting");
    }
}
