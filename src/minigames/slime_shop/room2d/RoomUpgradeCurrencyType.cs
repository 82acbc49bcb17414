/*
 * Tells apart the currencies that RoomUpgradeCurrencySettings can carry, under fixed numbers.
 */
namespace SlimeShop;

public enum RoomUpgradeCurrencyType
{
    Coins = 0,
    Crystals = 1,
    Custom = 2,
}
