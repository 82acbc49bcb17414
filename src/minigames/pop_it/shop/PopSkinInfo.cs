namespace SlimeToy.PopIt;

/// <summary>A look that covers a toy.</summary>
public sealed class PopSkinInfo : PopItemInfo
{
    public Texture? texture;
}
