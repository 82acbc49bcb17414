using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>Pays a day into its wallet, if that wallet exists.</summary>
public static class DailyRewardClaimController
{
    public static void ClaimMoney(int amount) => RewardedVideoController.Instance?.AddCurrency(amount);

    public static void ClaimCrystals(int amount) => CustomCurrencyData.Instance?.AddCustomCurrency(amount);

    public static void ClaimVipPoint(int amount) => BSM_Core.Instance?.AddVipPoints(amount);

    /// <summary>Items have no wallet, so this pays nothing.</summary>
    public static void ClaimGameItem(string value) { }

    /// <summary>Custom rewards have no wallet, so this pays nothing.</summary>
    public static void ClaimCustom(string value) { }
}
