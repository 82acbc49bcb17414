namespace SlimeToy.Pinball;

/// <summary>A brick's shards: four bursts of glass over a base, which nothing sets off.</summary>
public sealed class BrickGlass : Component
{
    public ParticleEmitter? glass_base;
    public required ParticleEmitter glass1;
    public required ParticleEmitter glass2;
    public required ParticleEmitter glass3;
    public required ParticleEmitter glass4;

    private IEnumerable<ParticleEmitter> Glasses => [glass1, glass2, glass3, glass4];

    public void StartGlass()
    {
        foreach (var glass in Glasses)
        {
            glass.Play();
        }
    }

    // The wider the first burst's area, the more shards a second: 2.5 for each unit of its longer side.
    protected override void OnCreate()
    {
        var order = Core.Q.Data.ordersLayers.ORDER_BRICK_PARTICELS;
        var rate = 2.5f * MathF.Max(glass1.Shape.Size.X, glass1.Shape.Size.Y);
        foreach (var glass in Glasses)
        {
            glass.Rate = rate;
            glass.Size = (0.1f, 0.4f);
            glass.SortingOrder = order;
        }

        glass_base?.SortingOrder = order;
    }
}
