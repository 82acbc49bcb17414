/*
 * Decides whether BSM_Item pays coins, pays crystals or unlocks an item.
 */
namespace SlimeToy.Pet;

public enum BSM_ItemType
{
    Money,
    Crystals,
    Item,
}
