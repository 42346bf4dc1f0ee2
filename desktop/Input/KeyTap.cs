using ArcadeDozen.Runtime;

namespace ArcadeDozen.Desktop;

/// <summary>
/// A key pressed by the command line instead of a hand: down during frame <see cref="Frame"/>
/// (counted from 1), up again the next. Lets a screenshot show a game in play.
/// </summary>
public readonly record struct KeyTap(int Frame, Key Key)
{
    /// <summary>Holds down, on top of the real keyboard, the keys tapped in this frame.</summary>
    public static void Apply(IReadOnlyList<KeyTap> taps, long frame, RawInput raw)
    {
        for (int i = 0; i < taps.Count; i++)
            if (taps[i].Frame == frame) raw.SetDown(taps[i].Key, true);
    }

    /// <summary>Reads "Enter@10,Up@40": key names as the runtime spells them (any case), frames 1 or more.</summary>
    public static IReadOnlyList<KeyTap>? ParseList(string text)
    {
        var taps = new List<KeyTap>();
        foreach (string item in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            int at = item.IndexOf('@');
            if (at <= 0 || !char.IsLetter(item[0])
                || !Enum.TryParse(item[..at], ignoreCase: true, out Key key) || key == Key.None || !Enum.IsDefined(key)
                || !int.TryParse(item[(at + 1)..], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int frame)
                || frame < 1)
                return null;
            taps.Add(new KeyTap(frame, key));
        }
        return taps.Count > 0 ? taps : null;
    }
}
