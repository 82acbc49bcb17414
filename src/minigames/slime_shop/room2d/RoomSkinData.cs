namespace SlimeShop;

/// <summary>One look of the room: its four parts and its items.</summary>
public sealed class RoomSkinData
{
    public int skinIndex;
    public required RoomItem floorSprite;
    public required RoomItem wallsSprite;
    public required RoomItem doorClosedSprite;
    public required RoomItem doorOpenedSprite;
    public required RoomItem counterSprite;
    public List<RoomItem> itemsSprites = [];

    public RoomItem? FindItemByName(RoomItemName name) => itemsSprites.FirstOrDefault(item => item.itemName == name);
}
