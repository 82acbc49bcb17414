namespace SlimeToy.Core;

/// <summary>What a button of the gift screens does.</summary>
public enum SlimeGift_ButtonType
{
    BoxItem,
    BowItem,
    ColorBoxItem,
    ColorRibbonItem,
    ApplyItem,
    GenerateGiftURL,
    GetGift,
}
