/*
 * Checks the registered scene list with and without the demo: the main menu takes index 0, and the
 * demo has an index only when it is asked for.
 */
using ArcadeDozen.App;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.App;

public sealed class SceneListTests
{
    [Fact]
    public void The_demo_joins_the_build_only_when_asked_for_so_the_random_game_never_reaches_it()
    {
        var build = new SceneManager();
        Startup.RegisterScenes(build, withDemo: false);
        Assert.Equal(0, build.IndexOf("Main Menu"));
        Assert.Equal(-1, build.IndexOf("Demo"));

        var development = new SceneManager();
        Startup.RegisterScenes(development, withDemo: true);
        // The index equals the build's count, so the demo goes on the end and shifts no other
        // scene's index.
        Assert.Equal(build.Count, development.IndexOf("Demo"));
    }
}
