namespace ArcadeDozen.Games.MazeChase;

/// <summary>The manager's events: every actor back to its start, or the maze cleared.</summary>
public delegate void Manager4Delegate();

/// <summary>The player's events: a big dot eaten, or the player starting to die.</summary>
public delegate void GobbloDelegate();
