using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverPose = nkast.Aether.Physics2D.Common.Transform;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace SlimeToy.Host;

/// <summary>Ray and overlap tests. It keeps its callbacks and lists, so that a query allocates nothing.</summary>
internal sealed class Queries2D
{
    private readonly Simulation2D simulation;
    private readonly QueryReportFixtureDelegate onOverlap;
    private readonly RayCastReportFixtureDelegate onRayHit;
    private readonly CircleShape probe = new(1, 1);
    private readonly List<Collider2D> overlaps = [];
    private readonly List<RayHit2D> hits = [];
    private Vector2 origin;
    private float reach;
    private int layers;

    // The first cast of an unbounded ray ends this far away, beyond any board.
    private const float UnboundedReach = 100_000;

    public Queries2D(Simulation2D simulation)
    {
        this.simulation = simulation;
        onOverlap = OnOverlap;
        onRayHit = OnRayHit;
    }

    /// <summary>The list is good until the next query.</summary>
    public List<Collider2D> Overlap(Vector2 centre, float radius, int layerMask)
    {
        (origin, reach, layers) = (centre, radius, layerMask);
        overlaps.Clear();
        var box = new AABB(centre.ToSolver(), radius * 2, radius * 2);
        simulation.CatchUp().QueryAABB(onOverlap, ref box);
        overlaps.Sort(Lifecycle.InOrder);
        return overlaps;
    }

    /// <summary>
    /// One hit a collider, nearest first. With <paramref name="fromInside"/> the colliders that the ray starts in
    /// come first, at distance 0, in the order of building. The list is good until the next query.
    /// </summary>
    public List<RayHit2D> Ray(Vector2 from, Vector2 direction, float length, int layerMask, bool fromInside = false)
    {
        hits.Clear();
        var unit = direction.Unit();
        if (fromInside)
        {
            foreach (var inside in Overlap(from, 0, layerMask))
            {
                hits.Add(new RayHit2D(inside, from, -unit, 0));
            }
        }

        int insideCount = hits.Count;
        (origin, layers) = (from, layerMask);
        if (float.IsPositiveInfinity(length))
        {
            // The solver's long rays are a little off, so the ray is cast again just past its farthest hit.
            Cast(from, unit, UnboundedReach);
            if (hits.Count == insideCount)
            {
                return hits;
            }

            float farthest = 0;
            for (int i = insideCount; i < hits.Count; i++)
            {
                farthest = Math.Max(farthest, hits[i].Distance);
            }

            hits.RemoveRange(insideCount, hits.Count - insideCount);
            length = farthest * 1.01f + 1;
        }

        Cast(from, unit, length);
        hits.Sort(insideCount, hits.Count - insideCount, ByDistance.Instance);
        return hits;
    }

    private void Cast(Vector2 from, Vector2 unit, float length)
    {
        reach = length;
        var to = from + unit * length;
        if (to != from)
        {
            simulation.CatchUp().RayCast(onRayHit, from.ToSolver(), to.ToSolver());
        }
    }

    private bool Admits(Collider2D collider) =>
        (layers >> collider.Owner.Layer & 1) != 0 && (simulation.QueriesHitTriggers || !collider.IsTrigger);

    private bool OnOverlap(Fixture fixture)
    {
        var collider = (Collider2D)fixture.Tag;
        if (Admits(collider) && Reaches(fixture) && (collider.IsOnePiece || !overlaps.Contains(collider)))
        {
            overlaps.Add(collider);
        }

        return true;
    }

    private bool Reaches(Fixture fixture)
    {
        if (fixture.Shape is CircleShape circle)
        {
            var middle = fixture.Body.GetWorldPoint(circle.Position).FromSolver();
            return Vector2.Distance(middle, origin) <= circle.Radius + reach;
        }

        var centre = origin.ToSolver();
        var probePose = new SolverPose(centre, 0);
        var pose = fixture.Body.GetTransform();
        probe.Radius = reach;
        return reach == 0
            ? fixture.TestPoint(ref centre)
            : Collision.TestOverlap(probe, 0, fixture.Shape, 0, ref probePose, ref pose);
    }

    private float OnRayHit(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        var collider = (Collider2D)fixture.Tag;
        if (Admits(collider) && !collider.Covers(origin))
        {
            KeepNearest(new RayHit2D(collider, point.FromSolver(), normal.FromSolver(), fraction * reach));
        }

        // Asks the solver to go on to the ray's end.
        return 1;
    }

    private void KeepNearest(RayHit2D hit)
    {
        // A collider that the ray starts in is already listed, at distance 0.
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider == hit.Collider)
            {
                hits[i] = hit.Distance < hits[i].Distance ? hit : hits[i];
                return;
            }
        }

        hits.Add(hit);
    }

    private sealed class ByDistance : IComparer<RayHit2D>
    {
        public static readonly ByDistance Instance = new();

        public int Compare(RayHit2D a, RayHit2D b) => a.Distance.CompareTo(b.Distance);
    }
}
