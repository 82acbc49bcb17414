/*
 * Loads the game with the slime that the jar's four numbers name. Before that it reports the first
 * play of a VIP item; afterwards it switches off the jar's "new" badge. OnStart must have found
 * the lock and badge, or both extras are skipped.
 */
namespace SlimeToy.Core;

/// <summary>A jar on a shelf: a tap plays with its slime.</summary>
public sealed class SelectLizun : Component
{
    public int mode = SlimeModes.Category;
    public int NUM;
    public int settingsNum;
    public int itemsNum = FloatingItems.None;
    public string itemAnalyticsPrefKey = "Play_VIP_Slime_";
    public Pet.CustomCurrencyLI? lockItem;
    public Pet.LIA_IndicatorItem? indicator;

    public void OnClick()
    {
        ReportFirstVipPlay();
        BroSelect.Instance?.LoadGame(mode, NUM, settingsNum, itemsNum);
        if (indicator is not null)
        {
            Pet.LIA_IndicatorController.Instance?.DeactivateItemIndicator(indicator);
        }
    }

    public void Click() => OnClick();

    protected override void OnStart()
    {
        indicator = Owner.Find<Pet.LIA_IndicatorItem>();
        lockItem = Owner.Find<Pet.CustomCurrencyLI>();
    }

    private void ReportFirstVipPlay()
    {
        if (lockItem is not { isVIPItem: true })
        {
            return;
        }

        // Both the event's name and the mark that it was sent: index 1203 would give
        // Play_VIP_Slime_3.
        string key = $"{itemAnalyticsPrefKey}{lockItem.itemIndex % 100}";
        if (!Store.Has(key))
        {
            AnalyticsEventer.AddLog(key);
            Store.SetInt(key, 1);
        }
    }
}
