namespace SlimeToy.Core;

/// <summary>An authoring tool that copies a catalogue's records to a list, or back.</summary>
public static class OptimTransfer_Items
{
    public static void Transfer_1(Optim_Select catalogue, OptimItemInfo_Select_List asset) =>
        asset.CopyFrom(catalogue.info);

    public static void Transfer_1_revert(Optim_Select catalogue, OptimItemInfo_Select_List asset) =>
        catalogue.info = [.. asset.list];

    public static void Transfer_2(Optim_Make catalogue, OptimItemInfo_Make_List asset) =>
        asset.CopyFrom(catalogue.info);

    public static void Transfer_2_revert(Optim_Make catalogue, OptimItemInfo_Make_List asset) =>
        catalogue.info = [.. asset.list];
}
