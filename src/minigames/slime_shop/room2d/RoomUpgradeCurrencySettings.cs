/*
 * Pairs one upgrade currency with its icon, which may be null.
 */
namespace SlimeShop;

public sealed record RoomUpgradeCurrencySettings(RoomUpgradeCurrencyType currency, Art? icon);
