namespace ArcadeDozen.Runtime;

/// <summary>
/// How many glyph cells a run of text takes: a surrogate pair is one character (shown as one box),
/// a carriage return takes none. Measuring, layout and wrapping all count this way, so they agree.
/// </summary>
internal static class TextColumns
{
    public static int Count(ReadOnlySpan<char> line)
    {
        int columns = 0;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '\r') continue;
            if (IsPair(line, i)) i++;
            columns++;
        }
        return columns;
    }

    public static bool IsPair(ReadOnlySpan<char> text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
}
