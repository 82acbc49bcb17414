namespace SlimeToy.Core;

/// <summary>A catalogue of the maker's textures, colours or items.</summary>
public sealed class Optim_Make : Optim_Par
{
    public List<OptimItemInfo_Make> info = [];

    /// <summary>When set, every load takes its records from here.</summary>
    public OptimItemInfo_Make_List? infoSO;

    // The inputs of the authoring tools.
    public Mode4_TypeBtn fe_mode4Type;
    public string[] customPaths = [];

    public override IReadOnlyList<OptimItemInfo_Par> Records => info;

    public override IReadOnlyList<OptimItemInfo_Par>? SavedRecords => infoSO?.list;

    public override void Load() => Load(null);

    /// <summary>Loads over a few frames, and then calls back.</summary>
    public void Load(Action? callback)
    {
        info = infoSO?.list ?? info;
        Run(DressInSteps(firstPause: 0, Dress, callback));
    }

    private void Dress(int index)
    {
        var (button, record) = ((OptimPref_Make)sceneObjects[index], info[index]);
        button.Owner.Name = $"{record.type.ToString().ToLowerInvariant()}.{record.NUM}";
        DressSprite(button.ui2dSprite, record);

        button.mode4Button.type = record.type;
        button.mode4Button.NUM = record.NUM;
        button.mode4Button.settingsNum = record.settingsNum;
        button.mode4Button.firstElement |= index == 0;

        button.lockItem.category = record.category;
        DressLock(button.lockItem, record);
        button.mode4Button.isVip = button.lockItem.isVIPItem;

        button.indicator ??= button.Owner.Find<Pet.LIA_IndicatorItem>(includeHidden: true);
        DressBadge(button.indicator, button.lockItem, Pet.LIA_ItemType.MakeItem);
    }
}
