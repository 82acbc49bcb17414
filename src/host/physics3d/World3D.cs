namespace SlimeToy.Host;

/// <summary>
/// Gravity and queries of the 3D physics. Queries see colliders where they are right now, and triggers too unless
/// they are asked not to. Each collider's box is tested before its shape.
/// </summary>
public static class World3D
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity { get => Simulation.Gravity; set => Simulation.Gravity = value; }

    private static Simulation3D Simulation => Engine.Current.Physics3D;

    /// <summary>The nearest collider that a ray enters.</summary>
    public static RayHit3D? Ray(
        Vector3 from, Vector3 direction, float length, int layerMask = AllLayers, bool hitTriggers = true) =>
        Ray(new Ray(from, direction), length, layerMask, hitTriggers);

    /// <summary>The nearest collider that a ray enters.</summary>
    public static RayHit3D? Ray(
        Ray ray, float length = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = true)
    {
        RayHit3D? nearest = null;
        var inverse = Bounds.Inverse(ray.Direction);
        foreach (var collider in Simulation.Colliders)
        {
            var reach = nearest?.Distance ?? length;
            if (IsIn(collider, layerMask, hitTriggers) && collider.Bounds.Entry(ray.Origin, inverse, reach) is not null
                && collider.Meet(ray, reach) is { } hit)
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    /// <summary>Every collider that a ray enters, nearest first.</summary>
    public static List<RayHit3D> RayAll(
        Ray ray, float length = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = true)
    {
        var hits = new List<RayHit3D>();
        var inverse = Bounds.Inverse(ray.Direction);
        foreach (var collider in Simulation.Colliders)
        {
            if (IsIn(collider, layerMask, hitTriggers) && collider.Bounds.Entry(ray.Origin, inverse, length) is not null
                && collider.Meet(ray, length) is { } hit)
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>
    /// The first collider that would stop a ball on its way. The distance is what its centre travels.
    /// </summary>
    public static RayHit3D? Sweep(
        Vector3 centre, float radius, Vector3 motion, int layerMask = AllLayers, bool hitTriggers = true)
    {
        RayHit3D? nearest = null;
        var path = Bounds.Around(centre, new Vector3(radius * 2)).Along(motion);
        foreach (var collider in Simulation.Colliders)
        {
            var met = IsIn(collider, layerMask, hitTriggers) && collider.Bounds.Intersects(path) ? Sweeps.Sweep(Convex.Ball(centre, radius), motion, collider) : null;
            if (met is { Blocks: true } impact && !(nearest?.Distance <= impact.Fraction * motion.Length()))
            {
                nearest = new RayHit3D(collider, impact.Point, impact.Normal, impact.Fraction * motion.Length());
            }
        }

        return nearest;
    }

    /// <summary>Fills a list with the colliders that a ball touches.</summary>
    public static void Overlap(
        Vector3 centre, float radius, List<Collider3D> found, int layerMask = AllLayers, bool hitTriggers = true)
    {
        found.Clear();
        var ball = Convex.Ball(centre, radius);
        var box = Bounds.Around(centre, new Vector3(radius * 2));
        foreach (var collider in Simulation.Colliders)
        {
            if (IsIn(collider, layerMask, hitTriggers) && collider.Bounds.Intersects(box) && Sweeps.Sweep(ball, Vector3.Zero, collider) is not null)
            {
                found.Add(collider);
            }
        }
    }

    private static bool IsIn(Collider3D collider, int layerMask, bool hitTriggers) =>
        (layerMask & (1 << collider.Owner.Layer)) != 0 && (hitTriggers || !collider.IsTrigger);
}
