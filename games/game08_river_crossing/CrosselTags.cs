using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.RiverCrossing;

/// <summary>The river crossing's tags and names: the pooled traffic, and the set pieces the frog and the traffic react to.</summary>
public static class CrosselTags
{
    public const string Car1 = "Game8/Car1";
    public const string Car2 = "Game8/Car2";
    public const string Car3 = "Game8/Car3";
    public const string Car4 = "Game8/Car4";
    public const string Car5 = "Game8/Car5";
    public const string Trunk1 = "Game8/Trunk1";
    public const string Trunk2 = "Game8/Trunk2";
    public const string Trunk3 = "Game8/Trunk3";
    public const string Crocodile = "Game8/Crocodile";
    public const string Turtle1 = "Game8/Turtle1";
    public const string Turtle2 = "Game8/Turtle2";
    public const string Turtle3 = "Game8/Turtle3";
    public const string Turtle4 = "Game8/Turtle4";

    public const string Water = "Game8/Water";
    public const string DeathZone = "Game8/DeathZone";
    public const string Destructor = "Game8/Destructor";

    /// <summary>The row lines, each worth points once per trip.</summary>
    public const string LineName = "Line";

    /// <summary>The homes on the far bank.</summary>
    public const string HomeName = "Frog";

    /// <summary>The layer of the parts of floating objects that can be ridden.</summary>
    public const string RidableLayer = "Mask2";

    /// <summary>Every pooled tag, in the order the clean-up joins them.</summary>
    public static readonly string[] Traffic =
    [
        Car1, Car2, Car3, Car4, Car5, Trunk1, Trunk2, Trunk3, Crocodile, Turtle1, Turtle2, Turtle3, Turtle4,
    ];

    public static bool IsCar(SceneObject o) =>
        o.CompareTag(Car1) || o.CompareTag(Car2) || o.CompareTag(Car3) || o.CompareTag(Car4) || o.CompareTag(Car5);
}
