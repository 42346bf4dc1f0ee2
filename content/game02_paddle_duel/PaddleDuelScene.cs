using System.Numerics;
using ArcadeDozen.Content.Common;
using ArcadeDozen.Games.PaddleDuel;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;
using C = ArcadeDozen.Content.PaddleDuel.PaddleDuelCourt;
using P = ArcadeDozen.Content.PaddleDuel.PaddleDuelPalette;

namespace ArcadeDozen.Content.PaddleDuel;

/// <summary>
/// Game 2's scene: the court (walls, goals, lines), the ball and the two paddles, the score labels,
/// the shared panels and the up and down controls, and the manager that ties them together.
/// </summary>
public static class PaddleDuelScene
{
    public const string Name = "Paddle duel";

    // Drawn and rendered once per run, like every game's art and sounds.
    private static readonly PaddleDuelSprites Sprites = new();
    private static readonly PaddleDuelSounds Sounds = new();

    /// <summary>
    /// Half the usual physics step: the engine has no continuous collision, so a body can only be
    /// stopped by what it meets within one step. At 0.01 s the ball can pass through a paddle only
    /// above about 34 units/s, well over what the paddles' ends ever give it (about 22 at most).
    /// </summary>
    public const float PhysicsStep = 0.01f;

    public static SceneDefinition Definition { get; } = new(Name, Build) { FixedStep = PhysicsStep, Layers = PaddleDuelLayers.Table };

    /// <summary>The picture on the game's menu card.</summary>
    public static Sprite Card => Sprites.Card;

    private static void Build(GameWorld world)
    {
        ShellScene.Begin(world, P.Backdrop, C.CameraSize);
        PaddleDuelSprites sprites = Sprites;
        PaddleDuelSounds sounds = Sounds;

        CourtDecor.Build(world, sprites);
        Wall(world, "Top Wall", +1, sprites);
        Wall(world, "Bottom Wall", -1, sprites);
        var manager = new GameManager2();
        GoalArea(world, "Player Goal", isPlayer1Goal: true, sounds.ComputerScores, sprites);
        GoalArea(world, "Computer Goal", isPlayer1Goal: false, sounds.PlayerScores, sprites);

        (SceneObject ball, Ball ballScript) = Ball(world, sprites);
        (SceneObject player1, Paddle paddle1) = PlayerPaddle(world, sprites, sounds);
        (SceneObject playerAI, ComputerAI paddleAI) = ComputerPaddle(world, sprites, sounds, ball);

        SceneObject canvas = Ui.Canvas(world);
        PaddleDuelHud hud = PaddleDuelHud.Build(canvas);
        GameScreen screen = GamePanels.Build(canvas, new GamePanelsSetup
        {
            Title = Texts.Game2Name,
            HelpText = Texts.Game2Help,
            HighScore = PaddleDuelEntry.HighScore,
            StartGame = manager.StartGame,
            BeforeLeaving = manager.SaveHighScore,
            GameOverPanel = false,
            Accent = P.Player,
        });
        PaddleDuelControls.Build(screen.Controllers, paddle1, sprites);

        manager.frame = screen.Frame;
        manager.highScoreText = screen.StartInfo;
        manager.player1Text = hud.PlayerPoints;
        manager.player2Text = hud.ComputerPoints;
        manager.ball = ball;
        manager.ballScript = ballScript;
        manager.player1 = player1;
        manager.paddle1 = paddle1;
        manager.playerAI = playerAI;
        manager.paddleAI = paddleAI;
        world.CreateObject("Game Manager").Add(manager);
    }

    private static void Wall(GameWorld world, string name, int side, PaddleDuelSprites sprites)
    {
        float y = side * (C.HalfHeight + C.WallThickness / 2);
        SceneObject wall = world.CreateObject(name);
        wall.Layer = PaddleDuelLayers.Wall;
        wall.Position = new Vector3(0, y, 0);
        // The solid part reaches far out behind the face, so no step of the ball can carry it
        // past the wall's middle; only the inner strip is drawn.
        BoxCollider box = wall.Add<BoxCollider>();
        box.Size = new Vector2(2 * C.HalfWidth, C.WallSolidDepth);
        box.Offset = new Vector2(0, side * (C.WallSolidDepth - C.WallThickness) / 2);
        Bouncy(box);
        Stretched(wall, sprites.White, new Vector2(2 * C.HalfWidth, C.WallThickness), P.Wall, order: 2);

        // A bright rim on the side that faces the court.
        SceneObject rim = world.CreateObject(name + " Rim", wall);
        rim.LocalPosition = new Vector3(0, -side * (C.WallThickness / 2 - 1 / 32f), 0);
        Stretched(rim, sprites.White, new Vector2(2 * C.HalfWidth, 1 / 16f), P.WallEdge, order: 3);
    }

