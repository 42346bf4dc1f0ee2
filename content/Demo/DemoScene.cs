/*
 * Builds the demo scene and drives its moving parts. Build places the camera, the director, the
 * sprites and then the user interface, and the behaviours further down take over frame by frame.
 * The walker, spinner and bobber each change the object that owns them, with their public fields
 * set before they are added. Walking and turning are scaled by the frame's time, so their speeds
 * do not depend on the frame rate.
 */
using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Content.Demo;

/// <summary>
/// A small scene that shows what the platform draws: tiled and mirrored sprites, a turning tinted
/// star, text with the Spanish letters, a control with keys, sound, and the letterbox around the
/// 16:9 view. Escape (or Backspace) quits.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    // Half the view's height: the 16:9 view is 20 x 11.25 world units.
    public const float ViewSize = 5.625f;

    private static readonly Color32 Sky = Color32.Hex("#41a6f6");
    /// <summary>
    /// Rendered once with the class and shared, so a button press only has to play it.
    /// </summary>
    private static readonly SoundClip Chime = SoundSynth.Render("demo.chime", SoundPresets.Coin);

    public static readonly SceneDefinition Definition = new(Name, Build);

    private static void Build(GameWorld world)
    {
        ShellScene.AddMainCamera(world, Sky, ViewSize);
        world.CreateObject("Demo Director").Add<DemoDirector>();

        // Twenty columns centred from -9.5 to 9.5 fill the 20-unit width. Dirt is centred at
        // -5.125 and Ground at -4.125, so with one-unit tiles the grass ends at -3.625, which is
        // -ViewSize + 2.
        for (int i = 0; i < 20; i++)
        {
            AddSprite(world, "Dirt", DemoArt.Dirt, new Vector2(-9.5f + i, -ViewSize + 0.5f), order: 0);
            AddSprite(world, "Ground", DemoArt.Ground, new Vector2(-9.5f + i, -ViewSize + 1.5f), order: 0);
        }
        AddSprite(world, "Cloud", DemoArt.Cloud, new Vector2(0.5f, -2f), order: -1).Owner.LocalScale = new Vector3(3, 3, 1);
        // The negative x scale mirrors this cloud, so the same sprite gives a second shape.
        AddSprite(world, "Cloud", DemoArt.Cloud, new Vector2(8f, -0.5f), order: -1).Owner.LocalScale = new Vector3(-2, 2, 1);

        SpriteRenderer walker = AddSprite(world, "Walker", DemoArt.Walker, new Vector2(-6, -ViewSize + 2f), order: 2);
        // The pivot moves to the middle of the feet, so the y given above, the top of the ground,
        // is where the walker stands and its doubled size grows upwards.
        walker.Pivot = new Vector2(0.5f, 0);
        walker.Owner.LocalScale = new Vector3(2, 2, 1);
        walker.Owner.Add(new DemoWalker { Left = -8.5f, Right = 8.5f, Speed = 3f });

        SpriteRenderer star = AddSprite(world, "Star", DemoArt.Star, new Vector2(7.5f, 3.5f), order: 1);
        star.Owner.LocalScale = new Vector3(3, 3, 1);
        star.Owner.Add(new DemoSpinner { DegreesPerSecond = -45f });

        Color32[] tints = [Color32.White, Color32.Hex("#a7f070"), Color32.Hex("#ff9cc0"), Color32.Hex("#73eff7"), Color32.White];
        for (int i = 0; i < tints.Length; i++)
        {
            SpriteRenderer coin = AddSprite(world, "Coin", DemoArt.Coin, new Vector2(1.2f + i, -0.5f), order: 1);
            coin.Color = tints[i];
            coin.Owner.LocalScale = new Vector3(1.5f, 1.5f, 1);
            // Phases run from 0 to 2.4 in steps of 0.6, so neighbouring coins bob slightly out of
            // step and the row moves as a wave.
            coin.Owner.Add(new DemoBobber { Phase = i * 0.6f });
        }

        BuildUi(world);
    }

    /// <summary>
    /// Returns the renderer and not the object, since callers set its pivot or colour and still
    /// reach the object through Owner for scale and behaviours.
    /// </summary>
    private static SpriteRenderer AddSprite(GameWorld world, string name, Sprite sprite, Vector2 at, int order)
    {
        SceneObject o = world.CreateObject(name);
        o.Position = new Vector3(at, 0);
        SpriteRenderer r = o.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }

    private static void BuildUi(GameWorld world)
    {
        SceneObject canvas = Ui.Canvas(world);
        Ui.Label(canvas, "Title", "Arcade Dozen", Place.TopLeft(0, 40, 1920, 140), Theme.TitleSize, Theme.Gold)
            .Shadow = Color32.Hex("#1a1c2c");

        SceneObject card = Ui.Card(canvas, "Card", Place.TopLeft(80, 220, 860, 420));
        Ui.Label(card, "Greeting", "¡Hola! ¿Qué tal?", Place.TopLeft(40, 30, 780, 80), Theme.HeadingSize, Theme.Cyan, TextAlign.Left);
        Ui.Label(card, "Letters",
            "Canción, pingüino, árbol, ñandú, acción y útil: ÁÉÍÓÚ Ü Ñ. A long line wraps inside its panel at any window size.",
            Place.TopLeft(40, 130, 780, 260), Theme.BodySize, Theme.Text, TextAlign.Left).VerticalAlign = 0f;

        TextLabel count = Ui.Label(canvas, "Count", "Pulsado: 0", Place.TopLeft(1100, 420, 640, 70), Theme.BodySize, Theme.Text);
        // Captured by the button's lambda, so the count belongs to this build of the scene and
        // starts at zero when Build runs again.
        int presses = 0;
        Ui.Button(canvas, "Press Button", "¡Pulsa!", Place.TopLeft(1180, 300, 480, Theme.ButtonHeight), () =>
        {
            presses++;
            count.SetText($"Pulsado: {presses}");
            world.Sound.Play(Chime);
        }, ButtonStyle.Primary, Key.Enter, Key.Space);

        Ui.Label(canvas, "Keys", "F11: pantalla completa · Esc: salir", Place.BottomLeft(0, 20, 1920, 50),
            Theme.SmallSize, Theme.Text);
    }
}

