namespace SlimeToy.Core;

/// <summary>The catalogue category that an item's "new" mark is counted under.</summary>
public enum OptimItemInfo_Category
{
    Category1,
    Category2,
    Category3,
    Category4,
    Category5,
    Category6,
    Category7,
    Category8,
    Category9,
    Category10,
    None,
}
