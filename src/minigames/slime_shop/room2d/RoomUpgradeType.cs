/*
 * Numbers the parts of a room that an upgrade can concern.
 */
namespace SlimeShop;

public enum RoomUpgradeType
{
    Floor = 0,
    Walls = 1,
    Door = 2,
    Counter = 3,
    Items = 4,
}
