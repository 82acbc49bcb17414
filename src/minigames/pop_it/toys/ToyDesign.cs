namespace SlimeToy.PopIt;

/// <summary>One toy of the catalogue: its outline, its grid of bubbles, its colours and its price.</summary>
public sealed record ToyDesign
{
    public required string Name { get; init; }

    public required string Folder { get; init; }

    /// <summary>One of <see cref="ToyShapes.Names"/>.</summary>
    public required string Shape { get; init; }

    /// <summary>Bubbles across the widest row; the grid is square.</summary>
    public required int Columns { get; init; }

    /// <summary>Every other row shifted by half a bubble.</summary>
    public bool Staggered { get; init; }

    /// <summary>Row colours, from the top, as RRGGBB. They repeat.</summary>
    public required string[] Colors { get; init; }

    public PopPriceType PriceType { get; init; }

    public int Price { get; init; }

    public bool IsUnlocked { get; init; }
}
