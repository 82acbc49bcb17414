namespace SlimeToy.Core;

/// <summary>Marks a sprite as a part of a box's ribbon.</summary>
public sealed class SlimeGift_RibbonUI : Component;
