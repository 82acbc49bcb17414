/*
 * Builds the data that the room screens run on. Skin makes one look from the RoomArt pictures, and
 * Room joins four looks with ten upgrade steps, four for parts and six for items. The order of
 * Items ties it together: it sets the order of the item steps, of each skin's pictures and of the
 * places on the screen.
 */
namespace SlimeShop;

/// <summary>The one room of the screens: a default skin, three to choose from, and its upgrade steps.</summary>
public static class RoomContent
{
    /// <summary>
    /// An item's position here must equal its place in RoomUI.itemsUI, because the upgrade
    /// controller finds the place by counting item steps. A new entry adds a step, a picture per
    /// skin and a place.
    /// </summary>
    public static readonly RoomItemName[] Items =
        [RoomItemName.Clock, RoomItemName.Flower1, RoomItemName.Paint1, RoomItemName.Shelves, RoomItemName.Chair1, RoomItemName.Table1];

    /// <summary>
    /// Index 0 has no items, so a room in that look starts with empty places. The last argument of
    /// each RoomItem is its depth, the same as RoomScreens gives the matching sprite.
    /// </summary>
    public static RoomSkinData Skin(int index) => new()
    {
        skinIndex = index,
        floorSprite = new RoomItem(RoomItemName.Default, RoomArt.Floor(index), 0),
        wallsSprite = new RoomItem(RoomItemName.Default, RoomArt.Walls(index), 0),
        doorClosedSprite = new RoomItem(RoomItemName.Default, RoomArt.Door(index, false), 2),
        doorOpenedSprite = new RoomItem(RoomItemName.Default, RoomArt.Door(index, true), 2),
        counterSprite = new RoomItem(RoomItemName.Default, RoomArt.Counter(index), 3),
        itemsSprites = index == 0 ? [] : [.. Items.Select(name => new RoomItem(name, RoomArt.Item(index, name), 4))],
    };

    /// <summary>
    /// Item steps get sort indexes 10 to 15, after the parts at 0 to 3. Their prices rise from 150
    /// to 400 and the currency alternates: Clock costs 150 coins, Flower1 200 crystals, Table1 400
    /// crystals.
    /// </summary>
    public static RoomData Room() => new()
    {
        defaultSkin = Skin(0),
        skins = [Skin(1), Skin(2), Skin(3)],
        upgrades = new RoomUpgradesData
        {
            // Listed out of order on purpose: the sort puts the room's parts first.
            upgradeList =
            [
                .. Items.Select((name, i) => new RoomUpgrade(10 + i, RoomUpgradeType.Items, name, 150 + 50 * i, i % 2 == 0 ? RoomUpgradeCurrencyType.Coins : RoomUpgradeCurrencyType.Crystals)),
                new RoomUpgrade(3, RoomUpgradeType.Counter, RoomItemName.Default, 120, RoomUpgradeCurrencyType.Coins),
                new RoomUpgrade(0, RoomUpgradeType.Floor, RoomItemName.Default, 50, RoomUpgradeCurrencyType.Coins),
                new RoomUpgrade(1, RoomUpgradeType.Walls, RoomItemName.Default, 80, RoomUpgradeCurrencyType.Coins),
                new RoomUpgrade(2, RoomUpgradeType.Door, RoomItemName.Default, 100, RoomUpgradeCurrencyType.Crystals),
            ],
        },
    };
}
