namespace ArcadeDozen.Runtime;

/// <summary>The gamepad buttons the games answer to, by their place on a common pad (A is the lower face button).</summary>
public enum PadButton { Up, Down, Left, Right, A, B, Start }
