namespace ArcadeDozen.Shell;

/// <summary>The contents of the options file. Field names are the member names stored in the file.</summary>
public sealed class OptionsData
{
    public string? activeLanguage;
    public string? activeRegion;
    public bool firstTimeLanguage;
    public int gameVolume;
}
