namespace SlimeToy.Core;

/// <summary>The parts of a gift that take a colour.</summary>
public enum SlimeGift_ItemType
{
    Box,
    Ribbon,
}
