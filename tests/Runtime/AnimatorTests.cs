/*
 * Checks how an animator picks its state, advances its clip and fires clip events, in scenes built
 * by a callback given to TestScenes.Driver. Each test builds clips from named sprites, joins them
 * in a controller, starts scene 0 and moves time on with Frame, Frames or Seconds. What the
 * callback creates is kept in captured variables, which are null until it has run. Expected frames
 * follow from elapsed time multiplied by the clip's frames per second, wrapped round when the clip
 * loops.
 */
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime;

public class AnimatorTests
{
    /// <summary>
    /// The pixels do not matter here; the name is what lets a test tell which frame is showing.
    /// </summary>
    private static Sprite Frame(string name) => new(name, 1, 1, [0, 0, 0, 255]);

    [Fact]
    public void Parameters_drive_transitions_frames_advance_and_events_fire_at_their_frame()
    {
        var fired = new List<string>();
        var idle = new AnimationClip("idle", [Frame("idle0")]);
        var walk = new AnimationClip("walk", [Frame("walk0"), Frame("walk1"), Frame("walk2")], framesPerSecond: 10)
            .On(2, o => fired.Add(o.Name));
        // Idle is declared first and is the state the animator starts in. Going to Walk needs both
        // conditions at once, while going back needs only the flag to be off.
        var controller = new AnimatorController("runner")
            .Bool("IsWalking").Float("Speed")
            .State("Idle", idle).State("Walk", walk)
            .When("Idle", "Walk", Condition.True("IsWalking"), Condition.Above("Speed", 0.5f))
            .When("Walk", "Idle", Condition.False("IsWalking"));
        Animator? animator = null;
        SpriteRenderer? renderer = null;
        using var game = TestScenes.Driver(w =>
        {
            var o = w.CreateObject("runner");
            renderer = o.Add(new SpriteRenderer());
            animator = o.Add(new Animator { Controller = controller });
        });
        game.Start(0).Frame();
        Assert.Equal("idle0", renderer!.Sprite!.Name);

        animator!.SetBool("IsWalking", true);
        game.Frame();
        Assert.Equal("Idle", animator.CurrentState); // the speed condition does not hold yet
        animator.SetFloat("Speed", 1);
        game.Frame();
        Assert.Equal("Walk", animator.CurrentState);
        // At 10 frames a second, 0.25 s reaches frame 2 but not the wrap at 0.3 s, so the event on
        // frame 2 has fired just once.
        game.Seconds(0.25);
        Assert.Equal("walk2", renderer.Sprite!.Name);
        Assert.Equal(["runner"], fired);

        animator.SetBool("IsWalking", false);
        game.Frame();
        Assert.Equal("Idle", animator.CurrentState);
        // Only parameters declared on the controller can be set; an unknown name throws instead of
        // being added.
        Assert.Throws<KeyNotFoundException>(() => animator.SetBool("IsJumping", true));
    }

    [Fact]
    public void A_copy_turned_off_and_on_comes_back_in_its_entry_state_keeping_what_its_activation_hook_sets()
    {
        var walk = new AnimationClip("walk", [Frame("walk0"), Frame("walk1")], framesPerSecond: 10);
        var die = new AnimationClip("die", [Frame("die0"), Frame("die1")], framesPerSecond: 10, loop: false);
        // No transition leads from Die back to Walk, so only the reset on activation can bring the
        // copy back. Mood declares a default of 1, which the reset must restore.
        var controller = new AnimatorController("copy")
            .Bool("IsDying").Float("Mood", 1).Float("Speed")
            .State("Walk", walk).State("Die", die)
            .When("Walk", "Die", Condition.True("IsDying"));
        Animator? animator = null;
        SpriteRenderer? renderer = null;
        using var game = TestScenes.Driver(w =>
        {
            var o = w.CreateObject("copy");
            o.Add(new SpeedOnActivation());   // before the animator: its hook still sees the reset done
            renderer = o.Add(new SpriteRenderer());
            animator = o.Add(new Animator { Controller = controller });
        });
        game.Start(0).Frame();
        animator!.SetBool("IsDying", true);
        animator.SetFloat("Mood", 7);
        // Longer than the 0.2 s the clip lasts; as it does not loop, it rests on its last frame.
        game.Seconds(0.3);
        Assert.Equal(("Die", "die1"), (animator.CurrentState, renderer!.Sprite!.Name));

        game.Find("copy").SetActive(false);
        game.Find("copy").SetActive(true);
        // Checked before any frame runs: turning the object on must itself restore the state, the
        // frame and the sprite shown.
        Assert.Equal(("Walk", 0, "walk0"), (animator.CurrentState, animator.CurrentFrame, renderer.Sprite!.Name));
        Assert.False(animator.GetBool("IsDying"));
        Assert.Equal(1, animator.GetFloat("Mood"));
        // The hook's value survives because parameters are reset before the activation hooks run.
        // A reset made in the animator's own turn, after this earlier component, would wipe it.
        Assert.Equal(2, animator.GetFloat("Speed"));
        // A leftover IsDying would send the copy back to Die within these frames.
        game.Frames(2);
        Assert.Equal("Walk", animator.CurrentState);
    }

