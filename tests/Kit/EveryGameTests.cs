using System.Globalization;
using System.Reflection;
using System.Text;
using ArcadeDozen.Content;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Kit;

/// <summary>What holds for every game that declares a pilot, so a new game is covered as soon as it does.</summary>
public sealed class EveryGameTests
{
    private const int Seed = 2026;

    public static TheoryData<int> Piloted() => EveryGame.Piloted();

    [Fact]
    public void The_four_first_games_declare_a_pilot()
    {
        Assert.Superset(new HashSet<int> { 1, 2, 5, 6 }, GameCatalog.Games.Where(g => g.Pilot is not null).Select(g => g.Number).ToHashSet());
    }

    public static TheoryData<int> Numbers() => EveryGame.Numbers();

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_same_seed_and_the_same_input_give_the_same_game_after_a_minute(int game)
    {
        (string first, int started) = PlayAMinute(game);
        (string second, _) = PlayAMinute(game);

        Assert.True(started > 0, $"game {game}: the pilot never started a game");
        Assert.Equal(first, second);
    }

    [Theory]
    [MemberData(nameof(Piloted))]
    public void Ten_minutes_of_random_play_stay_bounded_and_keep_the_score_file_readable(int game)
    {
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(Seed));
        d.OpenGame(game);
        var counts = new List<int>();
        var pilot = new Pilot(d, EveryGame.Card(game).Pilot!, Seed).Play(600, () => counts.Add(CountObjects(d.World)));

        Assert.True(pilot.GamesStarted > 0, $"game {game}: the pilot never started a game");
        // Whatever play spawns comes and goes: the second five minutes reach no higher than the first.
        int firstHalf = counts.Take(300).Max(), secondHalf = counts.Skip(300).Max();
        Assert.True(secondHalf <= firstHalf, $"game {game}: {firstHalf} objects at most in the first five minutes, {secondHalf} in the next five");
        if (File.Exists(d.DataFolder + SaveFiles.ScoresFile))
            Assert.True(SaveFiles.TryLoadScores(d.DataFolder + SaveFiles.ScoresFile, out _), $"game {game}: the score file is not readable");
    }

    [Theory]
    [MemberData(nameof(Piloted))]
    public void A_second_visit_draws_and_plays_nothing_the_first_did_not_make(int game)
    {
        using var d = new SceneDriver(BuildOrder.Register);
        var first = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        Visit(d, game, first);
        Assert.True(d.Sound.ClipCount > 0, $"game {game}: a visit played no sound");

        d.Start(0).Frame();
        var second = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        Visit(d, game, second);

        // Play may reach other states in the second visit, so it may show sprites the first did not;
        // but a sprite made per visit shows up again under the same name as a new object.
        Dictionary<string, Sprite> firstByName = first.GroupBy(s => s.Name).ToDictionary(g => g.Key, g => g.First());
        Assert.All(second, s => Assert.True(!firstByName.TryGetValue(s.Name, out Sprite? seen) || ReferenceEquals(seen, s),
            $"game {game}: sprite '{s.Name}' was made again for the second visit"));
        // Sounds likewise: a clip made anew under its old name is one clip more than names played.
        Assert.Equal(d.Sound.Played.Distinct().Count(), d.Sound.ClipCount);
    }

    [Fact]
    public void Twenty_visits_of_falling_blocks_leave_the_live_clip_count_unchanged()
    {
        using var d = new SceneDriver(BuildOrder.Register);
        var clipsAfter = new List<int>();
        for (int visit = 0; visit < 20; visit++)
        {
            d.World.Random = new SeededRandom(visit);
            d.OpenGame(6);
            new Pilot(d, EveryGame.Card(6).Pilot!, visit).Play(20);
            // Every visit ends in a full well, so the settle, row and game-over sounds have all had their chance.
            DropUntilGameOver(d);
            clipsAfter.Add(d.Sound.ClipCount);
            d.Start(0).Frame();
        }
        Assert.All(clipsAfter, n => Assert.Equal(clipsAfter[0], n));
    }

    private static void DropUntilGameOver(SceneDriver d)
    {
        for (int frame = 0; !d.IsShown("Panel Game Over"); frame++)
        {
            Assert.True(frame < 10_000, "the well never filled");
            if (d.IsShown("Panel Pause")) d.Back();
            else if (d.IsShown("Panel Menu")) d.Click("Play Button");
            else d.Click("Button Down");
            d.Frames(2);
        }
    }

    private static void Visit(SceneDriver d, int game, HashSet<Sprite> sprites)
    {
        d.World.Random = new SeededRandom(Seed);
        d.OpenGame(game);
        new Pilot(d, EveryGame.Card(game).Pilot!, Seed).Play(30, () => CollectSprites(d.World, sprites));
    }

    private static (string Snapshot, int GamesStarted) PlayAMinute(int game)
    {
        using var d = new SceneDriver(BuildOrder.Register, new SeededRandom(Seed));
        d.OpenGame(game);
        // A game that has not declared its pilot yet is still started, paused and replayed.
        var pilot = new Pilot(d, EveryGame.Card(game).Pilot ?? new GamePilot(), Seed).Play(60);
        return (Snapshot(d.World, game), pilot.GamesStarted);
    }

    /// <summary>Every active object's place and every label's text, then the manager's numbers.</summary>
    private static string Snapshot(GameWorld world, int game)
    {
        var sb = new StringBuilder();
        foreach (SceneObject o in Walk(world))
        {
            if (!o.ActiveInHierarchy) continue;
            sb.Append(o.Name).Append(' ').Append(o.Position.ToString("R", CultureInfo.InvariantCulture))
              .Append(' ').Append(o.Rotation.ToString("R", CultureInfo.InvariantCulture));
            if (o.Get<TextLabel>() is { } label) sb.Append(" \"").Append(label.Text).Append('"');
            sb.Append('\n');
        }
        Type manager = Assembly.Load("ArcadeDozen.Games").GetTypes().Single(t => t.Name == "GameManager" + game);
        object? live = world.Find("Game Manager")?.Components.FirstOrDefault(c => c.GetType() == manager);
        foreach (FieldInfo f in manager.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType == typeof(int)) sb.Append(f.Name).Append('=').Append(f.GetValue(live)).Append('\n');
            else if (f.FieldType == typeof(int[])) sb.Append(f.Name).Append('=').Append(string.Join(",", (int[])f.GetValue(live)!)).Append('\n');
        return sb.ToString();
    }

    private static void CollectSprites(GameWorld world, HashSet<Sprite> sprites)
    {
        foreach (SceneObject o in Walk(world))
        {
            if (o.Get<SpriteRenderer>() is { Sprite: { } s }) sprites.Add(s);
            if (o.Get<Image>() is { Sprite: { } i }) sprites.Add(i);
            // Every frame an animator can show counts as drawn: which of them a sample happens to
            // catch depends on the clock, not on what the visit made.
            if (o.Get<Animator>() is { Controller: { } c })
                foreach (AnimatorState state in c.States) sprites.UnionWith(state.Clip.Frames);
        }
    }

    private static int CountObjects(GameWorld world) => Walk(world).Count();

    private static IEnumerable<SceneObject> Walk(GameWorld world)
    {
        var stack = new Stack<SceneObject>(world.Roots.Reverse());
        while (stack.Count > 0)
        {
            SceneObject o = stack.Pop();
            yield return o;
            for (int i = o.Children.Count - 1; i >= 0; i--) stack.Push(o.Children[i]);
        }
    }
}
