using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace SlimeToy.Host;

/// <summary>
/// After a step's solve, the solver sweeps every pair of a moving body and a fixed or driven one whose boxes meet, to
/// stop fast bodies passing through, and each sweep costs it garbage. A body that moved less than the contact slop in
/// the step cannot reach anything that it was not already touching, and its sweeps would find nothing, so its pairs
/// with fixed bodies and with driven bodies as slow are left out of them. The solver enables them again as the next
/// step begins.
/// </summary>
internal sealed class SlowTouches
{
    private readonly Dictionary<Body, (Vector2 Centre, float Angle)> starts = [];
    private readonly HashSet<Body> seen = [];

    /// <summary>Notes where every body starts the step.</summary>
    public void Begin(World world)
    {
        starts.Clear();
        seen.Clear();
        foreach (var body in world.BodyList)
        {
            if (body.BodyType != BodyType.Static && body.Awake)
            {
                starts[body] = (body.WorldCenter.FromSolver(), body.Rotation);
            }
        }
    }

    /// <summary>Told for each touching pair once its island is solved, when its bodies' moves are final.</summary>
    public void Solved(Contact contact, ContactVelocityConstraint impulse)
    {
        LeaveOut(contact.FixtureA.Body);
        LeaveOut(contact.FixtureB.Body);
    }

    private void LeaveOut(Body body)
    {
        if (body.BodyType != BodyType.Dynamic || body.IsBullet || !seen.Add(body))
        {
            return;
        }

        var moved = Moved(body);
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var other = edge.Other;
            var both = other.BodyType switch
            {
                BodyType.Static => moved,
                BodyType.Kinematic => moved + Moved(other),
                _ => float.PositiveInfinity,
            };

            // A pair that touches may be pressed a slop deep. One apart is at least its skins from touching, and
            // farther by the gap between its boxes where they are apart.
            var contact = edge.Contact;
            if (both < (contact.IsTouching ? TouchingReach : ApartReach + Gap(contact)))
            {
                contact.Enabled = false;
            }
        }
    }

    // The distance between the boxes of the pair's shapes as they stand, or 0 where the boxes meet.
    private static float Gap(Contact contact)
    {
        var (a, b) = (Box(contact.FixtureA, contact.ChildIndexA), Box(contact.FixtureB, contact.ChildIndexB));
        var apart = Vector2.Max((a.LowerBound - b.UpperBound).FromSolver(), (b.LowerBound - a.UpperBound).FromSolver());
        return MathF.Max(0, MathF.Max(apart.X, apart.Y));
    }

    private static nkast.Aether.Physics2D.Collision.AABB Box(Fixture fixture, int child)
    {
        fixture.Body.GetTransform(out var transform);
        fixture.Shape.ComputeAABB(out var box, ref transform, child);
        return box;
    }

    // How far a pair may close in a step and still be sure that its sweep finds nothing, apart and touching: a sweep
    // stops at three slops inside the skins, to a quarter slop.
    private static float ApartReach => 2.5f * nkast.Aether.Physics2D.Settings.LinearSlop;

    private static float TouchingReach => nkast.Aether.Physics2D.Settings.LinearSlop;

    // How far any point of the body went in this step.
    private float Moved(Body body)
    {
        if (!starts.TryGetValue(body, out var start))
        {
            return float.PositiveInfinity;
        }

        var turned = MathF.Abs(body.Rotation - start.Angle);
        var reach = 0f;
        if (turned > 0)
        {
            foreach (var fixture in body.FixtureList)
            {
                reach = MathF.Max(reach, Reach(fixture.Shape, body.LocalCenter.FromSolver()));
            }
        }

        return Vector2.Distance(body.WorldCenter.FromSolver(), start.Centre) + (turned * reach);
    }

    // How far a point of the shape lies from the body's centre of mass, at most. A circle turning about its own middle
    // does not move.
    private static float Reach(Shape shape, Vector2 centre)
    {
        switch (shape)
        {
            case CircleShape circle:
                return Vector2.Distance(circle.Position.FromSolver(), centre);
            case PolygonShape polygon:
                var reach = 0f;
                foreach (var vertex in polygon.Vertices)
                {
                    reach = MathF.Max(reach, Vector2.Distance(vertex.FromSolver(), centre));
                }

                return reach;
            default:
                return float.PositiveInfinity;
        }
    }
}
