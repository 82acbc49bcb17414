namespace SlimeToy.Driver;

/// <summary>
/// Keeps the monkey at one destination after another, and fails on an exception, a negative balance or a screen
/// with no way home.
/// </summary>
public sealed class Soak
{
    private const float LongestVisitSeconds = 90;

    // The monkey seldom wins by itself. A game that is not listed is soaked all the same.
    private static readonly Dictionary<string, string> WinningScripts = new()
    {
        ["game.helix"] = "helix-play win",
        ["game.water"] = "water-solve",
        ["game.maze"] = "maze-solve",
        ["game.paintpop"] = "paintpop-play win",
        ["game.slimehit"] = "slimehit-play win",
        ["game.jelly"] = "jelly-play win",
    };

    private readonly GameDriver game;
    private readonly Mishaps mishaps;

    /// <summary>Boots the game. Odd seeds have money to spend, and even ones are new players, in Russian.</summary>
    public Soak(GameDriver game, int seed)
    {
        this.game = game;
        game.Seed = seed;
        if (int.IsOddInteger(seed))
        {
            game.StartWithCoins(60_000);
            game.StartWithCrystals(2_000);
        }
        else
        {
            game.Language = "ru";
            game.ShowsPresent = true;
        }

        game.Boot();
        Monkey = new Monkey(game);
        mishaps = new Mishaps(game, Monkey.Dice);
    }

    public Monkey Monkey { get; }

    /// <summary>What the player was given while the monkey played, before anything was spent.</summary>
    public Earnings Earned { get; } = new();

    /// <summary>How often Home was looked for and found.</summary>
    public int Visits { get; private set; }

    public static void CheckBalances()
    {
        var coins = RewardedVideoController.Instance?.currency;
        var crystals = Pet.CustomCurrencyData.Instance?.currentValue;
        if (coins < 0 || crystals < 0)
        {
            throw new DriverException($"the player has {coins} coins and {crystals} crystals");
        }
    }

    /// <summary>Plays for that much game time, not counting the ways there and home.</summary>
    public void Play(Destination destination, float seconds)
    {
        for (var left = GameDriver.FramesIn(seconds); left > 0; Visits++)
        {
            destination.Enter(game);
            TryToWin(destination);
            left -= Visit(destination, Math.Min(left, GameDriver.FramesIn(Monkey.Dice.Range(2, LongestVisitSeconds))));
            WayHome.Take(game);
            if (Monkey.Dice.Chance(0.1f))
            {
                game.Restart();
            }
        }
    }

    private int Visit(Destination destination, int frames)
    {
        var start = Clock.Frame;
        while (Clock.Frame - start < frames && destination.HoldsPlayer)
        {
            mishaps.Risk();
            var before = Clock.Frame;
            Monkey.Act();
            CheckBalances();
            Earned.Count(Clock.Frame - before);
        }

        return Math.Max(Clock.Frame - start, 1);
    }

    private void TryToWin(Destination destination)
    {
        if (!WinningScripts.TryGetValue(destination.Name, out var script) || Monkey.Dice.Chance(0.6f))
        {
            return;
        }

        var start = Clock.Frame;
        try
        {
            game.Wait(1);
            game.Run(script);
        }
        catch (DriverException failure) when (failure.GetBaseException() is DriverException)
        {
            // The bot lost or gave up, which is no fault of the game's.
            game.Fingers.Keys.ToList().ForEach(game.Up);
        }

        Earned.Count(Clock.Frame - start);
    }
}
