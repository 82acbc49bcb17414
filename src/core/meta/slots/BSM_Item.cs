using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>One place on a reel's strip, and the prize that it shows.</summary>
public sealed class BSM_Item : Component
{
    public BSM_ItemType itemType;
    public int itemIndex = -1;
    public int quantity = -1;
    public required Sprite itemSprite;
    public required Label quantityLabel;

    /// <summary>Gets a prize's picture ready, so that the reel does not stutter when it first comes by.</summary>
    public void Prepare(BSM_ItemData data) => itemSprite.Prepare(PictureOf(data));

    public void Show(BSM_ItemData data)
    {
        itemType = data.itemType;
        itemIndex = data.id;
        quantity = data.value;
        itemSprite.Art = PictureOf(data);
        quantityLabel.Text = $"{quantity}";
        quantityLabel.Active = quantity > 0;
    }

    /// <summary>Pays the prize.</summary>
    public void AddItem()
    {
        switch (itemType)
        {
            case BSM_ItemType.Money:
                RewardedVideoController.Instance?.AddCurrency(quantity);
                break;
            case BSM_ItemType.Crystals:
                CustomCurrencyController.Instance?.AddCustomCurrency(quantity);
                break;
            case BSM_ItemType.Item:
                Unlock();
                break;
        }
    }

    private static Art PictureOf(BSM_ItemData data) => data.sprite ?? Pictures.Gift;

    private void Unlock()
    {
        if (LockedItemsAssistant.Instance is { } registry)
        {
            registry.UnlockItemByIndex(itemIndex);
        }
        else
        {
            Store.SetInt(LockItem.KeyOf(itemIndex), 1);
        }

        BSM_Core.Instance?.needToReinitSlots = true;
    }
}
