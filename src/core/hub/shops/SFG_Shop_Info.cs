namespace SlimeToy.Core;

/// <summary>One tab of a skin shop.</summary>
public sealed class SFG_Shop_Info
{
    public required string shopType;
    public required SceneObject objectShop;

    /// <summary>The parent of the items; without one, the tab's page.</summary>
    public SceneObject? itemsContainer;
    public SFG_SelectItem[] items = [];
    public SFG_ButtonSetActiveShop? button;
    public bool isShopItemsSpawned;
    public string pathPrefix = "";
    public string[] shopItemsNames = [];
    public bool analylicsOnlyADS;

    private string? selectionKey;

    /// <summary>The chosen item. Setting it stores it and moves the mark.</summary>
    public int currentItemNum
    {
        get;
        set
        {
            field = value;
            if (selectionKey is not null)
            {
                Store.SetInt(selectionKey, value);
            }

            UpdateSelectedItem();
        }
    } = -1;

    /// <summary>Makes the items and has the shop apply the stored choice, or item 0 if no item has it.</summary>
    public void Init(SFG shop)
    {
        selectionKey = SFG.SelectionKey(shop.shopPrefix, shopType);
        TrySpawnShopItems();
        var stored = Store.GetInt(selectionKey);
        currentItemNum = Array.Exists(items, item => item.itemIndex == stored) ? stored : 0;
        shop.SelectItem(shopType, currentItemNum, true);
    }

    public void TrySpawnShopItems()
    {
        if (!isShopItemsSpawned)
        {
            items = [.. shopItemsNames.Select(Spawn)];
            isShopItemsSpawned = true;
        }

        UpdateSelectedItem();
    }

    public void InitLockitems(string categoryName)
    {
        foreach (var item in items)
        {
            if (item.Owner.Find<Pet.CustomCurrencyLI>(includeHidden: true) is { } lockItem)
            {
                lockItem.categoryName = categoryName;
                lockItem.analyticsOnlyADS = analylicsOnlyADS;
                UpdateIndicator(lockItem);
            }
        }
    }

    /// <summary>Points the "new" badge beside a lock at that lock.</summary>
    public void UpdateIndicator(Pet.CustomCurrencyLI lockItem)
    {
        if (lockItem.Owner.Parent?.Find<Pet.LIA_IndicatorItem>() is { } indicator)
        {
            indicator.index = lockItem.itemIndex;
            indicator.category = lockItem.category;
        }
    }

    public void UpdateSelectedItem() =>
        Array.ForEach(items, item => item.SetIsSelected(item.itemIndex == currentItemNum));

    public void ShopSetActive(bool active)
    {
        objectShop.Active = active;
        button?.TabSetActive(active);
    }

    private SFG_SelectItem Spawn(string name)
    {
        var item = ResourcesLoader.LoadSceneObject(pathPrefix + name)?.Get<SFG_SelectItem>()
            ?? throw new InvalidOperationException($"There is no shop item \"{pathPrefix}{name}\".");
        (itemsContainer ?? objectShop).Add(item.Owner);
        return item;
    }
}
