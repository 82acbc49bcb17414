namespace SlimeToy.Driver;

/// <summary>Buys slimes and opens the free chest as fast as it can, until its process is killed.</summary>
internal sealed class Shopper(GameDriver game)
{
    private const float WindowSeconds = 0.4f;

    /// <summary>Prints the stored key of each item once it is bought.</summary>
    public static void Run(string dataFolder, int seed)
    {
        using var game = new GameDriver(dataFolder) { Seed = seed };
        game.WallClock.Advance(TimeSpan.FromDays(seed * 100));
        if (!Store.Has(RewardedVideoController.CurrencyKey))
        {
            game.StartWithCoins(1_000_000);
            game.StartWithCrystals(100_000);
        }

        game.Boot();
        Ledger.Keep();
        var shopper = new Shopper(game);

        // The end of the input means that whoever was to kill it has gone.
        for (var input = Task.Run(Console.In.ReadToEnd); !input.IsCompleted;)
        {
            shopper.Earn();
            shopper.Buy();
        }
    }

    private void Earn()
    {
        game.WallClock.Advance(TimeSpan.FromHours(2));
        WayHome.Take(game);
        game.Tap("chest.free");
        Agree();
    }

    private void Buy()
    {
        WayHome.Take(game);
        var categories = Scenes.FindAll<Widget>()
            .FindAll(widget => widget.Name.StartsWith("category.", StringComparison.Ordinal));
        game.Tap(Dice.Pick(categories));
        game.Wait(WindowSeconds);
        if (Scenes.FindAll<LockItem>().Find(one => one is { IsLocked: true, typeLock: TypeOfLock.Shop }) is { } item)
        {
            var key = item.prefKey;
            Ledger.NotePrice(item);
            game.Tap(item.Owner);
            Agree();
            game.WaitUntil(() => Store.Has(key), "the purchase");
            game.Output.WriteLine(key);
        }
    }

    private void Agree()
    {
        game.Wait(WindowSeconds);
        Target.InReach().Find(target => target.Name == "yes")?.Tap(game);
    }
}
