namespace SlimeToy.Match3;

/// <summary>What the shop sells: seven boosters, each as a pack for coins, a pack for crystals and one for a video.</summary>
public static class BoosterStore
{
    public static readonly string[] groups = ["glove", "firework", "tornado", "extramoves", "paint", "pearl", "surprise"];

    private static readonly Signal<string> BuyListeners = new();

    /// <summary>Raised with the kind whenever boosters are given; a listener whose piece is gone is skipped.</summary>
    public static event Action<string>? OnBoosterBuy
    {
        add => OwnedListeners.Listen(BuyListeners, value);
        remove => OwnedListeners.Unlisten(BuyListeners, value);
    }

    public static void ClearListeners() => BuyListeners.Clear();

    public static void GiveBooster(string kind, int amount)
    {
        var profile = UserProfile.current;
        profile[Kind(kind)] += amount;
        profile.Write();
        ItemCounter.RefreshAll();
        BuyListeners.Raise(kind);
    }

    public static int Stock(string kind) => UserProfile.current[Kind(kind)];

    private static ItemID Kind(string kind) => Enum.Parse<ItemID>(kind);
}
