namespace SlimeShop;

/// <summary>One room: its look at first, the looks it can take, and its upgrade steps.</summary>
public sealed class RoomData
{
    public required RoomSkinData defaultSkin;
    public List<RoomSkinData> skins = [];
    public RoomUpgradesData upgrades = new();
}
