namespace SlimeToy.PopIt;

/// <summary>What describes a shop item: its icon, and how it opens.</summary>
public abstract class PopItemInfo
{
    /// <summary>The asset's own name. A toy's template bears it.</summary>
    public string name = "";
    public bool isUnlocked;
    public Art? shopIcon;
    public PopPriceType priceType;

    /// <summary>Coins or crystals to pay, or videos to watch.</summary>
    public int price;
    public string analythicName = "";

    /// <summary>The item's stored key. Empty gives the default.</summary>
    public string prefsName = "";
}
