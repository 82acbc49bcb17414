namespace SlimeShop;

/// <summary>A saved room look.</summary>
public sealed record RoomSettings(
    RoomItemData floorData, RoomItemData wallsData, RoomItemData doorData, RoomItemData counterData, List<RoomItemData> itemsData);
