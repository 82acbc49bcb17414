using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>Marks won items as new, counts them by group and category, and refreshes the tab badges.</summary>
public sealed class LIA_IndicatorController : Component
{
    /// <summary>The tab badges; each adds itself when it starts.</summary>
    public readonly List<LIA_MinigameSettings> indicatorsSettings = [];

    /// <summary>The item with this index became new.</summary>
    public static event Action<int>? OnItemUnlock;

    /// <summary>The item with this index is no longer new.</summary>
    public static event Action<int>? OnItemDeactivateIndicator;

    public static LIA_IndicatorController? Instance { get => field.OrNull(); private set; }

    /// <summary>The player picked the item, so its mark goes.</summary>
    public void DeactivateItemIndicator(LIA_IndicatorItem itemIndicator)
    {
        var key = BadgeKeys.Item(itemIndicator.index);
        if (!Store.Has(key))
        {
            Log.Info("DeactivateItemIndicator! Enty not found!");
            return;
        }

        Log.Info(key);
        Store.Delete(key);
        Count(itemIndicator.gameType, itemIndicator.category, -1);

        // Raised last, because the games tab reads the counters when it hears this.
        OnItemDeactivateIndicator?.Invoke(itemIndicator.index);
    }

    public void UpdateIndicators()
    {
        foreach (var settings in indicatorsSettings)
        {
            settings.selectIndicator.OrNull()?.UpdateIndicator();
            foreach (var badge in settings.categoryIndicators)
            {
                badge.OrNull()?.UpdateIndicator();
            }
        }
    }

    internal void Enlist(LIA_IndicatorSelect badge) =>
        indicatorsSettings.Add(new LIA_MinigameSettings(badge.gameType) { selectIndicator = badge });

    internal void Enlist(LIA_IndicatorCategory badge)
    {
        var settings = indicatorsSettings.Find(entry => entry.gameType == badge.gameType);
        if (settings == null)
        {
            indicatorsSettings.Add(settings = new LIA_MinigameSettings(badge.gameType));
        }

        settings.categoryIndicators.Add(badge);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => LockedItemsAssistant.OnUpdateIndicators += MarkAsNew;

    protected override void OnDisable() => LockedItemsAssistant.OnUpdateIndicators -= MarkAsNew;

    protected override void OnStart() => UpdateIndicators();

    private static bool AnyCategoryHasNews(LIA_ItemType group) =>
        Enum.GetValues<OptimItemInfo_Category>().Any(category => Store.GetInt(BadgeKeys.Category(group, category)) > 0);

    private void MarkAsNew(LIA_ItemData item)
    {
        Store.SetInt(BadgeKeys.Item(item.liIndex), 1);
        Count(item.gameItemType, item.category, 1);
        OnItemUnlock?.Invoke(item.liIndex);
    }

    private void Count(LIA_ItemType group, OptimItemInfo_Category category, int change)
    {
        var counter = BadgeKeys.Counter(group, category);
        Store.SetInt(counter, Math.Max(0, Store.GetInt(counter) + change));
        if (counter != BadgeKeys.Group(group))
        {
            Store.SetInt(BadgeKeys.Group(group), AnyCategoryHasNews(group) ? 1 : 0);
        }

        UpdateIndicators();
    }
}
