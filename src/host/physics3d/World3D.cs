namespace SlimeToy.Host;

/// <summary>
/// Gravity and queries of the 3D physics. Queries see colliders, triggers too, where they are right now.
/// </summary>
public static class World3D
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity { get => Simulation.Gravity; set => Simulation.Gravity = value; }

    private static Simulation3D Simulation => Engine.Current.Physics3D;

    /// <summary>The nearest collider that a ray enters.</summary>
    public static RayHit3D? Ray(Vector3 from, Vector3 direction, float length, int layerMask = AllLayers) =>
        Ray(new Ray(from, direction), length, layerMask);

    /// <summary>The nearest collider that a ray enters.</summary>
    public static RayHit3D? Ray(Ray ray, float length = float.PositiveInfinity, int layerMask = AllLayers)
    {
        RayHit3D? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (IsIn(collider, layerMask) && collider.Meet(ray, nearest?.Distance ?? length) is { } hit)
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    /// <summary>
    /// The first collider that would stop a ball on its way. The distance is what its centre travels.
    /// </summary>
    public static RayHit3D? Sweep(Vector3 centre, float radius, Vector3 motion, int layerMask = AllLayers)
    {
        RayHit3D? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            var met = IsIn(collider, layerMask) ? Sweeps.Sweep(Convex.Ball(centre, radius), motion, collider) : null;
            if (met is { Blocks: true } impact && !(nearest?.Distance <= impact.Fraction * motion.Length()))
            {
                nearest = new RayHit3D(collider, impact.Point, impact.Normal, impact.Fraction * motion.Length());
            }
        }

        return nearest;
    }

    /// <summary>Fills a list with the colliders that a ball touches.</summary>
    public static void Overlap(Vector3 centre, float radius, List<Collider3D> found, int layerMask = AllLayers)
    {
        found.Clear();
        var ball = Convex.Ball(centre, radius);
        foreach (var collider in Simulation.Colliders)
        {
            if (IsIn(collider, layerMask) && Sweeps.Sweep(ball, Vector3.Zero, collider) is not null)
            {
                found.Add(collider);
            }
        }
    }

    private static bool IsIn(Collider3D collider, int layerMask) => (layerMask & (1 << collider.Owner.Layer)) != 0;
}
