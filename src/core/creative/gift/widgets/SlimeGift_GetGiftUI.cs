namespace SlimeToy.Core;

/// <summary>The parts of the screen on which a received gift is opened.</summary>
public sealed class SlimeGift_GetGiftUI : Component
{
    public required SceneObject boxParentUI;

    /// <summary>Shown until the box is opened.</summary>
    public required SceneObject giftBgUI;

    /// <summary>Shown from then on.</summary>
    public required SceneObject giftAfterUI;
}
