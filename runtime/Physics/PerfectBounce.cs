using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace ArcadeDozen.Runtime;

/// <summary>
/// The engine drops restitution for approach speeds under 1 unit/s along the normal, so a
/// perfectly bouncing object (restitution 1) would slowly lose its bounce at shallow angles.
/// For such contacts the bounce is done here before the solver runs: an elastic impulse along
/// the contact normal, and the contact is switched off for this step so the solver keeps it.
/// </summary>
internal static class PerfectBounce
{
    private const float EngineThreshold = 1f;

    public static void Install(ContactManager manager) => manager.PreSolve = OnPreSolve;

    private static void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (contact.Restitution < 1f || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) return;
        NativeBody a = contact.FixtureA.Body, b = contact.FixtureB.Body;
        contact.GetWorldManifold(out Vector2 normal, out _);
        Vector2 relative = b.LinearVelocity - a.LinearVelocity;
        float approach = relative.X * normal.X + relative.Y * normal.Y;
        if (approach >= 0f || approach <= -EngineThreshold) return;

        float invA = a.BodyType == BodyType.Dynamic ? 1f / a.Mass : 0f;
        float invB = b.BodyType == BodyType.Dynamic ? 1f / b.Mass : 0f;
        if (invA + invB == 0f) return;
        float impulse = -2f * approach / (invA + invB);
        if (invA > 0f) a.LinearVelocity -= normal * (impulse * invA);
        if (invB > 0f) b.LinearVelocity += normal * (impulse * invB);
        contact.Enabled = false;
    }
}