    private static void GoalArea(GameWorld world, string name, bool isPlayer1Goal, SoundClip sound, PaddleDuelSprites sprites)
    {
        float side = isPlayer1Goal ? -1 : 1;
        float depth = C.HalfWidth - C.GoalMouth;
        SceneObject goal = world.CreateObject(name);
        goal.Layer = PaddleDuelLayers.Wall;
        goal.Position = new Vector3(side * (C.GoalMouth + depth / 2), 0, 0);
        BoxCollider area = goal.Add<BoxCollider>();
        area.Size = new Vector2(depth, 2 * C.HalfHeight);
        area.IsTrigger = true;
        goal.Add(new Goal { isPlayer1Goal = isPlayer1Goal, audioSource = sound });
        Stretched(goal, sprites.White, area.Size, isPlayer1Goal ? P.PlayerGoal : P.ComputerGoal, order: 1);

        SceneObject line = world.CreateObject(name + " Line", goal);
        line.LocalPosition = new Vector3(-side * depth / 2, 0, 0);
        line.Add(new SpriteRenderer { Sprite = isPlayer1Goal ? sprites.PlayerGoalLine : sprites.ComputerGoalLine, SortingOrder = 2 });
    }

    private static (SceneObject, Ball) Ball(GameWorld world, PaddleDuelSprites sprites)
    {
        SceneObject o = world.CreateObject("Ball");
        o.Tag = Games.PaddleDuel.Ball.BallTag;
        o.Layer = PaddleDuelLayers.Ball;
        Body rb = o.Add<Body>();
        rb.Kind = BodyKind.Dynamic;
        rb.GravityScale = 0;
        rb.FixedRotation = true;
        rb.SleepingAllowed = false;
        CircleCollider circle = o.Add<CircleCollider>();
        circle.Radius = C.BallRadius;
        Bouncy(circle);
        o.Add(new SpriteRenderer { Sprite = sprites.Ball, SortingOrder = 10 });
        Ball ball = o.Add(new Ball { rb = rb });
        o.Add(new BallPace { rb = rb, paddles = LayerMask.Of(PaddleDuelLayers.Paddle) });
        o.SetActive(false);
        return (o, ball);
    }

    private static (SceneObject, Paddle) PlayerPaddle(GameWorld world, PaddleDuelSprites sprites, PaddleDuelSounds sounds)
    {
        SceneObject o = PaddleObject(world, "Player Paddle", Paddle.StartX, sprites.PlayerPaddle, out Body rb);
        Paddle paddle = o.Add(new Paddle { rb = rb, audioSource = sounds.PlayerHit });
        return (o, paddle);
    }

    private static (SceneObject, ComputerAI) ComputerPaddle(GameWorld world, PaddleDuelSprites sprites, PaddleDuelSounds sounds, SceneObject ball)
    {
        SceneObject o = PaddleObject(world, "Computer Paddle", ComputerAI.StartX, sprites.ComputerPaddle, out Body rb);
        ComputerAI ai = o.Add(new ComputerAI { rb = rb, audioSource = sounds.ComputerHit, ball = ball });
        return (o, ai);
    }

    private static SceneObject PaddleObject(GameWorld world, string name, float x, Sprite sprite, out Body rb)
    {
        SceneObject o = world.CreateObject(name);
        o.Layer = PaddleDuelLayers.Paddle;
        o.Position = new Vector3(x, 0, 0);
        rb = o.Add<Body>();
        rb.Kind = BodyKind.Kinematic;
        rb.FixedRotation = true;
        rb.SleepingAllowed = false;
        // Round ends: a ball met by a paddle's end leaves at an angle, and one caught between an end
        // and a wall is pushed out sideways rather than rattling in place.
        CapsuleCollider capsule = o.Add<CapsuleCollider>();
        capsule.Size = new Vector2(C.PaddleWidth, C.PaddleHeight);
        Bouncy(capsule);
        o.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 10 });
        o.Add(new PaddleTravel { limit = C.PaddleTravel, rb = rb });
        o.SetActive(false);
        return o;
    }

    /// <summary>Every surface of the court returns the ball at the speed it came, with no spin or drag.</summary>
    private static void Bouncy(Collider c)
    {
        c.Restitution = 1;
        c.Friction = 0;
    }

    internal static SpriteRenderer Stretched(SceneObject o, Sprite sprite, Vector2 size, Color32 color, int order)
    {
        var renderer = new SpriteRenderer { Sprite = sprite, Size = size, Color = color, SortingOrder = order };
        return o.Add(renderer);
    }
}
