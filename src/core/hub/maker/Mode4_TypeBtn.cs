namespace SlimeToy.Core;

/// <summary>What a button of the maker picks.</summary>
public enum Mode4_TypeBtn
{
    Texture,
    Color,
    Item_2d,
    Item_3d,
}
