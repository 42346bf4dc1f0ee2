/*
 * Plays the platform arena headlessly and checks what surrounds the runner's moves: scoring and
 * the saved best, the spawners' timing, pausing, the help panel and leaving for the menu. A test
 * opens the scene with an ArenaDraws, whose Ints(min, max, value) settles what a spawner gets when
 * it draws from that range, so places and waits are known in advance. It then sends clicks or
 * keys, lets game time run and compares labels, counts and the clock. Where the player has to meet
 * a coin or stay clear of hazards, a Runner does the moving.
 */
using ArcadeDozen.Games.PlatformArena;
using ArcadeDozen.Runtime;
using ArcadeDozen.Runtime.Headless;
using ArcadeDozen.Shell;
using ArcadeDozen.Tests.Shell;

namespace ArcadeDozen.Tests.Games.Game01;

public class ManagerTests
{
    /// <summary>
    /// Tags for game.Count, which leaves out deactivated objects: switching off one of four coins
    /// brings the count to 3.
    /// </summary>
    private const string Coin = "Game1/Coin", Enemy = "Game1/Enemy", Missile = "Game1/Missile";

    /// <summary>The coin spawner's draws: area 6 puts the first coin on the low ledge at (-1.75, -3.5).</summary>
    private static ArenaDraws CoinOnTheLowLedge() => new ArenaDraws().Ints(1, 8, 6).Ints(5, 10, 9);

    /// <summary>
    /// The round is worth 1 point in both cases. Against nothing stored, 1 beats 0 and the scores
    /// file is written; against a stored 1 it is merely equal, and the file must stay byte for byte
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_coin_is_one_point_and_the_best_is_saved_only_when_beaten(int storedBest, bool saved)
    {
        using var folder = new TemporaryDataFolder();
        Directory.CreateDirectory(folder.Path);
        string scores = folder.Path + SaveFiles.ScoresFile;
        // Storing is skipped for 0, so that case opens the game without a scores file written
        // here.
        if (storedBest > 0) SaveFiles.SaveScores(scores, new ScoreData { score1 = storedBest });
        byte[]? before = File.Exists(scores) ? File.ReadAllBytes(scores) : null;

        using SceneDriver game = ArenaPlay.Open(CoinOnTheLowLedge(), folder.Path);
        Assert.Equal("HIGH SCORE: " + storedBest, game.Label("Start Info"));
        var runner = new Runner(game);
        // The first coin drops 1 s into play, so 1.1 s is just after it.
        game.Click("Play Button").Seconds(1.1);
        Assert.Equal(1, game.Count(Coin));

        // The coin lies at x -1.75, so walking on to -1.5 takes the runner through it.
        runner.ClimbOntoLowLedge(stopAt: -1.5f);
        Assert.True(game.Count(Coin) == 0, $"runner at {runner.Position}, coin at {game.World.FindWithTag(Coin)?.Position}");
        Assert.Equal("SCORE: 1", game.Label("Score Text"));
        Assert.Contains("arena.coin", game.Sound.Played);

        // Nobody steers from here; the runner stands until a hazard reaches it. The drawn wait of
        // 9 s holds the second coin back until about 10 s.
        game.Until(() => !runner.Alive, 30, "the runner being caught");
        Assert.Equal("SCORE: 1", game.Label("Game Over Info"));
        Assert.Contains("arena.hurt", game.Sound.Played);
        if (saved)
        {
            Assert.True(SaveFiles.TryLoadScores(scores, out ScoreData? written));
            Assert.Equal(1, written.score1);
        }
        else
        {
            Assert.Equal(before, File.ReadAllBytes(scores));
        }
        // Both cases end at 1: raised from 0, or kept from the stored 1.
        Assert.Equal(1, GameManager1.manager!.highScore);
    }

    [Fact]
    public void Ending_a_game_during_the_spawners_waits_stops_them_and_the_next_game_starts_each_routine_from_its_first_step()
    {
        // Coins wait 9 s between drops, missiles come from the lower left and wait 6 s, crawlers 5 s.
        var draws = new ArenaDraws().Ints(1, 8, 7).Ints(5, 10, 9).Ints(1, 5, 4).Ints(4, 7, 6).Ints(3, 6, 5);
        using SceneDriver game = ArenaPlay.Open(draws);
        var runner = new Runner(game);
        game.Click("Play Button").Frame();
        runner.ClimbOntoLowLedge(stopAt: -1f);

        // The first missile (3 s) flies along the low ledge and ends the game while every spawner waits.
        game.Until(() => !runner.Alive, 4, "the missile hitting the runner");
        // The end must fall after the missile launched at 3 s but ahead of the next missile (about
        // 9 s) and the next coin (about 10 s), or the spawners would not be in the waits this test
        // is about.
        Assert.InRange(game.World.Clock.GameTime, 5f, 6.5f);
        // Both numbers are taken at game over. Six more seconds carry the clock past 11 s, beyond
        // the next missile and coin beats, so a routine still running would add a draw and be
        // noticed.
        int draws0 = draws.Drawn.Count, coins = game.Count(Coin);
        game.Seconds(6);
        Assert.Equal(draws0, draws.Drawn.Count);
        Assert.Equal(coins, game.Count(Coin));

        game.Click("Play Again Button");
        Assert.Equal(2, game.Count(Enemy)); // one from each pipe at once, the rest cleared
        Assert.Equal(0, game.Count(Coin));
        Assert.Equal(0, game.Count(Missile));
        // Timing starts afresh with the new game: no coin at 0.95 s, one at 1.05 s. A routine
        // resuming its old 9 s wait would miss this window.
        game.Seconds(0.95);
        Assert.Equal(0, game.Count(Coin));
        game.Seconds(0.1);
        Assert.Equal(1, game.Count(Coin));
        // The waits now add up to 2.9 s, and the last 0.1 s brings them to 3 s, when the first
        // missile is due.
        game.Seconds(1.85);
        Assert.Equal(0, game.Count(Missile));
        game.Seconds(0.1);
        Assert.Equal(1, game.Count(Missile));
    }

