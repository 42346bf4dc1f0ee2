using System.Text;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Word wrapping by glyph columns, for <see cref="PixelFont.Wrap"/>. Lines are filled greedily; a
/// paragraph that would end on a word alone (or leave one alone in the middle) is wrapped again a little
/// narrower, which moves words down until every line has company, as a typesetter would.
/// </summary>
internal static class TextWrap
{
    // Narrower than this the block looks starved; a lone word is the lesser evil then.
    private const float NarrowestShare = 0.7f;

    public static string[] Lines(string text, int maxColumns)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string paragraph in text.Replace("\r", "").Split('\n'))
        {
            string[] words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            lines.AddRange(Paragraph(words, maxColumns, line));
        }
        return lines.ToArray();
    }

    /// <summary>
    /// The widest wrap from the full width down to <see cref="NarrowestShare"/> with the fewest lone
    /// words; never so narrow that a word which fits a line would be cut.
    /// </summary>
    private static List<string> Paragraph(string[] words, int maxColumns, StringBuilder line)
    {
        List<string> best = Greedy(words, maxColumns, line);
        int bestLone = LoneLines(best);
        int narrowest = Math.Max(1, (int)MathF.Ceiling(maxColumns * NarrowestShare));
        foreach (string word in words) narrowest = Math.Max(narrowest, Math.Min(maxColumns, TextColumns.Count(word)));
        for (int columns = maxColumns - 1; bestLone > 0 && columns >= narrowest; columns--)
        {
            List<string> tried = Greedy(words, columns, line);
            int lone = LoneLines(tried);
            if (lone < bestLone) (best, bestLone) = (tried, lone);
        }
        return best;
    }

    private static List<string> Greedy(string[] words, int maxColumns, StringBuilder line)
    {
        var lines = new List<string>();
        int lineColumns = 0;
        foreach (string word in words)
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
        return lines;
    }

    /// <summary>Lines holding a single word, in a paragraph of more than one line.</summary>
    private static int LoneLines(List<string> lines)
    {
        if (lines.Count < 2) return 0;
        int n = 0;
        foreach (string l in lines)
            if (!l.Contains(' ')) n++;
        return n;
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
