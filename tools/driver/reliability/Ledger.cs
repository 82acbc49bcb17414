namespace SlimeToy.Driver;

/// <summary>Books that are kept in the store beside the wallets, so that a save can be audited after a kill.</summary>
internal static class Ledger
{
    private const string Coins = RewardedVideoController.CurrencyKey;
    private const string Crystals = Pet.CustomCurrencyData.currentValuePrefKey;

    /// <summary>Notes all income from now on. On a new save, what the wallets hold counts as income.</summary>
    public static void Keep()
    {
        foreach (var wallet in (string[])[Coins, Crystals])
        {
            Store.SetInt(IncomeKey(wallet), Store.GetInt(IncomeKey(wallet), Store.GetInt(wallet)));
        }

        var crystals = Store.GetInt(Crystals);
        RewardedVideoController.OnCurrencyChange += change => NoteIncome(Coins, change);
        Pet.CustomCurrencyData.OnCustomCurrencyChange += (balance, _) =>
        {
            NoteIncome(Crystals, balance - crystals);
            crystals = balance;
        };
    }

    /// <summary>Notes what an item will cost, before it is bought.</summary>
    public static void NotePrice(LockItem item)
    {
        var wallet = item is Pet.CustomCurrencyLI { currencyType: Pet.CurrencyType.Crystals } ? Crystals : Coins;
        Store.SetInt(PricePrefix(wallet) + item.prefKey, item.price);
    }

    /// <summary>Fails unless each wallet lacks exactly the price of the items that are open.</summary>
    public static void Audit()
    {
        foreach (var wallet in (string[])[Coins, Crystals])
        {
            var prefix = PricePrefix(wallet);
            var owned = Store.Keys
                .Where(key => key.StartsWith(prefix, StringComparison.Ordinal) && Store.Has(key[prefix.Length..]))
                .Sum(key => Store.GetInt(key));
            var paid = Store.GetInt(IncomeKey(wallet)) - Store.GetInt(wallet);
            if (paid != owned)
            {
                throw new DriverException($"{paid} of {wallet} was paid for items worth {owned}");
            }
        }
    }

    private static void NoteIncome(string wallet, int change) =>
        Store.SetInt(IncomeKey(wallet), Store.GetInt(IncomeKey(wallet)) + Math.Max(change, 0));

    private static string IncomeKey(string wallet) => $"ledger/income/{wallet}";

    private static string PricePrefix(string wallet) => $"ledger/price/{wallet}/";
}
