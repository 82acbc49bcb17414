namespace SlimeToy.PopIt;

/// <summary>A look of the shelves or of the wall: the material to copy, its card's picture and its price.</summary>
public sealed record RoomLook(string Name, Material Material, Art Icon, PopPriceType PriceType, int Price);
