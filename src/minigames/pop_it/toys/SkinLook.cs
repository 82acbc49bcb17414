namespace SlimeToy.PopIt;

/// <summary>A skin's texture and price.</summary>
public sealed record SkinLook(string Name, Texture Texture, PopPriceType PriceType, int Price);
