using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.DesertRunner;

/// <summary>
/// A cactus, a bird or a cloud: drifts left until the destructor takes it back to the pool.
/// Obstacles (<see cref="variableSpeed"/>) follow the game speed and end the game on touching the
/// dinosaur; clouds keep their own speed and harm nothing.
/// </summary>
public sealed class DinosaurObjectsMovement : Behaviour
{
    public bool variableSpeed;
    public float speed = 1.5f;

    // A game over stops clouds too; without their own speed back on reuse they would stand still
    // at the right edge for the rest of the next game and never return to the pool.
    private float sceneSpeed;

    // Made once: a method group would make a new delegate at every subscription of a pooled copy.
    private GameManager9.Manager9Delegate _changeSpeed = null!;

    protected override void OnCreate()
    {
        sceneSpeed = speed;
        _changeSpeed = ChangeSpeed;
    }

    protected override void OnActivate()
    {
        if (variableSpeed)
        {
            speed = GameManager9.manager.speed;
            GameManager9.ChangeSpeed += _changeSpeed;
        }
        else
        {
            speed = sceneSpeed;
        }
        GameManager9.StopMovement += _changeSpeed;
    }

    protected override void OnDeactivate()
    {
        if (variableSpeed) GameManager9.ChangeSpeed -= _changeSpeed;
        GameManager9.StopMovement -= _changeSpeed;
    }

    protected override void OnFrame() => Owner.Translate(-speed * Clock.FrameTime, 0f);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.CompareTag(DesertTags.Destructor))
        {
            Owner.SetActive(false);
            return;
        }
        if (other.Owner.CompareTag(DesertTags.Player) && variableSpeed) GameManager9.manager.GameOver();
    }

    private void ChangeSpeed(float newSpeed) => speed = newSpeed;
}
