using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The registry of every item that is still locked, from which the slot machine draws its prizes.</summary>
public sealed class LockedItemsAssistant : Component
{
    public bool keepAcrossScenes;
    public bool useSlimeItems = true;
    public List<LockCatalogue> slimeSettings = [];
    public bool useMakeItems = true;
    public List<LockCatalogue> makeSettings = [];
    public bool useMode3Items;
    public List<LockCatalogue> mode3Settings = [];
    public Art? defaultMode3Sprite;
    public List<LIA_SettingsData> minigamesSettings = [];
    public bool useCoinsItems = true;
    public bool useCrystalsItems = true;
    public bool useVideoItems = true;
    public bool useVIPItems = true;

    private readonly List<LIA_ItemData> locked = [];
    private readonly List<LIA_ItemData> lockedVIP = [];
    private bool scanned;

    private readonly List<LIA_ItemData> tmpItems = [];

    /// <summary>The registry opened the item with this index.</summary>
    public static event Action<int>? OnUnlockItem;

    /// <summary>The item was won rather than bought, and is to be marked as new.</summary>
    public static event Action<LIA_ItemData>? OnUpdateIndicators;

    public static LockedItemsAssistant? Instance { get => field.OrNull(); private set; }

    /// <summary>The prizes still locked, but for the VIP ones. The shops are read at the first question.</summary>
    public List<LIA_ItemData> lockedItems => Scanned(locked);

    /// <summary>The VIP prizes still locked.</summary>
    public List<LIA_ItemData> lockedVIPItems => Scanned(lockedVIP);

    public int coinsItems { get => Scanned(field); private set; }

    public int crystalsItems { get => Scanned(field); private set; }

    public int videoItems { get => Scanned(field); private set; }

    public int vipItems { get => Scanned(field); private set; }

    public int totalAddedItems => coinsItems + crystalsItems + videoItems + vipItems;

    /// <summary>Opens a won item.</summary>
    public void UnlockItemByIndex(int unlockIndex)
    {
        Scan();
        if (LockItem.IsOpened(unlockIndex))
        {
            Forget(unlockIndex);
        }

        Store.SetInt(LockItem.KeyOf(unlockIndex), 1);
        RemoveItemByIndex(unlockIndex);
        OnUnlockItem?.Invoke(unlockIndex);
    }

    /// <summary>Takes an item out of the registry and has it marked as new.</summary>
    public void RemoveItemByIndex(int unlockIndex)
    {
        if (Announce(lockedItems, unlockIndex) != null)
        {
            return;
        }

        var group = Announce(lockedVIPItems, unlockIndex)?.gameItemType;
        if (group is LIA_ItemType.Slime or LIA_ItemType.MakeItem)
        {
            AnalyticsEventer.AddLog($"Reward_VIP_{group}");
        }
    }

    /// <summary>Takes an item out of the registry without a mark.</summary>
    public void Forget(int index)
    {
        lockedItems.RemoveAll(item => item.liIndex == index);
        lockedVIPItems.RemoveAll(item => item.liIndex == index);
    }

    /// <summary>Random prizes, with repeats. The list is reused, so copy what you keep.</summary>
    public List<LIA_ItemData> GetItemsForSlot(int itemsCount) => Draw(lockedItems, itemsCount);

    /// <summary>Random VIP prizes, with repeats. The list is reused, so copy what you keep.</summary>
    public List<LIA_ItemData> GetItemsForVIPSlot(int itemsCount) => Draw(lockedVIPItems, itemsCount);

    protected override void OnCreate()
    {
        if (!FirstCopy.Admit(this, Instance, keepAcrossScenes))
        {
            return;
        }

        Instance = this;
    }

