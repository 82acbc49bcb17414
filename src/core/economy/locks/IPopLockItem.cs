namespace SlimeToy.Core;

/// <summary>A pop-it item that the wallets' dialogs sell. It spends the price itself.</summary>
public interface IPopLockItem
{
    /// <summary>The price, in whichever currency the dialog asks for.</summary>
    int priceCoins { get; }

    void BuyForCoins();

    void BuyForCrystals();
}
