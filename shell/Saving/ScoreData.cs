namespace ArcadeDozen.Shell;

/// <summary>
/// The contents of the high-score file. Field names are the member names stored in the file.
/// The two pairs are read by their first two elements only; longer arrays are kept as they are.
/// </summary>
public sealed class ScoreData
{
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
}
