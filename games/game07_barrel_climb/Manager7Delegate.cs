namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>The callback of the manager's two events, <see cref="GameManager7.Stop"/> and <see cref="GameManager7.Reset"/>.</summary>
public delegate void Manager7Delegate();
