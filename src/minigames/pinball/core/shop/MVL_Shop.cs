namespace SlimeToy.Pinball;

public enum MVL_SelectItem_Type
{
    balls = 0,
}

public enum MVL_SelectItem_LockType
{
    None = 0,
    LevelReached = 1,
}

/// <summary>
/// A simple tabbed ball shop of the hub's widgets. The scene holds the shared shop instead (the two would each
/// re-apply their own stored ball at start), so this one serves a scene that wants a plainer shop.
/// </summary>
public sealed class MVL_Shop : Component
{
    public const string LastShopKey = "MVL_Shop_LastShopIndex";

    public Widget? shopContainer;
    public ScrollView? shopScrollView;
    public List<MVL_Shop_Info> shopsInfos = [];
    public List<SceneObject?> objectsForSetActive = [];

    public static MVL_Shop? Instance { get => field.OrNull(); private set; }

    /// <summary>Opens the ball and wears it; a number that the table does not hold wears the first ball.</summary>
    public static void WearBall(int index)
    {
        var model = Core.Q.Model;
        index = model.BallOrFirst(index);
        model.GetValuesIndication(Core.Q.Data.typesIndication.INDICATION_BALLS)!.SetValue("", index);
        model.SelectBall(index);
    }

    public void Init()
    {
        for (var i = 0; i < shopsInfos.Count; i++)
        {
            shopsInfos[i].Init(i);
        }
    }

    public void ShopSetActive(bool active)
    {
        shopContainer?.Active = active;
        Clock.Scale = active ? 0 : 1;
        MVL_GameScene_Helper.Instance?.SwitchUI(active);
        SetActiveObjects(active);
        PlusCurrency_Helper.Instance?.ButtonsSetActive(active);
    }

    public void BtnOpenShop()
    {
        ShopSetActive(true);
        OpenShop(Store.GetInt(LastShopKey, 0));
    }

    public void OpenShop(int index)
    {
        index = index >= 0 && index < shopsInfos.Count ? index : 0;
        for (var i = 0; i < shopsInfos.Count; i++)
        {
            shopsInfos[i].ShopSetActive(i == index);
        }

        shopsInfos[index].TrySpawnShopItems();
        Store.SetInt(LastShopKey, index);
        ResetScrollView();
        After(Wait.EndOfFrame, ResetScrollView);
    }

    public void OpenShop() => ShopSetActive(true);

    public void CloseShop() => ShopSetActive(false);

    public void OpenShop_Balls() => OpenShop(0);

    /// <summary>Marks and stores the choice; a ball that the table does not hold is taken as the first.</summary>
    public void SelectItem(MVL_SelectItem_Type kind, int index, bool isStart)
    {
        index = kind == MVL_SelectItem_Type.balls ? Core.Q.Model.BallOrFirst(index) : index;
        var tab = shopsInfos.Find(each => each.type == kind);
        tab?.currentItemNum = index;
        if (kind == MVL_SelectItem_Type.balls)
        {
            WearBall(index);
        }
    }

    public void ResetScrollView() => shopScrollView?.ResetPosition();

    public void SetActiveObjects(bool active)
    {
        foreach (var shown in objectsForSetActive)
        {
            shown?.Active = !active;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Init();
        ShopSetActive(false);
    }
}

/// <summary>One tab of <see cref="MVL_Shop"/>: its items, made from templates the first time it opens.</summary>
public sealed class MVL_Shop_Info
{
    public string name = "";
    public required SceneObject objectShop;
    public MVL_SelectItem_Type type;
    public List<MVL_SelectItem> items = [];
    public bool isShopItemsSpawned;
    public List<string> shopItemsNames = [];

    private int current = -1;

    public string Key => "MVL_Shop_" + name + "_CurrentItemNum";

    public int currentItemNum
    {
        get => current;
        set
        {
            current = value;
            Store.SetInt(Key, value);
            UpdateSelectedItem();
        }
    }

    /// <summary>Re-applies the stored choice, so every start of the scene wears the stored ball.</summary>
    public void Init(int kind)
    {
        type = (MVL_SelectItem_Type)kind;
        current = Store.GetInt(Key, 0);
        MVL_Shop.Instance?.SelectItem(type, current, false);
    }

    public void TrySpawnShopItems()
    {
        if (isShopItemsSpawned)
        {
            return;
        }

        // One item a name, in the same order; a name with no such item is a fault of the scene.
        foreach (var itemName in shopItemsNames)
        {
            var item = ResourcesLoader.LoadSceneObject(PinballBalls.ShopFolder + itemName)?.Get<MVL_SelectItem>()
                ?? throw new InvalidOperationException(
                    $"There is no item \"{PinballBalls.ShopFolder}{itemName}\" of the simple shop.");
            objectShop.Add(item.Owner);
            items.Add(item);
        }

        UpdateSelectedItem();
        isShopItemsSpawned = true;
    }

    public void UpdateSelectedItem() => items.ForEach(item => item.SetIsSelected(item.itemIndex == current));

    public void ShopSetActive(bool active) => objectShop.Active = active;
}

/// <summary>A ball of <see cref="MVL_Shop"/>. Every ball is free to choose: choosing one opens it.</summary>
public sealed class MVL_SelectItem : Component
{
    public MVL_SelectItem_Type itemType;
    public int itemIndex;
    public Color colorUnlocked = Color.White;
    public Color colorLocked = Color.White.WithAlpha(0.5f);
    public Sprite? spriteBall;
    public MVL_SelectItem_LockType type;
    public bool isLocked;
    public float unlockValue;
    public SceneObject? selectedObj;

    /// <summary>The text that a level lock shows, or none.</summary>
    public string? LockText => type == MVL_SelectItem_LockType.LevelReached
        ? string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalizationAssistant.main?["common/reach_level"] ?? "Reach {0} Level", unlockValue)
        : null;

    public bool CheckIsLock() => false;

    public void SetIsSelected(bool isSelected) => selectedObj?.Active = isSelected;

    public void SelectThis()
    {
        if (isLocked)
        {
            ShowLockText();
            return;
        }

        MVL_Shop.Instance?.SelectItem(itemType, itemIndex, false);
    }

    public void ShowLockText()
    {
        if (LockText is { } text)
        {
            SimpleInformer.Instance?.ShowInfo(text);
        }
    }

    protected override void OnEnable()
    {
        isLocked = false;
        spriteBall?.Color = colorUnlocked;
    }
}
