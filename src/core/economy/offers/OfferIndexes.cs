/*
 * Gives each cooldown offer the number that TimeBasedItem puts in its stored key, so FreeChest is
 * kept under "timebaseditem_0". Two offers with one number would share a single time of last use,
 * and so a cooldown.
 */
namespace SlimeToy.Core;

/// <summary>Who owns which offer numbers. They name stored keys, so a number must never move.</summary>
public static class OfferIndexes
{
    /// <summary>
    /// TimeBasedItem.OnVideoShown also tests for this number and VideoChest to advance the chest
    /// achievements.
    /// </summary>
    public const int FreeChest = 0;
    public const int VideoChest = 1;
    public const int CrystalChest = 2;
    public const int ShopCoins = 3;
    public const int ShopCrystals = 4;
    public const int CoinStar = 5;
    public const int CrystalStar = 6;
    public const int SlotRespin = 7;
    public const int VipPoint = 8;

    /// <summary>
    /// First number, then how many: 10 to 19 here, clear of the single numbers above.
    /// </summary>
    public static readonly IndexRange Roulette = new(10, 10);
    public static readonly IndexRange Creative = new(20, 10);

    /// <summary>
    /// The games' ranges run on without gaps, from 100 up to 229 at PopIt.
    /// </summary>
    public static readonly IndexRange Helix = new(100, 10);
    public static readonly IndexRange WaterGlass = new(110, 10);
    public static readonly IndexRange PinPull = new(120, 10);
    public static readonly IndexRange Maze = new(130, 10);
    public static readonly IndexRange PaintPop = new(140, 10);
    public static readonly IndexRange SlimeHit = new(150, 10);
    public static readonly IndexRange Match3 = new(160, 10);
    public static readonly IndexRange Pinball = new(170, 10);
    public static readonly IndexRange ColorRoad = new(180, 10);
    public static readonly IndexRange SlimeRoad = new(190, 10);
    public static readonly IndexRange JellySlice = new(200, 10);
    public static readonly IndexRange SlimeShop = new(210, 10);
    public static readonly IndexRange PopIt = new(220, 10);
}
