namespace SlimeShop;

/// <summary>One step of the room's upgrades.</summary>
public sealed record RoomUpgrade(
    int sortIndex, RoomUpgradeType type, RoomItemName roomItemName, int upgradePrice, RoomUpgradeCurrencyType upgradeCurrency);
