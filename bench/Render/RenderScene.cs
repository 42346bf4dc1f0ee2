using System.Numerics;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Bench.Render;

/// <summary>
/// What both render loops draw: 500 sprites circling in a 16:9 view and 50 text labels. The
/// motion is one formula, so the runtime scene and the bare loop move the same pictures the same way.
/// </summary>
internal static class RenderScene
{
    public const int SpriteCount = 500;
    public const int LabelCount = 50;
    public const float ViewSize = 5.625f;   // 20 x 11.25 world units
    public const float FontSize = 32f;

    public static readonly Sprite[] Sprites =
    [
        PixelArt.Solid("bench.red", 16, 16, Color32.Hex("#b13e53")),
        PixelArt.Solid("bench.gold", 16, 16, Color32.Hex("#ffcd75")),
        PixelArt.Solid("bench.green", 16, 16, Color32.Hex("#38b764")),
        PixelArt.Solid("bench.blue", 16, 16, Color32.Hex("#3b5dc9")),
    ];

    public static string LabelText(int i) => $"Label {i:00}: ¡Año de pingüinos!";

    /// <summary>Where label <paramref name="i"/> sits in the 1920 x 1080 reference space (y down).</summary>
    public static Vector2 LabelAt(int i) => new(40 + i % 5 * 380, 40 + i / 5 * 100);

    public static Vector2 Home(int i) => new(-9.5f + i % 25 * 0.8f, -5f + i / 25 * 0.5f);

    public static Vector2 PositionAt(int i, float time) =>
        Home(i) + 0.4f * new Vector2(MathF.Cos(time * 2 + i), MathF.Sin(time * 2 + i));

    public static SceneDefinition Definition { get; } = new("render-bench", Build);

    private static void Build(GameWorld world)
    {
        SceneObject cameraObject = world.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        Camera camera = cameraObject.Add<Camera>();
        camera.OrthographicSize = ViewSize;

        for (int i = 0; i < SpriteCount; i++)
        {
            SceneObject o = world.CreateObject("Sprite");
            o.Position = new Vector3(Home(i), 0);
            o.Add(new SpriteRenderer { Sprite = Sprites[i % Sprites.Length], SortingOrder = i % 3 });
            o.Add(new Circler { index = i });
        }

        SceneObject canvas = world.CreateObject("Canvas");
        canvas.Add<UiRect>();
        for (int i = 0; i < LabelCount; i++)
        {
            SceneObject o = world.CreateObject("Label", canvas);
            o.Add(new UiRect { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = LabelAt(i), Size = new Vector2(360, 60) });
            o.Add(new TextLabel { Text = LabelText(i), FontSize = FontSize, Align = TextAlign.Left, Shadow = Color32.Clear });
        }
    }

    private sealed class Circler : Behaviour
    {
        public int index;

        protected override void OnFrame() =>
            Owner.Position = new Vector3(PositionAt(index, Clock.GameTime), 0);
    }
}
