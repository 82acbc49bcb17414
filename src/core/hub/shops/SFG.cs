namespace SlimeToy.Core;

/// <summary>The base of a mini-game's skin shop. A game's own shop applies the chosen items to the game.</summary>
public class SFG : Component
{
    public string shopPrefix = "";
    public SceneObject? shopContainer;
    public ScrollView? shopScrollView;
    public SFG_Shop_Info[] shopsInfos = [];
    public bool isDebug;

    public static SFG? Instance { get => field.OrNull(); private set; }

    public bool IsOpen => shopContainer is { Active: true };

    private string LastTabKey => shopPrefix + "_Shop_LastShopIndex";

    private int LastTab => Store.GetInt(LastTabKey) is var tab && tab >= 0 && tab < shopsInfos.Length ? tab : 0;

    /// <summary>Where a tab's chosen item is stored.</summary>
    public static string SelectionKey(string prefix, string type) => $"{prefix}_Shop_{type}_CurrentItemNum";

    /// <summary>Holds 1 from when the chosen slot's slime is deleted until the shop next opens.</summary>
    public static string SlimeRemovedKey(string prefix) => "USER_SLIME_REMOVED_" + prefix;

    /// <summary>Makes every tab's items and applies its stored choice.</summary>
    public virtual void Init()
    {
        foreach (var tab in shopsInfos)
        {
            tab.Init(this);
            tab.InitLockitems("UnlockObject_" + shopPrefix);
        }
    }

    /// <summary>Stores a tab's choice. The flag is set for the stored choice at start, and clear for a tap.</summary>
    public virtual void SelectItem(string type, int index, bool isStartInit) => FindTab(type)?.currentItemNum = index;

    public virtual void SelectDefaultItem()
    {
        try
        {
            // Slots are listed in front of the game's own items, and may well be empty.
            shopsInfos.FirstOrDefault()?.items.FirstOrDefault(item => item.slimeSlot is null)?.SelectThis();
        }
        catch (Exception exception)
        {
            DebugLog(exception.Message, LogLevel.Info);
        }
    }

    /// <summary>Opens the tab of that type or, if there is none, the last one used.</summary>
    public virtual void OpenShop(string type, bool initOnly) =>
        OpenShop(type.Length > 0 && GetShopIndex(type) is >= 0 and var index ? index : LastTab, initOnly);

    public virtual void OpenShop(int index, bool initOnly)
    {
        InitShopItems(index);
        Store.SetInt(LastTabKey, index);
        ResetScrollView();
        After(Wait.EndOfFrame, ResetScrollView);
        if (Store.GetInt(SlimeRemovedKey(shopPrefix), -1) == 1)
        {
            Store.SetInt(SlimeRemovedKey(shopPrefix), -1);
            SelectDefaultItem();
        }

        if (initOnly)
        {
            CloseShop();
            return;
        }

        Array.ForEach(shopsInfos, tab => tab.ShopSetActive(tab == shopsInfos[index]));
        ShopSetActive(true);
    }

    /// <summary>Shows or hides the window. The game stands still while it is shown.</summary>
    public virtual void ShopSetActive(bool active)
    {
        shopContainer?.Active = active;
        Clock.Scale = active ? 0 : 1;
        PlusCurrency_Helper.Instance?.ButtonsSetActive(active);
    }

    public virtual void CloseShop() => ShopSetActive(false);

    /// <summary>Opens the last tab, past whatever a game does in <see cref="OpenShop(string, bool)"/>.</summary>
    public void BtnOpenShop() => OpenShop(LastTab, false);

    public int GetShopIndex(string type)
    {
        var index = Array.FindIndex(shopsInfos, tab => tab.shopType == type);
        if (index < 0)
        {
            DebugLog("WrongType", LogLevel.Error);
        }

        return index;
    }

    public int GetCurrentItemNumByItemType(string type) => FindTab(type)?.currentItemNum ?? -1;

    public void InitShopItems(int index)
    {
        shopsInfos[index].TrySpawnShopItems();
        shopsInfos[index].InitLockitems("UnlockObject_" + shopPrefix);
    }

    public void ResetScrollView() => shopScrollView?.ResetPosition();

    public void DebugLog(string text, LogLevel level)
    {
        if (isDebug)
        {
            Log.Write(level, text);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Init();

    private SFG_Shop_Info? FindTab(string type) => shopsInfos.ElementAtOrDefault(GetShopIndex(type));
}
