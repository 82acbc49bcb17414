namespace SlimeToy.Host;

/// <summary>Factors for a particle's size or alpha, by the part of its life that has passed.</summary>
public static class OverLife
{
    public static float Constant(float life) => 1;

    /// <summary>Falls evenly to nothing.</summary>
    public static float Fall(float life) => 1 - life;

    /// <summary>Stays whole, and falls to nothing in the last third.</summary>
    public static float FallLate(float life) => MathF.Min(1, 3 * (1 - life));

    /// <summary>Rises from nothing and falls back to it.</summary>
    public static float Pulse(float life) => MathF.Sin(life * MathF.PI);

    /// <summary>Appears quickly, stays whole, and falls to nothing in the last third.</summary>
    public static float Pop(float life) => MathF.Min(8 * life, FallLate(life));

    /// <summary>Rises from nothing, fast at first.</summary>
    public static float Grow(float life) => 1 - MathF.Pow(1 - life, 3);
}
