namespace SlimeToy.Host;

/// <summary>The 2D world's settings, which outlast scenes, and its queries. A mask has one bit a layer.</summary>
public static class World2D
{
    public const int AllLayers = ~0;

    public static Vector2 Gravity { get => Simulation.Gravity; set => Simulation.Gravity = value; }

    public static int VelocityIterations
    {
        get => Simulation.VelocityIterations;
        set => Simulation.VelocityIterations = value;
    }

    public static int PositionIterations
    {
        get => Simulation.PositionIterations;
        set => Simulation.PositionIterations = value;
    }

    public static bool QueriesHitTriggers
    {
        get => Simulation.QueriesHitTriggers;
        set => Simulation.QueriesHitTriggers = value;
    }

    /// <summary>What the physics library has allocated in its steps so far, which the game cannot help.</summary>
    public static long SolverBytes => Simulation.SolverBytes;

    private static Simulation2D Simulation => Engine.Current.Physics2D;

    /// <summary>Says whether two layers pass through each other, from their next meeting on.</summary>
    public static void Ignore(int layer, int otherLayer, bool ignore = true)
    {
        var ignored = Simulation.Ignored;
        ignored[layer] = ignore ? ignored[layer] | 1 << otherLayer : ignored[layer] & ~(1 << otherLayer);
        ignored[otherLayer] = ignore ? ignored[otherLayer] | 1 << layer : ignored[otherLayer] & ~(1 << layer);
    }

    /// <summary>Lets every pair of layers collide again.</summary>
    public static void CollideAll() => Array.Clear(Simulation.Ignored);

    /// <summary>The pairs of layers that pass through each other, each pair once, the lower layer first.</summary>
    public static (int Layer, int OtherLayer)[] IgnoredPairs()
    {
        var ignored = Simulation.Ignored;
        var pairs = new List<(int, int)>();
        for (var layer = 0; layer < ignored.Length; layer++)
        {
            for (var other = layer; other < ignored.Length; other++)
            {
                if ((ignored[layer] >> other & 1) != 0)
                {
                    pairs.Add((layer, other));
                }
            }
        }

        return [.. pairs];
    }

    /// <summary>
    /// The first collider along a ray; a <paramref name="length"/> of infinity has no end. One that the ray starts in
    /// is not hit, unless <paramref name="fromInside"/> is set: then it is hit at distance 0, at the start, with the
    /// normal facing back along the ray.
    /// </summary>
    public static RayHit2D? Ray(
        Vector2 from, Vector2 direction, float length, int layerMask = AllLayers, bool fromInside = false) =>
        Simulation.Queries.Ray(from, direction, length, layerMask, fromInside) is [var nearest, ..] ? nearest : null;

    /// <summary>Every collider along a ray, nearest first; see <see cref="Ray"/>.</summary>
    public static RayHit2D[] RayAll(
        Vector2 from, Vector2 direction, float length, int layerMask = AllLayers, bool fromInside = false) =>
        [.. Simulation.Queries.Ray(from, direction, length, layerMask, fromInside)];

    /// <summary>Fills the list with the colliders that a circle touches; a radius of 0 tests a point.</summary>
    public static void Overlap(Vector2 centre, float radius, List<Collider2D> found, int layerMask = AllLayers)
    {
        found.Clear();
        found.AddRange(Simulation.Queries.Overlap(centre, radius, layerMask));
    }
}
