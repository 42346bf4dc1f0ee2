namespace ArcadeDozen.Shell;

/// <summary>One label's texts in both languages: a shared, read-only content asset.</summary>
public sealed class MultilanguageText(string english, string spanish)
{
    public readonly string english = english;
    public readonly string spanish = spanish;

    public override string ToString() => english;
}
