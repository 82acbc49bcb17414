/*
 * Routes a reward by type to the coin or crystal wallet, with crystals counting towards the
 * collecting achievements, unlike those from a trade.
 */
namespace SlimeToy.Core;

/// <summary>Pays a reward into the wallet of its type.</summary>
public sealed class RewardManager : Component
{
    /// <summary>
    /// Values start at 1, so a default of 0 matches no case and pays nothing.
    /// </summary>
    public enum RewardType
    {
        money = 1,
        crystals = 2,
        milk = 3,
        customs = 4,
    }

    public static RewardManager? Instance { get => field.OrNull(); private set; }

    public void AddCurrency(RewardType type, int val)
    {
        switch (type)
        {
            case RewardType.money:
                Log.Info($"AddMoney+{val}");
                RewardedVideoController.Instance?.AddCurrency(val);
                break;
            // Must precede the plain crystals case, which is left to catch a missing wallet.
            case RewardType.crystals when Pet.CustomCurrencyData.Instance is { } wallet:
                wallet.AddCustomCurrency(val);
                Log.Info($"Crystals Added +{val}");
                break;
            case RewardType.crystals:
                Log.Info("There is no CustomCurrencyData.Instance in scene!");
                break;
            case RewardType.milk:
                Log.Info($"AddMilk+{val}");
                break;
        }
    }

    protected override void OnCreate() => Instance = this;
}
