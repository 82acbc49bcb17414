namespace SlimeShop;

/// <summary>How a room looks when it starts.</summary>
public sealed class RoomUISettings
{
    public Art? floorSprite;
    public Art? wallsSprite;
    public Art? doorSprite;
    public Art? counterSprite;
    public List<Art> itemsSprites = [];
    public int itemsUpgradeLvl;
}
