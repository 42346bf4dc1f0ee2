using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// How one pooled effect sprite moves, grows and fades over its life. Everything is a closed
/// form of its age, so the look does not depend on the frame rate.
/// </summary>
internal struct SpriteMotion
{
    public Vector2 Start;
    public Vector2 Velocity;

    /// <summary>How fast the speed dies away (per second); 0 keeps it.</summary>
    public float Drag;

    public Vector2 SizeFrom;
    public Vector2 SizeTo;
    public Color32 Color;

    /// <summary>Above 0: alternates every that many seconds between <see cref="Color"/> and <see cref="BlinkColor"/>.</summary>
    public float BlinkPeriod;
    public Color32 BlinkColor;

    /// <summary>The share of the life (0 to 1) spent at full strength before the fade begins.</summary>
    public float Hold;

    public float Life;
    public float Age;

    public readonly float Progress => Life > 0 ? Math.Clamp(Age / Life, 0f, 1f) : 1f;

    public readonly Vector2 Position
    {
        get
        {
            if (Drag <= 0) return Start + Velocity * Age;
            return Start + Velocity * ((1 - MathF.Exp(-Drag * Age)) / Drag);
        }
    }

    /// <summary>Grows fast, then settles: an ease-out from the first size to the last.</summary>
    public readonly Vector2 Size
    {
        get
        {
            float u = Progress;
            return Vector2.Lerp(SizeFrom, SizeTo, 1 - (1 - u) * (1 - u));
        }
    }

    public readonly Color32 Tint
    {
        get
        {
            Color32 colour = BlinkPeriod > 0 && (int)(Age / BlinkPeriod) % 2 == 1 ? BlinkColor : Color;
            float u = Progress;
            float fade = u <= Hold ? 1 : (1 - u) / (1 - Hold);
            return colour.WithAlpha((byte)(colour.A * fade * fade));
        }
    }
}
