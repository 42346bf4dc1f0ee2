using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.InvaderDefence;

/// <summary>A base: bullets of both sides wear it down over ten hits, in four pictures.</summary>
public sealed class BaseHealth : Behaviour
{
    public const int FullHealth = 10;

    public int health = FullHealth;

    // Settings of the base's scene object: intact, then three stages of damage.
    public Sprite[] pieces = null!;
    public SpriteRenderer sr = null!;

    public void Restart()
    {
        sr.Sprite = pieces[0];
        health = FullHealth;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!BulletController.IsLive(other, InvaderTags.BulletPlayer) && !BulletController.IsLive(other, InvaderTags.BulletEnemy))
            return;
        health -= 1;
        other.Owner.SetActive(false);
        switch (health)
        {
            case 8: sr.Sprite = pieces[1]; break;
            case 5: sr.Sprite = pieces[2]; break;
            case 2: sr.Sprite = pieces[3]; break;
            case 0: Owner.SetActive(false); break;
        }
    }
}
