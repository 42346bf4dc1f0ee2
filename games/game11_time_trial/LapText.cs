namespace ArcadeDozen.Games.TimeTrial;

/// <summary>
/// The lap clock's two parts as strings ("7" and "50"), all made once, so a running clock
/// allocates nothing. Laps past <see cref="KeptSeconds"/> are formatted afresh.
/// </summary>
public static class LapText
{
    public const int KeptSeconds = 600;

    private static readonly string[] Twodigit = Make(100, "00");
    private static readonly string[] SecondTexts = Make(KeptSeconds, "0");

    /// <summary>Hundredths always in two digits.</summary>
    public static string Hundredths(int hundredths) => Twodigit[hundredths];

    /// <summary>Whole seconds without leading zeros.</summary>
    public static string Seconds(int whole) =>
        (uint)whole < KeptSeconds ? SecondTexts[whole] : whole.ToString();

    private static string[] Make(int count, string format)
    {
        var texts = new string[count];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(format);
        return texts;
    }
}
