using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.PaddleDuel;

/// <summary>A goal area behind a paddle (a trigger): the ball entering it scores for the other side.</summary>
public sealed class Goal : Behaviour
{
    public bool isPlayer1Goal;
    public SoundClip audioSource = null!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.CompareTag(Ball.BallTag)) return;
        GameManager2.manager.UpdateScore(isPlayer1Goal ? 2 : 1);
        GameManager2.manager.frame.Effects.Flash(Owner.Require<Collider>().Bounds);
        PlaySound(audioSource);
    }
}
