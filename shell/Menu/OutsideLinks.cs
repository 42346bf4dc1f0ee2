namespace ArcadeDozen.Shell;

/// <summary>The three outside addresses the menu can open; configuration values of the content.</summary>
public sealed record OutsideLinks(string GooglePlay, string ItchIo, string Codeberg)
{
    /// <summary>The address for a link key, matched exactly and case-sensitively, or null.</summary>
    public string? AddressOf(string link) => link switch
    {
        "GooglePlay" => GooglePlay,
        "ItchIo" => ItchIo,
        "Codeberg" => Codeberg,
        _ => null,
    };
}
