namespace SlimeToy.PopIt;

/// <summary>A look of the shelves.</summary>
public sealed class PopShelfInfo : PopItemInfo
{
    public required Material material;
    public Texture? texture;
}
