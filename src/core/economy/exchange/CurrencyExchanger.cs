/*
 * Moves a given amount out of one wallet and into the other. Rows call Exchange, which tests both
 * wallets through Balance and only then changes them. The balances stay in the wallets; this
 * component keeps just the window, created on the first opening and afterwards shown or hidden.
 */
namespace SlimeToy.Core;

/// <summary>Trades one currency for the other, in a window that it creates on first use.</summary>
public sealed class CurrencyExchanger : Component
{
    public required SceneObject templateParent;
    public required string templatePath;

    /// <summary>In the order of <see cref="CurrencyExchange_CurrencyType"/>.</summary>
    public required Art[] currencySprites;

    public static CurrencyExchanger? Instance { get => field.OrNull(); private set; }

    public SceneObject? exchangeWindow { get; private set; }

    public bool isTemplateSpawned => exchangeWindow != null;

    public void OpenExchanger()
    {
        exchangeWindow ??= WindowTemplate.Create(templatePath, templateParent);
        exchangeWindow.Active = true;
    }

    public void CloseExchanger() => exchangeWindow?.Active = false;

    /// <summary>
    /// Both tests come before either change, so a missing target wallet costs nothing: 1000 coins
    /// for 1 crystal runs as -1000, then +1.
    /// </summary>
    public void Exchange(
        CurrencyExchange_CurrencyType currencyFrom,
        CurrencyExchange_CurrencyType currencyTo,
        int value_from,
        int value_to)
    {
        if (!CheckIsCanSubtract(currencyFrom, value_from))
        {
            return;
        }

        if (!CheckIsCanAdd(currencyTo, value_to))
        {
            Log.Info("Can`t Add");
            return;
        }

        ChangeCurrencyValue(currencyFrom, -value_from);
        ChangeCurrencyValue(currencyTo, value_to);
        AnalyticsEventer.AddLog("Crystal_To_Coin");
    }

    /// <summary>
    /// A missing wallet gives null, and null &gt;= value is false, so the payment is refused.
    /// </summary>
    public bool CheckIsCanSubtract(CurrencyExchange_CurrencyType currencyType, int value) =>
        Balance(currencyType) >= value;

    public bool CheckIsCanAdd(CurrencyExchange_CurrencyType currencyType, int value) => Balance(currencyType) != null;

    public void ChangeCurrencyValue(CurrencyExchange_CurrencyType currencyType, int value)
    {
        if (currencyType == CurrencyExchange_CurrencyType.Crystals)
        {
            // False keeps traded crystals out of the collecting achievements and spares the
            // counter its pop.
            Pet.CustomCurrencyData.Instance?.AddCustomCurrency(value, isAddAchievement: false);
        }
        else
        {
            RewardedVideoController.Instance?.AddCurrency(value, useSound: false);
        }

        if (Balance(currencyType) < 0)
        {
            Log.Error("Error");
        }
    }

    /// <summary>
    /// The enum value is the array index, so a reordering of either must be matched in the other.
    /// </summary>
    public Art GetCurrencyIcon(CurrencyExchange_CurrencyType currencyType) => currencySprites[(int)currencyType];

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Null means that the wallet is absent, which differs from a balance of 0.
    /// </summary>
    private static int? Balance(CurrencyExchange_CurrencyType currencyType) => currencyType switch
    {
        CurrencyExchange_CurrencyType.Money => RewardedVideoController.Instance?.currency,
        CurrencyExchange_CurrencyType.Crystals => Pet.CustomCurrencyData.Instance?.currentValue,
        _ => null,
    };
}
