namespace SlimeToy.PopIt;

/// <summary>A look of the wall behind the shelves.</summary>
public sealed class PopWallInfo : PopItemInfo
{
    public required Material material;
    public Texture? texture;
}
