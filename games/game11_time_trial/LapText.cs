namespace ArcadeDozen.Games.TimeTrial;

/// <summary>
/// The lap clock's two parts as strings ("7" and "50"), each made the first time it is shown in a
/// run and kept, so a running clock allocates nothing once its seconds have been seen. Laps past
/// <see cref="KeptSeconds"/> are formatted afresh.
/// </summary>
public static class LapText
{
    public const int KeptSeconds = 600;

    private static readonly string[] Twodigit = MakeTwoDigits();
    private static readonly string?[] SecondTexts = new string[KeptSeconds];

    /// <summary>Hundredths always in two digits.</summary>
    public static string Hundredths(int hundredths) => Twodigit[hundredths];

    /// <summary>Whole seconds without leading zeros.</summary>
    public static string Seconds(int whole) =>
        (uint)whole < KeptSeconds ? SecondTexts[whole] ??= whole.ToString() : whole.ToString();

    private static string[] MakeTwoDigits()
    {
        var texts = new string[100];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString("00");
        return texts;
    }
}
