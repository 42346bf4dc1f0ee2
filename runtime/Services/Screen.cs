namespace ArcadeDozen.Runtime;

/// <summary>The output surface's size in pixels, as the platform reports it.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1920;
    public int Height { get; private set; } = 1080;

    /// <summary>
    /// Raised when the platform reports a new size. Handlers belong to the current scene and are
    /// dropped when another scene loads.
    /// </summary>
    public event Action? SizeChanged;

    public void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0) return; // a minimised window reports 0; keep the last real size
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        SizeChanged?.Invoke();
    }

    internal void ClearSceneHandlers() => SizeChanged = null;
}