    /// <summary>
    /// Reads every catalogue and shop folder for its prizes, once. Building a shop's item templates takes a while,
    /// so it waits for the first question rather than holding up the start. Call it before an item is opened, so
    /// that an item locked until then is still found and announced as won.
    /// </summary>
    public void Scan()
    {
        if (scanned)
        {
            return;
        }

        scanned = true;
        if (useSlimeItems)
        {
            ScanCatalogues(slimeSettings, LIA_ItemType.Slime);
        }

        if (useMakeItems)
        {
            ScanCatalogues(makeSettings, LIA_ItemType.MakeItem);
        }

        if (useMode3Items)
        {
            ScanCatalogues(mode3Settings, LIA_ItemType.Mode3);
        }

        foreach (var folder in minigamesSettings)
        {
            if (folder.use)
            {
                ScanFolder(folder);
            }
        }
    }

    private T Scanned<T>(T value)
    {
        Scan();
        return value;
    }

    private static LIA_ItemData? Announce(List<LIA_ItemData> items, int index)
    {
        if (items.Find(item => item.liIndex == index) is not { } found)
        {
            return null;
        }

        OnUpdateIndicators?.Invoke(found);
        items.Remove(found);
        return found;
    }

    private static Art? PictureOf(ILockRecord record, LockCatalogue catalogue)
    {
        if (!string.IsNullOrEmpty(record.customPath))
        {
            return ResourcesLoader.LoadSprite(record.customPath);
        }

        return string.IsNullOrEmpty(record.nameSprite)
            ? null
            : ResourcesLoader.LoadSprite(catalogue.SpritesPath + record.nameSprite);
    }

    private List<LIA_ItemData> Draw(List<LIA_ItemData> source, int count)
    {
        // Games may open an item by writing its key, and what is owned is no prize.
        source.RemoveAll(item => LockItem.IsOpened(item.liIndex));
        tmpItems.Clear();
        for (var i = 0; i < count && source.Count > 0; i++)
        {
            tmpItems.Add(source[Dice.Range(0, source.Count)]);
        }

        IListExtensions.Shuffle(tmpItems);
        return tmpItems;
    }

    private void ScanCatalogues(List<LockCatalogue> catalogues, LIA_ItemType group)
    {
        var fallbackPicture = group == LIA_ItemType.Mode3 ? defaultMode3Sprite : null;
        foreach (var catalogue in catalogues)
        {
            foreach (var record in catalogue.Records)
            {
                if (record is not { IsEnableItem: true, IsEnableLockItem: true, lockOnStart: true })
                {
                    continue;
                }

                Register(new LIA_ItemData
                {
                    liIndex = record.itemIndex,
                    liSprite = PictureOf(record, catalogue) ?? fallbackPicture,
                    lockType = record.typeLock,
                    currencyType = record.currencyType,
                    gameItemType = group,
                    category = record.category,
                });
            }
        }
    }

    private void ScanFolder(LIA_SettingsData folder)
    {
        var group = Enum.Parse<LIA_ItemType>(folder.name);
        foreach (var path in Templates.List(folder.path))
        {
            // Slots for the player's own slimes share the shops' folders, but are no prizes.
            var template = Templates.Load<SceneObject>(path);
            if (template == null || template.Name.StartsWith("MSSC", StringComparison.Ordinal))
            {
                continue;
            }

            if (template.Find<CustomCurrencyLI>() is not { } item || !(item.lockOnStart || item.isVIPItem))
            {
                continue;
            }

            Register(new LIA_ItemData
            {
                liIndex = item.itemIndex,
                liSprite = item.prizePicture ?? template.Find<Sprite>()?.Art,
                lockType = item.typeLock,
                currencyType = item.currencyType,
                gameItemType = group,
                category = item.category,
            });
        }
    }

    private void Register(LIA_ItemData item)
    {
        if (LockItem.IsOpened(item.liIndex))
        {
            return;
        }

        switch (item.lockType, item.currencyType)
        {
            case (TypeOfLock.VIP, _) when useVIPItems:
                vipItems++;
                break;
            case (TypeOfLock.Simple, _) when useVideoItems:
                videoItems++;
                break;
            case (TypeOfLock.Shop, CurrencyType.Crystals) when useCrystalsItems:
                crystalsItems++;
                break;
            case (TypeOfLock.Shop, CurrencyType.Money) when useCoinsItems:
                coinsItems++;
                break;
            default:
                return;
        }

        (item.lockType == TypeOfLock.VIP ? lockedVIP : locked).Add(item);
    }
}
