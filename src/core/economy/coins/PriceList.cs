/*
 * Walks the wallet's categories, giving each entry its multiplier and then each item its index
 * and, for shop items, its price. The multipliers go first because Price reads them. The wallet
 * calls SetUp from OnCreate once startVideoRewardAmount is set, which the price formula needs.
 */
namespace SlimeToy.Core;

/// <summary>Numbers and prices the locked items listed on the wallet.</summary>
internal static class PriceList
{
    private const int IndexesPerCategory = 100;

    public static void SetUp(RewardedVideoController wallet)
    {
        if (wallet.lockItems.Count == 0)
        {
            Log.Error("Lock items array is empty!");
        }

        for (var category = 0; category < wallet.lockItems.Count; category++)
        {
            AssignMultipliers(wallet, category);
            AssignIndexesAndPrices(wallet, category);
        }
    }

    private static void AssignMultipliers(RewardedVideoController wallet, int category)
    {
        foreach (var (position, entry) in wallet.lockItems[category].listItems.Index())
        {
            entry.useMultiplier = !wallet.dontUseMultipliers;
            // An entry past the end of the multipliers keeps the one it had and is logged.
            if (position < wallet.itemsRewardMultiplier.Length)
            {
                entry.multiplier = wallet.itemsRewardMultiplier[position];
                continue;
            }

            Log.Error("LockItems array length more than ItemsRewardMultiplier array length!! " +
                $"LockItems array #{category}");
        }
    }

    private static void AssignIndexesAndPrices(RewardedVideoController wallet, int category)
    {
        var entries = wallet.lockItems[category].listItems;
        // With seven multipliers, six entries are numbered from 2 and seven entries from 1.
        var first = entries.Count < wallet.itemsRewardMultiplier.Length ? 2 : 1;
        var rank = first;
        foreach (var (position, entry) in entries.Index())
        {
            var item = entry.lockItem;
            // The first entry of category 1 gets 102 when numbering starts at 2.
            item.itemIndex = IndexesPerCategory * category + first + position;
            if (item.typeLock == TypeOfLock.Shop)
            {
                if (wallet.autogenerateShopPrices)
                {
                    item.price = entry.price = Price(wallet, entry, rank);
                }

                // Only shop items raise the rank, so other locks in between don't make prices
                // climb.
                rank++;
            }

            item.InitLockItem();
        }
    }

    private static int Price(RewardedVideoController wallet, ListItem entry, int rank)
    {
        var factor = entry.useMultiplier ? entry.multiplier : 1;
        var halfVideo = wallet.startVideoRewardAmount / 2;
        // With amounts of 500 and 2000, rank 3 and multiplier 1.25 this gives 500 * 2 + 1.25 * 3 *
        // 1000 = 4750.
        return wallet.freeRewardAmount * (rank - 1) + (int)(factor * rank * halfVideo);
    }
}
