using System.Numerics;

namespace ArcadeDozen.Runtime;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One touch (on the desktop, the left mouse button). Positions in screen pixels, y up.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
