using System.Text;

namespace ArcadeDozen.Runtime;

/// <summary>Greedy word wrapping by glyph columns, for <see cref="PixelFont.Wrap"/>.</summary>
internal static class TextWrap
{
    public static string[] Lines(string text, int maxColumns)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string paragraph in text.Replace("\r", "").Split('\n'))
        {
            int lineColumns = 0;
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int wordColumns = TextColumns.Count(word);
                if (lineColumns > 0 && lineColumns + 1 + wordColumns <= maxColumns)
                {
                    line.Append(' ').Append(word);
                    lineColumns += 1 + wordColumns;
                    continue;
                }
                if (lineColumns > 0) Flush(lines, line);
                lineColumns = AppendCutting(lines, line, word, maxColumns);
            }
            Flush(lines, line);
        }
        return lines.ToArray();
    }

    /// <summary>Starts a line with the word, cutting it into full lines first when it is too long for one.</summary>
    private static int AppendCutting(List<string> lines, StringBuilder line, string word, int maxColumns)
    {
        int columns = 0;
        for (int i = 0; i < word.Length; i++)
        {
            if (columns == maxColumns)
            {
                Flush(lines, line);
                columns = 0;
            }
            line.Append(word[i]);
            if (TextColumns.IsPair(word, i)) line.Append(word[++i]);
            columns++;
        }
        return columns;
    }

    private static void Flush(List<string> lines, StringBuilder line)
    {
        lines.Add(line.ToString());
        line.Clear();
    }
}
