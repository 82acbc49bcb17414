/*
 * Offers one trade and performs it through the shared exchanger. Refresh fills in the amounts,
 * icons and caption on enabling and again after a click. The labels and icons must be assigned
 * before the first enabling; only labelBtn may stay null.
 */
namespace SlimeToy.Core;

/// <summary>One row of the exchanger: a fixed amount of one currency for a fixed amount of the other.</summary>
public sealed class CurrencyExchanger_Pref : Component
{
    public CurrencyExchange_CurrencyType currencyFrom;
    public CurrencyExchange_CurrencyType currencyTo;
    public int value_from = 1000;
    public int value_to = 1;
    public Label label_from = null!;
    public Label label_to = null!;
    public Label? labelBtn;
    public Sprite icon_from = null!;
    public Sprite icon_to = null!;

    private static CurrencyExchanger? CE => CurrencyExchanger.Instance;

    public void BtnExchange()
    {
        if (CE is not { } exchanger)
        {
            return;
        }

        // Repeats the tests inside Exchange, because that returns nothing and the row must know
        // when to play the refusal.
        if (exchanger.CheckIsCanSubtract(currencyFrom, value_from) && exchanger.CheckIsCanAdd(currencyTo, value_to))
        {
            exchanger.Exchange(currencyFrom, currencyTo, value_from, value_to);
        }
        else
        {
            RewardedVideoController.Instance?.PlayDeny();
        }

        Refresh();
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (CE is not { } exchanger)
        {
            Log.Error("CurrencyExchange.Instance == null");
            // Without an exchanger there are no icons to ask for, so the row switches itself off.
            Enabled = false;
            return;
        }

        label_from.Text = $"{value_from}";
        label_to.Text = $"{value_to}";
        icon_from.Art = exchanger.GetCurrencyIcon(currencyFrom);
        icon_to.Art = exchanger.GetCurrencyIcon(currencyTo);
        labelBtn?.Text = LocalizationAssistant.main?["select/dialogs/change"] ?? "Change";
    }
}
