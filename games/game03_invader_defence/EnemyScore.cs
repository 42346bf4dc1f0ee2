using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>An enemy's hit: a player bullet destroys it for its points.</summary>
public sealed class EnemyScore : Behaviour
{
    // Setting of the enemy's scene object.
    public int score;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!BulletController.IsLive(other, InvaderTags.BulletPlayer)) return;
        other.Owner.SetActive(false);
        GameManager3.manager3.EnemyDeath(score, Owner.Position2D);
        Owner.SetActive(false);
    }
}
