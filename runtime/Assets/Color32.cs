namespace ArcadeDozen.Runtime;

/// <summary>An 8-bit RGBA colour, the one colour type of sprites, tints, panels and labels.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa"; content uses it for palettes.</summary>
    public static Color32 Hex(string hex)
    {
        ReadOnlySpan<char> s = hex.AsSpan().TrimStart('#');
        if (s.Length != 6 && s.Length != 8)
            throw new FormatException($"colour '{hex}' is not #rrggbb or #rrggbbaa");
        try
        {
            return new Color32(Part(s, 0), Part(s, 2), Part(s, 4), s.Length == 8 ? Part(s, 6) : (byte)255);
        }
        catch (FormatException)
        {
            throw new FormatException($"colour '{hex}' has a digit that is not hexadecimal");
        }

        static byte Part(ReadOnlySpan<char> digits, int i) =>
            byte.Parse(digits.Slice(i, 2), System.Globalization.NumberStyles.HexNumber);
    }

    public Color32 WithAlpha(byte a) => this with { A = a };
}
