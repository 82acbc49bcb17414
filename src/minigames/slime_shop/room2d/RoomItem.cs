namespace SlimeShop;

/// <summary>A picture of the room and the depth that it is drawn at.</summary>
public sealed record RoomItem(RoomItemName itemName, Art? itemSprite, int depthInHierarchy);
