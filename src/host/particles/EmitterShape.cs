namespace SlimeToy.Host;

/// <summary>Where particles are born, around the owner. The default is the owner's own point.</summary>
public readonly record struct EmitterShape
{
    /// <summary>The sides of the box, or the diameters of the round shape.</summary>
    public Vector3 Size { get; init; }

    private bool IsRound { get; init; }

    private bool IsHollow { get; init; }

    public static EmitterShape Box(float width, float height, float depth = 0) =>
        new() { Size = new Vector3(width, height, depth) };

    public static EmitterShape Sphere(float radius) => new() { Size = new Vector3(2 * radius), IsRound = true };

    /// <summary>A filled circle in the xy plane.</summary>
    public static EmitterShape Disc(float radius) => new() { Size = new Vector3(2, 2, 0) * radius, IsRound = true };

    /// <summary>The edge of a circle in the xy plane.</summary>
    public static EmitterShape Ring(float radius) => Disc(radius) with { IsHollow = true };

    internal Vector3 Draw(Random random)
    {
        Vector3 point;
        do
        {
            point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
            point.Z = Size.Z == 0 ? 0 : point.Z;
        }
        while (IsRound && point.LengthSquared() is > 1 or 0);

        return (IsHollow ? Vector3.Normalize(point) : point) * Size / 2;
    }
}
