namespace SlimeToy.Core;

/// <summary>The steps of making a gift, in order.</summary>
public enum SlimeGift_SendState
{
    None,
    ChooseBox,
    ChooseColorBox,
    ChooseRibbonBow,
    ChooseColorRibbon,

    /// <summary>The gift is packed and waits to be shared.</summary>
    Wait,
}
