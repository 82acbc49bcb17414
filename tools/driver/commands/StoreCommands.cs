/*
 * Reads and writes the store that holds the game's saved values, keeping the type that the
 * script's notation gives: int, float or string. Set goes through the running game for the two
 * wallets, because the game's balance in memory would otherwise disagree with the store. Expect
 * compares type as well as value, and get, keys and a failed expect share Describe for their
 * output.
 */
using SlimeToy.Pet;

namespace SlimeToy.Driver;

/// <summary>Commands that write, print and check stored values.</summary>
internal static class StoreCommands
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Maps a wallet's key to a test for its live controller and a way to set its balance. Set may
    /// be called only after IsRunning has returned true, as it relies on the instance. The
    /// controllers can only add, so the difference is passed: from 30 to 100 adds 70, and from 30
    /// to 10 adds -20.
    /// </summary>
    private static readonly Dictionary<string, (Func<bool> IsRunning, Action<int> Set)> Wallets = new()
    {
        [RewardedVideoController.CurrencyKey] = (
            () => RewardedVideoController.Instance is not null,
            balance => RewardedVideoController.Instance!.AddCurrency(
                balance - RewardedVideoController.Instance.currency, useSound: false, isAddAchievement: false)),
        [CustomCurrencyData.currentValuePrefKey] = (
            () => CustomCurrencyData.Instance is not null,
            balance => CustomCurrencyData.Instance!.AddCustomCurrency(
                balance - CustomCurrencyData.Instance.currentValue, isAddAchievement: false)),
    };

    [Command("set KEY VALUE", "stores an int (3), a float (3.0) or a string (\"x\"); a wallet's reaches the running game")]
    public static void Set(GameDriver game, ScriptLine line)
    {
        if (Wallets.TryGetValue(line[0], out var wallet) && wallet.IsRunning())
        {
            // The running game holds its balances in memory, and the store follows them.
            var balance = line.Value(1) as int? ?? throw new DriverException($"{line[0]} is a whole number");
            wallet.Set(balance);
            // One frame is stepped so that the game can act on the new balance before the next
            // command.
            game.Frames(1);
            return;
        }

        switch (line.Value(1))
        {
            case int whole:
                Store.SetInt(line[0], whole);
                break;
            case float number:
                Store.SetFloat(line[0], number);
                break;
            default:
                Store.SetString(line[0], line[1]);
                break;
        }
    }

    [Command("get KEY", "prints a stored value")]
    public static void Get(GameDriver game, ScriptLine line) => game.Output.WriteLine(Describe(line[0]));

    [Command("keys [PREFIX]", "prints the stored values whose keys start so")]
    public static void Keys(GameDriver game, ScriptLine line)
    {
        // Without an argument the prefix is empty, which every key starts with, so all are
        // printed.
        var prefix = line.Count > 0 ? line[0] : "";
        foreach (var key in Store.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Order())
        {
            game.Output.WriteLine(Describe(key));
        }
    }

    [Command("expect KEY VALUE|absent", "checks a stored value and its type")]
    public static void Expect(GameDriver game, ScriptLine line)
    {
        // Unquoted, absent becomes null, which is what Get gives for a missing key; in quotes it
        // is an ordinary string to compare.
        var expected = line[1] == "absent" && !line.IsQuoted(1) ? null : line.Value(1);
        var stored = Store.Get(line[0]);
        // The tolerance applies only when both are floats, so 0.30005 passes for 0.3. Otherwise
        // Equals compares boxed values, and an int 3 does not match a float 3.0.
        var matches = (expected, stored) is (float wanted, float found)
            ? Math.Abs(wanted - found) <= Tolerance
            : Equals(expected, stored);
        if (!matches)
        {
            throw new DriverException($"found {Describe(line[0])}");
        }
    }

    private static string Describe(string key) =>
        Store.Get(key) is { } value ? $"{key} = {Inspector.Describe(value)}" : $"{key} absent";
}
