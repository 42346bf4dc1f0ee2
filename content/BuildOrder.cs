using ArcadeDozen.Content.Demo;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content;

/// <summary>The scenes of the build by index, as the application registers them at start-up.</summary>
public static class BuildOrder
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(DemoScene.Definition);
    }
}
