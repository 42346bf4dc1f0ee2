using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace ArcadeDozen.Runtime;

/// <summary>
/// The engine keeps finished contacts in a pool, but makes a new one (and grows its solver's
/// arrays) whenever more pairs touch than ever before, which in play is an allocating frame at
/// the busiest moment. Touching a crowd of pairs once, before anything else is in the world, leaves
/// the pool and the arrays that size.
/// </summary>
internal static class EnginePools
{
    // Pairs touching at once that need nothing new: several times the busiest scene (about ten).
    private const int Side = 8;
    public const int Contacts = Side * Side;

    public static void Fill(NativeWorld world)
    {
        var shape = new CircleShape(0.5f, 1f);
        var mover = new NativeBody { BodyType = BodyType.Dynamic, IgnoreCCD = true };
        var ground = new NativeBody { IgnoreCCD = true };
        // Every fixture of one body against every fixture of the other: Side * Side contacts from 2 * Side fixtures.
        for (int i = 0; i < Side; i++)
        {
            mover.Add(new Fixture(shape));
            ground.Add(new Fixture(shape));
        }
        world.Add(ground);
        world.Add(mover);
        world.Step(0.02f);
        // Removing the bodies ends their contacts, which go back to the pool.
        world.Remove(mover);
        world.Remove(ground);
    }
}
