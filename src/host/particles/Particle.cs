namespace SlimeToy.Host;

/// <summary>One live particle. Angles are degrees.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>
    /// A random number from 0 to 1, which picks its art and keeps its flutter out of step with others'.
    /// </summary>
    public float Lot;
}
