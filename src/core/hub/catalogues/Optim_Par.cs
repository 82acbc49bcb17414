namespace SlimeToy.Core;

/// <summary>
/// Fills a grid with pooled buttons from a list of records. Put it on an object that stays active: a tab may load
/// it before the tab's screen is shown.
/// </summary>
public abstract class Optim_Par : Component
{
    /// <summary>How many buttons a catalogue that spreads its work dresses in one frame.</summary>
    protected const int ButtonsPerFrame = 6;

    /// <summary>Purchases send no analytics event; videos still do.</summary>
    public bool analylicsOnlyADS;

    /// <summary>The end of the locks' analytics names.</summary>
    public string categoryName = "";

    /// <summary>The folder of the records' pictures.</summary>
    public string resourceSpritesPath = "";

    public readonly List<OptimPref_Par> sceneObjects = [];

    /// <summary>Builds a button, with the <see cref="OptimPref_Par"/> of this kind of catalogue on its root.</summary>
    public required Func<SceneObject> sceneObjectTemplate;

    public required Grid gridItems;
    public required UIGridSettings gridItemsSettings;

    /// <summary>Found among the grid's parents when it is not set.</summary>
    public ScrollView? itemsScrollView;

    // The size of the pictures, unless either is 0.
    public int itemsSizeX;
    public int itemsSizeY;

    // The inputs of the authoring tools.
    public Art?[] fe_sprites = [];
    public int fe_startPrice;
    public int fe_additionalPrice;
    public int[] fe_pricesArray = [];
    public SceneObject[] fe_oldObjects = [];

    /// <summary>The records in use, whatever their kind.</summary>
    public abstract IReadOnlyList<OptimItemInfo_Par> Records { get; }

    /// <summary>The records of its list asset, if it has one.</summary>
    public virtual IReadOnlyList<OptimItemInfo_Par>? SavedRecords => null;

    public static void SetGridSettings(Grid grid, UIGridSettings settings)
    {
        grid.LocalPosition = settings.positionGrid;
        grid.Arrangement = settings.arrangement;
        grid.CellSize = new Vector2(settings.cellWidth, settings.cellHeight);
        grid.LineLimit = settings.rowLimit;
        grid.Reposition();
    }

    /// <summary>Loads the buttons from a routine of this catalogue.</summary>
    public void LoadCor() => Run(LoadAndWait());

    /// <summary>Dresses a button for every record, starting again from the first.</summary>
    public abstract void Load();

    /// <summary>Refills the pool from the grid's children.</summary>
    public virtual void FindAllItemsOnScene()
    {
        sceneObjects.Clear();
        sceneObjects.AddRange(gridItems.Children.Select(child => child.Get<OptimPref_Par>()).OfType<OptimPref_Par>());
    }

    /// <summary>Adds buttons to the pool. They stay hidden until they are dressed.</summary>
    public virtual void CreateMoreObjects(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var button = gridItems.Add(sceneObjectTemplate().Hidden());
            sceneObjects.Add(button.Get<OptimPref_Par>()
                ?? throw new InvalidOperationException($"\"{button.Name}\" is not a catalogue button."));
        }
    }

    /// <summary>Scrolls back to the start, and again once this frame's layout has settled.</summary>
    public void RepositionScrollView()
    {
        itemsScrollView ??= gridItems.FindAbove<ScrollView>();
        if (itemsScrollView is { } view)
        {
            view.ResetPosition();
            After(Wait.EndOfFrame, view.ResetPosition);
        }
    }

    protected static void DressBadge(Pet.LIA_IndicatorItem? badge, Pet.CustomCurrencyLI item, Pet.LIA_ItemType group)
    {
        if (badge is not null)
        {
            badge.index = item.itemIndex;
            badge.gameType = group;
            badge.category = item.category;
            badge.UpdateIndicator();
        }
    }

    protected void LayOut()
    {
        SetGridSettings(gridItems, gridItemsSettings);
        RepositionScrollView();
    }

    /// <summary>Dresses the buttons a few to a frame, pausing before each sixth one from the given first.</summary>
    protected IEnumerator<Wait> DressInSteps(int firstPause, Action<int> dress, Action? finished = null)
    {
        FindAllItemsOnScene();
        CreateMoreObjects(Records.Count - sceneObjects.Count);
        LayOut();
        for (int i = 0; i < sceneObjects.Count; i++)
        {
            if (i < Records.Count && i % ButtonsPerFrame == firstPause)
            {
                gridItems.Reposition();
                yield return Wait.EndOfFrame;
            }

            bool isShown = i < Records.Count && Records[i].IsEnableItem;
            if (isShown)
            {
                dress(i);
            }

            sceneObjects[i].Owner.Active = isShown;
        }

        LayOut();
        finished?.Invoke();
    }

    /// <summary>A record that names no picture leaves the button's as it is.</summary>
    protected void DressSprite(Sprite sprite, OptimItemInfo_Par record)
    {
        if (record.SpritePath(resourceSpritesPath) is { } path)
        {
            sprite.Art = ResourcesLoader.LoadSprite(path);
        }
    }

    protected void Resize(Sprite sprite)
    {
        if (itemsSizeX != 0 && itemsSizeY != 0)
        {
            sprite.Size = new Vector2(itemsSizeX, itemsSizeY);
        }
    }

    protected void DressLock(Pet.CustomCurrencyLI item, OptimItemInfo_Par record)
    {
        item.categoryName = categoryName;
        item.typeLock = record.typeLock;
        item.analyticsOnlyADS = analylicsOnlyADS;
        item.lockOnStart = record.lockOnStart;
        item.itemIndex = record.itemIndex;
        if (record.IsEnableLockItem)
        {
            item.currencyType = record.currencyType;
            item.price = record.price;
            item.lockOnStart &= record.typeLock != TypeOfLock.VIP;
        }

        item.Owner.Active = record.IsEnableLockItem;
        item.InitLockItem();
    }

    private IEnumerator<Wait> LoadAndWait()
    {
        Load();
        yield return Wait.EndOfFrame;
    }
}
