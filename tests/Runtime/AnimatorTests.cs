using ArcadeDozen.Runtime;

namespace ArcadeDozen.Tests.Runtime;

public class AnimatorTests
{
    private static Sprite Frame(string name) => new(name, 1, 1, [0, 0, 0, 255]);

    [Fact]
    public void Parameters_drive_transitions_frames_advance_and_events_fire_at_their_frame()
    {
        var fired = new List<string>();
        var idle = new AnimationClip("idle", [Frame("idle0")]);
        var walk = new AnimationClip("walk", [Frame("walk0"), Frame("walk1"), Frame("walk2")], framesPerSecond: 10)
            .On(2, o => fired.Add(o.Name));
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
        game.Seconds(0.25);
        Assert.Equal("walk2", renderer.Sprite!.Name);
        Assert.Equal(["runner"], fired);

        animator.SetBool("IsWalking", false);
        game.Frame();
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Throws<KeyNotFoundException>(() => animator.SetBool("IsJumping", true));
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
        game.World.Clock.TimeScale = 0;
        game.Seconds(2);
        Assert.Equal(0, animator!.CurrentFrame);
    }
}
