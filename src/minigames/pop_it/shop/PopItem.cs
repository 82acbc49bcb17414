using System.Globalization;

namespace SlimeToy.PopIt;

/// <summary>An item of the room: a toy, a skin, a shelf look or a wall look. It is locked or open, never again locked.</summary>
public abstract class PopItem : Component
{
    public int index;
    public bool isUnlocked;
    public string analythicName = "";
    public string prefsName = "";
    public PopLockItem? myLockItem;
    public string what = "";

    public abstract PopItemInfo Info { get; }

    /// <summary>The stored key: its own name, or its kind and index.</summary>
    public string GetName()
    {
        if (prefsName.Length > 0)
        {
            return prefsName;
        }

        return string.Create(CultureInfo.InvariantCulture, $"{what}_{index}");
    }

    /// <summary>Opens what was opened before, what is free, and what the info opens.</summary>
    public void ResetStart()
    {
        if (isUnlocked)
        {
            Unlock();
            return;
        }

        var isFree = myLockItem is { lockType: PopPriceType.Coins, priceCoins: 0 };
        if (Store.GetInt(GetName()) == 1 || isFree)
        {
            Unlock();
        }
    }

    public virtual void Unlock()
    {
        isUnlocked = true;
        Store.SetInt(GetName(), 1);
        myLockItem?.Owner.Active = false;
    }

    /// <summary>A tap on the item. A locked one passes the tap to its lock, which sells it.</summary>
    public void OnClick()
    {
        if (!isUnlocked)
        {
            myLockItem?.OnClick();
            return;
        }

        Select();
    }

    public void PublicOnClick() => OnClick();

    /// <summary>Uses the item. It does not ask whether the item is open: the taps do.</summary>
    protected internal virtual void Select()
    {
    }

    /// <summary>Copies what the item takes from its info.</summary>
    internal void Describe(int i, string kind, PopItemInfo info)
    {
        (index, what) = (i, kind);
        (isUnlocked, analythicName, prefsName) = (info.isUnlocked, info.analythicName, info.prefsName);
        if (myLockItem is { } lockItem)
        {
            lockItem.myItem = this;
            lockItem.lockType = info.priceType;
            lockItem.priceCoins = info.price;
            lockItem.priceAds = info.price;
        }
    }
}
