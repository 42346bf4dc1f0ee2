using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Common;

/// <summary>
/// The first objects of every scene, in the order the rest relies on: the save store, the language
/// service, then the main camera.
/// </summary>
public static class ShellScene
{
    /// <summary>
    /// The store and the language service, created first so that every label and manager born after
    /// them sees the stored values. In the menu they are the application's start; in a game scene
    /// entered from the menu they find the live ones and remove themselves, and in a game scene
    /// started on its own (development start, tests) they give it a store of its own world.
    /// </summary>
    public static void AddServices(GameWorld world)
    {
        SceneObject store = world.CreateObject("Save Manager");
        store.Tag = SaveManager.StoreTag;
        store.Add<SaveManager>();

        SceneObject language = world.CreateObject("Language Manager");
        language.Tag = MultilanguageManager.ServiceTag;
        language.Add<MultilanguageManager>();
    }

    /// <summary>The scene's main camera; <paramref name="size"/> is half the view's height in world units.</summary>
    public static Camera AddMainCamera(GameWorld world, Color32 background, float size = 5f, Vector2 position = default)
    {
        SceneObject o = world.CreateObject("Main Camera");
        o.Tag = Camera.MainCameraTag;
        o.Position = new Vector3(position, -10);
        Camera camera = o.Add<Camera>();
        camera.OrthographicSize = size;
        camera.BackgroundColor = background;
        return camera;
    }

    /// <summary>The services, then the camera: the usual opening of a scene builder.</summary>
    public static Camera Begin(GameWorld world, Color32 background, float size = 5f, Vector2 position = default)
    {
        AddServices(world);
        return AddMainCamera(world, background, size, position);
    }
}
