using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>
/// Keeps every scene's 16:9 layout whole on any screen shape: the main camera draws in the largest
/// centred 16:9 rectangle and a black camera behind it fills the strips around it.
/// </summary>
public static class LetterBoxer
{
    public const string CameraName = "Letter Boxer Camera";

    // 16:9 as the single-precision constant, so sizes come out the same as on the original devices.
    private const float TargetAspect = 1.7777778f;

    /// <summary>
    /// Adds the black background camera to the current scene and sizes the main camera's viewport.
    /// The main camera must already be live. The sizing also follows the window's later resizes
    /// (a desktop window is resized far more often than a phone turns); the handler goes with the scene.
    /// </summary>
    public static void AddLetterBoxingCamera(GameWorld world)
    {
        SceneObject backdrop = world.CreateObject(CameraName);
        Camera camera = backdrop.Add<Camera>();
        camera.BackgroundColor = new Color32(0, 0, 0, 255);
        camera.CullingMask = LayerMask.None;
        camera.Depth = -100;
        camera.FarClipPlane = 1;
        camera.UseOcclusionCulling = false;
        camera.AllowHdr = false;
        camera.AllowMsaa = false;
        camera.ClearFlags = CameraClear.SolidColor;
        PerformSizing(world);
        world.Screen.SizeChanged += () => PerformSizing(world);
    }

    private static void PerformSizing(GameWorld world)
    {
        Camera main = world.MainCamera is { } c && c.Owner.CompareTag(Camera.MainCameraTag)
            ? c
            : throw new SceneSetupException($"scene '{world.Scenes.Current?.Name}' has no live camera tagged {Camera.MainCameraTag}");
        main.Viewport = Viewport((float)world.Screen.Width / world.Screen.Height / TargetAspect);
    }

    /// <summary>The main camera's viewport for a screen whose shape is <paramref name="r"/> times 16:9.</summary>
    internal static Rect Viewport(float r)
    {
        if (r < 1) return new Rect(0, (1 - r) * 0.5f, 1, r);
        float s = 1 / r;
        return new Rect((1 - s) * 0.5f, 0, s, 1);
    }
}
