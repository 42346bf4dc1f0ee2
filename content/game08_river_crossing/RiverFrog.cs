using ArcadeDozen.Games.RiverCrossing;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.RiverCrossing;

/// <summary>
/// The frog: a kinematic body with a trigger circle under half a part wide, so it only ever
/// touches the part it lands on. It is called "Player", since "Frog" names the homes. Its effects
/// are the frame's, set once the panels are built.
/// </summary>
internal static class RiverFrog
{
    public static FrogMovement Build(GameWorld world)
    {
        SceneObject o = world.CreateObject("Player");
        o.Tag = "Player";
        o.Position = FrogMovement.StartPosition;
        var sprite = o.Add(new SpriteRenderer { Sprite = FrogSprites.SitUp, SortingOrder = RiverSet.FrogOrder });
        var animator = o.Add(new Animator { Controller = RiverAnimations.Frog });
        var body = o.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f, SleepingAllowed = false });
        var circle = o.Add(new CircleCollider { Radius = RiverLayout.FrogRadius, IsTrigger = true });
        FrogMovement frog = o.Add(new FrogMovement
        {
            borderMask = RiverCrossingLayers.BorderMask,
            rb = body,
            anim = animator,
            circleCollider = circle,
            jumpSound = RiverSounds.Jump,
            plunkSound = RiverSounds.Plunk,
            squashSound = RiverSounds.Squash,
            sr = sprite,
        });
        // Hidden behind the start panel until a game starts.
        o.SetActive(false);
        return frog;
    }
}
