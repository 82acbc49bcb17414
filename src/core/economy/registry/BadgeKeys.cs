using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The stored keys of the "new" marks.</summary>
public static class BadgeKeys
{
    /// <summary>Exists while the item is new.</summary>
    public static string Item(int index) => $"LIA_Indicator_Item_{index}";

    /// <summary>Counts the new items of a category.</summary>
    public static string Category(LIA_ItemType group, OptimItemInfo_Category category) =>
        $"LIA_Indicator_{group}_{category}";

    /// <summary>A flag for a group with categories, and the count of new items for any other.</summary>
    public static string Group(LIA_ItemType group) => $"LIA_Indicator_{group}";

    /// <summary>The counter that a new item of this group and category adds to.</summary>
    public static string Counter(LIA_ItemType group, OptimItemInfo_Category category) =>
        HasCategories(group) && category != OptimItemInfo_Category.None ? Category(group, category) : Group(group);

    public static bool HasCategories(LIA_ItemType group) =>
        group is LIA_ItemType.Slime or LIA_ItemType.MakeItem or LIA_ItemType.SlimeRoad
            or LIA_ItemType.SR or LIA_ItemType.HG or LIA_ItemType.PinPull;
}