/// <summary>Frames the view on its first frame and quits on the back key.</summary>
internal sealed class DemoDirector : Behaviour
{
    protected override void OnStart() => LetterBoxer.AddLetterBoxingCamera(World);

    protected override void OnFrame()
    {
        if (Input.CancelWentDown) World.App.Quit();
    }
}

/// <summary>Walks between two x positions, facing the way it goes.</summary>
internal sealed class DemoWalker : Behaviour
{
    /// <summary>
    /// Limits for the owner's x. Left must not exceed Right, or Math.Clamp throws.
    /// </summary>
    public float Left;
    public float Right;
    public float Speed;
    private float _direction = 1f;

    protected override void OnFrame()
    {
        SceneObject o = Owner;
        float x = o.Position.X + _direction * Speed * Clock.FrameTime;
        // With Right at 8.5, a step from 8.48 to 8.53 turns the walker round and the clamp below
        // puts it back on 8.5. The next step then starts from the limit and goes inwards; without
        // the clamp, a shorter frame could leave x outside and turn it round again.
        if (x > Right || x < Left) _direction = -_direction;
        o.Position = o.Position with { X = Math.Clamp(x, Left, Right) };
        Owner.Get<SpriteRenderer>()!.FlipX = _direction < 0;
    }
}

/// <summary>
/// Turns its owner at a steady rate; at the star's -45 degrees a second a full turn takes 8
/// seconds.
/// </summary>
internal sealed class DemoSpinner : Behaviour
{
    public float DegreesPerSecond;

    protected override void OnFrame() => Owner.Rotate(DegreesPerSecond * Clock.FrameTime);
}

/// <summary>Bobs up and down around where it started.</summary>
internal sealed class DemoBobber : Behaviour
{
    public float Phase;
    private float _baseY;

    /// <summary>
    /// Keeps the starting height, so each frame computes y afresh from it and no error builds up.
    /// The object must be at its place before this runs.
    /// </summary>
    protected override void OnStart() => _baseY = Owner.Position.Y;

    protected override void OnFrame()
    {
        // Swings 0.25 units either way, so a coin started at -0.5 moves between -0.75 and -0.25,
        // and one cycle takes 2π / 3, about 2.1 seconds.
        float y = _baseY + 0.25f * MathF.Sin(Clock.GameTime * 3f + Phase);
        Owner.Position = Owner.Position with { Y = y };
    }
}
