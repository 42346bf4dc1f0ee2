using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.Common;

/// <summary>The shared look of the menu and of every game's panels: one palette, one type scale.</summary>
public static class Theme
{
    public static readonly Color32 Backdrop = Color32.Hex("#0b0d1a");
    public static readonly Color32 Dim = Color32.Hex("#05060dc0");

    /// <summary>Behind a card that leaves the field in view (game over): the field stays readable.</summary>
    public static readonly Color32 LightDim = Color32.Hex("#05060d66");
    public static readonly Color32 Card = Color32.Hex("#161a33");
    public static readonly Color32 CardOutline = Color32.Hex("#3b4a8a");
    public static readonly Color32 Inset = Color32.Hex("#0e1126");

    public static readonly Color32 Text = Color32.Hex("#f4f4ff");
    public static readonly Color32 TextDim = Color32.Hex("#9aa3d1");
    public static readonly Color32 Gold = Color32.Hex("#ffd34d");
    public static readonly Color32 Cyan = Color32.Hex("#4fe3ff");
    public static readonly Color32 Pink = Color32.Hex("#ff4f8b");

    public const float TitleSize = 96;
    public const float HeadingSize = 64;
    public const float ButtonTextSize = 40;
    public const float BodySize = 32;
    public const float SmallSize = 26;

    public const float ButtonHeight = 96;
    public const float Roundness = 0.25f;
}

/// <summary>The colours of a button in its three states, plus its outline.</summary>
public readonly record struct ButtonStyle(Color32 Normal, Color32 Hover, Color32 Pressed, Color32 Outline)
{
    public static readonly ButtonStyle Standard = new(
        Color32.Hex("#2c3566"), Color32.Hex("#3d4a8c"), Color32.Hex("#1c2246"), Color32.Hex("#5b6cc0"));

    public static readonly ButtonStyle Primary = new(
        Color32.Hex("#e23d78"), Color32.Hex("#ff5c93"), Color32.Hex("#a82a59"), Color32.Hex("#ff9cc0"));

    public static readonly ButtonStyle Danger = new(
        Color32.Hex("#a8322a"), Color32.Hex("#cc4438"), Color32.Hex("#7a231d"), Color32.Hex("#ff8a7a"));

    /// <summary>Round arrows and icon buttons: quiet until hovered.</summary>
    public static readonly ButtonStyle Quiet = new(
        Color32.Hex("#1d2245"), Color32.Hex("#34407e"), Color32.Hex("#141833"), Color32.Hex("#4fe3ff"));
}
