using ArcadeDozen.Runtime;

namespace ArcadeDozen.Games.MazeChase;

/// <summary>A fruit at the maze centre: eaten by the player for its points, which starts the next fruit wait.</summary>
public sealed class FruitScore : Behaviour
{
    // Settings of each fruit template.
    public int score;
    public Template scoreImage = null!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.CompareTag(MazeTags.Player)) return;
        GameManager4 manager = GameManager4.manager4;
        manager.FruitSound();
        manager.UpdateScore(score);
        manager.effects.Burst(Owner.Position2D, GameManager4.FruitColour, 1.6f);
        manager.GenerateFruit();
        World.Destroy(World.Spawn(scoreImage, Owner.Position), GameManager4.PopupLife);
        World.Destroy(Owner);
    }
}
