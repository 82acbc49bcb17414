namespace SlimeToy.Core;

/// <summary>Authoring tools that rewrite the records of any catalogue. The game itself calls none of them.</summary>
public static class CatalogueTools
{
    extension(Optim_Par catalogue)
    {
        public void Set_Sprites() => Assign(
            catalogue.Records, catalogue.fe_sprites, (item, sprite) => item.selectSprite = sprite ?? item.selectSprite);

        /// <summary>Numbers the locks upwards from the first record's.</summary>
        public void Set_LockItemIndex() =>
            Number(catalogue.Records, (item, place) => item.itemIndex = catalogue.Records[0].itemIndex + place);

        public void Set_Prices_StartAndAdditional() => Number(
            catalogue.Records,
            (item, place) => item.price = catalogue.fe_startPrice + place * catalogue.fe_additionalPrice);

        /// <summary>A price of 0 or less leaves the record's as it is.</summary>
        public void Set_PricesFromArray() => Assign(
            catalogue.Records, catalogue.fe_pricesArray, (item, price) => item.price = price > 0 ? price : item.price);

        public void Set_LockItemType_Simple() => catalogue.Change(item => item.typeLock = TypeOfLock.Simple);

        public void Set_LockItemType_Shop() => catalogue.Change(item => item.typeLock = TypeOfLock.Shop);

        public void Set_CurrencyType_Money() => catalogue.Change(item => item.currencyType = Pet.CurrencyType.Money);

        public void Set_CurrencyType_Crystals() =>
            catalogue.Change(item => item.currencyType = Pet.CurrencyType.Crystals);

        public void Set_SpriteNames() =>
            catalogue.Change(item => item.nameSprite = item.selectSprite?.Name ?? item.nameSprite);

        public void Set_DeleteAllSprites() => catalogue.Change(item => item.selectSprite = null);

        public void SetCategory1() => catalogue.SetCategory(OptimItemInfo_Category.Category1);

        public void SetCategory2() => catalogue.SetCategory(OptimItemInfo_Category.Category2);

        public void SetCategory3() => catalogue.SetCategory(OptimItemInfo_Category.Category3);

        public void SetCategory4() => catalogue.SetCategory(OptimItemInfo_Category.Category4);

        public void SetCategory5() => catalogue.SetCategory(OptimItemInfo_Category.Category5);

        public void SetCategory6() => catalogue.SetCategory(OptimItemInfo_Category.Category6);

        public void SetCategory7() => catalogue.SetCategory(OptimItemInfo_Category.Category7);

        public void SetCategory8() => catalogue.SetCategory(OptimItemInfo_Category.Category8);

        public void SetCategory9() => catalogue.SetCategory(OptimItemInfo_Category.Category9);

        /// <summary>Loads every record's picture once, and returns the paths that hold none.</summary>
        public List<string> CheckAllSprites() =>
        [
            .. catalogue.Records
                .Select(item => item.SpritePath(catalogue.resourceSpritesPath))
                .OfType<string>()
                .Where(path => ResourcesLoader.LoadSprite(path) is null),
        ];

        private void SetCategory(OptimItemInfo_Category category) =>
            Number(catalogue.SavedRecords ?? [], (item, _) => item.category = category);

        private void Change(Action<OptimItemInfo_Par> change) => Number(catalogue.Records, (item, _) => change(item));
    }

    /// <summary>Changes each record, knowing its place.</summary>
    internal static void Number<TRecord>(IReadOnlyList<TRecord> records, Action<TRecord, int> change)
    {
        foreach (var (place, record) in records.Index())
        {
            change(record, place);
        }
    }

    /// <summary>Gives each record the value at its place, as far as both go.</summary>
    internal static void Assign<TRecord, TValue>(
        IReadOnlyList<TRecord> records, TValue[] values, Action<TRecord, TValue> assign)
    {
        if (values.Length != records.Count)
        {
            Log.Error("Careful : Array sizes do not match");
        }

        foreach (var (record, value) in records.Zip(values))
        {
            assign(record, value);
        }
    }

    /// <summary>The records to fill from hand-placed buttons; fresh ones if the counts differ.</summary>
    internal static List<TRecord> OneForEach<TRecord>(SceneObject[] buttons, List<TRecord> records)
        where TRecord : new() =>
        records.Count == buttons.Length ? records : [.. buttons.Select(_ => new TRecord())];

    /// <summary>Reads what every kind of hand-placed button has: whether it shows, its picture and its lock.</summary>
    internal static void CopyCommonSettings(OptimItemInfo_Par record, SceneObject button)
    {
        record.IsEnableItem = button.Active;
        record.selectSprite = button.Find<Sprite>(includeHidden: true)?.Art;
        if (button.Find<Pet.CustomCurrencyLI>(includeHidden: true) is not { } item)
        {
            Log.Info("LockItem  Dont found");
            record.IsEnableLockItem = false;
            return;
        }

        record.IsEnableLockItem = item.Owner.Active;
        record.typeLock = item.typeLock;
        record.currencyType = item.currencyType;
        record.itemIndex = item.itemIndex;
        record.lockOnStart = item.lockOnStart;
        record.price = item.price;
    }

    /// <summary>Appends the source's records from one place up to, but not including, another.</summary>
    internal static void Move<TRecord>(List<TRecord> source, List<TRecord> target, int start, int end, bool remove)
    {
        var moved = source.Take(start..end).ToList();
        if (remove && moved.Count > 0)
        {
            source.RemoveRange(start, moved.Count);
        }

        target.AddRange(moved);
    }
}
