using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Sweep = nkast.Aether.Physics2D.Common.Sweep;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace SlimeToy.Host;

/// <summary>
/// After a step's solve, the solver sweeps every pair of a moving body and a fixed or driven one whose boxes meet, to
/// stop fast bodies passing through, and each sweep costs it garbage. The pairs whose sweeps would find nothing are
/// left out of them, which the solver undoes as the next step begins. A body that moved less than the contact slop
/// cannot reach anything that it was not already touching, which is cheap to tell as its island is solved; the rest
/// are swept here first, as the solver would sweep them, on shapes described once.
/// </summary>
internal sealed class SlowTouches
{
    // The solver takes a sweep's first touch as no touch at all this close to the step's end.
    private const float LatestTouch = 0.9999988f;

    private readonly Dictionary<Body, (Vector2 Centre, float Angle)> starts = [];
    private readonly HashSet<Body> seen = [];
    private readonly ConditionalWeakTable<Shape, DistanceProxy[]> proxies = [];
    private TOIInput sweep = new() { TMax = 1 };
    private World? world;

    /// <summary>Notes where every body starts the step.</summary>
    public void Begin(World stepped)
    {
        world = stepped;
        starts.Clear();
        seen.Clear();
        foreach (var body in stepped.BodyList)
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

    /// <summary>Told once every island is solved: sweeps what is left to sweep, and leaves out what meets nothing.</summary>
    public void AllSolved()
    {
        if (world is null)
        {
            return;
        }

        var list = world.ContactManager.ContactList;
        for (var contact = list.Next; contact != list; contact = contact.Next)
        {
            // A trigger's pair found since its last test is not yet left out of solving, and its sweep would find
            // a touch only to drop it.
            if (contact.Enabled && Collider2D.IsTriggerPair(contact))
            {
                contact.Enabled = false;
            }
            else if (IsSwept(contact) && !Meets(contact))
            {
                contact.Enabled = false;
            }
        }
    }

    // The pairs that the solver sweeps: one side moving, one side fixed, driven or fast.
    private bool IsSwept(Contact contact)
    {
        var (a, b) = (contact.FixtureA.Body, contact.FixtureB.Body);
        return contact.Enabled
            && (Moves(a) || Moves(b))
            && (IsSweptAgainst(a) || IsSweptAgainst(b))
            && Knows(a)
            && Knows(b);

        static bool Moves(Body body) => body.Awake && body.BodyType != BodyType.Static;

        static bool IsSweptAgainst(Body body) => (body.IsBullet || body.BodyType != BodyType.Dynamic) && !body.IgnoreCCD;
    }

    // A body that slept as the step began keeps an older start in the solver, so its pairs are left to the solver.
    private bool Knows(Body body) => body.BodyType == BodyType.Static || starts.ContainsKey(body);

    private bool Meets(Contact contact)
    {
        sweep.ProxyA = ProxyOf(contact.FixtureA.Shape, contact.ChildIndexA);
        sweep.ProxyB = ProxyOf(contact.FixtureB.Shape, contact.ChildIndexB);
        sweep.SweepA = SweepOf(contact.FixtureA.Body);
        sweep.SweepB = SweepOf(contact.FixtureB.Body);
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref sweep);
        return output.State == TOIOutputState.Touching && output.T <= LatestTouch;
    }

    private DistanceProxy ProxyOf(Shape shape, int child)
    {
        if (!proxies.TryGetValue(shape, out var described))
        {
            described = new DistanceProxy[shape.ChildCount];
            for (var i = 0; i < described.Length; i++)
            {
                described[i] = new DistanceProxy(shape, i);
            }

            proxies.Add(shape, described);
        }

        return described[child];
    }

    // The body's move in this step, as the solver sweeps it.
    private Sweep SweepOf(Body body)
    {
        var end = body.WorldCenter;
        var (start, startAngle) = starts.TryGetValue(body, out var known) ? (known.Centre.ToSolver(), known.Angle) : (end, body.Rotation);
        return new Sweep { C0 = start, A0 = startAngle, C = end, A = body.Rotation, LocalCenter = body.LocalCenter };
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

    private static AABB Box(Fixture fixture, int child)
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