    /// <summary>
    /// The pool holds four coins. A beat draws its wait from (5, 10) whether or not a coin is free,
    /// but draws an area from (1, 8) just when it places one, so the two draw counts drift apart
    /// once the pool is empty.
    /// </summary>
    [Fact]
    public void With_every_coin_in_play_the_spawner_keeps_its_rhythm_and_places_nothing_until_one_is_collected()
    {
        // Coins every 5 s at the top right; missiles only along the upper row, so the runner is safe on the left pipe.
        var draws = new ArenaDraws().Ints(1, 8, 2).Ints(5, 10, 5).Ints(1, 5, 1);
        using SceneDriver game = ArenaPlay.Open(draws);
        var runner = new Runner(game);
        game.Click("Play Button").Frame();
        runner.ClimbOntoLeftPipe();

        // The climb takes an unfixed time, so the wait is worked out from the clock to end at 16.5
        // s, between two beats.
        game.Seconds(16.5 - game.World.Clock.GameTime); // drops at 1, 6, 11 and 16 s
        Assert.Equal(4, game.Count(Coin));
        Assert.Equal(4, draws.Count(5, 10));

        game.Seconds(10); // beats at 21 and 26 s find the pool empty
        Assert.True(runner.Alive);
        Assert.Equal(4, game.Count(Coin));
        Assert.Equal(4, draws.Count(1, 8));
        Assert.Equal(6, draws.Count(5, 10));

        // Switching the coin off by hand frees it without moving the runner from its refuge.
        game.World.FindWithTag(Coin)!.SetActive(false); // what collecting does to a coin
        // From 26.5 s this reaches 30.9 s, just short of the beat, and the 0.2 s that follows ends
        // at 31.1 s.
        game.Seconds(4.4);
        Assert.Equal(3, game.Count(Coin));
        game.Seconds(0.2); // the 31 s beat
        Assert.Equal(4, game.Count(Coin));
        Assert.Equal(5, draws.Count(1, 8));
    }

    [Fact]
    public void The_back_key_does_not_pause_this_game_while_P_pauses_and_resumes()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        var runner = new Runner(game);
        game.Click("Play Button").Frame();

        game.Back().Frames(2);
        Assert.False(game.IsShown("Panel Pause"));
        Assert.Equal(1f, game.World.Clock.TimeScale);

        // Pausing in the middle of a jump gives the body a speed to lose; a runner standing on the
        // floor would keep its height even if physics went on.
        runner.Jump();
        game.Frames(10);
        // Press and release fall in separate frames, so the later P counts as a new press.
        game.KeyDown(Key.P).Frame().KeyUp(Key.P).Frame();
        Assert.True(game.IsShown("Panel Pause"));
        Assert.Equal("P pauses and resumes.", game.Label("Pause Keys")); // no word of the back key here
        Assert.False(game.IsShown("Panel Controllers"));
        Assert.Equal(0f, game.World.Clock.TimeScale);
        float y = runner.Position.Y;
        game.Seconds(1);
        // The comparison is exact, because at time scale 0 the body may not move at all.
        Assert.Equal(y, runner.Position.Y);

        game.KeyDown(Key.P).Frame().KeyUp(Key.P).Frame();
        Assert.False(game.IsShown("Panel Pause"));
        Assert.True(game.IsShown("Panel Controllers"));
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void Enter_with_the_help_open_closes_it_and_only_the_next_Enter_starts_the_game()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        game.Tap(Key.H).Frame();
        Assert.True(game.IsShown("Panel Help"));

        game.Tap(Key.Enter).Frame();
        Assert.False(game.IsShown("Panel Help"));
        // The controllers panel appears when play begins, so its absence shows that the first
        // Enter went no further than the help.
        Assert.False(game.IsShown("Panel Controllers"));

        game.Tap(Key.Enter).Frame();
        Assert.True(game.IsShown("Panel Controllers"));
        Assert.True(new Runner(game).Alive);
    }

    [Fact]
    public void Leaving_for_the_menu_lets_go_of_the_manager()
    {
        using SceneDriver game = ArenaPlay.Open(new ArenaDraws());
        Assert.Same(game.Get<GameManager1>("Game Manager"), GameManager1.manager);
        game.Click("Menu Button").Frame();
        Assert.Equal(0, game.World.Scenes.CurrentIndex);
        // The static manager must not outlive its scene: once the menu is loaded, reading it
        // throws instead of returning the old one.
        Assert.Throws<InvalidOperationException>(() => GameManager1.manager);
    }
}
