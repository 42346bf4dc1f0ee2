using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// The options and the twelve high scores for the whole run, and the only reader and writer of the
/// two save files. The first store created becomes the live one and survives every scene load; a
/// store created later (the menu loaded again) finds the live one by tag and removes itself.
/// Callers change the public fields and then call the matching save.
/// </summary>
public sealed class SaveManager : Behaviour
{
    public const string StoreTag = "Menu/SaveManager";

    private static readonly LiveInstance<SaveManager> live = new();

    /// <summary>The live store. Set by the first store created; it lives until the world ends.</summary>
    public static SaveManager saveManager => live.Current;

    /// <summary>Whether a store has been created (a game started on its own in a test may have none).</summary>
    public static bool HasStore => live.IsSet;

    // Strings may be null: a file may store them so, and they are kept and written back as read.
    public string? activeLanguage = "EN";
    public string? activeRegion = "eu";
    public bool firstTimeLanguage;
    public int gameVolume = 100;

    public int score1;
    public int[] score2 = new int[2];
    public int score3;
    public int score4;
    public int score5;
    public int score6;
    public int score7;
    public int score8;
    public int score9;
    public int score10;
    public int[] score11 = new int[2];
    public int score12;

    /// <summary>Whether saving works; the menu's notice follows it.</summary>
    public SaveHealth Health { get; private set; } = null!;

    // Made once: a beaten best is saved in the game-over frame, which should allocate next to nothing.
    private string _folder = null!;
    private SaveTarget _optionsFile = null!;
    private SaveTarget _scoresFile = null!;
    private readonly OptionsData _optionsRecord = new();
    private readonly ScoreData _scoresRecord = new();

    protected override void OnCreate()
    {
        if (World.CountWithTag(StoreTag) > 1)
        {
            Owner.Destroy();
            return;
        }
        live.Set(this);
        Owner.KeepAcrossLoads();
        Health = new SaveHealth(World.App);
        _folder = World.Data.Path;
        _optionsFile = new SaveTarget(_folder + SaveFiles.OptionsFile);
        _scoresFile = new SaveTarget(_folder + SaveFiles.ScoresFile);
        // Said before the first frame, not at the first save, which may come much later.
        Health.Record(_folder, _folder, SaveFiles.CheckFolder(_folder));
        LoadOptions();
        LoadScores();
        World.App.KeepScreenAwake();
    }

    /// <summary>Takes the options from the file; a missing or unreadable file leaves them as they are.</summary>
    public void LoadOptions()
    {
        if (!SaveFiles.TryLoadOptions(_optionsFile.Path, out OptionsData? options)) return;
        activeLanguage = options.activeLanguage;
        activeRegion = options.activeRegion;
        firstTimeLanguage = options.firstTimeLanguage;
        gameVolume = options.gameVolume;
    }

    public void SaveOptions()
    {
        // Every member is written afresh, so the one record serves every save.
        _optionsRecord.activeLanguage = activeLanguage;
        _optionsRecord.activeRegion = activeRegion;
        _optionsRecord.firstTimeLanguage = firstTimeLanguage;
        _optionsRecord.gameVolume = gameVolume;
        _optionsFile.Save(_optionsRecord, out string? failure);
        Health.Record(_optionsFile.Path, _folder, failure);
    }

    /// <summary>Counts the loads and saves of the scores, so a view of them reads them again only after one.</summary>
    public int ScoresVersion { get; private set; }

    /// <summary>Takes all twelve slots from the file (the pairs by reference); a missing or unreadable file changes nothing.</summary>
    public void LoadScores()
    {
        if (!SaveFiles.TryLoadScores(_scoresFile.Path, out ScoreData? scores)) return;
        ScoresVersion++;
        foreach (ScoreSlot slot in ScoreSlots.InFileOrder) slot.Load(scores, this);
    }

    public void SaveScores()
    {
        ScoresVersion++;
        // Every slot is written afresh, so the one record serves every save.
        foreach (ScoreSlot slot in ScoreSlots.InFileOrder) slot.Save(this, _scoresRecord);
        _scoresFile.Save(_scoresRecord, out string? failure);
        Health.Record(_scoresFile.Path, _folder, failure);
    }

    public void DeleteScores()
    {
        foreach (ScoreSlot slot in ScoreSlots.InFileOrder) slot.Clear(this);
        SaveScores();
    }
}
