namespace SlimeToy.JellySlice;

/// <summary>
/// Tells by rays whether a bubble lies inside its jelly's mesh, and removes it if not: all six rays along the axes
/// must meet the mesh from outside, and none of them through a hollow of it.
/// </summary>
public sealed class TestRaycast : Component
{
    // Two hits this close are taken for one place on one face.
    private const float SamePlace = 1e-4f;

    public MeshCollider3D? meshCollider;
    public bool In;
    public bool concaveHull;
    public float distance = 100;

    private static readonly Vector3[] Directions = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public void CheckRays()
    {
        meshCollider ??= Owner.Parent?.Get<MeshCollider3D>();
        if (meshCollider is null)
        {
            return;
        }

        var p = Owner.Position;
        var hits = Directions.Select(direction => (direction, hit: meshCollider.Meet(new Ray(p - direction * distance, direction), distance))).ToList();
        var allHit = hits.All(h => h.hit is not null);
        concaveHull = allHit && hits.Any(h => IsHollow(p, h.direction, h.hit!.Value));
        In = allHit && !concaveHull;
        if (!In)
        {
            Log.Info("Destroy Bubble");
            Owner.Destroy();
        }
    }

    public IEnumerator<Wait> CheckRaysDelayed()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        CheckRays();
    }

    /// <summary>Writes whether any collider lies within a thousandth of the bubble's centre.</summary>
    public void CheckSphere()
    {
        var found = new List<Collider3D>();
        World3D.Overlap(Owner.Position, 0.001f, found);
        Log.Info(found.Count > 0 ? "Yes" : "No");
    }

    public void CheckMyRays()
    {
    }

    /// <summary>
    /// Walks back from the bubble towards where the ray came from: another face between the first one hit and the
    /// bubble, seen from outside, means the bubble sits in a hollow.
    /// </summary>
    private bool IsHollow(Vector3 p, Vector3 direction, RayHit3D first)
    {
        var back = -direction;
        var left = distance - first.Distance;
        var face = first.Point;
        for (var step = 0; step < 16; step++)
        {
            if (meshCollider!.Meet(new Ray(p, back), left) is not { } between || Vector3.Distance(between.Point, face) < SamePlace)
            {
                return false;
            }

            face = between.Point;
            var n = between.Distance;
            var origin = p - n * direction;
            if (meshCollider.Meet(new Ray(origin, direction), n) is not { } towards)
            {
                return true;
            }

            if (Vector3.Distance(towards.Point, face) < SamePlace)
            {
                return false;
            }

            left = n - towards.Distance;
        }

        return false;
    }
}