    private sealed class SpeedOnActivation : Behaviour
    {
        protected override void OnActivate() => Owner.Require<Animator>().SetFloat("Speed", 2);
    }

    [Fact]
    public void A_paused_clock_holds_the_animation()
    {
        var spin = new AnimationClip("spin", [Frame("a"), Frame("b")], framesPerSecond: 4);
        Animator? animator = null;
        using var game = TestScenes.Driver(w =>
        {
            var o = w.CreateObject("spinner");
            o.Add(new SpriteRenderer());
            animator = o.Add(new Animator { Controller = new AnimatorController("c").State("Spin", spin) });
        });
        game.Start(0);
        // With a scale of zero, the frames that pass bring the animator no game time to advance
        // by.
        game.World.Clock.TimeScale = 0;
        game.Seconds(2);
        Assert.Equal(0, animator!.CurrentFrame);
    }

    [Fact]
    public void Every_frame_a_long_frame_passes_fires_its_event_and_an_event_may_remove_its_object()
    {
        var fired = new List<string>();
        var burst = new AnimationClip("burst", [Frame("b0"), Frame("b1"), Frame("b2"), Frame("b3")], framesPerSecond: 20, loop: false)
            .On(1, _ => fired.Add("spark"))
            .On(3, o => { fired.Add("gone"); o.Destroy(); });
        var blink = new AnimationClip("blink", [Frame("k0"), Frame("k1")], framesPerSecond: 20);
        Animator? blinker = null;
        using var game = TestScenes.Driver(w =>
        {
            // Created before the blinker, so that its removal happens while a later animator is
            // still waiting for its turn.
            var a = w.CreateObject("burst");
            a.Add(new SpriteRenderer());
            a.Add(new Animator { Controller = new AnimatorController("a").State("Burst", burst) });
            var b = w.CreateObject("blinker");
            b.Add(new SpriteRenderer());
            blinker = b.Add(new Animator { Controller = new AnimatorController("b").State("Blink", blink) });
        });
        game.Start(0);
        // At 20 frames a second a clip frame lasts 0.05 s, so 0.15 s takes burst from 0 to 3, past
        // both events in order, and blink through 1 and 0 to 1.
        game.FrameTime = 0.15; // a stall: three clip frames pass in one frame
        game.Frame();
        Assert.Equal(["spark", "gone"], fired);
        Assert.Null(game.TryFind("burst"));
        Assert.Equal(1, blinker!.CurrentFrame); // the animator after the removed one still advanced
    }

    [Fact]
    public void A_throwing_animation_event_names_its_object_strictly_and_is_reported_otherwise()
    {
        var clip = new AnimationClip("tick", [Frame("t0"), Frame("t1")], framesPerSecond: 10)
            .On(1, _ => throw new InvalidOperationException("boom"));
        using var game = TestScenes.Driver(w =>
        {
            var o = w.CreateObject("ticker");
            o.Add(new SpriteRenderer());
            o.Add(new Animator { Controller = new AnimatorController("c").State("Tick", clip) });
        });
        game.Start(0);
        // Frame 1 comes up after 0.1 s. In strict mode, which is on from the start here, the
        // handler's exception reaches the caller wrapped in a BehaviourException.
        var e = Assert.Throws<BehaviourException>(() => game.Seconds(0.2));
        Assert.Contains("'ticker'", e.Message);

        var lines = new List<string>();
        game.World.Errors.Strict = false;
        game.World.Errors.Sink = lines.Add;
        // The two-frame clip loops every 0.2 s, so the event throws about five times in this
        // second. The sink gets one line for the repeated error, while the count goes on rising.
        game.Seconds(1);
        Assert.Single(lines);
        Assert.True(game.World.Errors.ReportedCount > 1);
    }

    [Fact]
    public void The_entry_frames_event_fires_at_the_first_advance_after_each_activation()
    {
        var fired = new List<int>();
        var loop = new AnimationClip("loop", [Frame("l0"), Frame("l1")], framesPerSecond: 10)
            .On(0, _ => fired.Add(0))
            .On(1, _ => fired.Add(1));
        SceneObject? copy = null;
        using var game = TestScenes.Driver(w =>
        {
            copy = w.CreateObject("copy");
            // There is no SpriteRenderer here: events fire without one.
            copy.Add(new Animator { Controller = new AnimatorController("c").State("Loop", loop) });
        });
        game.Start(0).Frame();
        Assert.Equal([0], fired);
        // Long enough for frame 1 at 0.1 s, too short for the wrap at 0.2 s that would fire the
        // event of frame 0 again.
        game.Seconds(0.12);
        Assert.Equal([0, 1], fired);

        copy!.SetActive(false);
        copy.SetActive(true);
        Assert.Equal([0, 1], fired); // not from inside the activation
        // Activation only puts the clip back at frame 0; its event waits for this first advance.
        game.Frame();
        Assert.Equal([0, 1, 0], fired);
    }
}
